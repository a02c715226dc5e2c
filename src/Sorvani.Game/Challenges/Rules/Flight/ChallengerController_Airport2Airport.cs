/*
 * Times a flight whose split is taken once the aircraft is airborne and whose end is a standstill
 * at the target airport, which Init also sets as the navigation target.
 */
namespace Sorvani.Challenges;

/// <summary>The time to a standstill at another airport.</summary>
public sealed class ChallengerController_Airport2Airport(string targetAirport) : ReturnFlightRule
{
    protected override bool HasTakenOff => IsAirborne;

    protected override bool HasArrived => IsStoppedAt(targetAirport);

    public override void Init(ChallengerBase challenger)
    {
        base.Init(challenger);
        Snapshot.SetMissionTarget(new KW_NavigationTarget(targetAirport, 0));
    }
}
