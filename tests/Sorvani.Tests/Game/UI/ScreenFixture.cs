/*
 * Gives screen tests their common steps: launching into the menu or a flight, waiting for its
 * view, and sending swipes and keys. OpenMenu or Fly comes first, since the other helpers act on
 * or search the running stage. Those that start an animation also run time on, so that a test can
 * assert directly afterwards.
 */
namespace Sorvani.Tests.UI;

public abstract class ScreenFixture : Harness
{
    protected static T Shown<T>() where T : Component => Stage.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is shown.");

    protected static bool IsOnScreen(string text) => Stage.FindAll<Label>().Exists(label => label.Text.Contains(text));

    /// <summary>
    /// Saves the first missions of the scenario in list order; a count above their number wins them
    /// all.
    /// </summary>
    protected static void WinMissions(int scenario, int count) =>
        MissionSummary.getMissions(scenario).Take(count).ToList().ForEach(won => won.SaveSuccess());

    protected void OpenMenu(string language = "english")
    {
        Launch(language: language);
        this.AwaitView("Home");
    }

    protected void Fly(string play)
    {
        Launch(play);
        this.AwaitView("InGame");
    }

    /// <summary>Drags across the upper part of the screen by a share of its width.</summary>
    protected void Swipe(float share)
    {
        DragThrough(Screen.Size * new Vector2(0.5f, 0.62f), Screen.Size * new Vector2(0.5f + share, 0.62f));
        Run(0.6f);
    }

    /// <summary>Presses each key and lets any fade finish.</summary>
    protected void Keys(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Press(key);
            Run(1);
        }
    }

    /// <summary>Asserts that the arrow keys alone lead from the focus to every control that the pointer could press.</summary>
    protected void AssertKeysReachEverything()
    {
        Run(1.5f);
        // Only controls that the pointer could press now must be reached, so disabled, unusable or
        // covered ones are left out.
        var controls = Stage.FindAll<KeyNavigation>().FindAll(control => control is { Enabled: true, IsUsable: true }
            && control.Get<TouchArea>() is { } area && ScreenActions.IsReachable(area));
        Assert.True(WidgetInput.Selected is { IsActive: true }, $"Nothing has the focus in {ScreenActions.OpenView}.");

        List<KeyNavigation> reached = [WidgetInput.Selected.Require<KeyNavigation>()];
        // A breadth-first search: the list grows inside the loop, and the count is read anew on
        // each pass, so newly found neighbours are visited too. Except drops known and repeated
        // controls, which lets the search end where arrows lead in circles.
        for (var i = 0; i < reached.Count; i++)
        {
            // A slider that does not flip on click is left only by up and down, so a control that
            // just its left or right would lead to counts as unreached.
            Key[] arrows = reached[i].Get<Slider>() is { FlipsOnClick: false }
                ? [Key.UpArrow, Key.DownArrow]
                : [Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow];
            reached.AddRange(arrows.Select(reached[i].Neighbour).OfType<KeyNavigation>().Except(reached).ToList());
        }
        Assert.Empty(controls.Except(reached).Select(control => control.Object.Path));
    }
}
