using Sorvani.Tests.Platform;

namespace Sorvani.Tests.Desktop;

public class RendererTests : WidgetFixture
{
    /// <summary>A picture drawn in every frame is sampled a frame late; one drawn now and then must not stay a picture behind.</summary>
    [Fact]
    public void ACamerasPictureIsShownAsLastDrawnOnceItIsFinished()
    {
        OpenWindow(320, 240);
        var painter = new SceneObject("Painter").Add(new Camera { Backdrop = Backdrop.Color, LayerMask = 0, Enabled = false, Target = new RenderTexture(8, 8) });
        var shown = Build(screen => screen.AddWidget<Picture>("Shown", WidgetRoot.FrameWidth, WidgetRoot.FrameHeight, Pivot.Center));
        shown.Texture = painter.Target;
        Color Centre() => Rendering.Device!.Capture().PixelAt(160, 120);

        painter.Background = Color.Red;
        painter.Render();
        Assert.Equal(Color.Red, Centre());

        painter.Background = new Color(0, 0, 1);
        painter.Render();
        Centre();
        Assert.Equal(new Color(0, 0, 1), Centre());
    }

    /// <summary>A large window's world is drawn smaller, smoothed, and scaled up to fill the window, each part where it was drawn.</summary>
    [Fact]
    public void ALargeWindowsWorldFillsItWhereItWasDrawn()
    {
        OpenWindow(1920, 1080);
        Color blue = new(0, 0, 1);
        new SceneObject("West").Add(new Camera { Backdrop = Backdrop.Color, Background = Color.Red, LayerMask = 0, Viewport = new Rect(0, 0, 0.5f, 1) });
        new SceneObject("East").Add(new Camera { Backdrop = Backdrop.Color, Background = blue, LayerMask = 0, Viewport = new Rect(0.5f, 0, 0.5f, 1) });

        Texture picture = Rendering.Device!.Capture();

        Assert.Equal((1920, 1080), (picture.Width, picture.Height));
        foreach ((int x, int y, Color color) in new[] { (4, 4, Color.Red), (930, 1075, Color.Red), (990, 4, blue), (1915, 1075, blue) })
            Assert.True(picture.PixelAt(x, y) == color, $"{picture.PixelAt(x, y)} at {x}, {y}");
    }

    /// <summary>Pictures of different sizes pass through the same room on their way to being sampled: a smaller one after a larger, and back.</summary>
    [Fact]
    public void PicturesOfEverySizeAreShownAsDrawn()
    {
        OpenWindow(320, 240);
        Camera Painter(int width, int height) =>
            new SceneObject("Painter").Add(new Camera { Backdrop = Backdrop.Color, LayerMask = 0, Enabled = false, Target = new RenderTexture(width, height) });
        (Camera small, Camera large) = (Painter(4, 2), Painter(24, 16));
        Build(screen => screen.AddWidget<Picture>("Small", WidgetRoot.FrameWidth / 2, WidgetRoot.FrameHeight, Pivot.Left)).Texture = small.Target;
        Build(screen => screen.AddWidget<Picture>("Large", WidgetRoot.FrameWidth / 2, WidgetRoot.FrameHeight, Pivot.Right)).Texture = large.Target;
        (Color Small, Color Large) Shown()
        {
            Rendering.Device!.Capture();
            Texture picture = Rendering.Device.Capture();
            return (picture.PixelAt(240, 120), picture.PixelAt(80, 120));
        }

        (Color red, Color blue, Color green) = (Color.Red, new Color(0, 0, 1), new Color(0, 1, 0));
        foreach ((Camera painter, Color colour) in new[] { (small, red), (large, blue), (small, green) })
        {
            painter.Background = colour;
            painter.Render();
            Assert.Equal(colour, painter == small ? Shown().Small : Shown().Large);
        }
        Assert.Equal((green, blue), Shown());
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(160, 95344)]
    [InlineData(7, 1001)]
    public void TheBareSceneAsksForTheWorkloadItIsGiven(int drawCalls, int triangles)
    {
        OpenWindow(320, 240);
        Window!.PresentBare(new(drawCalls, triangles));

        Assert.Equal(new(drawCalls, triangles), Window.LastFrameWork);
    }
}
