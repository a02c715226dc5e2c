namespace Sorvani.Platform.Animation;

/// <summary>
/// Plays clips by name on game time. Clips run side by side, except that a new one takes over from any that moves the same parts.
/// </summary>
public sealed class ClipPlayer : Component
{
    const float FadeSeconds = 0.3f;

    readonly Dictionary<string, ClipState> states = [];
    readonly List<ClipState> playing = [];

    /// <summary>Null when there is no such clip.</summary>
    public ClipState? this[string name] => states.GetValueOrDefault(name);

    public ClipState State(string name) => this[name] ?? throw new KeyNotFoundException($"{Object.Path} has no clip {name}.");

    public AnimationClip Add(AnimationClip clip)
    {
        states.Add(clip.Name, new ClipState(clip));
        return clip;
    }

    public bool IsPlaying(string? name) => name is not null && this[name] is { IsPlaying: true };

    /// <summary>Plays from the state's time at the state's speed.</summary>
    public void Play(string name) => Begin(State(name), weight: 1);

    /// <summary>Like <see cref="Play"/>, fading in from the pose the parts have now.</summary>
    public void Blend(string name) => Begin(State(name), weight: 0);

    public void Blend(string name, float normalizedTime, float speed)
    {
        ClipState state = State(name);
        (state.NormalizedTime, state.Speed) = (normalizedTime, speed);
        Begin(state, weight: 0);
    }

    /// <summary>Poses the parts as they are at this time of the clip, and stops any clip that would move them on.</summary>
    public void Sample(string name, float seconds)
    {
        ClipState state = State(name);
        HaltRivals(state);
        state.Clip.Pose(seconds / state.Length, weight: 1);
    }

    public void SampleEnd(string name) => Sample(name, State(name).Length);

    protected override void OnFrame()
    {
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            playing[i].Advance(Clock.DeltaTime, FadeSeconds);
            if (!playing[i].IsPlaying)
                playing.RemoveAt(i);
        }
    }

    void Begin(ClipState state, float weight)
    {
        if (state.IsPlaying)
            return;
        HaltRivals(state);
        (state.IsPlaying, state.Weight) = (true, weight);
        playing.Add(state);
    }

    void HaltRivals(ClipState state)
    {
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i].Clip.SharesTargetWith(state.Clip))
                Halt(playing[i]);
        }
    }

    void Halt(ClipState state)
    {
        state.IsPlaying = false;
        playing.Remove(state);
    }
}
