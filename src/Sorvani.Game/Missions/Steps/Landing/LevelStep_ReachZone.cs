using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the aircraft stands still with its nose in the stop zone tagged <paramref name="targetZone"/>.</summary>
public sealed class LevelStep_ReachZone(TextMessageEntity? message, string targetZone, string? control, string? verb, TextMessagePool? pool)
    : LevelStep(message, control, verb, pool)
{
    const float StandstillSpeed = 0.1f;

    public override bool isAccomplished() =>
        Snapshot.Speed < StandstillSpeed && StopZoneDetector.aircraftIsInside && StopZoneDetector.currentZoneTag == targetZone;
}
