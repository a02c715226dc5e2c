/*
 * Checks the blur pass on a tiny picture that can be worked out by hand, then the size and timing
 * of a whole screen capture.
 */
using Sorvani.Content.Screens;
using Sorvani.Tests.Widgets;

namespace Sorvani.Tests.Presentation;

public class BlurTests : WidgetFixture
{
    sealed class Listener : Component
    {
        public List<int> EndFrames { get; } = [];

        public void endblur() => EndFrames.Add(Clock.Frame);
    }

    [Fact]
    public void APassAveragesInPlaceAndLeavesTheEdges()
    {
        var picture = new Texture(4, 3);
        picture[0, 1] = new Rgba(216, 0, 0);
        BlurPass.Apply(picture);

        // Only x 1 and 2 are off the edge: the first becomes 216 / 6 = 36, and the next 36 / 6 =
        // 6, since it reads its neighbour already blurred.
        Assert.Equal([216, 36, 6, 0], Enumerable.Range(0, 4).Select(x => (int)picture[x, 1].R));
    }

    [Fact]
    public void ACaptureIsASixteenthOfTheScreenAndEndsOnceInTheFifthFrameAfter()
    {
        Host.ScreenSize = (1920, 1080);
        var listener = Root.Add<Listener>();
        var camera = Root.Require<WidgetRoot>().Camera;
        var blur = Build(screen =>
            screen.AddBlur(new ScreenBlurBase { sourceCamera = camera, AtEndTargetObject = Root, AtEndTargetMessage = "endblur" }));
        var enabledIn = Clock.Frame - 1;
        Frames(10);

        Assert.Equal([enabledIn + 5], listener.EndFrames);
        // A sixteenth of each side: 1920 / 16 = 120, and 1080 / 16 = 67.5 loses its fraction.
        Assert.Equal((120, 67), (blur.GetBlurredTexture()!.Width, blur.GetBlurredTexture()!.Height));
        Assert.Null(camera.Target);
    }
}
