/*
 * Does its work once, in Init, on the engine chosen by a zero-based index. The type selects the
 * switch-off or the fire, while the loss of efficiency depends only on the damage value.
 */
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Stops, weakens or sets fire to one engine, to the sound of it failing.</summary>
public sealed class LevelStep_DamageMotor : LevelStep
{
    public enum DamageType { Stop, Damage, Explode }

    readonly int engineIndex;
    readonly DamageType type;
    readonly float damage;

    /// <param name="damage">Efficiency that the engine loses, 0 to 1.</param>
    public LevelStep_DamageMotor(int engineIndex, DamageType type, float damage = 0)
    {
        this.engineIndex = engineIndex;
        this.type = type;
        this.damage = damage;
        delayFromStart = 0;
        audioClipName = "engineOff";
        delayFromAudioClip = 1.5f;
    }

    public override void Init()
    {
        base.Init();
        var engine = Engines[engineIndex];
        if (type == DamageType.Stop)
            SwitchOff(engine);
        // This tests the amount, not the type: Stop with 0.3 both switches the engine off and
        // weakens it, and Damage with the default 0 leaves it as it was.
        if (damage > 0)
            engine.BrokeEngine(damage);
        if (type == DamageType.Explode)
            engine.FireEngine();
    }

    void SwitchOff(Engine engine)
    {
        // Control names count from 1, so engine 0 has "1_EngineSwitch1". If no such switch is
        // found, the hub's switch is still turned off below.
        if (Manager.getControl($"1_EngineSwitch{engineIndex + 1}") is SingleControlManager_Switch master)
            master.Checked = false;
        Hub.setEngineSwitch(engineIndex, false);
        engine.SmokePuff();
    }
}
