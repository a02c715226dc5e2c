/*
 * Checks how a picture is halved for its smaller copies, odd and one-pixel sides included.
 */
namespace Sorvani.Tests.Platform;

public class TextureTests
{
    /// <summary>Rows from the bottom; each pixel's red is its value.</summary>
    [Theory]
    [InlineData(4, 2, new byte[] { 0, 4, 10, 20, 8, 12, 30, 41 }, new byte[] { 6, 25 })]
    [InlineData(3, 3, new byte[] { 0, 4, 99, 8, 12, 99, 99, 99, 99 }, new byte[] { 6 })]
    [InlineData(1, 4, new byte[] { 10, 20, 200, 201 }, new byte[] { 15, 201 })]
    [InlineData(1, 1, new byte[] { 77 }, new byte[] { 77 })]
    public void AHalvedPictureHoldsTheRoundedMeanOfEachSquareOfFour(int width, int height, byte[] reds, byte[] halvedReds)
    {
        Rgba[] pixels = [.. reds.Select(red => new Rgba(red, 0, 255, red))];
        var half = new Rgba[halvedReds.Length];

        // 10, 20, 30 and 41 average 25.25, giving 25, and 200 with 201 gives 201. A 3 by 3 picture
        // drops its last row and column.
        Texture.Halve(pixels, width, height, half);

        Assert.Equal(halvedReds.Select(red => new Rgba(red, 0, 255, red)), half);
    }
}
