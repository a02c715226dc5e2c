/*
 * Links the command hub's option A to a nose door. OnCreate must build the door before anything
 * else here uses it; from then on RunEquipment hands the command to the door step by step. A
 * replay starts by restoring the door from its frame, and pausing it also pauses the door's
 * sounds.
 */
namespace Sorvani.Aircrafts;

/// <summary>An aircraft whose nose opens for cargo, on the command hub's option A.</summary>
public abstract class Freighter(string noseClip, float openEnd) : AircraftType
{
    public SoundSource goAudioNose_Start = null!, goAudioNose_Loop = null!, goAudioNose_End = null!;

    protected CargoDoor Nose { get; private set; } = null!;

    public bool NoseIsOpened() => Nose.IsOpened;

    public bool NoseIsClosed() => Nose.IsClosed;

    public virtual void AnimazioneNose()
    {
        if (!Master.Replay)
            OptionAState = Nose.Position;
        // A refused opening switches the command off again, so the nose doesn't open unasked once
        // the aircraft later meets the conditions.
        if (!Nose.Follow(OptionA))
            PilotCommands.Current().setAircraftOptionA(false);
    }

    public override void InitReplay(ObjectFrame Frame)
    {
        var frame = (ObjectFrameAircraft)Frame;
        Log.Info($"Init Replay Normalized state:{frame.OptionAState}");
        Nose.Restore(OptionA = frame.OptionA, frame.OptionAState);
        base.InitReplay(Frame);
    }

    public override void ReplayPauseChanged(bool ReplayPaused)
    {
        base.ReplayPauseChanged(ReplayPaused);
        Nose.PauseSounds(ReplayPaused);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Nose = new CargoDoor(this, noseClip, openEnd, goAudioNose_Start, goAudioNose_Loop, goAudioNose_End);
        OptionAState = Nose.Position;
    }

    protected override void RunEquipment() => AnimazioneNose();
}
