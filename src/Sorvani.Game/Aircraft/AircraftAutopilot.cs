namespace Sorvani.Aircrafts;

/// <summary>The autopilot's modes and targets. The aircraft applies the control laws.</summary>
public class AircraftAutopilot
{
    /// <summary>Degrees.</summary>
    public float hdgTarget;

    /// <summary>Metres above the ground.</summary>
    public float altTarget;

    /// <summary>Metres a second.</summary>
    public float vsTarget, spdTarget;

    public bool spdOn;

    bool headingHold, altitudeHold, verticalSpeedHold;

    public bool hdgOn { get => headingHold; set => Switch(ref headingHold, value); }

    public bool altOn { get => altitudeHold; set => Switch(ref altitudeHold, value); }

    public bool vsOn { get => verticalSpeedHold; set => Switch(ref verticalSpeedHold, value); }

    /// <summary>The autopilot is moving the stick.</summary>
    public bool hasControl => headingHold || altitudeHold || verticalSpeedHold;

    void Switch(ref bool mode, bool on)
    {
        mode = on;
        if (!hasControl && !Master.SimulationMode && Master.GameState == eGameState.PLAYING)
            Level.ActiveLevel?.ActiveAircraft.SmoothIn();
    }
}
