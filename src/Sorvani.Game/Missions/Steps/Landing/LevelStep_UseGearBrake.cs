using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the pilot brakes while rolling on the ground.</summary>
public sealed class LevelStep_UseGearBrake(
    TextMessageEntity? message = null, string? control = null, string? verb = null, TextMessagePool? pool = null)
    : LevelStep(message, control, verb, pool)
{
    public override bool isAccomplished() => ActiveAircraft is { GearBrake: > 0, Stato: eAereoState.ATERRA };
}
