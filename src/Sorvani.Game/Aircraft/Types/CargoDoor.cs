namespace Sorvani.Aircrafts;

/// <summary>
/// A door that opens only on a parked aircraft with its engines stopped, and keeps them stopped until it has closed again.
/// Its position is the normalised time of its clip, which is open at either 0 or 1.
/// </summary>
public sealed class CargoDoor(Aircraft aircraft, string clip, float openEnd, SoundSource start, SoundSource loop, SoundSource end)
{
    const float Speed = 0.5f;

    /// <summary>In m/s.</summary>
    const float Standstill = 0.1f;

    readonly ClipPlayer clips = aircraft.goModel.Require<ClipPlayer>();
    readonly SoundSource[] sounds = [start, loop, end];
    readonly bool[] audioPlaing = new bool[3];

    /// <summary>The door rests open or, while it moves, set out from the open end.</summary>
    bool opened;

    bool moving;

    /// <summary>The movement was turned round, and goes on from where it is in the next step.</summary>
    bool reversing;

    /// <summary>A second model that shows the same door.</summary>
    public ClipPlayer? Twin { get; set; }

    public bool IsOpened => opened && !moving && !reversing;
    public bool IsClosed => !opened && !moving && !reversing;
    public float Position => moving ? clips.State(clip).NormalizedTime : opened ? openEnd : ClosedEnd;

    float ClosedEnd => 1 - openEnd;

    /// <summary>Takes one physics step towards the command. False when an opening is refused.</summary>
    public bool Follow(bool open)
    {
        if (opened || moving)
            ShutEnginesDown();

        if (moving && opened == open)
            (moving, reversing, opened) = (false, true, !opened);
        else if (moving && !clips.IsPlaying(clip))
            Arrive(open);
        else if (!moving && opened != open)
            return Depart(open);
        else if (reversing)
            Resume(open);
        return true;
    }

    /// <summary>Puts the door where a replay frame has it.</summary>
    public void Restore(bool open, float position)
    {
        clips.Sample(clip, clips.State(clip).Length * position);
        foreach (SoundSource sound in sounds)
            sound.Stop();

        (moving, reversing) = (position is not (0 or 1), false);
        opened = moving ? !open : position == openEnd;
        if (!moving)
            return;

        loop.Play();
        clips.Blend(clip, position, SpeedTo(open));
    }

    /// <summary>Brings the second model to where the first is.</summary>
    public void AlignTwin(float position)
    {
        ClipState state = clips.State(clip);
        if (state.IsPlaying)
            Twin?.Blend(clip, state.NormalizedTime, state.Speed);
        else
            Twin?.Sample(clip, state.Length * position);
    }

    public void PauseSounds(bool paused)
    {
        for (int i = 0; i < sounds.Length; i++)
        {
            if (paused)
                audioPlaing[i] = sounds[i].Suspend();
            else
                sounds[i].ResumeIf(audioPlaing[i]);
        }
    }

    bool Depart(bool open)
    {
        if (open && !MayOpen())
            return false;

        Run(open, from: reversing ? clips.State(clip).NormalizedTime : open ? ClosedEnd : openEnd);
        return true;
    }

    /// <summary>The command was turned round twice within a step, so the first movement goes on.</summary>
    void Resume(bool open)
    {
        opened = !open;
        Run(open, from: clips.State(clip).NormalizedTime);
    }

    void Run(bool open, float from)
    {
        clips.Blend(clip, from, SpeedTo(open));
        Twin?.Blend(clip, from, SpeedTo(open));
        (moving, reversing) = (true, false);
        start.Play();
        loop.Play();
    }

    void Arrive(bool open)
    {
        (moving, opened) = (false, open);
        end.Play();
        loop.Stop();
    }

    float SpeedTo(bool open) => open == (openEnd == 1) ? Speed : -Speed;

    bool MayOpen() =>
        aircraft.Stato is eAereoState.ATTERRATOBASE or eAereoState.ATTERRATOHANGAR
        && aircraft.Velocita <= Standstill
        && !Array.Exists(aircraft.goEngineManager.engines, static engine => engine.state == EngineState.Started);

    void ShutEnginesDown()
    {
        foreach (Engine engine in aircraft.goEngineManager.engines)
        {
            if (engine.state != EngineState.Started)
                continue;

            PilotCommands.Current().setEngineSwitch(engine.engineIndex, false);
            if (Level.ActiveLevel?.SingleControls.GetValueOrDefault($"1_EngineSwitch{engine.engineIndex + 1}")
                is SingleControlManager_Switch control)
                control.Checked = false;
        }
    }
}
