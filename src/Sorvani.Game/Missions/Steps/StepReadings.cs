namespace Sorvani.Missions;

/// <summary>What the step kinds read of the running flight.</summary>
static class StepReadings
{
    public static Level ActiveLevel => Level.ActiveLevel!;

    public static Aircraft ActiveAircraft => ActiveLevel.ActiveAircraft;

    public static Engine[] Engines => ActiveAircraft.goEngineManager.engines;

    public static InputManager Hub => InputManager.ActiveInputManager;

    public static StateManager Snapshot => StateManager.ActiveStateManager;

    public static KW_NavigationState Navigation => KW_NavigationManager.instance!.NavigationState;

    public static bool IsAlarmOn(string alarm) => GUI_Alarm_Manager.instance?.isInAlarm(alarm) == true;

    /// <summary>
    /// Stopped on the ground at the airport where the wheels touched down, or on a runway or taxiway of it: a touchdown at the edge of
    /// the runway, before its surface is known, leaves the airport of the touchdown unknown, and the aircraft would stand there for good.
    /// </summary>
    public static bool IsStoppedAt(string ident) =>
        ActiveAircraft.Stato is eAereoState.ATTERRATOBASE or eAereoState.ATTERRATOHANGAR
        && (ActiveAircraft.AtterratoIn == ident || AirportUnderWheels == ident);

    /// <summary>The airport of the surface that the aircraft is on, if it is on one.</summary>
    static string? AirportUnderWheels => ActiveAircraft.AircraftOver?.Transform.Parent?.Object.GetInParents<TargetTag>()?.Name;

    public static int CountEngines(EngineState state)
    {
        var count = 0;
        foreach (var engine in Engines)
        {
            if (engine.CurrentEngineState == state)
                count++;
        }

        return count;
    }
}
