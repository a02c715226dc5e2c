namespace Sorvani.Tools;

/// <summary>Takes the player's aircraft out of the running flight.</summary>
public class TestImbardata : DelayedTrial
{
    protected override void Act() => Level.ActiveLevel?.ActiveAircraft.Live()?.Object.SetActive(false);
}
