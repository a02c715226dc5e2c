namespace Sorvani.Challenges;

/// <summary>The time to climb 3,000 ft, return and stop.</summary>
public sealed class ChallengerController_TakeOffAndLanding : ReturnFlightRule
{
    public const float Climb = 914.4f;

    protected override bool HasTakenOff => IsAirborne && aircraft.Transform.Position.Y >= startPoint.Y + Climb;

    protected override bool HasArrived => IsStoppedHome;
}
