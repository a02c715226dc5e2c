/*
 * Sums layers of gradient noise, each finer and weaker than the last, into terrain shapes that
 * depend only on the point and the number of octaves. Hills adds the layers as they are, while
 * Ridges folds them into crests, and both move from layer to layer through Finer. Gradient blends
 * the values of the four lattice corners around a point, with directions that Hash picks from a
 * fixed table.
 */
namespace Sorvani.Bake.World;

/// <summary>Repeatable noise over the plane, with features about one unit across.</summary>
public static class Fractal
{
    static readonly Vector2[] Gradients =
        [.. Enumerable.Range(0, 16).Select(step => new Vector2(MathF.Cos(step * MathF.Tau / 16), MathF.Sin(step * MathF.Tau / 16)))];

    /// <summary>Rolling shapes, from about -1 to 1.</summary>
    public static float Hills(Vector2 point, int octaves)
    {
        float sum = 0;
        for (float weight = 1; octaves-- > 0; weight /= 2, point = Finer(point))
            sum += weight * Gradient(point);
        return sum;
    }

    /// <summary>Sharp crests with spurs running off them and smooth valleys between, from 0 to about 1.</summary>
    public static float Ridges(Vector2 point, int octaves)
    {
        point += 0.25f * new Vector2(Gradient(point * 0.9f + new Vector2(31)), Gradient(point * 0.9f - new Vector2(17)));
        float sum = 0;
        float exposure = 1;
        for (float weight = 0.56f; octaves-- > 0; weight *= 0.47f, point = Finer(point))
        {
            // The zero lines of the noise become the crests: 0 gives 1, and 0.8 or more either way
            // gives 0.
            float crest = MathF.Max(0, 1 - MathF.Abs(Gradient(point)) * 1.25f);
            crest *= crest * exposure;
            sum += weight * crest;
            // The next layer counts in full where this crest reaches 0.5 and only a quarter where
            // it is 0, which keeps valleys smooth.
            exposure = Math.Clamp(0.25f + crest * 1.5f, 0, 1);
        }

        return sum;
    }

    /// <summary>
    /// Scales by about 2.02 and turns by about 37 degrees, so that the lattices of successive
    /// layers do not line up.
    /// </summary>
    static Vector2 Finer(Vector2 point) => new(1.62f * point.X - 1.21f * point.Y + 7.3f, 1.21f * point.X + 1.62f * point.Y - 2.9f);

    static float Gradient(Vector2 point)
    {
        int x = (int)MathF.Floor(point.X);
        int y = (int)MathF.Floor(point.Y);
        var within = point - new Vector2(x, y);
        var ease = within * within * (new Vector2(3) - 2 * within);
        float Corner(int east, int north) => Vector2.Dot(Gradients[Hash(x + east, y + north) & 15], within - new Vector2(east, north));
        return 1.5f * float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), ease.X), float.Lerp(Corner(0, 1), Corner(1, 1), ease.X), ease.Y);
    }

    static uint Hash(int x, int y)
    {
        uint hash = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        return (hash ^ (hash >> 13)) >> 8;
    }
}
