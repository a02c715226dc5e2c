namespace Sorvani.Platform.Scenes;

/// <summary>The drawing area, in pixels from the bottom left. Its size can change on any frame.</summary>
public static class Screen
{
    public static int Width => App.Host.ScreenSize.Width;

    public static int Height => App.Host.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);

    public static Rect SafeArea => new(0, 0, Width, Height);

    public static float Dpi => App.Host.Dpi;
}
