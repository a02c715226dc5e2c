using Silk.NET.OpenGL;
using Texture = Sorvani.Platform.Graphics.Texture;

namespace Sorvani.Desktop.Drawing;

/// <summary>Draws all cameras with OpenGL 3.3. A graphics card multisamples the frame; a software renderer smooths the world's edges afterwards.</summary>
sealed unsafe class Renderer : IRenderDevice
{
    /// <summary>The most that every OpenGL 3.3 card offers.</summary>
    const uint Samples = 4;

    /// <summary>The farthest, in the picture's pixels, that the smoothing pass reads from the pixel that it makes.</summary>
    const float SmoothingReach = 4;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render Driver"];

    readonly GL gl;
    readonly bool software;
    readonly DeviceCopies copies;
    readonly MaterialBinder binder;
    readonly CameraPainter painter;
    readonly BareScene bare;
    readonly Action drawCameras;
    readonly List<Camera> cameras = [];
    readonly List<Camera> pictures = [];
    readonly Material smoothing = new("smooth") { TwoSided = true, WritesDepth = false };
    readonly Material edgeFinding = new("smooth") { TwoSided = true, TestsDepth = false, WritesDepth = true, Keywords = "EDGES" };
    readonly Material sharpEdgeFinding = new("smooth") { TwoSided = true, TestsDepth = false, WritesDepth = true, Keywords = "EDGES SHARPENED" };
    readonly Material scaling = new("smooth") { TwoSided = true, Keywords = "SCALED" };
    readonly RenderTexture rehearsalStage = new(1, 1);
    readonly Mesh wholeScreen = new(mesh => mesh.Triangle(new Vector3(-1, -1, 0), new Vector3(-1, 3, 0), new Vector3(3, -1, 0)));
    Framebuffer? multisampled, resolved;

    public Renderer(GL gl)
    {
        this.gl = gl;
        software = Array.Exists(SoftwareRenderers, gl.GetStringS(StringName.Renderer).Contains);
        copies = new DeviceCopies(gl, software);
        binder = new MaterialBinder(gl, copies);
        painter = new CameraPainter(gl, copies, binder, software);
        bare = new BareScene(gl, copies, binder);
        drawCameras = DrawCameras;
        gl.Enable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Whether the window shows a frame only when the next one is ready to be drawn, rather than as soon as it is handed over. A software
    /// renderer's threads then finish a frame's last passes while the next frame's game step and preparation run on the main thread,
    /// which would otherwise find them idle.
    /// </summary>
    public bool ShowsLate => software;

    /// <summary>Shows the frame before, if it is held; called before anything of a frame is drawn into the window.</summary>
    public Action ShowHeldFrame { get; set; } = static () => { };

    /// <summary>Draws the frame into the window's back buffer.</summary>
    public void DrawFrame()
    {
        Stage.Draw(drawCameras);
        // A software renderer's smoothed frame collected earlier, while its threads shaded the world; any other frame does so here.
        ProcessMemory.CollectInSpareTimeIfDue();
        copies.EndFrame();
        if (ShowsLate)
            gl.Flush();
    }

    /// <summary>The draw calls and triangles of the latest frame.</summary>
    public FrameWork LastFrame => copies.LastFrame;

    /// <summary>
    /// Draws a frame of the same workload as one of the game's, in the least time that this renderer allows, with as many pixels as
    /// the world is drawn with.
    /// </summary>
    public void DrawBare(FrameWork work)
    {
        ShowHeldFrame();
        (int width, int height) = software ? WorldSize() : (Screen.Width, Screen.Height);
        Cover(framebuffer: 0, width, height);
        bare.Draw(work.DrawCalls, work.Triangles, width, height);
        copies.EndFrame();
    }

    public void Render(Camera camera)
    {
        if (camera.Target is null)
            return;
        if (IsHidden(camera))
        {
            Rehearse(camera);
            return;
        }
        copies.FramebufferOf(camera.Target).Bind();
        if (software)
            copies.BeginPicture(camera.Target);
        painter.Paint(camera);
    }

    public Texture Read(RenderTexture texture)
    {
        copies.FramebufferOf(texture).Bind();
        return ReadBound(texture.Width, texture.Height);
    }

    public Texture Capture()
    {
        DrawFrame();
        Texture picture = ReadBound(Screen.Width, Screen.Height);
        foreach (ref Rgba pixel in picture.Pixels.AsSpan())
            pixel.A = byte.MaxValue;
        return picture;
    }

    public void ForgetScene()
    {
        ProcessMemory.TrimManaged();
        copies.ReleaseAll();
        binder.EndScene();
        painter.ForgetMaterials();
        if (software)
            RecycleFinishedJobs();
        ProcessMemory.TrimNative();
    }

    /// <summary>
    /// A software renderer's finished job keeps its textures, deleted or not, until its place in the queue is needed again.
    /// One long job, with empty ones lined up behind it, takes the places in turn. None of it is ever shown.
    /// The renderer makes at most 64 places, and once it has made them all each new job waits for the one before to be drawn,
    /// so that it could no longer draw one batch while it is given the next. Fewer are taken: more than a frame ever queues.
    /// </summary>
    void RecycleFinishedJobs()
    {
        const int Layers = 12, Places = 32;
        gl.Finish();
        Cover(framebuffer: 0);
        gl.Disable(EnableCap.DepthTest);
        var veil = new Material("smooth") { TwoSided = true, Blend = BlendMode.Alpha };
        binder.Bind(veil, veil, ShaderFeatures.None);
        for (int layer = 0; layer < Layers; layer++)
            copies.Draw(wholeScreen);
        gl.Scissor(0, 0, 1, 1);
        for (int place = 0; place < Places; place++)
        {
            gl.Flush();
            copies.Draw(wholeScreen);
        }
        gl.Finish();
    }

    void DrawCameras()
    {
        ShowHeldFrame();
        SortCameras();
        if (HidesScene)
            RehearseHidden();
        PaintOrPutOffPictures();

        if (Rendering.IsLowQuality)
            PaintAll(framebuffer: 0);
        else if (software)
            PaintSmoothed();
        else
            PaintMultisampled();
        cameras.Clear();
    }

    /// <summary>
    /// Paints the pictures of the cameras that draw into textures, or puts them off until the world has been handed over. A software
    /// renderer samples a copy of the picture that a camera drew in the frame before, copied out here while no work is queued, so that
    /// only a camera's first picture must be painted before the world that shows it.
    /// </summary>
    void PaintOrPutOffPictures()
    {
        bool putOff = software && !Rendering.IsLowQuality;
        foreach (Camera camera in cameras)
        {
            if (camera.Target is null)
                continue;
            if (putOff && !IsHidden(camera) && copies.SettlePicture(camera.Target))
                pictures.Add(camera);
            else
                Render(camera);
        }
        cameras.RemoveAll(static camera => camera.Target is not null);
    }

    void PaintPictures()
    {
        foreach (Camera camera in pictures)
            Render(camera);
        pictures.Clear();
    }

    void SortCameras()
    {
        for (int i = 0; i < Camera.All.Count; i++)
        {
            if (IsHidden(Camera.All[i]))
                continue;
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > Camera.All[i].Depth)
                place--;
            cameras.Insert(place, Camera.All[i]);
        }
    }

    /// <summary>So that the first picture after the loading screen takes no longer than any other.</summary>
    void RehearseHidden()
    {
        BindRehearsalStage();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Target is null && IsHidden(Camera.All[i]))
                painter.Rehearse(Camera.All[i]);
        }
    }

    /// <summary>A camera asked for a picture while the loading screen hides it has its picture's room made and its first picture readied.</summary>
    void Rehearse(Camera camera)
    {
        copies.ReadyPicture(camera.Target!);
        BindRehearsalStage();
        painter.Rehearse(camera);
    }

    void BindRehearsalStage()
    {
        copies.FramebufferOf(rehearsalStage).Bind();
        gl.Viewport(0, 0, 1, 1);
        gl.Scissor(0, 0, 1, 1);
    }

    /// <summary>A covered scene is only rehearsed, unless this frame draws it in full unseen.</summary>
    static bool HidesScene => Rendering.SceneCovered && !Rendering.SceneDrawnUnseen;

    static bool IsHidden(Camera camera) => HidesScene && camera.LayerMask != 0;

    void PaintAll(uint framebuffer)
    {
        Begin(framebuffer);
        PaintCameras(0, cameras.Count);
    }

    /// <summary>Only the cameras under the first overlay are smoothed, which keeps text sharp.</summary>
    void PaintSmoothed()
    {
        int worldCameras = cameras.FindIndex(static camera => camera.Overlay is not null) is var first and >= 0 ? first : cameras.Count;
        if (worldCameras == 0)
        {
            PaintPictures();
            PaintAll(framebuffer: 0);
            return;
        }
        (int width, int height) = WorldSize();
        Vector2 scale = new((float)width / Screen.Width, (float)height / Screen.Height);
        RenderTexture world = PictureOf(smoothing, width, height);
        Begin(copies.FramebufferOf(world).Handle, width, height);
        for (int i = 0; i < worldCameras; i++)
            painter.Paint(cameras[i], scale, CoverOf(i, worldCameras));
        PaintPictures();
        // The overlays are filled while the renderer's threads shade the world, which the smoothing must wait for.
        gl.Flush();
        ProcessMemory.CollectInSpareTimeIfDue();
        for (int i = worldCameras; i < cameras.Count; i++)
            painter.FillOverlay(cameras[i]);

        gl.Disable(EnableCap.DepthTest);
        Rect painted = Grow(PaintedArea(worldCameras, scale), SmoothingReach);
        if (scale != Vector2.One)
        {
            Cover(copies.FramebufferOf(PictureOf(scaling, width, height)).Handle, width, height);
            DrawPassOver(smoothing, painted, width, height);
            Cover(framebuffer: 0);
            scaling.Set("ScreenSize", new Vector2(Screen.Width, Screen.Height));
            Rect scaled = Grow(painted, 1);
            (Vector2 min, Vector2 max) = (scaled.Min / scale, scaled.Max / scale);
            DrawPassOver(scaling, Rect.FromEdges(min.X, min.Y, max.X, max.Y), Screen.Width, Screen.Height);
        }
        else
        {
            scaling.Texture = null;
            Cover(framebuffer: 0);
            DrawPassOver(smoothing, painted, width, height);
        }
        // The renderer's threads smooth the world while the overlay is prepared, which would otherwise find them idle.
        gl.Flush();
        PaintCameras(worldCameras, cameras.Count);
    }

    /// <summary>The picture that a pass reads, made anew at another size.</summary>
    static RenderTexture PictureOf(Material pass, int width, int height)
    {
        if (pass.Texture is not RenderTexture picture || (picture.Width, picture.Height) != (width, height))
            pass.Texture = picture = new RenderTexture(width, height);
        return picture;
    }

    /// <summary>The pixels of the picture that the world's cameras paint; the rest stays black.</summary>
    Rect PaintedArea(int worldCameras, Vector2 scale)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < worldCameras; i++)
        {
            Rect area = CameraPainter.PixelsOf(cameras[i].PixelRect, scale);
            min = Vector2.Min(min, area.Min);
            max = Vector2.Max(max, area.Max);
        }
        return Rect.FromEdges(min.X, min.Y, max.X, max.Y);
    }

    static Rect Grow(Rect area, float by) => Rect.FromEdges(area.X - by, area.Y - by, area.Max.X + by, area.Max.Y + by);

    /// <summary>
    /// Runs a pass over the part of the bound picture whose pixels it can tell from black, and clears the rest to black, which is what
    /// the pass makes of pixels that see only black: the cameras leave the panel's strip of the screen unpainted.
    /// </summary>
    void DrawPassOver(Material pass, Rect area, int width, int height)
    {
        Vector2 min = Vector2.Max(new Vector2(MathF.Floor(area.X), MathF.Floor(area.Y)), Vector2.Zero);
        Vector2 max = Vector2.Min(new Vector2(MathF.Ceiling(area.Max.X), MathF.Ceiling(area.Max.Y)), new Vector2(width, height));
        if (min != Vector2.Zero || max != new Vector2(width, height))
        {
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            if (max.X <= min.X || max.Y <= min.Y)
                return;
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        }
        if (pass == smoothing)
            DrawSmoothing(sharpened: width != Screen.Width || height != Screen.Height);
        else
            DrawWholeScreen(pass);
    }

    /// <summary>
    /// The first pass copies each pixel that no edge runs through, at the depth of the whole-screen triangle; the second, at that same
    /// depth, passes the test only where the first left the cleared depth, and so blends only the pixels along edges. A picture that is
    /// to be scaled up has its pixels away from edges sharpened in the first pass, for what the scaling softens.
    /// </summary>
    void DrawSmoothing(bool sharpened)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthRange(0, 1);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        Material copying = sharpened ? sharpEdgeFinding : edgeFinding;
        copying.Texture = smoothing.Texture;
        DrawWholeScreen(copying);
        binder.Bind(smoothing, smoothing, ShaderFeatures.None);
        gl.DepthFunc(DepthFunction.Less);
        copies.Draw(wholeScreen);
        gl.Disable(EnableCap.DepthTest);
    }

    void DrawWholeScreen(Material pass)
    {
        binder.Bind(pass, pass, ShaderFeatures.None);
        copies.Draw(wholeScreen);
    }

    /// <summary>OpenGL 3.3 resolves samples only into the very same format, which the window's need not be, so the picture goes by way of a twin.</summary>
    void PaintMultisampled()
    {
        (int width, int height) = App.Host.ScreenSize;
        if (multisampled?.Size != (width, height))
        {
            multisampled?.Dispose();
            resolved?.Dispose();
            multisampled = Framebuffer.OnStorage(gl, width, height, Samples);
            resolved = Framebuffer.OnStorage(gl, width, height, samples: 0);
        }
        PaintAll(multisampled!.Handle);
        Cover(framebuffer: 0);
        multisampled.CopyTo(resolved!.Handle);
        resolved.CopyTo(framebuffer: 0);
    }

    void PaintCameras(int from, int to)
    {
        for (int i = from; i < to; i++)
            painter.Paint(cameras[i], cover: CoverOf(i, to));
    }

    /// <summary>The first camera after this one, up to <paramref name="end"/>, that covers it: each of its solid pixels replaces what this one paints there.</summary>
    Camera? CoverOf(int index, int end)
    {
        Camera under = cameras[index];
        if (under.LayerMask == 0)
            return null;
        for (int i = index + 1; i < end; i++)
        {
            Camera over = cameras[i];
            if (over.Covers && over.LayerMask != 0 && over.ReplacementMaterial is null && over.Target == under.Target && over.PixelRect == under.PixelRect)
                return over;
        }
        return null;
    }

    /// <summary>
    /// A software renderer draws the world of a window larger than the default one with the default's number of pixels, or a few more,
    /// smooths it at that size, and scales it up with one read a pixel. Its time grows with the pixels, and the overlay, drawn afterwards,
    /// keeps its full sharpness. The world is thus never softer than in the default window. A window up to the default size is drawn whole.
    /// </summary>
    static (int Width, int Height) WorldSize()
    {
        const double DefaultPixels = GameWindow.DefaultWidth * GameWindow.DefaultHeight;
        // Less than a pixel, so that a side that comes out whole is not rounded up by the error of the square root.
        const double Rounding = 1e-3;
        double scale = Math.Sqrt(DefaultPixels / ((double)Screen.Width * Screen.Height));
        if (scale >= 1)
            return (Screen.Width, Screen.Height);
        int Side(int pixels) => Math.Min(pixels, (int)Math.Ceiling(pixels * scale - Rounding));
        return (Side(Screen.Width), Side(Screen.Height));
    }

    void Begin(uint framebuffer) => Begin(framebuffer, Screen.Width, Screen.Height);

    void Begin(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Scissor(0, 0, (uint)width, (uint)height);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void Cover(uint framebuffer) => Cover(framebuffer, Screen.Width, Screen.Height);

    void Cover(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Scissor(0, 0, (uint)width, (uint)height);
    }

    Texture ReadBound(int width, int height)
    {
        var picture = new Texture(width, height) { Wrap = TextureWrap.Clamp };
        fixed (Rgba* pixels = picture.Pixels)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return picture;
    }
}
