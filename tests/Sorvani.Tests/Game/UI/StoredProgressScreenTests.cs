/*
 * Covers what the player sees when stored progress is damaged, cannot be written or holds an
 * overlong name. Each test prepares a temporary folder and restarts the game on it before opening
 * a view, because the store has to meet the prepared state. The notices are then judged by the
 * box's height: -75 while shown, -200 once gone.
 */
using System.Diagnostics;

namespace Sorvani.Tests.UI;

/// <summary>What the player is told of the stored progress, and how it is shown.</summary>
public class StoredProgressScreenTests : ScreenFixture
{
    [Fact]
    public void TheHomeScreenSaysOnceInThePlayersLanguageThatTheProgressCouldNotBeReadAndWhereItIsKept()
    {
        using var folder = new TemporaryFolder();
        // The JSON breaks off before its closing braces, so it cannot be parsed.
        File.WriteAllText(folder[SettingsStore.FileName], "{ \"texts\": { \"PilotName\": \"Amelia\" ");
        Restart(folder.Path);
        OpenMenu("german");
        Run(2);
        var box = Shown<MenuInfoBox>();
        Assert.Equal(-75, box.Transform.LocalPosition.Y, 1f);
        Assert.StartsWith("Dein gespeicherter Fortschritt", box.message.Text);
        // The notice ends with the path of the damaged copy, not with that of the settings file
        // itself.
        Assert.EndsWith(folder[SettingsStore.FileName + ".damaged1"], box.message.Text);

        // Twelve seconds outlast the notice. The trip to the settings and back then shows that
        // reopening the home view does not bring it up again.
        Run(12);
        this.ClickOn("Settings");
        Run(2);
        this.ClickOn("Back");
        Run(2);
        Assert.Equal("Home", ScreenActions.OpenView);

        Assert.Equal(-200, box.Transform.LocalPosition.Y, 1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailingSaveIsToldOnceInTheMenusAndInFlight(bool inFlight)
    {
        using var folder = new TemporaryFolder();
        // A directory that bears the settings file's name makes writing that file fail.
        Directory.CreateDirectory(folder[SettingsStore.FileName]);
        Restart(folder.Path);
        if (inFlight)
            Fly("land:LIPX");
        else
            OpenMenu();
        // Waits by the wall clock, pausing briefly after each frame, because the number of frames
        // until the failure shows is not fixed. After 20 seconds the test gives up.
        for (var waited = Stopwatch.StartNew(); !SettingsStore.CannotSave; Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 20, "The save did not fail.");
            Frame();
        }
        Run(2);
        var box = Shown<MenuInfoBox>();
        Assert.Equal(-75, box.Transform.LocalPosition.Y, 1f);
        Assert.Equal($"Progress can't be saved: {folder.Path}", box.message.Text);

        // The next tries fail as well, and say nothing more.
        Run(45);

        Assert.True(SettingsStore.CannotSave);
        Assert.Equal(-200, box.Transform.LocalPosition.Y, 1f);
    }

    [Fact]
    public void AStoredNameLongerThanTheInputTakesIsShownCutAndStaysStored()
    {
        using var folder = new TemporaryFolder();
        string stored = string.Concat(Enumerable.Repeat("Amelia\n", 100));
        Restart(folder.Path);
        SettingsStore.SetText("PilotName", stored);
        Restart(folder.Path);
        OpenMenu();

        // The 700 stored characters lose their line breaks and are cut to 20: three times the six
        // letters, then two more. The next assertion checks that showing the cut name did not
        // write it back.
        Assert.Equal("AmeliaAmeliaAmeliaAm", Shown<MenuViewHome>().LblPilotName.Text);
        Assert.Equal(stored, SettingsStore.GetText("PilotName"));
    }
}
