/*
 * Checks the blur from its arithmetic up to the finished picture on screen. The first tests feed
 * small textures to the static pass, where exact pixels can be predicted; the others let
 * components capture over several frames and then read the result. Captures need frames to run
 * after they start, so assertions follow a call to Frames.
 */
using Sorvani.Content.Screens;
using Sorvani.Tests.Platform;

namespace Sorvani.Tests.Presentation;

public class BlurTests : WidgetFixture
{
    sealed class Listener : Component
    {
        public List<int> EndFrames { get; } = [];

        /// <summary>
        /// Called by name through AtEndTargetMessage, so the method and that string must stay the
        /// same.
        /// </summary>
        public void endblur() => EndFrames.Add(Clock.Frame);
    }

    [Fact]
    public void APassAveragesInPlaceAndLeavesTheEdges()
    {
        var picture = new Texture(4, 3);
        picture[0, 1] = new Rgba(216, 0, 0);
        BlurPass.Apply(picture);

        // The pass reads pixels it has already written: 216 / 6 = 36, then 36 / 6 = 6. Working
        // from a copy, the third pixel would see only zeros. The outer pixels keep 216 and 0.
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

        // A list with one entry proves both the frame and that ten frames bring no second call.
        Assert.Equal([enabledIn + 5], listener.EndFrames);
        // 1920 / 16 = 120, and 1080 / 16 = 67.5 is cut to 67.
        Assert.Equal((120, 67), (blur.GetBlurredTexture()!.Width, blur.GetBlurredTexture()!.Height));
        Assert.Null(camera.Target);
    }

    [Fact]
    public void AReducedScreenFadesIntoABlackFrame()
    {
        var small = BlurPass.Reduce(Texture.Generate(96, 48, (_, _) => Color.White), 16);

        // Integer division sorts brightness into 0 for up to 62, 1 for 63 to 189 and 2 from 190,
        // so rounding in the blur doesn't matter.
        Assert.Equal([0, 1, 2, 2, 1, 0], Enumerable.Range(0, 6).Select(x => (small[x, 1].R + 64) / 127));
        Assert.Equal((0, 0), (small[3, 0].R, small[3, 2].R));
    }

    [Fact]
    public void FrostedGlassShowsWhatTheBlurCameraDrewBehindIt()
    {
        OpenWindow(320, 240);
        var scenery = new SceneObject("Scenery").Add(new Camera { Backdrop = Backdrop.Color, Background = new Color(0, 1, 0), Enabled = false });
        var blur = scenery.Object.Add<BlurCamera>();
        var glass = Build(screen => screen.AddWidget<Picture>("Glass", WidgetRoot.FrameWidth / 2, WidgetRoot.FrameHeight, Pivot.Left));
        glass.Object.Add(new BlurMapper { text = glass, uiCamera = Root.Require<WidgetRoot>().Camera });
        blur.startCapture();
        Frames(2);

        Assert.Equal((160, 120, 255), (BlurCamera.captured!.Width, BlurCamera.captured.Height, (int)BlurCamera.captured[80, 60].G));
        Assert.Equal(0, Vector2.Distance(glass.UvRect.Min, new Vector2(0.5f, 0)) + Vector2.Distance(glass.UvRect.Max, Vector2.One), 0.01f);
        // This point lies in the right half, which the glass covers. The scenery camera is
        // disabled, so its green gets here only through the captured texture.
        Assert.Equal(255, Rendering.Device!.Capture()[240, 120].G);
        Assert.False(scenery.Enabled);
    }
}
