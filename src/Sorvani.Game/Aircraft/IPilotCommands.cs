namespace Sorvani.Aircrafts;

/// <summary>The pilot's commands as the aircraft read and set them. The controls implement them.</summary>
public interface IPilotCommands
{
    /// <summary>The throttle, from 0 to 1.</summary>
    float Potenza { get; set; }

    /// <summary>The tilt of a held device, in degrees: its pitch, and its pitch, yaw and roll.</summary>
    float Pitch { get; }

    Vector3 PitchYaw { get; }

    float YawNoSens { get; }

    float RudderValue { set; }

    /// <summary>The reversers, from 0 to 1.</summary>
    float Inversori { get; }

    eGearState StatoLandingGear { get; }

    void setEngineSwitch(int engineIndex, bool value);

    void setAircraftOptionA(bool on);

    void setAircraftOptionB(bool on);

    void setAutoPilot_ALT_On(bool on);

    void setAutoPilot_HDG_On(bool on);

    void setAutoPilot_VS_On(bool on);

    void setAutoPilot_SPD_On(bool on);
}

/// <summary>The scene's input commands, as the aircraft reach them; the wiring sets them.</summary>
public static class PilotCommands
{
    public static Func<IPilotCommands> Current = null!;
}
