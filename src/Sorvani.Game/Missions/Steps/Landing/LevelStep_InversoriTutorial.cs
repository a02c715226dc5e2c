using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Points at the brake and the reversers of the visible panel until the aircraft stands still at the target airport.</summary>
public sealed class LevelStep_InversoriTutorial(TextMessageEntity? message, string target) : LevelStep(message)
{
    SingleControlManager? brakeControl;
    SingleControlManager? inversoriControl;

    public override void Init()
    {
        base.Init();
        var panel = ActiveLevel.CurrentPanelIndex;
        (brakeControl, var brakeVerb) = PanelLevers.Brake(panel);
        inversoriControl = PanelLevers.Throttle(panel);
        brakeControl?.Evidence(brakeVerb);
        inversoriControl?.Evidence("down");
    }

    public override bool isAccomplished() => IsStoppedAt(target);

    protected override bool StillAsks() => !HasClimbedAway;

    public override void StopTutorial()
    {
        brakeControl?.StopEvidence();
        inversoriControl?.StopEvidence();
    }
}
