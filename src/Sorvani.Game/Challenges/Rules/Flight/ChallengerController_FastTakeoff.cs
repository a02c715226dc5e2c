namespace Sorvani.Challenges;

/// <summary>The distance travelled from the start of the roll to 3,000 ft above it.</summary>
public sealed class ChallengerController_FastTakeoff : TakeOffRollRule
{
    public const float Climb = 914.4f;

    protected override bool HasTakenOff => IsAirborne && Snapshot.AircraftPosition.Y >= startY + Climb;
}
