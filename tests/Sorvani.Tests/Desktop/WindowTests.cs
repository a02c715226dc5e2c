/*
 * Checks the program with a real window, real input and a real process. Three of the tests open a
 * window in the test's own process, build a few objects or widgets and step the frames themselves;
 * where input matters, Shell sends it through xdotool and RunUntil steps on until its effect
 * shows. The other two start the built game through Shell and judge it by its exit code and error
 * output. Captured pictures count their rows from the bottom, xdotool counts them from the top.
 */
using System.Diagnostics;

namespace Sorvani.Tests.Desktop;

public class WindowTests : Harness
{
    [Fact]
    public void RealClicksAndKeysReachWidgetsOverALitMeshAndThreeScripts()
    {
        OpenWindow(800, 600);
        ShowsEveryFrame = true;
        AddLitBall();
        SceneObject root = WidgetRoot.AddTo(new SceneObject("Widgets")).Object;
        int clicks = 0;
        // In this window 300 widget units come out as about 234 pixels. The button at -300
        // therefore lies at row 300 + 234 = 534 from the top, where the click goes, and the labels
        // as far above the middle.
        root.AddTile("Button", () => clicks++, 200, 100).At(0, -300);
        string[] words = ["飞行员", "Пилот", "Pilot"];
        for (int i = 0; i < words.Length; i++)
            root.AddLabel(words[i], words[i], 48, 240, Pivot.Center).At(300 * (i - 1), 300);
        Frames(5);

        Shell.XdotoolInGame("mousemove --window %1 400 534 click 1");
        RunUntil(() => clicks == 1);
        // The click before has focused the window, so the key needs no search for it, and it must
        // press the same button a second time.
        Shell.Xdotool("key Return");
        RunUntil(() => clicks == 2);

        Texture picture = Rendering.Device!.Capture();
        Assert.True(picture.PixelAt(340, 300).R > picture.PixelAt(460, 300).R + 0.2f, "The side that faces the sun is brighter.");
        // Each word is sought in a box of 200 by 60 pixels, centred 166, 400 or 634 across and 534
        // up. The count of bright pixels must be that of letters, neither of an empty box nor of a
        // full one with 12,000.
        int[] ink = [.. words.Select((_, i) => Enumerable.Range(0, 200 * 60).Count(n => picture[66 + 234 * i + n % 200, 504 + n / 200].B > 128))];
        Assert.All(ink, pixels => Assert.InRange(pixels, 300, 4000));
        Assert.All(string.Concat(words), letter => Assert.True(Font.Text.Covers(letter)));

        // Covering the scene must take away the ball, whose red falls to 0, and leave the widgets
        // alone: the middle word keeps its exact count.
        Rendering.SceneCovered = true;
        Texture covered = Rendering.Device!.Capture();
        Assert.Equal(0, covered.PixelAt(340, 300).R);
        Assert.Equal(ink[1], Enumerable.Range(0, 200 * 60).Count(n => covered[66 + 234 + n % 200, 504 + n / 200].B > 128));
    }

    [Fact]
    public void TheWindowAsksForTextOnlyWhileAFieldHasTheFocus()
    {
        OpenWindow(320, 240);
        ShowsEveryFrame = true;
        TextInput field = WidgetRoot.AddTo(new SceneObject("Widgets")).Object.AddTextInput("Name", 300);
        string typed = "";
        AfterFrame = () => typed += Keyboard.Typed;
        Frames(5);

        Shell.XdotoolInGame("key a");
        // The key must have come and gone before the field is selected, or its letter could still
        // land there. Seeing it go up also proves that it arrived, so the missing "a" is not just
        // a lost key.
        RunUntil(() => Keyboard.WentUp(Key.A));
        WidgetInput.Selected = field.Object;
        Frames(2);
        Shell.Xdotool("key b");
        RunUntil(() => field.Text != "");

        Assert.Equal(("b", "b"), (typed, field.Text));
    }

    /// <summary>
    /// Under another name Mesa's renderer is taken for a graphics card, and it is told to report every misuse of OpenGL 3.3.
    /// Its anisotropic filter is left out, since that takes minutes for one picture of the ground.
    /// </summary>
    [Fact]
    public void TheProgramDrawsAsOnAGraphicsCardIsHeardAndEndsCleanlyOnASignal()
    {
        using var folder = new TemporaryFolder();
        string sound = folder["sound.raw"];
        using Process game = Shell.Start("env",
            "force_gl_renderer=Card", "MESA_GL_VERSION_OVERRIDE=3.3FC", "MESA_DEBUG=1",
            "MESA_EXTENSION_OVERRIDE=-GL_EXT_texture_filter_anisotropic", "SDL_LOGGING=*=quiet",
            "SDL_AUDIO_DRIVER=disk", "SDL_AUDIO_DISK_OUTPUT_FILE=" + sound,
            "dotnet", Shell.Game, "--data-dir", folder.Path, "--window", "320x240", "--play", "land:LIPX");

        // Silence is taken to be zeros in the raw samples, so a single other byte shows that
        // something sounds.
        bool IsHeard() => File.Exists(sound) && File.ReadAllBytes(sound).AsSpan().ContainsAnyExcept((byte)0);
        for (var waited = Stopwatch.StartNew(); !game.HasExited && !IsHeard() && waited.Elapsed.TotalMinutes < 2;)
            Thread.Sleep(200);
        // A plain kill sends SIGTERM, which the game must answer by ending itself with exit code
        // 0.
        Shell.Run("bash", "-c", $"kill {game.Id}");

        var (exitCode, errors) = game.Finish();
        Assert.Equal(0, exitCode);
        // The only lines allowed are those that name the renderer override, so a reported misuse
        // of OpenGL fails here.
        Assert.All(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => Assert.Contains("force_gl_renderer", line));
        Assert.True(IsHeard());
        Assert.True(File.Exists(folder[SettingsStore.FileName]));
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        OpenWindow(320, 240);
        ShowsEveryFrame = true;
        SceneObject ball = AddLitBall();
        ball.Add<SphereCollider>();
        ball.Add(new RigidBody { UseGravity = false, AngularVelocity = Vector3.Up });
        // Short lives and a call every 0.1 seconds make the measured frames include births, deaths
        // and callbacks, not just drawing.
        ball.Add(new Particles { Material = Billboards.Material(Billboards.Puff, BlendMode.Alpha), Life = (0.2f, 0.2f), MaxCount = 2 });
        ball.Add<SoundSource>().Every(0, 0.1f, static () => { });
        WidgetRoot.AddTo(new SceneObject("Widgets")).Object.AddTile("Button", null, 200, 100).Object.AddLabel("Text", "Steady", 20, 100);
        // What is allocated once, on first use, must be over before the counting starts.
        Frames(130);

        // The runtime itself allocates now and then, when it recompiles a hot method.
        long least = Enumerable.Range(0, 5).Min(_ =>
        {
            // This counts the current thread alone, and one round of the five without an
            // allocation is enough to pass.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frames(60);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, least);
    }

    /// <summary>
    /// A command line that cannot be understood ends with 2 and names the option; a good one
    /// without a display ends with 1. "--seed" fails for want of a value, as "--seed 1" gets as far
    /// as the display.
    /// </summary>
    [Theory]
    [InlineData("--wings 2", 2, "--wings")]
    [InlineData("--window huge", 2, "--window")]
    [InlineData("--seed", 2, "--seed")]
    [InlineData("--seed 1", 1, "no display")]
    public void WhatCannotStartSaysWhyInOneLine(string options, int exitCode, string mentions)
    {
        using var folder = new TemporaryFolder();

        // As on a terminal without a desktop session, where a search for Wayland would complain too.
        string[] noDesktop = ["-u", "DISPLAY", "-u", "WAYLAND_DISPLAY", "-u", "XDG_RUNTIME_DIR", "-u", "SDL_VIDEO_DRIVER"];
        var (actual, errors) = Shell.Run("env", [.. noDesktop, "dotnet", Shell.Game, "--data-dir", folder.Path, .. options.Split(' ')]);

        Assert.Equal(exitCode, actual);
        Assert.Contains(mentions, Assert.Single(errors.Trim().Split('\n')));
    }

    /// <summary>
    /// The camera stands 5 behind the ball, and the sun, turned 80 degrees, shines almost straight
    /// from the left, so the two sides differ clearly in brightness.
    /// </summary>
    static SceneObject AddLitBall()
    {
        new SceneObject("Camera").Add<Camera>().Transform.Position = Vector3.Back * 5;
        new SceneObject("Sun").Add<Light>().Transform.Angles = new Vector3(0, 80, 0);
        return new SceneObject("Ball").AddMesh(new Mesh(mesh => mesh.Ellipsoid(Vector3.Zero, Vector3.One)), Material.Lit(Color.Red)).Object;
    }
}
