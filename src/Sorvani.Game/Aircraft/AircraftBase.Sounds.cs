/*
 * Silences the aircraft during a pause and afterwards brings back what was sounding. SuspendSounds
 * keeps each answer of Suspend in a flag, and ResumeSounds hands the flags to ResumeIf, so the two
 * belong together in that order. StopSystemSounds is for good and keeps no flags.
 */
namespace Sorvani.Aircrafts;

// The aircraft's sound sources, and how they wait out a pause.
public partial class AircraftBase
{
    public SoundSource goAudioTurbina = null!, goAudioGear = null!, goAudioRepairGear = null!, goAudioAlarm = null!;
    public SoundSource goAudioFlap_Start = null!, goAudioFlap_Loop = null!, goAudioFlap_End = null!;
    public SoundSource goAudioCrash = null!, goAudioExplosion = null!;
    public SoundSource? goAudioWings;

    protected bool audioGearPlaying, audioExplosionPlaying, audioCrashPlaying;

    bool audioFlaps_Start_Playing, audioFlaps_Loop_Playing, audioFlaps_End_Playing;

    public virtual void OnPausedChanged(object? sender, EventArgs e)
    {
        if (!Master.Paused)
        {
            ResumeSounds();
            return;
        }

        // The alarm and the wing sound are stopped without a flag, so ResumeSounds does not bring
        // them back.
        goAudioAlarm.Stop();
        goAudioWings?.Stop();
        SuspendSounds();
    }

    protected void SuspendSounds()
    {
        goAudioTurbina.Stop();
        audioGearPlaying = goAudioGear.Suspend();
        audioExplosionPlaying = goAudioExplosion.Suspend();
        audioCrashPlaying = goAudioCrash.Suspend();
        audioFlaps_Start_Playing = goAudioFlap_Start.Suspend();
        audioFlaps_Loop_Playing = goAudioFlap_Loop.Suspend();
        audioFlaps_End_Playing = goAudioFlap_End.Suspend();
    }

    protected void ResumeSounds()
    {
        // A wreck gets neither turbine nor flap sounds back, but its crash and explosion go on
        // where they were playing.
        if (Stato != eAereoState.ESPLOSO)
        {
            goAudioTurbina.Play();
            goAudioFlap_Start.ResumeIf(audioFlaps_Start_Playing);
            goAudioFlap_Loop.ResumeIf(audioFlaps_Loop_Playing);
            goAudioFlap_End.ResumeIf(audioFlaps_End_Playing);
        }

        goAudioGear.ResumeIf(audioGearPlaying);
        goAudioExplosion.ResumeIf(audioExplosionPlaying);
        goAudioCrash.ResumeIf(audioCrashPlaying);
    }

    /// <summary>
    /// Leaves the crash and explosion sources alone; ShutDown calls this just before ShowWreck
    /// plays the crash.
    /// </summary>
    protected void StopSystemSounds()
    {
        goAudioTurbina.Stop();
        goAudioGear.Stop();
        goAudioAlarm.Stop();
        goAudioFlap_Start.Stop();
        goAudioFlap_Loop.Stop();
        goAudioFlap_End.Stop();
        fuelManager.fuelMoveAudio.Stop();
    }
}
