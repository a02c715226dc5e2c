namespace Sorvani.Platform.Maths;

/// <summary>Smooth repeatable noise in 0..1, with one bump per unit. A period above 0 makes it tile.</summary>
public static class Noise
{
    /// <summary>An unrelated value for every whole cell.</summary>
    public static float Cell(int x, int y, int seed = 0)
    {
        uint h = (uint)x * 0x85EBCA6B ^ (uint)y * 0xC2B2AE35 ^ (uint)seed * 0x27D4EB2F;
        h = (h ^ h >> 15) * 0x2C1B3C6D;
        h = (h ^ h >> 12) * 0x297A2D39;
        return ((h ^ h >> 15) >> 8) / (float)(1 << 24);
    }

    public static float Smooth(float x, float y, int seed = 0, int period = 0)
    {
        int left = Scalar.FloorToInt(x), bottom = Scalar.FloorToInt(y);
        int west = Wrap(left, period), east = Next(west, period), south = Wrap(bottom, period), north = Next(south, period);
        return Scalar.SmoothStep(
            Scalar.SmoothStep(Cell(west, south, seed), Cell(east, south, seed), x - left),
            Scalar.SmoothStep(Cell(west, north, seed), Cell(east, north, seed), x - left),
            y - bottom);
    }

    /// <summary>Octaves of <see cref="Smooth"/>, each twice as fine and half as strong as the one before.</summary>
    public static float Layered(float x, float y, int octaves, int seed = 0, int period = 0)
    {
        float sum = 0, total = 0;
        for (int octave = 0; octave < octaves; octave++)
        {
            int scale = 1 << octave;
            sum += Smooth(x * scale, y * scale, seed + octave, period * scale) / scale;
            total += 1f / scale;
        }
        return sum / total;
    }

    static int Wrap(int cell, int period) => period <= 0 || (uint)cell < period ? cell : (cell % period + period) % period;

    static int Next(int cell, int period) => period > 0 && cell + 1 == period ? 0 : cell + 1;
}
