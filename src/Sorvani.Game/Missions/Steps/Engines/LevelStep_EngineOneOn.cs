using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the master switch of the first engine is on.</summary>
public sealed class LevelStep_EngineOneOn(TextMessageEntity? message, string? control, string? verb, TextMessagePool? pool = null)
    : LevelStep(message, control, verb, pool)
{
    public override bool isAccomplished() => Hub.getEngineSwitch(0);
}
