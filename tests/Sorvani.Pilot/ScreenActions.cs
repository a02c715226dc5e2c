namespace Sorvani.Pilot;

/// <summary>Works the screens as a player does: only through the pointer, and only on controls that it can reach.</summary>
public static class ScreenActions
{
    /// <summary>The name of the view that is open; empty while there is none or a switch is under way.</summary>
    public static string OpenView =>
        MenuMaster.instance is { MenuViewToLoad: null, CrossFade.IsFading: false, ActiveMenuView: { } view } ? view.Name : "";

    /// <summary>The control on screen whose path ends like this, such as "Back" or "Box2/Box".</summary>
    public static TouchArea? FindControl(string pathEnd) => Stage.FindAll<TouchArea>().Find(area =>
        area.Object.Path.EndsWith("/" + pathEnd, StringComparison.Ordinal) && WidgetInput.AreaAt(area.ScreenCenter) == area);

    extension(Harness game)
    {
        public void AwaitView(string name, float seconds = 30) => game.RunUntil(() => OpenView == name, seconds, $"the view {name} is open");

        public TouchArea AwaitControl(string pathEnd, float seconds = 5)
        {
            game.RunUntil(() => FindControl(pathEnd) != null, seconds, $"{pathEnd} is on screen");
            return FindControl(pathEnd)!;
        }

        /// <summary>Waits for a control and clicks it, and then for the view that this opens, if one is named.</summary>
        public void ClickOn(string pathEnd, string? opens = null)
        {
            game.Click(game.AwaitControl(pathEnd).ScreenCenter);
            if (opens != null)
                game.AwaitView(opens);
        }

        public void Slide(string pathEnd, float value) => game.Click(game.AwaitControl(pathEnd).Require<Slider>().ScreenPointAt(value));
    }
}
