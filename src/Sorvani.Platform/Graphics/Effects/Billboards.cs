namespace Sorvani.Platform.Graphics;

/// <summary>Quads that turn to face the camera, for the "billboard" shader: all four vertices sit at the centre, with their offset in Extra.</summary>
public static class Billboards
{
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

    static Texture Round(int size, Func<float, float, float, float> alphaAt)
    {
        Texture texture = Texture.Generate(size, size, (u, v) =>
            Color.White.WithAlpha(alphaAt(u, v, Scalar.Clamp01(1 - 2.05f * new Vector2(u - 0.5f, v - 0.5f).Length()))));
        texture.Wrap = TextureWrap.Clamp;
        return texture;
    }
}
