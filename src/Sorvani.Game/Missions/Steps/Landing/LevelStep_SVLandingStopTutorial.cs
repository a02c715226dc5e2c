using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the aircraft stands still at the target airport.</summary>
public sealed class LevelStep_SVLandingStopTutorial(
    TextMessageEntity? message, string target, string? control, string? verb, TextMessagePool? pool)
    : LevelStep(message, control, verb, pool)
{
    /// <summary>The form that points at the brake of the first panel.</summary>
    public LevelStep_SVLandingStopTutorial(TextMessageEntity? message, string target, TextMessagePool? pool)
        : this(message, target, "0_Gear_And_AirBrakeBR", "brake", pool)
    {
    }

    readonly TouchAndGo touchAndGo = new();

    public override void Init()
    {
        base.Init();
        touchAndGo.Reset();
    }

    public override bool isAccomplished() => IsStoppedAt(target);

    protected override bool StillAsks() => !touchAndGo.HasClimbedAway;
}
