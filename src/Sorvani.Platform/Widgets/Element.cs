namespace Sorvani.Platform.Widgets;

/// <summary>What widgets and panels share: a place in the drawing order and an alpha that everything below them inherits.</summary>
public abstract class Element : Component
{
    /// <summary>Order within the nearest panel above, higher in front. Equal depths draw in hierarchy order.</summary>
    public int Depth { get; set; }

    public abstract float Alpha { get; set; }
}
