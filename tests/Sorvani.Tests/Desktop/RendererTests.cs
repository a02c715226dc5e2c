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
