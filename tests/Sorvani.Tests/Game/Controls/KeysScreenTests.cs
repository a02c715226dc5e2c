/*
 * Rebinds the gear on the Keys screen, then restarts on the same settings folder to prove that in
 * flight the new key works and the old one is dead.
 */
namespace Sorvani.Tests.Controls;

public class KeysScreenTests : Harness
{
    [Fact]
    public void ARowIgnoresTheMenuKeysAndItsNewKeyWorksInFlightAfterARestart()
    {
        using var folder = new TemporaryFolder();
        Restart(folder.Path);
        Launch();
        this.AwaitView("Home");
        MenuMaster.instance!.LoadView("Keys");
        this.AwaitView("Keys");
        this.ClickOn("KeyGear");
        // The waiting row must neither close nor accept these two keys, so Z is what it takes.
        Press(Key.Escape);
        Press(Key.DownArrow);
        Press(Key.Z);
        Assert.Equal(("Keys", "Z"), (ScreenActions.OpenView, JoypadBridge.getKeyCodeOf("KeyGear")));

        Restart(folder.Path);
        Launch("land:LIPX");
        RunUntil(() => Master.GameState == eGameState.PLAYING);
        Run(0.5f);
        var aircraft = Level.ActiveLevel!.ActiveAircraft;
        var gear = aircraft.LandingGearState;
        Press(Key.G);
        Assert.Equal(gear, aircraft.LandingGearState);
        Press(Key.Z);
        Assert.NotEqual(gear, aircraft.LandingGearState);
        // Leaves the folder before it is disposed of.
        Restart();
    }
}
