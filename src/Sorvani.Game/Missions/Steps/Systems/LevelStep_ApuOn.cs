using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the auxiliary power unit is on.</summary>
public sealed class LevelStep_ApuOn(TextMessageEntity? message, string? control = null, string? verb = null, TextMessagePool? pool = null)
    : LevelStep(message, control, verb, pool)
{
    public override bool isAccomplished() => Hub.isApuOn;
}
