using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Points at the brake and the reversers of the visible panel until the aircraft stands still at the target airport.</summary>
public sealed class LevelStep_InversoriTutorial(TextMessageEntity? message, string target) : LevelStep(message)
{
    SingleControlManager? brakeControl;
    SingleControlManager? inversoriControl;
    readonly TouchAndGo touchAndGo = new();

    public override void Init()
    {
        base.Init();
        touchAndGo.Reset();
        var panel = ActiveLevel.CurrentPanelIndex;
        (brakeControl, var brakeVerb) = PanelLevers.Brake(panel);
        inversoriControl = PanelLevers.Throttle(panel);
        brakeControl?.Evidence(brakeVerb);
        inversoriControl?.Evidence("down");
    }

    public override bool isAccomplished() => IsStoppedAt(target);

    protected override bool StillAsks() => !touchAndGo.HasClimbedAway;

    public override void StopTutorial()
    {
        brakeControl?.StopEvidence();
        inversoriControl?.StopEvidence();
    }
}
