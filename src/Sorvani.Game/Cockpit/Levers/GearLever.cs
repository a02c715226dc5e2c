using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>Works the landing gear from a switch, and keeps the switch showing what the gear was last told.</summary>
public abstract class GearLever : Component
{
    /// <summary>The gear cannot be lowered at this speed or above, in m/s.</summary>
    public const float SpeedLimit = GearSpeedLimit;

    eGearState? shownState;

    protected abstract bool IsDown { get; set; }

    SoundSource? gearAudioFail => this.FindPart<SoundSource>("GearFailAudio");

    public void OnSwitch()
    {
        if (TryCycleGear())
            return;
        IsDown = !IsDown;
        gearAudioFail?.Play();
    }

    protected override void OnEnable() => ShowGear();

    protected override void OnStart() => ShowGear();

    protected override void OnFrame()
    {
        if (Hub.StatoLandingGear != shownState)
            ShowGear();
    }

    void ShowGear()
    {
        shownState = Hub.StatoLandingGear;
        IsDown = shownState is not (eGearState.UP or eGearState.TOUP);
    }
}
