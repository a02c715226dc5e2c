/*
 * Handles what follows a flight's end: it reports the outcome, marks a career play as won or
 * failed, and offers the menu, a retry or the replay. A derived view supplies Grade and calls
 * RecordOutcome once its own content is set up, as MenuViewWin does. A view can open again after a
 * replay, so two flags on the instance keep the outcome and the skip advertisement from repeating.
 */
using System.Globalization;

namespace Sorvani.UI;

/// <summary>What the two result screens share: the way on, the once-only events and the career's failure mark.</summary>
public abstract class MenuViewResult : MenuView
{
    public FastLandResultManager fastLandResultManager = null!;

    bool analitycsSended, firstTime = true;

    protected static PlayBox Play => Master.currentPlayBox;

    /// <summary>How well a career play went, for the events.</summary>
    protected abstract int Grade { get; }

    static bool IsCareer => Play.isMission || Play.isChallenge;

    public override void InitView()
    {
        if (Level.ActiveLevel!.skipPressed && firstTime)
        {
            firstTime = false;
            iAD.StaticShowInterstitial(iAD.GAME_LEGACY);
        }
        base.InitView();
        // Time has to be started again here, because MenuViewReplay.Back leaves the scale at 0.
        Clock.Scale = 1;
    }

    public void Home()
    {
        Report("Menu");
        iAD.StaticShowInterstitialAndCall(iAD.GAME_END, FlightExits.ToMenu);
    }

    public void Restart()
    {
        Report("Retry", Grade);
        iAD.ShowEndOrStartInterstitialAndCall(() =>
        {
            InputManager.ActiveInputManager.SetCalibration();
            FlightExits.Reload();
        });
    }

    public void Replay()
    {
        Report("Replay");
        Open("Replay");
    }

    /// <summary>Reports the outcome and marks a career play, the first time that the view opens in a flight.</summary>
    protected void RecordOutcome(bool won)
    {
        if (analitycsSended)
            return;
        analitycsSended = true;
        KAnalytics.DesignEvents(Category, "Results", "TotalResults");
        // A failed flight is reported without a grade, so Grade is not read for it here.
        Report(won ? "Win" : "Fail", won ? Grade : null);

        var key = AnalyticsEvent.CareerMissionPrefix + Play.PlayID;
        // A stored win is final: failing the same play later does not overwrite it, while a win
        // replaces an earlier failure.
        if (IsCareer && SettingsStore.GetInt(key, AnalyticsEvent.CareerMissionUknownStatus) != AnalyticsEvent.CareerMissionWon)
            SettingsStore.SetInt(key, won ? AnalyticsEvent.CareerMissionWon : AnalyticsEvent.CareerMissionFailed);
    }

    protected override void OnFrame()
    {
        if (JoypadBridge.GetButtonUp("KeyRestart"))
            Restart();
    }

    static string Category => IsCareer ? "CAREER" : Play.isFastLand ? "LANDNOW" : "FLIGHTSIM";

    static void Report(string action, int? grade = null)
    {
        var level = (Play.isFastLand ? Play.level : Play.subLevel).ToString(CultureInfo.InvariantCulture);
        // A career play with ID 12 and grade 2 reports a win as "12_Win" and "2_Win"; other plays
        // send the aircraft and the level instead.
        var (subject, detail) = IsCareer ? ($"{Play.PlayID}_{action}", grade == null ? null : $"{grade}_{action}") : (Master.Aircraft, level);
        KAnalytics.DesignEvents(Category, "Results", "Mission" + action, subject, detail);
    }
}
