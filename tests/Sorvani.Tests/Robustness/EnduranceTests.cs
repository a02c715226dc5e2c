using System.Runtime.CompilerServices;
using Sorvani.Content.Scenes;

namespace Sorvani.Tests.Robustness;

/// <summary>Flights one after another in one process: back at the home screen, nothing of an ended flight may still be held.</summary>
public class EnduranceTests : Harness
{
    /// <summary>A ring course and a gate course, whose rules are reached from their rings, then a flight of another kind.</summary>
    [Theory]
    [InlineData("challenge:0010")]
    [InlineData("challenge:0701")]
    public void AnEndedFlightCanBeCollectedBackHome(string play)
    {
        Launch();
        this.AwaitView("Home");
        WeakReference[] flight = Fly(play);
        Fly("land:LXGB");

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.All(flight, reference => Assert.False(reference.IsAlive, "An ended flight's scene is still held."));
    }

    /// <summary>Kept out of the caller, so that no local of its own keeps the flight alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference[] Fly(string play)
    {
        PlayNames.Choose(play);
        MenuMaster.PlaySceneLevel(GameScenes.Flight);
        this.AwaitView("InGame", seconds: 120);
        Run(3);
        Level level = Level.ActiveLevel!;
        WeakReference[] held = [new(level.Object), new(level.ActiveAircraft.Object), new(level.ActiveAircraft)];
        this.GoHome();
        return held;
    }
}
