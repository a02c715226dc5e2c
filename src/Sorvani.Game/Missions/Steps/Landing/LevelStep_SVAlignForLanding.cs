using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the aircraft is lined up with the mission's runway.</summary>
public sealed class LevelStep_SVAlignForLanding(TextMessageEntity? message, string? control, string? verb, TextMessagePool? pool)
    : LevelStep(message, control, verb, pool)
{
    public override bool isAccomplished() => Snapshot.missionTargetSelected && Navigation.isAlignedForLanding;
}
