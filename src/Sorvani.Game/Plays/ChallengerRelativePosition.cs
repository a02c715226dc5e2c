namespace Sorvani.Plays;

/// <summary>Where a play starts, relative to a runway's approach.</summary>
public class ChallengerRelativePosition(bool startFling, float positionAngle, float distance, float directionAngle, float altitude)
{
    /// <summary>The play starts in the air.</summary>
    public bool startFling = startFling;

    /// <summary>Bearing of the start point in degrees; 0 lies on the extended centre line, before the runway.</summary>
    public float positionAngle = positionAngle;

    /// <summary>Metres from the runway's reference point.</summary>
    public float distance = distance;

    /// <summary>Heading in degrees; 0 is the landing direction.</summary>
    public float directionAngle = directionAngle;

    /// <summary>Metres above the 5-degree slope that rises from the reference point. Used only in the air.</summary>
    public float altitude = altitude;
}
