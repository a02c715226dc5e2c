/*
 * Pins down the conventions that other code relies on: the order and sense of rotations, the range
 * of angles read back, and the bounds and seeding of random numbers.
 */
namespace Sorvani.Tests.Platform;

public class MathsTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0, 0, 1, 0)]
    [InlineData(90, 0, 0, 0, -1, 0, 0, 0, 1)]
    [InlineData(0, 0, 90, 0, 0, 1, -1, 0, 0)]
    [InlineData(90, 90, 90, 0, -1, 0, 0, 0, 1)]
    public void AnglesApplyBankThenPitchThenHeading(float x, float y, float z, float fx, float fy, float fz, float ux, float uy, float uz)
    {
        // With 90, 90, 90, up is banked to -X, left there by the pitch, and turned to +Z by the
        // heading.
        Quaternion turn = Quaternion.FromAngles(x, y, z);

        Assert.True(Vector3.Distance(new Vector3(fx, fy, fz), turn * Vector3.Forward) < 1e-5f);
        Assert.True(Vector3.Distance(new Vector3(ux, uy, uz), turn * Vector3.Up) < 1e-5f);
        // Rotations are compared, not angles, because at a pitch of 90 degrees different headings
        // and banks give the same turn.
        Assert.True(Quaternion.Angle(turn, Quaternion.FromAngles(turn.Angles)) < 0.1f);
        Assert.True(Quaternion.Angle(turn, Quaternion.Looking(turn * Vector3.Forward, turn * Vector3.Up)) < 0.1f);
    }

    [Fact]
    public void AnglesReadBackFromZeroTo360() =>
        Assert.True(Vector3.Distance(new Vector3(350, 200, 330), Quaternion.FromAngles(-10, -160, -30).Angles) < 1e-3f);

    [Fact]
    public void RangesExcludeTheirTopAndAPinnedSeedOverridesTheGames()
    {
        int[] Draw(int from, int to) => [.. Enumerable.Range(0, 100).Select(_ => Dice.Range(from, to))];

        Dice.Pin(5);
        int[] first = Draw(1, 4);
        Dice.Pin(5);
        // Must have no effect while a seed is pinned.
        Dice.Seed(99);

        Assert.Equal(first, Draw(1, 4));
        Assert.Equal([1, 2, 3], first.Distinct().Order());
        // The second bound is excluded even when it is the lower one.
        Assert.Equal([2, 3, 4], Draw(4, 1).Distinct().Order());
        Assert.Equal([7], Draw(7, 7).Distinct());
    }
}
