using static Sorvani.Aircrafts.DamagesManager;
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Fails the masked sensors, stability system or tanks, and ends at once.</summary>
/// <param name="damage">The record to install in every masked slot, for a failure that can be repaired.</param>
public sealed class LevelStep_Damage(DamageMask mask, Damage? damage = null) : LevelStep
{
    public override void Init()
    {
        var failures = ActiveAircraft.damageManager;
        Fail(DamageMask.SpeedSensor, ref failures.speedSensor);
        Fail(DamageMask.AltitudeSensor, ref failures.altitudeSensor);
        Fail(DamageMask.ASM, ref failures.asm);
        Fail(DamageMask.LeftTank, ref failures.leftTank);
        Fail(DamageMask.RightTank, ref failures.rightTank);
    }

    void Fail(DamageMask kind, ref Damage slot)
    {
        if ((mask & kind) == 0)
            return;

        if (damage != null)
            slot = damage;
        else
            slot.isCurrentyDamaged = true;
    }
}
