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

    /// <summary>
    /// A large window's world, drawn smaller and scaled up, reaches every edge of the window: a picture whose height in the world's pixels
    /// is not whole once left its top row unpainted, which the scaling spread into a dark band.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1920, 1200)]
    public void ALargeWindowsWorldReachesEveryEdge(int width, int height)
    {
        OpenWindow(width, height);
        var world = new SceneObject("World");
        world.Add(new Camera { Backdrop = Backdrop.Color, Background = Color.Black, LayerMask = 1, Near = 1, Far = 1000 });
        world.AddChild("Wall", new Vector3(0, 0, 50)).AddMesh(
            Triangle(new Vector3(-400, -300, 0), new Vector3(-400, 900, 0), new Vector3(800, -300, 0)), new Material("unlit") { Color = Color.Red, TwoSided = true });

        Texture picture = Rendering.Device!.Capture();

        foreach ((int x, int y) in new[] { (0, 0), (width / 2, 0), (0, height / 2), (width / 2, height - 1), (width - 1, height - 1), (width - 1, height / 2) })
            Assert.True(picture.PixelAt(x, y) == Color.Red, $"{picture.PixelAt(x, y)} at {x}, {y}");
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

    /// <summary>
    /// The solid meshes of a camera that covers the one before it are laid in that one's depth first: every pixel that this hides must be
    /// painted over, by a mesh seen from its front or from both sides, and a mesh seen from behind must hide nothing.
    /// </summary>
    [Fact]
    public void ACoveringCameraChangesNoPixel()
    {
        const int Outside = 1, Inside = 2;
        OpenWindow(320, 240);
        var world = new SceneObject("World") { Layer = Outside };
        world.Add(new Camera { Backdrop = Backdrop.Color, Background = new Color(0, 0, 1), LayerMask = 1 << Outside, Near = 1, Far = 1000 });
        var wall = world.AddChild("Wall", new Vector3(0, 0, 50));
        wall.Layer = Outside;
        wall.AddMesh(Triangle(new Vector3(-400, -300, 0), new Vector3(-400, 900, 0), new Vector3(800, -300, 0)), new Material("unlit") { Color = Color.Red, TwoSided = true });

        var cockpit = new SceneObject("Cockpit") { Layer = Inside };
        var eye = cockpit.Add(new Camera { Backdrop = Backdrop.Nothing, LayerMask = 1 << Inside, Near = 0.05f, Far = 30, Depth = 1, Fogged = false });
        var panel = cockpit.AddChild("Panel", new Vector3(0, 0, 2));
        panel.Layer = Inside;
        panel.AddMesh(Triangle(new Vector3(-3, -3, 0), new Vector3(-3, 2, 0), new Vector3(2, -3, 0)), new Material("unlit") { Color = Color.White, TwoSided = true });
        // One-sided, the one turned away and the other towards the camera.
        foreach ((string name, float side) in new[] { ("Right", 1f), ("Left", -1f) })
        {
            var pane = cockpit.AddChild(name, new Vector3(0, 0, 2));
            pane.Layer = Inside;
            pane.AddMesh(Triangle(new Vector3(3 * side, 3, 0), new Vector3(-side, 3, 0), new Vector3(3 * side, -1, 0)), new Material("unlit") { Color = Color.White });
        }
        (Texture uncovered, Texture covered) = CapturedEachWay(covers => eye.Covers = covers);

        Assert.Equal(uncovered.Pixels, covered.Pixels);
        Assert.Contains((Rgba)Color.White, covered.Pixels);
        Assert.Contains((Rgba)Color.Red, covered.Pixels);
    }

    /// <summary>The sea lays its depth with a program that shades nothing, and must then be painted in every pixel where it shows.</summary>
    [Fact]
    public void ASurfaceThatLaysItsDepthFirstIsPaintedWhereverItShows()
    {
        OpenWindow(320, 240);
        var world = new SceneObject("World");
        world.AddChild("Eye", new Vector3(0, 40, 0), new Vector3(20, 10, 0))
            .Add(new Camera { Backdrop = Backdrop.Color, Background = Color.Red, LayerMask = 1, Near = 0.5f, Far = 20000 });
        var sea = new Material("sea") { Color = Color.Hex(0x0F4A68), Texture = Texture.Generate(16, 16, (u, v) => new Color(u, v, 0.5f)), TwoSided = true };
        world.AddChild("Sea").AddMesh(new Mesh(mesh => mesh.Surface(16, 6, (u, v) =>
            Quaternion.FromAngles(0, 360 * u, 0) * Vector3.Forward * (10_000 * v * v))), sea);
        (Texture inOnePass, Texture depthFirst) = CapturedEachWay(laysDepthFirst => sea.LaysDepthFirst = laysDepthFirst);

        Assert.Equal(inOnePass.Pixels, depthFirst.Pixels);
        Assert.Contains((Rgba)Color.Red, depthFirst.Pixels);
        Assert.True(depthFirst.Pixels.Count(pixel => pixel != (Rgba)Color.Red) > 320 * 240 / 3);
    }

    /// <summary>The frame as drawn with a switch off, and then with it on.</summary>
    static (Texture Off, Texture On) CapturedEachWay(Action<bool> turn)
    {
        turn(false);
        Texture off = Rendering.Device!.Capture();
        turn(true);
        return (off, Rendering.Device.Capture());
    }

    static Mesh Triangle(Vector3 a, Vector3 b, Vector3 c) => new(mesh => mesh.Triangle(a, b, c));

    /// <summary>The world's cameras leave a strip unpainted, which stays black after smoothing, also when the world is drawn smaller.</summary>
    [Theory]
    [InlineData(320, 240)]
    [InlineData(1920, 1080)]
    public void TheStripThatNoCameraPaintsStaysBlack(int width, int height)
    {
        OpenWindow(width, height);
        new SceneObject("World").Add(new Camera { Backdrop = Backdrop.Color, Background = Color.Red, LayerMask = 0, Viewport = new Rect(0, 0.3f, 1, 0.7f) });

        Texture picture = Rendering.Device!.Capture();

        int strip = (int)(0.3f * height);
        foreach ((int x, int y, Color color) in new[] { (0, 0, Color.Black), (width - 1, strip - 6, Color.Black), (width / 2, strip + 6, Color.Red), (width - 1, height - 1, Color.Red) })
            Assert.True(picture.PixelAt(x, y) == color, $"{picture.PixelAt(x, y)} at {x}, {y}");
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
