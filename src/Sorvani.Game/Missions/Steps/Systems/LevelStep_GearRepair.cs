using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until a jammed leg is free or, when <paramref name="tryingIsEnought"/>, until the pilot has tried to free it.</summary>
public sealed class LevelStep_GearRepair(
    TextMessageEntity? message, bool tryingIsEnought, string? control = null, string? verb = null, TextMessagePool? pool = null)
    : LevelStep(message, control, verb, pool)
{
    public override bool isAccomplished() =>
        (tryingIsEnought && ActiveAircraft.LandingGearState == eGearState.UNLOCK) || !ActiveAircraft.damageManager.gear.isCurrentyDamaged;
}
