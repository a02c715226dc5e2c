namespace Sorvani.Platform.Widgets;

public enum TweenStyle { Once, Loop, PingPong }

/// <summary>Eases a value from one end to the other on real time. A tween played once disables itself at its end.</summary>
public abstract class Tween : Component
{
    float elapsed;
    bool forward = true;

    public float Duration { get; set; } = 0.25f;

    public TweenStyle Style { get; set; }

    public void Play(bool forwards = true)
    {
        forward = forwards;
        Enabled = true;
    }

    /// <summary>Rewinds, so that the tween plays again when its object is next active.</summary>
    public void ResetToBeginning()
    {
        elapsed = 0;
        Play();
        Sample();
    }

    /// <summary>Shows the state at a fraction of the way.</summary>
    protected abstract void Apply(float factor);

    protected override void OnEnable() => Sample();

    protected override void OnFrame()
    {
        elapsed += Clock.RealDeltaTime * (forward ? 1 : -1);
        var ended = Style == TweenStyle.Once && (forward ? elapsed >= Duration : elapsed <= 0);
        if (ended)
            elapsed = forward ? Duration : 0;
        Sample();
        Enabled = !ended;
    }

    void Sample()
    {
        var t = Duration > 0 ? MathF.Abs(elapsed) / Duration : 1;
        t = Style switch
        {
            TweenStyle.Loop => t % 1,
            TweenStyle.PingPong => 1 - MathF.Abs(t % 2 - 1),
            _ => MathF.Min(t, 1),
        };
        Apply(Scalar.Ease(t));
    }
}
