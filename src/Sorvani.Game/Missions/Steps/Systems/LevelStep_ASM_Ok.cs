using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the stability system is switched on and working.</summary>
public sealed class LevelStep_ASM_Ok(TextMessageEntity? message) : LevelStep(message)
{
    public override bool isAccomplished() => ActiveAircraft.AsmOn && !ActiveAircraft.damageManager.asm.isCurrentyDamaged;
}
