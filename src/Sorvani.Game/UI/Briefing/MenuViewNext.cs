/*
 * Shows the briefing of the current play's successor, which must exist, and makes it the current
 * play only when the player starts it. Leaving through Home keeps the current play as it was.
 */
namespace Sorvani.UI;

/// <summary>Briefs the play that follows a won one, and starts it by reloading the flight scene.</summary>
public class MenuViewNext : MenuView
{
    public StartPanelManager startPanelManager = null!;
    public Transform FastLandSelectionGroup = null!;

    static PlayBox NextPlay => Master.currentPlayBox.nextPlayBox!;

    public override void InitView()
    {
        base.InitView();
        Clock.Scale = 1;
        if (NextPlay.isFastLand)
            FastLandLevels.ShowStored(FastLandSelectionGroup);
        startPanelManager.initFromPlay(NextPlay, animated: true);
    }

    public void FastLandLevelChangeLevel() => FastLandLevels.TakeChoice(NextPlay);

    public void StartNextLevel() => iAD.StaticShowInterstitialAndCall(iAD.GAME_START, () =>
    {
        // Must come before the reload. From here on NextPlay means the play after this one.
        Master.currentPlayBox = NextPlay;
        FlightExits.Reload();
    });

    public void Home() => FlightExits.ToMenu();
}
