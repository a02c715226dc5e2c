namespace Sorvani.Platform.Graphics;

/// <summary>Square ground textures side by side, so that a pixel fetches once whichever of them it shows.</summary>
sealed class TerrainAtlas
{
    static readonly List<WeakReference<TerrainAtlas>> made = [];

    readonly Texture[] parts;

    TerrainAtlas(Texture[] parts)
    {
        this.parts = parts;
        Texture = new Texture(parts.Sum(part => part.Width), parts.Max(part => part.Height), Compose) { Wrap = TextureWrap.Clamp };

        // Now, and not when it is drawn: the terrain is about to ask for the parts' colours, and would decode them one by one.
        _ = Texture.Pixels;
    }

    public Texture Texture { get; }

    /// <summary>An atlas that holds all of these; terrains share it for as long as one of them keeps it.</summary>
    public static TerrainAtlas Of(IEnumerable<Texture> textures)
    {
        Texture[] wanted = [.. textures.Distinct()];
        made.RemoveAll(entry => !entry.TryGetTarget(out _));
        foreach (WeakReference<TerrainAtlas> entry in made)
        {
            if (entry.TryGetTarget(out TerrainAtlas? known) && wanted.All(known.parts.Contains))
                return known;
        }

        var atlas = new TerrainAtlas(wanted);
        made.Add(new WeakReference<TerrainAtlas>(atlas));
        return atlas;
    }

    /// <summary>A texture's left edge, width and height, in shares of the atlas.</summary>
    public Vector3 PlaceOf(Texture part) =>
        new Vector3(LeftOf(part), part.Width, part.Height) / new Vector3(Texture.Width, Texture.Width, Texture.Height);

    Rgba[] Compose()
    {
        var pixels = new Rgba[Texture.Width * Texture.Height];
        Parallel.ForEach(parts, part =>
        {
            // Filling the whole height keeps what lies above a small texture from bleeding into it.
            int left = LeftOf(part);
            for (int row = 0; row < Texture.Height; row++)
                Array.Copy(part.Pixels, row % part.Height * part.Width, pixels, row * Texture.Width + left, part.Width);
            _ = part.Mean;
            part.Shed();
        });
        return pixels;
    }

    int LeftOf(Texture part) => parts.TakeWhile(each => each != part).Sum(each => each.Width);
}
