namespace Sorvani.Platform.Widgets;

/// <summary>A rectangle that fades from the widget's colour at one edge to nothing at the opposite one.</summary>
public class Shade : Widget
{
    public Direction Direction { get; set; } = Direction.BottomToTop;

    protected internal override void Draw(Canvas canvas)
    {
        const int Bands = 8;
        for (var i = 0; i < Bands; i++)
        {
            float from = (float)i / Bands, to = (i + 1f) / Bands;
            var (first, second) = Direction.IsReversed() ? (ColorAt(to), ColorAt(from)) : (ColorAt(from), ColorAt(to));
            canvas.Gradient(Direction.Part(Area, from, to), first, second, Direction.IsVertical());
        }
    }

    /// <summary>Eased, because the eye finds the edges of a straight ramp.</summary>
    Color ColorAt(float t) => Color with { A = Color.A * (1 - Scalar.Ease(t)) };
}
