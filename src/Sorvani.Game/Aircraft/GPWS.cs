/*
 * Compares the wheel height of each update with the one before and plays a clip when a descent
 * with the gear down passes a callout height. UpdateEvery keeps the last height and the silence
 * timer, CallOut picks the clip and Say plays it if the source is idle. Below 20 feet with power
 * on, the retard call takes the place of the heights.
 */
namespace Sorvani.Aircrafts;

/// <summary>The voice that counts the feet down on a landing, and calls for idle power over the runway.</summary>
public class GPWS : UpdateEveryBase
{
    /// <summary>Seconds of silence after leaving the ground.</summary>
    const float TakeOffSilence = 5;

    const float RetardFeet = 20;

    public GPWSLanding[] landingsAlert = [];
    public SoundClip? RetardClip;

    SoundSource? audioSource;
    float lastAltitude;
    float gpwsPause = TakeOffSilence;

    public float GpwsPause => gpwsPause;

    protected override void OnStart()
    {
        if (!BackgroundMusicManager.AudioRadioEnabled)
        {
            Object.Destroy();
            return;
        }

        audioSource = Object.Get<SoundSource>();
        Rearm();
    }

    public override void UpdateEvery()
    {
        if (Master.Paused || Level.ActiveLevel?.ActiveAircraft is not { damageManager.altitudeSensor.isCurrentyDamaged: false } aircraft)
            return;

        if (aircraft.Stato != eAereoState.INVOLO)
        {
            gpwsPause = TakeOffSilence;
            return;
        }

        float feet = StateManager.ActiveStateManager.WheelsHeight / StateManager.meterToFeetDivision;
        // The exact comparison with zero works because the countdown below is clamped there. The
        // silence also lets lastAltitude catch up, as it is not updated on the ground.
        if (gpwsPause == 0 && feet < lastAltitude && aircraft.LandingGearState == eGearState.DOWN)
            CallOut(feet);

        lastAltitude = feet;
        gpwsPause = MathF.Max(0, gpwsPause - updateEvery);
    }

    void CallOut(float feet)
    {
        if (feet < RetardFeet && PilotCommands.Current().Potenza > 0)
        {
            Say(RetardClip);
            return;
        }

        GPWSLanding? crossed = null;
        foreach (GPWSLanding callout in landingsAlert)
        {
            // With 52 feet before and 49 now, a 50-foot callout matches. If one drop spans
            // several, the last in the array wins.
            if (!callout.notified && callout.target >= feet && callout.target <= lastAltitude)
                crossed = callout;
        }

        if (crossed == null)
            return;

        Say(crossed.clip);
        // Rearming the others leaves just this callout blocked, so after a go-around the higher
        // ones can sound again.
        Rearm();
        crossed.notified = true;
    }

    void Say(SoundClip? clip)
    {
        if (audioSource is not { IsPlaying: false })
            return;

        audioSource.Clip = clip;
        audioSource.Play();
    }

    void Rearm()
    {
        foreach (GPWSLanding callout in landingsAlert)
            callout.notified = false;
    }

    public class GPWSLanding
    {
        /// <summary>Feet above the ground.</summary>
        public float target;

        public SoundClip? clip;
        public bool notified;
    }
}
