namespace Sorvani.Plays;

/// <summary>A start placement at one runway direction of one airport.</summary>
public class ChallengerScenario(
    string ident, bool reverse, bool startFling, float positionAngle, float distance, float directionAngle, float altitude)
    : ChallengerRelativePosition(startFling, positionAngle, distance, directionAngle, altitude)
{
    public string airportIdent = ident;

    /// <summary>The runway is used in its second direction.</summary>
    public bool reverse = reverse;

    public ChallengerScenario(string ident, bool reverse, ChallengerRelativePosition position)
        : this(ident, reverse, position.startFling, position.positionAngle, position.distance, position.directionAngle, position.altitude)
    {
    }
}
