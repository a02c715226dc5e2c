namespace Sorvani.Platform.Widgets;

/// <summary>Moves its object between two local positions.</summary>
public class PositionTween : Tween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void Apply(float factor) => Transform.LocalPosition = Vector3.Lerp(From, To, factor);
}
