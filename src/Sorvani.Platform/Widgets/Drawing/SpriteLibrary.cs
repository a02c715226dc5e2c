using SkiaSharp;

namespace Sorvani.Platform.Widgets;

/// <summary>Sprites by name: every SVG and PNG under resources/sprites by its file name, and those that content defines in code.</summary>
[ProcessCache]
public static class SpriteLibrary
{
    static readonly Dictionary<string, Lazy<SpriteArt>> Sprites = new(StringComparer.OrdinalIgnoreCase);
    static bool scanned;

    /// <summary>Adds a sprite from an SVG document, which is made and parsed only when the sprite is first drawn.</summary>
    public static void Define(string name, Func<string> svg) => Sprites.TryAdd(name, new Lazy<SpriteArt>(() => SpriteArt.FromSvg(svg())));

    /// <summary>Adds a sprite painted on a canvas of the given size, origin top left. It is painted anew for each size it is drawn at.</summary>
    /// <param name="border">The margin that keeps its size when the sprite stretches.</param>
    public static void Define(string name, float width, float height, Action<SKCanvas> paint, float border = 0) =>
        Sprites.TryAdd(name, new Lazy<SpriteArt>(new SpriteArt(new Vector2(width, height), border, paint)));

    public static bool Contains(string name) => All().ContainsKey(name);

    /// <summary>A sprite as a repeating texture of its own, for a <see cref="Picture"/> that scrolls or a material. Its art is read when the texture is first drawn.</summary>
    public static Texture? ToTexture(string name, int width, int height) =>
        All().GetValueOrDefault(name) is { } art ? Texture.Paint(width, height, canvas => art.Value.Paint(canvas, width, height)) : null;

    internal static SpriteArt? Find(string name) => All().GetValueOrDefault(name)?.Value;

    static Dictionary<string, Lazy<SpriteArt>> All()
    {
        if (scanned)
            return Sprites;
        scanned = true;
        foreach (var path in Directory.EnumerateFiles(Path.Combine(Resources.Folder, "sprites"), "*", SearchOption.AllDirectories))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (path.EndsWith(".svg", StringComparison.Ordinal))
                Define(name, () => File.ReadAllText(path));
            else
                Sprites.TryAdd(name, new Lazy<SpriteArt>(() => SpriteArt.FromImage(path)));
        }
        return Sprites;
    }
}
