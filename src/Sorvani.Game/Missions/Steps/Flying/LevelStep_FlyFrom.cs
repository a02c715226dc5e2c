using static Sorvani.Missions.Crew;
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the aircraft is more than <paramref name="distance"/> metres from the mission's runway.</summary>
public sealed class LevelStep_FlyFrom(TextMessageEntity? message, float distance) : LevelStep(message)
{
    public readonly float Distance = distance;
    readonly TextMessagePool headingControl = Reminds(20, "msg_flyfrom_sol_a", "msg_flyfrom_sol_b", "msg_flyfrom_sol_c");

    public override bool isAccomplished() => Snapshot.DistanceForMissionPoint() > Distance;

    public override void chechForOtherSolicitMessage()
    {
        if (!GUI_Compass_Target.hasCorrectHeadingToEscape())
            headingControl.ShowIfCan();
    }
}
