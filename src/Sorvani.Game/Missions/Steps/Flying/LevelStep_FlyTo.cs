/*
 * Compares the distance to the mission point with a limit at each check, and offers heading advice
 * while the compass target reports a wrong heading.
 */
using static Sorvani.Missions.Crew;
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the aircraft is within <paramref name="distance"/> metres of the mission's runway.</summary>
public sealed class LevelStep_FlyTo(TextMessageEntity? message, float distance) : LevelStep(message)
{
    public readonly float Distance = distance;
    readonly TextMessagePool headingControl = Reminds(20, "msg_flyto_sol_a", "msg_flyto_sol_b", "msg_flyto_sol_c");

    /// <summary>
    /// The comparison is strict: with a limit of 5000, exactly 5000 metres still waits.
    /// </summary>
    public override bool isAccomplished() => Snapshot.DistanceForMissionPoint() < Distance;

    public override void chechForOtherSolicitMessage()
    {
        if (!GUI_Compass_Target.hasCorrectHeading())
            headingControl.ShowIfCan();
    }
}
