/*
 * Tests pure calculations: easing, quaternion interpolation, intersections in the plane and in
 * space, and the resampling of height maps. Each input is simple enough for its result to be
 * worked out by hand, and no game, stage or stored setting is involved.
 */
namespace Sorvani.Tests.Tools;

public class UtilityTests
{
    /// <summary>
    /// The rows at 0.125 and 0.875 mirror each other, as their results 0.05697 and 0.94303 add up
    /// to 1. With k1 = 0 and k2 = 1 the curve is a straight line.
    /// </summary>
    [Theory]
    [InlineData(0, 0.25f, 0.75f, 0)]
    [InlineData(0.5f, 0.25f, 0.75f, 0.5f)]
    [InlineData(0.125f, 0.25f, 0.75f, 0.05697f)]
    [InlineData(0.875f, 0.25f, 0.75f, 0.94303f)]
    [InlineData(1, 0.25f, 1, 1)]
    [InlineData(0.3f, 0, 1, 0.3f)]
    public void EaseRunsFromZeroToOne(float t, float k1, float k2, float expected) => Assert.Equal(expected, MathUtilities.Ease(t, k1, k2), 1e-4f);

    [Fact]
    public void ASquadThroughEvenTurnsIsAnEvenTurn()
    {
        var keys = Enumerable.Range(0, 4).Select(i => Turn(i * 0.5f)).ToArray();
        var a0 = MathUtilities.GetSquadIntermediate(keys[0], keys[1], keys[2]);
        var a1 = MathUtilities.GetSquadIntermediate(keys[1], keys[2], keys[3]);

        // The keys stand at 0, 0.5, 1 and 1.5 radians, so 0.3 of the way from keys[1] to keys[2]
        // is 0.5 + 0.3 × 0.5 = 0.65.
        Assert.True((MathUtilities.GetQuatSquad(0.3f, keys[1], keys[2], a0, a1) - Turn(0.65f)).Length() < 1e-4f);
        Assert.True((MathUtilities.GetQuatExp(MathUtilities.GetQuatLog(keys[3])) - keys[3]).Length() < 1e-5f);

        static Quaternion Turn(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, radians);
    }

    /// <summary>
    /// The first two rows cross at (1, 1), in either direction of the second segment. The third
    /// touches at an endpoint and counts; the fourth overlaps on one line and does not; the fifth
    /// stops short of (1, 1).
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0, 2, 2, 0, true)]
    [InlineData(2, 2, 2, 0, 0, 2, true)]
    [InlineData(1, 0, 1, 0, 1, 1, true)]
    [InlineData(2, 0, 1, 0, 3, 0, false)]
    [InlineData(0.5f, 0.5f, 0, 2, 2, 0, false)]
    public void SegmentsFromTheOriginMeet(float x2, float y2, float x3, float y3, float x4, float y4, bool meet) =>
        Assert.Equal(meet, Intersection.FasterLineSegmentIntersection(Vector2.Zero, new(x2, y2), new(x3, y3), new(x4, y4)));

    /// <summary>
    /// The line is x = 1, z = 0. The rows cross it at (1, 0, 0), end before it, run parallel to it,
    /// and pass it at z = 0.5.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, true)]
    [InlineData(0.5f, 0, 0, false)]
    [InlineData(0, 1, 0, false)]
    [InlineData(2, 0, 1, false)]
    public void AStretchMeetsALine(float x, float y, float z, bool meet)
    {
        Assert.Equal(meet, Intersection.LineLineIntersection(out var point, Vector3.Zero, new(x, y, z), new(1, -1, 0), Vector3.UnitY));
        Assert.Equal(meet ? Vector3.UnitX : Vector3.Zero, point);
    }

    [Fact]
    public void ResamplingKeepsASlopeAndRoughensItOutsideCities()
    {
        var slope = new Texture(72, 72, [.. Enumerable.Range(0, 72 * 72).Select(i => new Rgba((byte)(i / 72 * 2), 0, 0, 255))]);
        var cities = Texture.Generate(512, 512, (x, _) => new Color(x < 0.25f ? 1 : 0, 0, 0));
        var grid = ResizeBicubic.Resize(slope, [.. Enumerable.Repeat(0.5f, 65 * 65)], cities, 96, 0);

        // Source rows rise by 2, so 27 belongs to row 13.5. Inside the city that height is kept;
        // at column 64, outside it, the noise of 0.5 makes it 1.5 times as high.
        Assert.Equal(27f / 255, grid[10, 0], 1e-5f);
        Assert.Equal(1.5f * 27 / 255, grid[10, 64], 1e-5f);
    }
}
