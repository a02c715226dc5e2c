namespace Sorvani.Platform.Maths;

/// <summary>A small generator that gives the same numbers for the same seed on every machine.</summary>
public struct RandomStream(long seed)
{
    ulong state = (ulong)seed;

    /// <summary>0..1.</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    public float Range(float from, float to) => from + (to - from) * Next();

    /// <summary>Excludes <paramref name="to"/>, also when the ends are reversed; equal ends give that value.</summary>
    public int Range(int from, int to)
    {
        long span = (long)to - from;
        return span == 0 ? from : (int)(from + Math.Sign(span) * (long)(NextBits() % (ulong)Math.Abs(span)));
    }

    public Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    ulong NextBits()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
