namespace Sorvani.Cockpit;

/// <summary>Says how to start an aircraft that stands with every engine off. In a mission that is left to the co-pilot.</summary>
public class ColdStartHint : Component
{
    /// <summary>In m/s.</summary>
    const float Standstill = 1;

    public SingleControlManager_Hider hider = null!;

    protected override void OnFrame()
    {
        hider.isHide = Master.GameState != eGameState.PLAYING || Master.currentPlayBox.isMission
            || Level.ActiveLevel?.ActiveAircraft.Live() is not { } aircraft || !StandsCold(aircraft);
        if (!hider.isHide)
            Require<Label>().Text = Strings.Get("hint_cold_start");
    }

    static bool StandsCold(Aircraft aircraft) => aircraft.Velocita < Standstill
        && Array.TrueForAll(aircraft.goEngineManager.engines, static engine => engine.state == EngineState.Off);
}
