namespace Sorvani.Pilot;

/// <summary>Works the screens as a player does: only through the pointer, and only on controls that it can reach.</summary>
public static class ScreenActions
{
    static readonly string[] WaysOut = ["Home", "Skip", "InGame/Pause", "Back"];

    /// <summary>The name of the view that is open; empty while there is none or a switch is under way.</summary>
    public static string OpenView =>
        MenuMaster.instance is { MenuViewToLoad: null, CrossFade.IsFading: false, ActiveMenuView: { } view } ? view.Name : "";

    /// <summary>The control on screen whose path ends like this, such as "Back" or "Box2/Box".</summary>
    public static TouchArea? FindControl(string pathEnd) => Stage.FindAll<TouchArea>().Find(area =>
        area.Object.Path.EndsWith("/" + pathEnd, StringComparison.Ordinal) && IsReachable(area));

    public static bool IsReachable(TouchArea area) => WidgetInput.AreaAt(area.ScreenCenter) == area;

    /// <summary>What can be clicked on the panels that are laid out anew in each frame.</summary>
    public static List<GuiItem> ImmediateControls() => [.. Stage.FindAll<ImmediatePanel>().SelectMany(panel => panel.Items)
        .Where(item => item is { Kind: GuiKind.Button or GuiKind.Toggle or GuiKind.Slider, Enabled: true, IsInSight: true })];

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

        /// <summary>Leaves any screen by its ways out, or else by Escape, and throws if that does not lead to a home screen that answers.</summary>
        public void GoHome()
        {
            const int MostTries = 90;
            for (int tries = 0; OpenView != "Home" || FindControl("Campaign") == null || Stage.IsLoadPending; tries++)
            {
                if (tries == MostTries)
                {
                    var offered = Stage.FindAll<TouchArea>().Where(IsReachable).Select(area => area.Object.Name);
                    throw new TimeoutException($"No way leads home from {Stage.SceneName}/{OpenView}, which offers: {string.Join(", ", offered)}.");
                }
                if (WaysOut.Select(FindControl).FirstOrDefault(control => control != null) is { } wayOut)
                    game.Click(wayOut.ScreenCenter);
                else if (ImmediateControls() is [.., var lastAnswer])
                    game.Click(lastAnswer.ScreenCenter);
                else
                    game.Press(Key.Escape);
                game.Run(0.7f);
            }
        }

        public void Slide(string pathEnd, float value) => game.Click(game.AwaitControl(pathEnd).Require<Slider>().ScreenPointAt(value));
    }
}
