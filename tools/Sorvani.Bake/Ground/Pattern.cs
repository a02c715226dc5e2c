namespace Sorvani.Bake.Ground;

/// <summary>Noise and cell patterns over the unit square that repeat exactly at its edges.</summary>
static class Pattern
{
    /// <summary>A patch of a <see cref="Cells"/> pattern as seen from a point inside it. Lengths are in cell widths.</summary>
    public readonly record struct Cell(int Id, Vector2 FromCentre, float ToEdge);

    /// <summary>A repeatable random value in 0..1.</summary>
    public static float Hash(int a, int b = 0, int c = 0) => (Mix(a, b, c) >> 8) / 16777216f;

    public static int Id(int a, int b, int c) => (int)(Mix(a, b, c) >> 1);

    public static T Pick<T>(T[] choices, int id) => choices[(int)(Hash(id, 977) * choices.Length)];

    /// <summary>Gradient noise of about -1..1 with <paramref name="period"/> bumps across the square.</summary>
    public static float Noise(Vector2 point, int period, int seed)
    {
        Vector2 scaled = point * period;
        int x = (int)MathF.Floor(scaled.X), y = (int)MathF.Floor(scaled.Y);
        float fx = scaled.X - x, fy = scaled.Y - y;
        float sx = Scalar.SmoothRamp(0, 1, fx), sy = Scalar.SmoothRamp(0, 1, fy);
        return 1.9f * float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), sx), float.Lerp(Corner(0, 1), Corner(1, 1), sx), sy);

        float Corner(int dx, int dy)
        {
            uint bits = Mix(Wrap(x + dx, period), Wrap(y + dy, period), seed);
            return ((bits & 0xffff) / 32768f - 1) * (fx - dx) + ((bits >> 16) / 32768f - 1) * (fy - dy);
        }
    }

    /// <summary>Layers of ever finer noise, each <paramref name="gain"/> times as strong as the one before.</summary>
    public static float Fractal(Vector2 point, int period, int octaves, int seed, float gain = 0.5f)
    {
        float sum = 0, power = 0, strength = 1;
        for (int octave = 0; octave < octaves; octave++, strength *= gain)
        {
            sum += strength * Noise(point + new Vector2(0.137f, 0.291f) * octave, period << octave, seed + octave * 31);
            power += strength * strength;
        }
        return sum / MathF.Sqrt(power);
    }

    /// <summary>Sharp crests with smooth valleys between them, about 0..1.</summary>
    public static float Ridges(Vector2 point, int period, int octaves, int seed)
    {
        float sum = 0, strength = 0.5f, carry = 1;
        for (int octave = 0; octave < octaves; octave++, strength /= 2)
        {
            float crest = 1 - MathF.Min(1, MathF.Abs(Noise(point + new Vector2(0.213f, 0.077f) * octave, period << octave, seed + octave)));
            sum += strength * carry * crest * crest;
            carry = 0.3f + 0.7f * crest;
        }
        return sum;
    }

    /// <summary>The point pushed about by noise, which bends straight lines.</summary>
    public static Vector2 Bend(Vector2 point, int period, float amount, int seed) =>
        point + amount * new Vector2(Fractal(point, period, 2, seed), Fractal(point, period, 2, seed + 500));

    /// <summary>Irregular patches, <paramref name="period"/> across the square.</summary>
    public static Cell Cells(Vector2 point, int period, int seed)
    {
        Vector2 scaled = point * period;
        int x = (int)MathF.Floor(scaled.X), y = (int)MathF.Floor(scaled.Y);
        Span<Vector2> centres = stackalloc Vector2[9];
        int nearest = 0, nearestId = 0;
        for (int i = 0; i < centres.Length; i++)
        {
            int column = x + i % 3 - 1, row = y + i / 3 - 1;
            int id = Id(Wrap(column, period), Wrap(row, period), seed);
            centres[i] = new Vector2(column + 0.1f + 0.8f * Hash(id, 1), row + 0.1f + 0.8f * Hash(id, 2)) - scaled;
            if (i == 0 || centres[i].LengthSquared() < centres[nearest].LengthSquared())
                (nearest, nearestId) = (i, id);
        }

        float toEdge = 1;
        for (int i = 0; i < centres.Length; i++)
        {
            if (i != nearest)
                toEdge = MathF.Min(toEdge, Vector2.Dot((centres[i] + centres[nearest]) / 2, Vector2.Normalize(centres[i] - centres[nearest])));
        }
        return new Cell(nearestId, -centres[nearest], toEdge);
    }

    public static Vector2 Turn(Vector2 vector, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>Splits a line into steps: which one holds the position, and how far into it the position lies.</summary>
    public static (int Index, float Into) Divide(float position, float step)
    {
        int index = (int)MathF.Floor(position / step);
        return (index, position - index * step);
    }

    static int Wrap(int value, int period) => (value % period + period) % period;

    static uint Mix(int a, int b, int c)
    {
        uint bits = (uint)a * 0x8da6b343u + (uint)b * 0xd8163841u + (uint)c * 0xcb1ab31fu + 0x9e3779b9u;
        bits = (bits ^ (bits >> 16)) * 0x7feb352du;
        bits = (bits ^ (bits >> 15)) * 0x846ca68bu;
        return bits ^ (bits >> 16);
    }
}
