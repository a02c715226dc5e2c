namespace Sorvani.UI;

/// <summary>Slides a page's title a little faster than the page. At rest its anchor stands <see cref="RestOffset"/> to the right.</summary>
public class SliderTitle : Component
{
    public const float RestOffset = 500;

    Anchor anchor = null!;

    protected override void OnStart() => anchor = Require<Anchor>();

    protected override void OnFrame()
    {
        var factor = (float)Screen.Width / Screen.Height;
        var x = (Transform.Parent!.Position.X + factor) / factor * RestOffset;
        anchor.Offset = anchor.Offset with { X = Math.Clamp(x, -2 * RestOffset, 2 * RestOffset) };
    }
}
