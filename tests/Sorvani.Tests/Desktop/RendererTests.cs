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
