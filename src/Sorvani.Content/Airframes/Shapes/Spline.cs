/*
 * Interpolates between given points: the constructor works out a slope at every point from its
 * neighbours, and At finds the segment for x and blends that segment's two ends with their slopes.
 */
namespace Sorvani.Content.Airframes;

/// <summary>A smooth curve through points that never overshoots them, so a straight run stays straight.</summary>
public sealed class Spline
{
    readonly float[] xs;
    readonly float[] ys;
    readonly float[] slopes;

    public Spline(IEnumerable<float> x, IEnumerable<float> y)
    {
        xs = [.. x];
        ys = [.. y];
        slopes = [.. Enumerable.Range(0, xs.Length).Select(SlopeAt)];
    }

    public float At(float x)
    {
        int i = 0;
        while (i < xs.Length - 2 && x > xs[i + 1])
            i++;

        float width = xs[i + 1] - xs[i];
        float t = Math.Clamp((x - xs[i]) / width, 0, 1);
        float eased = Scalar.Ease(t);
        return float.Lerp(ys[i], ys[i + 1], eased) + width * t * (1 - t) * (slopes[i] * (1 - t) - slopes[i + 1] * t);
    }

    float SlopeAt(int i)
    {
        float before = Secant(Math.Max(i - 1, 0));
        float after = Secant(Math.Min(i, xs.Length - 2));
        // Harmonic mean of the two secants, so 1 and 3 give 1.5; where they differ in sign or one
        // is flat, the slope is 0 and the curve levels off at the point.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    float Secant(int i) => (ys[i + 1] - ys[i]) / (xs[i + 1] - xs[i]);
}
