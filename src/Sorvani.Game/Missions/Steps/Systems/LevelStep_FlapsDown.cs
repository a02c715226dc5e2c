using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the flaps are out by more than <paramref name="minimumFlapAperture"/> degrees.</summary>
/// <param name="onlyForTakeOff">Whether taking off without them also ends the step.</param>
public sealed class LevelStep_FlapsDown(
    TextMessageEntity? message, float minimumFlapAperture, bool onlyForTakeOff, string? control, string? verb, TextMessagePool? pool = null)
    : LevelStep(message, control, verb, pool)
{
    public readonly float minimumFlapAperture = minimumFlapAperture;

    public override bool isAccomplished() =>
        ActiveAircraft.Flaps > minimumFlapAperture || (onlyForTakeOff && ActiveAircraft.Stato == eAereoState.INVOLO);

    protected override bool StillAsks() => !isAccomplished();
}
