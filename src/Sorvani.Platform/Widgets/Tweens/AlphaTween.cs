namespace Sorvani.Platform.Widgets;

/// <summary>Fades the widget or panel on the same object.</summary>
public class AlphaTween : Tween
{
    Element? element;

    public float From { get; set; }

    public float To { get; set; } = 1;

    protected override void Apply(float factor) => (element ??= Require<Element>()).Alpha = float.Lerp(From, To, factor);
}
