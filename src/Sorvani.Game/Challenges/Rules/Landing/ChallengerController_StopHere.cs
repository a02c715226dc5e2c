namespace Sorvani.Challenges;

/// <summary>The time to a standstill with the nose in the stop zone.</summary>
public sealed class ChallengerController_StopHere : RaceRule
{
    protected override bool HasArrived => StopZoneDetector.aircraftIsInside && IsStoppedHome;
}
