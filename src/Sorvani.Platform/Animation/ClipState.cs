namespace Sorvani.Platform.Animation;

/// <summary>Where a player stands in one of its clips. A clip that has run out keeps the time at which it ended.</summary>
public sealed class ClipState(AnimationClip clip) : ICopiedWithOwner
{
    public AnimationClip Clip { get; } = clip;

    public float Length => Clip.Length;

    /// <summary>Seconds from the start of the clip.</summary>
    public float Time => NormalizedTime * Length;

    /// <summary>0 at the start and 1 at the end; a looping clip counts on.</summary>
    public float NormalizedTime { get; set; }

    /// <summary>Negative plays backwards.</summary>
    public float Speed { get; set; } = 1;

    public bool IsPlaying { get; internal set; }

    internal float Weight { get; set; }

    internal void Advance(float seconds, float fadeSeconds)
    {
        NormalizedTime += seconds * Speed / Length;
        Weight = MathF.Min(Weight + seconds / fadeSeconds, 1);
        if (!Clip.Loops && (Speed > 0 ? NormalizedTime >= 1 : Speed < 0 && NormalizedTime <= 0))
            (NormalizedTime, Weight, IsPlaying) = (Scalar.Clamp01(NormalizedTime), 1, false);
        Clip.Pose(Clip.Loops ? Scalar.Repeat(NormalizedTime, 1) : NormalizedTime, Weight);
    }
}
