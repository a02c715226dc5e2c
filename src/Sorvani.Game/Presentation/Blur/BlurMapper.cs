namespace Sorvani.Presentation;

/// <summary>Shows in pictures the part of the <see cref="BlurCamera"/>'s texture that lies behind the first of them, like frosted glass.</summary>
public class BlurMapper : Component
{
    public Picture text = null!;
    public Picture[] texts = [];
    public Camera uiCamera = null!;

    protected override void OnStart()
    {
        foreach (var picture in texts.Append(text))
            picture.Texture = BlurCamera.renderTexture;
    }

    protected override void OnFrame()
    {
        Vector3 a = uiCamera.WorldToViewport(text.WorldCorner(0)), b = uiCamera.WorldToViewport(text.WorldCorner(2));
        text.UvRect = Rect.FromEdges(a.X, a.Y, b.X, b.Y);
        foreach (var picture in texts)
            picture.UvRect = text.UvRect;
    }
}
