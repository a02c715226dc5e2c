namespace Sorvani.Platform.Graphics;

/// <summary>Quads that turn to face the camera, for the "billboard" shader: all four vertices sit at the centre, with their offset in Extra.</summary>
public static class Billboards
{
    /// <summary>The rank of the first light of a row, which outlasts all the others as the row crowds.</summary>
    const int HighestRank = 16;

    /// <summary>A white spot that fades to its edge.</summary>
    [field: ProcessCache]
    public static Texture Glow { get; } = Round(64, (_, _, edge) => Scalar.Ease(edge));

    /// <summary>A ragged white puff, for smoke, dust and spray.</summary>
    [field: ProcessCache]
    public static Texture Puff { get; } = Round(64, (u, v, edge) => Scalar.SmoothStep(0, 1, edge * 2.6f * Noise.Layered(u * 4, v * 4, 3) - 0.08f));

    /// <summary>
    /// A material for billboards that are tinted by the daylight, unless they are additive or glow by themselves. Those of a
    /// <paramref name="floored"/> one, which only <see cref="Particles"/> may draw with, fade out towards their emitter's
    /// <see cref="Particles.Floor"/>.
    /// </summary>
    public static Material Material(Texture texture, BlendMode blend, bool glows = false, bool floored = false)
    {
        string keywords = (glows || blend == BlendMode.Additive ? "" : "DAYLIT") + (floored ? " FLOORED" : "");
        return new("billboard") { Texture = texture, Blend = blend, TwoSided = true, Keywords = keywords.Trim() };
    }

    /// <summary>Adds a square of this side, turned by an angle in degrees. Grow the mesh's bounds by the largest side afterwards.</summary>
    public static void Billboard(this MeshBuilder builder, Vector3 center, float size, Rgba color, float angle = 0, Rect? uv = null)
    {
        Rect r = uv ?? Rect.Unit;
        (float sin, float cos) = MathF.SinCos(angle * Scalar.ToRadians);
        Vector2 right = new Vector2(cos, sin) * (size / 2), up = new(-right.Y, right.X);
        builder.Quad(
            builder.Vertex(new Vertex(center, Vector3.Up, r.Min, color, -right - up)),
            builder.Vertex(new Vertex(center, Vector3.Up, new Vector2(r.X, r.Top), color, up - right)),
            builder.Vertex(new Vertex(center, Vector3.Up, r.Max, color, right + up)),
            builder.Vertex(new Vertex(center, Vector3.Up, new Vector2(r.Right, r.Y), color, right - up)));
    }

    /// <summary>
    /// Adds a light for the "halo" shader, <paramref name="radius"/> metres across from its middle. <paramref name="row"/> is the step to
    /// the next light of its level row and <paramref name="place"/> its place there, counted from either end; <paramref name="nextRow"/>
    /// is the step to the next row, level with it; either step is zero where there is none. Where a row crowds on screen, from afar or
    /// seen along it, every other light fades out, and again, so that the row still reads as separate lights and not as one glowing bar;
    /// rows that crowd each other dim.
    /// </summary>
    public static void Light(
        this MeshBuilder builder, Vector3 center, float radius, Rgba color, Vector3 row = default, Vector3 nextRow = default, int place = 0)
    {
        builder.Billboard(center, 2 * radius, color);
        (row, nextRow) = (Vector3.TransformNormal(row, builder.Placement), Vector3.TransformNormal(nextRow, builder.Placement));
        // A level step needs no height, which leaves room for how many times the light's place halves evenly.
        var rowAndRank = new Vector3(row.X, place == 0 ? HighestRank : System.Numerics.BitOperations.TrailingZeroCount(place), row.Z);
        foreach (ref Vertex corner in builder.Vertices[^4..])
            (corner.Normal, corner.Uv) = (rowAndRank, new Vector2(nextRow.X, nextRow.Z));
    }

    static Texture Round(int size, Func<float, float, float, float> alphaAt)
    {
        Texture texture = Texture.Generate(size, size, (u, v) =>
            Color.White.WithAlpha(alphaAt(u, v, Scalar.Clamp01(1 - 2.05f * new Vector2(u - 0.5f, v - 0.5f).Length()))));
        texture.Wrap = TextureWrap.Clamp;
        return texture;
    }
}
