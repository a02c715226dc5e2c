namespace Sorvani.Platform.Graphics;

/// <summary>What the platform asks of a renderer besides drawing each frame.</summary>
public interface IRenderDevice
{
    /// <summary>Draws one camera into its target texture now.</summary>
    void Render(Camera camera);

    Texture Read(RenderTexture texture);

    /// <summary>Draws all cameras and gives the picture, at the screen's size.</summary>
    Texture Capture();

    /// <summary>Frees what a scene that has just been unloaded leaves behind.</summary>
    void ForgetScene();
}

public enum Anisotropy { Off, On, Forced }

/// <summary>The surroundings that all cameras share. They last across scenes until set again.</summary>
public static class Rendering
{
    /// <summary>Null without a window.</summary>
    public static IRenderDevice? Device { get; set; }

    /// <summary>The renderer's preset, 0 to 3.</summary>
    public static int QualityLevel { get; set; } = 3;

    /// <summary>The two lowest presets smooth no edges, and their shaders see LOW_QUALITY.</summary>
    public static bool IsLowQuality => QualityLevel <= 1;

    /// <summary>The light from the sky, on surfaces that face up. Those that face down get about half.</summary>
    public static Color Ambient { get; set; } = new(0.45f, 0.48f, 0.55f);

    /// <summary>Applies to the textures uploaded from now on, as does <see cref="TextureReduction"/>.</summary>
    public static Anisotropy Anisotropy { get; set; } = Anisotropy.On;

    /// <summary>How many of their largest mip levels textures leave unused.</summary>
    public static int TextureReduction { get; set; }

    /// <summary>Metres.</summary>
    public static float ShadowDistance { get; set; }

    /// <summary>The scene's baked light, by slot.</summary>
    public static IReadOnlyList<Texture?> Lightmaps { get; set; } = [];

    public static bool Fog { get; set; }

    public static Color FogColor { get; set; } = new(0.72f, 0.8f, 0.9f);

    /// <summary>Per metre: what is left of a colour at distance d is exp(-density x d).</summary>
    public static float FogDensity { get; set; } = 4e-5f;

    /// <summary>Drawn behind everything by cameras with a sky backdrop, on a dome whose vertex positions are view directions.</summary>
    public static Material? Sky { get; set; }

    /// <summary>Set while a screen hides the whole window, as the loading one does: the cameras that draw the scene are then skipped.</summary>
    public static bool SceneCovered { get; set; }

    static int pictureHeldTo = -1, drawnUnseenIn = -1;

    /// <summary>While true the window goes on showing the picture it showed last, and the frames drawn meanwhile are not seen.</summary>
    public static bool HoldsPicture => Clock.Frame <= pictureHeldTo;

    /// <summary>True in a frame in which the scene is drawn in full although covered, so that the next frame has nothing left to prepare.</summary>
    public static bool SceneDrawnUnseen => drawnUnseenIn == Clock.Frame;

    /// <summary>The window shows no frame drawn in this one and the next <paramref name="more"/>; the hold lapses by itself.</summary>
    public static void HoldPicture(int more) => pictureHeldTo = Clock.Frame + more;

    /// <summary>In this frame the covered scene is drawn in full, where the picture is held so that it is not seen.</summary>
    public static void DrawSceneUnseen() => drawnUnseenIn = HoldsPicture ? Clock.Frame : -1;

    /// <summary>Values for the uniforms that a material does not set itself.</summary>
    public static ShaderValues Globals { get => field ??= new ShaderValues(); private set; }

    /// <summary>Words, separated by spaces, that every shader sees as #defines.</summary>
    public static string GlobalKeywords { get; private set; } = "";

    public static bool HasKeyword(string keyword)
    {
        ReadOnlySpan<char> words = GlobalKeywords;
        foreach (Range word in words.Split(' '))
        {
            if (words[word].SequenceEqual(keyword))
                return true;
        }
        return false;
    }

    public static void SetKeyword(string keyword, bool on)
    {
        if (on == HasKeyword(keyword))
            return;
        string[] words = GlobalKeywords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        GlobalKeywords = string.Join(' ', (on ? words.Append(keyword) : words.Except([keyword])).Order(StringComparer.Ordinal));
    }
}
