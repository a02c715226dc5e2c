/*
 * Checks when promotional moments may show, moving the calendar clock by hand, and when
 * notifications are scheduled and cleared. Results are read from answers, logged words and the
 * repetition counters in the settings.
 */
namespace Sorvani.Tests.Services;

public class AdMomentTests : Harness
{
    /// <summary>Each ask is the minutes since the one before.</summary>
    [Theory]
    [InlineData("0:1", new[] { 0, 0, 0 }, "yyy")]
    [InlineData("0:0", new[] { 0, 5 }, "nn")]
    [InlineData("1440:1;1440:1;30:1", new[] { 0, 1439, 2, 31, 1440, 29, 2, 31 }, "nnynynyy")]
    [InlineData("10:3;", new[] { 0, 11, 0, 0, 0, 11 }, "nyyyny")]
    [InlineData(";x:1;5", new[] { 0, 100 }, "nn")]
    public void ARuleCountsItsSteps(string text, int[] asks, string answers)
    {
        // A step is minutes:count, and the last one repeats. With 1440:1;1440:1;30:1, 1439 minutes
        // are too few and 2 more show; 31 + 1440 show again, and from then on 30 minutes suffice.
        var rule = AdsRepetitions.Parse("moment", text);
        Assert.Equal(answers, string.Concat(asks.Select(minutes =>
        {
            Clock.CalendarStart += TimeSpan.FromMinutes(minutes);
            return rule.canShow() ? 'y' : 'n';
        })));
    }

    [Fact]
    public void NotificationsAreScheduledWhenTheGameIsPutAsideAndClearedWhenItIsBack()
    {
        List<string> logged = [];
        Log.Listener = (text, _, _) => logged.Add(text.Split(' ')[0]);
        new SceneObject("Notifications").Add<LocalNotificationsScript>();
        // Focus and pause both change on each pass, yet just one Schedule and one Clear may
        // follow.
        foreach (var away in new[] { true, false })
        {
            App.ReportFocus(!away);
            App.IsPaused = away;
        }

        Assert.Equal(["Register", "Schedule", "Clear"], logged);
    }

    [Fact]
    public void AMomentInFlightIsNotCountedAndItsContinuationRunsOnce()
    {
        new SceneObject("Ads").Add<iAD>();
        var continued = 0;
        Master.GameState = eGameState.PLAYING;
        iAD.ShowEndOrStartInterstitialAndCall(() => continued++);
        Assert.False(SettingsStore.Has("game_endcurrent_repetition"));

        // Once paused, the call counts both the end and the start moment.
        Master.Paused = true;
        iAD.ShowEndOrStartInterstitialAndCall(() => continued++);
        Assert.Equal((2, 1, 1), (continued, SettingsStore.GetInt("game_endcurrent_repetition"), SettingsStore.GetInt("game_startcurrent_repetition")));
    }
}
