namespace Sorvani.Content.Maps;

/// <summary>The colours and materials that all maps share. Materials draw in the order of <see cref="Coat"/>.</summary>
public static class MapLook
{
    public static readonly Color Sea = Color.Hex(0x0C1A2C), Shallows = Color.Hex(0x16344C);
    public static readonly Color Airport = Color.Hex(0x6FD8FF), Town = Color.Hex(0xD5DCE6), Navaid = Color.Hex(0x9FE6C4);
    public static readonly Color Airspace = Color.Hex(0x6FB4FF, 0.5f), Outline = Color.Hex(0x060A12, 0.85f);

    static readonly (float Metres, uint Color)[] Tints =
    [
        (0, 0x2B4843), (200, 0x345144), (600, 0x475A46), (1200, 0x5C5F48), (2200, 0x6F654F), (3500, 0x7E7669), (5500, 0x9A9CA2),
    ];

    /// <summary>The land's colour for each red value of a height image.</summary>
    static readonly Texture HeightTints = Ramp();

    public enum Coat { Ground, Detail, Graticule, Airspaces, Route, Icons }

    /// <summary>A unit square around the origin.</summary>
    public static Mesh Square { get; } = new(mesh => mesh.Panel(Vector3.Zero, Vector3.Right / 2, Vector3.Up / 2));

    /// <summary>The land's colour at an altitude in metres.</summary>
    public static Color TintAt(float altitude)
    {
        int above = Math.Max(1, Array.FindIndex(Tints, tint => tint.Metres >= MathF.Min(altitude, Tints[^1].Metres)));
        var (low, high) = (Tints[above - 1], Tints[above]);
        return Color.Blend(Color.Hex(low.Color), Color.Hex(high.Color), Scalar.InverseLerp(low.Metres, high.Metres, altitude));
    }

    /// <summary>A baked chart of resources/map.</summary>
    public static Texture? Chart(string name)
    {
        var chart = Resources.Load<Texture>("map/" + name);
        chart?.Wrap = TextureWrap.Clamp;
        return chart;
    }

    /// <summary>For a baked chart or, with the keyword HEIGHTS, for the terrain's own height images.</summary>
    public static Material Ground(Texture? chart = null, string keywords = "", Coat coat = Coat.Ground)
    {
        var material = Flat("chart", coat, Color.White, chart);
        (material.Keywords, material.Blend) = (keywords, coat == Coat.Ground ? BlendMode.Opaque : BlendMode.Alpha);
        material.Set("HeightTints", HeightTints);
        material.Set("Sea", Sea);
        material.Set("Shallows", Shallows);
        return material;
    }

    /// <summary>Draws only the middle of a strip, this many layout units wide at any zoom.</summary>
    public static Material Line(Coat coat, Color color, float width)
    {
        var material = Flat("line", coat, color);
        material.Set("Width", width * WidgetRoot.PixelsPerUnit);
        return material;
    }

    public static Material Flat(string shader, Coat coat, Color color, Texture? texture = null) => new(shader)
    {
        Color = color,
        Texture = texture,
        Blend = BlendMode.Alpha,
        Queue = Material.TransparentQueue + (int)coat,
        Fogged = false,
        TwoSided = true,
        TestsDepth = false,
    };

    static Texture Ramp()
    {
        var ramp = Texture.Generate(256, 1, (red, _) => TintAt(Airports.AirportPlan.LevelZero + red * 256 * Airports.AirportPlan.LevelStep));
        (ramp.Filter, ramp.Wrap) = (TextureFilter.Linear, TextureWrap.Clamp);
        return ramp;
    }
}
