namespace Sorvani.Cockpit;

/// <summary>A damped needle on a dial.</summary>
public abstract class GaugeNeedle : Component
{
    const float FollowRate = 1.5f;

    /// <summary>The needle's turn at zero and over the whole scale, in degrees anticlockwise.</summary>
    public float startAngle = -45, totalAngle = 90;

    float shownAngle;

    /// <summary>The reading, as a share of the scale.</summary>
    protected abstract float pos { get; }

    protected override void OnEnable() => Follow(1);

    protected override void OnFrame() => Follow(FollowRate * Clock.DeltaTime);

    void Follow(float fraction)
    {
        shownAngle = Scalar.LerpAngle(shownAngle, startAngle + pos * totalAngle, fraction);
        Transform.TurnTo(shownAngle);
    }
}
