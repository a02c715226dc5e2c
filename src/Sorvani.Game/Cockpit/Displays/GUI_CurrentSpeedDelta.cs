using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The speed trend bar, up for a gain and down for a loss. Its pivot is its lower end.</summary>
public class GUI_CurrentSpeedDelta : UpdateEveryBase
{
    /// <summary>Length at full scale, in layout units.</summary>
    public float maxLenght = 50;

    /// <summary>The acceleration that fills the bar, in m/s².</summary>
    public float scale = 100;

    Widget sprite = null!;
    Vector3 startPosition;

    public override void UpdateEvery()
    {
        var trend = Failures.speedSensor.isCurrentyDamaged ? 0 : Scalar.Clamp(Snapshot.DeltaSpeed / scale, -1, 1);
        sprite.Height = (int)(maxLenght * MathF.Abs(trend));
        Transform.LocalPosition = startPosition + Vector3.UnitY * (MathF.Min(trend, 0) * maxLenght);
    }

    protected override void OnCreate() => (sprite, startPosition) = (Require<Widget>(), Transform.LocalPosition);
}
