/*
 * The base class measures the roll and finishes it at the lift-off; WatchRoll adds the check of
 * the target and fails a swing of more than 90 degrees to either side of the starting heading.
 */
namespace Sorvani.Challenges;

/// <summary>The longest roll before the lift-off, without turning back.</summary>
public sealed class ChallengerController_LateTakeoff : TakeOffRollRule
{
    const float WidestTurn = 90;

    protected override bool HasTakenOff => IsAirborne;

    protected override void WatchRoll()
    {
        if (finalValue >= currentTargetValue)
            PassTarget();

        if (MathF.Abs(Scalar.DeltaAngle(startHeading, aircraft.Transform.LocalAngles.Y)) > WidestTurn)
            Fail("challenge_failfor_heading");
    }
}
