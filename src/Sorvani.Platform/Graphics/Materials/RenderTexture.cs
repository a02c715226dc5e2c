namespace Sorvani.Platform.Graphics;

/// <summary>A texture that a camera draws into. Its picture lives in the renderer alone.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) : base(width, height)
    {
        Filter = TextureFilter.Linear;
        Wrap = TextureWrap.Clamp;
    }

    /// <summary>A copy of the picture as last drawn; clear without a window.</summary>
    public Texture Read() => Rendering.Device?.Read(this) ?? new Texture(Width, Height);
}
