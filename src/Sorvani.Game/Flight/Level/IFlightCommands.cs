namespace Sorvani.Flight;

/// <summary>The input commands as the flight in progress starts and resets them. The controls implement them.</summary>
public interface IFlightCommands
{
    float Flaps { set; }

    /// <summary>The throttle, from 0 to 1.</summary>
    float Potenza { set; }

    /// <summary>The pitch, in degrees, at which a tilted device stands for a centred stick.</summary>
    float OffsetPitch { set; }

    /// <summary>Puts the levers and switches where the level starts with them: its gear, power, engines and flaps.</summary>
    void StartFrom(Level level);

    void ResetView(bool extend = false);

    /// <summary>Lets go of the controls that act only while they are held.</summary>
    void ReleaseHeldControls();
}
