namespace Sorvani.Platform.Widgets;

/// <summary>Makes its widget as large as fits in a frame, in the proportions of a given size.</summary>
public class FitInside : Component
{
    /// <summary>In layout units.</summary>
    public Vector2 Frame { get; set; }

    public Vector2 InitialSize
    {
        get;
        set
        {
            field = value;
            Require<Widget>().Size = value * MathF.Min(Frame.X / value.X, Frame.Y / value.Y);
        }
    }
}
