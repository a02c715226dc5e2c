using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>
/// The keys of the panels whose selector is hidden. While the other selector shows, a lesson has only not shown this one yet, and its
/// key brings it out and shows the panel, as a player expects; with both hidden the panels are held where they are, and a notice says so.
/// </summary>
public class PanelKeyHint : Component
{
    const float ShownFor = 4;

    static readonly string[] PanelActions = ["KeyPanel0", "KeyPanel1", "KeyPanel2", "KeyPanel3", "KeyPanel4", "KeyPanel5"];

    public SingleControlManager_Hider hider = null!;
    float hideAt = float.MinValue;

    protected override void OnFrame()
    {
        if (Master.GameState != eGameState.PLAYING || Level.ActiveLevel?.ActiveAircraft.Live() == null)
            hideAt = float.MinValue;
        else if (PilotHasControl && JoypadBridge.player.AnyButtonWentDown)
            AnswerKeys(Level.ActiveLevel);
        hider.isHide = Clock.RealTime > hideAt;
    }

    void AnswerKeys(Level level)
    {
        for (var panel = 0; panel < Level.PanelCount; panel++)
        {
            var (own, other) = panel < SingleControlManager_Selector.Positions ? (level.SwitchR, level.SwitchL) : (level.SwitchL, level.SwitchR);
            if (!JoypadBridge.GetButtonDown(PanelActions[panel]) || own.Object.IsActive || !level.canSelectControlPanel(panel))
                continue;
            if (other.Object.IsActive)
                Reveal(own, panel);
            else
                SayWhy();
        }
    }

    static void Reveal(SingleControlManager_Selector selector, int panel)
    {
        selector.Object.SetActive(true);
        selector.Choose(panel % SingleControlManager_Selector.Positions);
    }

    void SayWhy()
    {
        Require<Label>().Text = Strings.Get("hint_panels_held");
        hideAt = Clock.RealTime + ShownFor;
    }
}
