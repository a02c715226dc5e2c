/*
 * Checks wrapping, font fitting, anchoring, sprites and number labels by building small widget
 * trees and looking at the widgets or at the DrawList that Draw returns. Build, Draw, Frame and
 * Host come from the fixture. The two allocation tests do the same work once before measuring, so
 * that only what a repeat costs is counted.
 */
using SkiaSharp;

namespace Sorvani.Tests.Platform;

public class DrawingTests : WidgetFixture
{
    /// <summary>
    /// The label is 84 wide at size 20, so four Chinese characters fit, but 四 moves down with 。,
    /// which may not begin a line. Tags take no width, an unclosed bracket is plain text, and the
    /// last case loses the lines beyond the height of 110.
    /// </summary>
    [Theory]
    [InlineData("one two three four", "one two\nthree\nfour")]
    [InlineData("[b]one[/b] [ff0000]two[-] three", "[b]one[/b] [ff0000]two[-]\nthree")]
    [InlineData("一二三四。五六", "一二三\n四。五六")]
    [InlineData("a\n\nb [x", "a\n\nb [x")]
    [InlineData("1\n2\n3\n4\n5\n6", "1\n2\n3\n4")]
    public void WrappingKeepsWordsTagsAndPunctuationWhole(string text, string wrapped)
    {
        var label = Build(screen => screen.AddLabel("Label", "", 20, 84, height: 110).With(made => made.Overflow = Overflow.Wrap));
        Assert.Equal(wrapped, label.Wrap(text));
    }

    [Fact]
    public void ALabelShrinksToFitAndATypedOneKeepsTheSizeOfItsWholeText()
    {
        const string Text = "Добро пожаловать на борт нашего самолёта";
        var label = Build(screen => screen.AddLabel("Label", Text, 30, 200, height: 50));
        var fitted = label.FittedFontSize;
        Assert.InRange(fitted, 12, 29);
        Assert.True(label.TextSize.X <= 200 && label.TextSize.Y <= 50);

        (label.WholeText, label.Text) = (Text, "Доб");
        // "Доб" alone would fit at a larger size; WholeText keeps the size that the complete text
        // needs.
        Assert.Equal(fitted, label.FittedFontSize);
        Assert.Equal(3 * 4, Draw().Corners.Length);
    }

    [Fact]
    public void AlphaIsInheritedAndAnchorsFollowAResize()
    {
        Build(screen => screen.AddPanel("Panel").With(panel => panel.Alpha = 0.5f).Object
            .AddWidget<Widget>("Bar", 0, 100, Pivot.Bottom).Stretched(Stretch.Width).Tinted(Color.White.WithAlpha(0.5f)).Object
            .AddBox("Corner", 10, 10, Color.White, radius: 0, Pivot.BottomRight).Anchored(Pivot.BottomRight));
        Host.ScreenSize = (2000, 768);
        Frame();

        var corners = Draw().Corners.ToArray();
        // The bar follows the new width of 2000, and the box at its right end goes along.
        Assert.Equal(new Vector2(2000, 10), corners.Select(corner => corner.Position).Aggregate(Vector2.Max));
        // The panel's 0.5 times the bar's 0.5 gives 0.25, and 0.25 * 255 = 63.75 rounds to 64. The
        // box is opaque white itself, so it has inherited both.
        Assert.All(corners, corner => Assert.Equal(64, corner.Color.A));
    }

    [Fact]
    public void EverySpriteFileDraws()
    {
        var sprite = Build(screen => screen.AddSprite("Sprite", "", 32));
        foreach (var file in Directory.GetFiles(Path.Combine(Resources.Folder, "sprites"), "*", SearchOption.AllDirectories))
        {
            sprite.SpriteName = Path.GetFileNameWithoutExtension(file);
            Assert.True(SpriteLibrary.ToTexture(sprite.SpriteName, 32, 32)!.Pixels.Any(pixel => pixel.A > 0), file);
            Assert.False(Draw().Batches.IsEmpty, file);
        }
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        Build(screen =>
        {
            screen.AddWidget<Shape>("Dial", 0, 0).Ring(Vector2.Zero, 50, 2).Disc(Vector2.Zero, 5);
            screen.AddSprite("Gauge", "dot", 40).With(gauge => (gauge.FillMode, gauge.FillAmount) = (FillMode.Clockwise, 0.3f));
            screen.AddSlider("Slider", 300);
            return screen.AddButton("Button", "[b]Fly[/b] 飞行", null, 200, icon: "icon_play").AsDefault();
        });
        // Drawing is made part of the frame so that it is measured too; the five frames before the
        // count let caches and buffers fill.
        AfterFrame = () => Draw();
        Frames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void APictureInTheAtlasHasThePixelsThatItHasOnItsOwn()
    {
        SpriteLibrary.Define("test-block", 10, 10, canvas => canvas.Clear(SKColors.White));
        SpriteLibrary.Define("test-ring", 10, 10, canvas =>
        {
            using var ink = new SKPaint { Color = SKColors.Orange, IsStroke = true, StrokeWidth = 1.5f, IsAntialias = true };
            canvas.DrawCircle(5, 5, 3.5f, ink);
        });

        // The block is painted first, on the same sketch as the ring after it.
        Build(screen => (screen.AddSprite("Block", "test-block", 300), screen.AddSprite("Ring", "test-ring", 37)));
        DrawList list = Draw();
        // The ring is drawn last, so the last batch holds its page and the last four corners its
        // place there. Uv times the page size gives pixels.
        Texture page = list.Batches[^1].Texture;
        var uv = list.Corners[^4..].ToArray().Select(corner => corner.Uv * new Vector2(page.Width, page.Height)).ToArray();
        var (from, to) = (Vector2.Round(uv.Aggregate(Vector2.Min)), Vector2.Round(uv.Aggregate(Vector2.Max)));
        Texture alone = SpriteLibrary.ToTexture("test-ring", (int)(to.X - from.X), (int)(to.Y - from.Y))!;

        for (int y = 0; y < alone.Height; y++)
        {
            for (int x = 0; x < alone.Width; x++)
            {
                Rgba packed = page[(int)from.X + x, (int)from.Y + y], own = alone[x, y];
                Assert.Equal(own.A, packed.A);
                // The colour of a fully transparent pixel does not show, so only its alpha is
                // compared.
                Assert.True(own.A == 0 || own == packed);
            }
        }
        Assert.Contains(alone.Pixels, pixel => pixel.A == 0);
    }

    [Fact]
    public void AReadOutThatComesBackToAValueMakesNoNewString()
    {
        var (speed, altitude) = Build(screen => (screen.AddLabel("Speed", "", 20, 100), screen.AddLabel("Altitude", "", 20, 100)));
        // Both strings are made here, before the measuring. "141" is later shown by the other
        // label without a new string, so labels must share them.
        speed.SetText("140");
        speed.SetText("141");

        long before = GC.GetAllocatedBytesForCurrentThread();
        speed.SetText("140");
        altitude.SetText("141");

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(("140", "141"), (speed.Text, altitude.Text));
    }

    [Fact]
    public void ANumberShowsAgainOnceTheTextHasChangedUnderIt()
    {
        var label = Build(screen => screen.AddLabel("Distance", "", 20, 100));
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        label.SetNumber(1200, "+0;-0", culture);
        label.Text = "ERR";
        // The same number and format as before must still be written, as the text was changed in
        // between.
        label.SetNumber(1200, "+0;-0", culture);
        Assert.Equal("+1200", label.Text);

        label.SetNumber(-5, "+0;-0", culture);
        // The number is the same but the format is not, so the text must be made again.
        label.SetNumber(-5, "000", culture);
        Assert.Equal("-005", label.Text);
    }
}
