namespace Sorvani.Aircrafts;

/// <summary>The pilot's commands as the aircraft read and set them. The controls implement them.</summary>
public interface IPilotCommands
{
    /// <summary>The throttle, from 0 to 1.</summary>
    float Potenza { get; set; }

    /// <summary>The stick's pitch from the device's tilt, in degrees scaled by the sensitivity.</summary>
    float Pitch { get; }

    /// <summary>(Pitch, 0, Yaw), as the flight model reads them.</summary>
    Vector3 PitchYaw { get; }

    /// <summary>Sideways tilt in degrees without the sensitivity, for nose-wheel steering.</summary>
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
