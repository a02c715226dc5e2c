using System.Diagnostics;
using SDL;
using Sorvani.Desktop.Devices;
using Sorvani.Desktop.Drawing;
using static SDL.SDL3;

namespace Sorvani.Desktop;

/// <summary>The machine cannot show the game. The message is one line for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>The desktop host: a window with its renderer, sound output and input devices.</summary>
public sealed unsafe class GameWindow : IHost, IDisposable
{
    public const int DefaultWidth = 1280, DefaultHeight = 720;

    const int SmallestWidth = 640, SmallestHeight = 480;
    const int FastestFrameRate = 60;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly Renderer renderer;
    readonly Controllers controllers = new();
    readonly Speaker? speaker;
    (int Width, int Height)? requestedResolution;
    int? verticalSync;
    bool frameHeld;

    /// <exception cref="NoDisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width = DefaultWidth, int height = DefaultHeight, bool hidden = false)
    {
        ProcessMemory.ShareNativeHeaps();
        if (!StartVideo())
            throw new NoDisplayException("Sorvani needs a desktop to open its window on, and found no display.");
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

        RequestOpenGL();
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow("Sorvani", width, height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new NoDisplayException($"Sorvani needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(window, Math.Min(width, SmallestWidth), Math.Min(height, SmallestHeight));

        renderer = new Renderer(Silk.NET.OpenGL.GL.GetApi(name => SDL_GL_GetProcAddress(name))) { ShowHeldFrame = ShowHeldFrame };
        speaker = hidden ? null : Speaker.Open();
        MeasureScreen();
        BecomeHost();
    }

    public (int Width, int Height) ScreenSize { get; private set; }

    public float Dpi => 96 * SDL_GetWindowDisplayScale(window);

    public bool IsFullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    public IReadOnlyList<(int Width, int Height)> Resolutions
    {
        get
        {
            int count;
            SDL_DisplayMode** modes = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(window), &count);
            SortedSet<(int, int)> sizes = count > 0 ? [] : [ScreenSize];
            for (int i = 0; i < count; i++)
                sizes.Add((modes[i]->w, modes[i]->h));
            SDL_free(modes);
            return [.. sizes];
        }
    }

    bool IsMinimized => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>A window of the default size, enlarged as far as it fits where a high-DPI desktop counts in pixels, as Windows and X11 do.</summary>
    public static GameWindow AtDisplayScale()
    {
        const float MostOfTheDesktop = 0.9f;
        var opened = new GameWindow();
        SDL_Rect desktop = default;
        SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(opened.window), &desktop);
        float room = MostOfTheDesktop * MathF.Min((float)desktop.w / DefaultWidth, (float)desktop.h / DefaultHeight);
        float scale = MathF.Min(SDL_GetWindowDisplayScale(opened.window) / SDL_GetWindowPixelDensity(opened.window), room);
        if (scale > 1)
        {
            (int width, int height) = (Scalar.RoundToInt(DefaultWidth * scale), Scalar.RoundToInt(DefaultHeight * scale));
            SDL_SetWindowPosition(opened.window, desktop.x + (desktop.w - width) / 2, desktop.y + (desktop.h - height) / 2);
            opened.Resize(width, height);
        }
        return opened;
    }

    /// <summary>Refuses a window that no display is large enough to show. Where there is no display, the window itself says so later.</summary>
    /// <exception cref="ArgumentException">The message is one line for the player.</exception>
    public static void CheckFitsADisplay(int width, int height)
    {
        if (!StartVideo())
            return;
        int count;
        SDL_DisplayID* displays = SDL_GetDisplays(&count);
        var sizes = new List<(int Width, int Height)>();
        for (int i = 0; i < count; i++)
        {
            SDL_Rect bounds = default;
            if (SDL_GetDisplayBounds(displays[i], &bounds))
                sizes.Add((bounds.w, bounds.h));
        }
        SDL_free(displays);
        if (sizes.Count == 0 || sizes.Exists(size => width <= size.Width && height <= size.Height))
            return;
        (int widest, int highest) = sizes.MaxBy(size => (long)size.Width * size.Height);
        throw new ArgumentException($"--window {width}x{height} is larger than the largest display, {widest}x{highest}.");
    }

    /// <summary>False where there is no display to show a window on.</summary>
    static bool StartVideo()
    {
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        AskForX11WithoutWayland();
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");
    }

    /// <summary>Connects the platform to this window. The constructor does so; call it again after the platform's state was reset.</summary>
    public void BecomeHost()
    {
        App.Host = this;
        Rendering.Device = renderer;
        Mixer.Enabled = speaker is not null;
    }

    /// <summary>Runs the game until it quits or the window is closed.</summary>
    public void Run()
    {
        var clock = Stopwatch.StartNew();
        double lastFrame = 0, nextFrame = 0;
        while (!App.IsQuitting)
        {
            PumpEvents();
            double now = clock.Elapsed.TotalSeconds;
            App.IsPaused = IsMinimized && !App.RunsInBackground;
            speaker?.Hold(App.IsPaused);
            if (!App.IsPaused)
                Stage.Tick((float)(now - lastFrame));
            lastFrame = now;
            Present();

            int rate = App.TargetFrameRate > 0 ? Math.Min(App.TargetFrameRate, FastestFrameRate) : FastestFrameRate;
            nextFrame = Math.Max(nextFrame + 1.0 / rate, now);
            if (nextFrame - clock.Elapsed.TotalSeconds is var spare and > 0)
            {
                ShowHeldFrame();
                SDL_DelayPrecise((ulong)(spare * 1e9));
            }
        }
    }

    /// <summary>Hands the window's and the devices' events to the platform, for the next frame, which is taken to end now.</summary>
    public void PumpEvents()
    {
        SDL_Event happening;
        ulong now = SDL_GetTicksNS();
        while (SDL_PollEvent(&happening))
        {
            if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
                App.Quit();
            else if (happening.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED)
                App.ReportFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
            else if (IsFullScreenShortcut(happening))
                ToggleFullScreen();
            else if (!controllers.Handle(happening))
                KeysAndPointer.Handle(happening, SDL_GetWindowPixelDensity(window), now);
        }
        controllers.Update();
        FollowTextField();
        MeasureScreen();
    }

    /// <summary>Draws the frame, shows it, and passes the sounds' changes on.</summary>
    public void Present()
    {
        Mixer.Update();
        if (verticalSync != App.VerticalSyncCount)
            SDL_GL_SetSwapInterval(App.VerticalSyncCount);
        verticalSync = App.VerticalSyncCount;
        if (IsMinimized)
            return;
        renderer.DrawFrame();
        frameHeld = !Rendering.HoldsPicture;
        if (!renderer.ShowsLate)
            ShowHeldFrame();
    }

    void ShowHeldFrame()
    {
        if (frameHeld)
            SDL_GL_SwapWindow(window);
        frameHeld = false;
    }

    /// <summary>The draw calls and triangles of the frame last shown.</summary>
    public FrameWork LastFrameWork => renderer.LastFrame;

    /// <summary>Shows a frame of this workload drawn as simply as possible: the renderer's own limit for it.</summary>
    public void PresentBare(FrameWork work)
    {
        renderer.DrawBare(work);
        frameHeld = true;
        ShowHeldFrame();
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
        PumpEvents();
    }

    public void RequestResolution(int width, int height)
    {
        requestedResolution = (width, height);
        if (IsFullScreen)
            ChooseFullScreenMode();
    }

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Dispose()
    {
        Rendering.Device = null;
        App.Host = new HeadlessHost { ScreenSize = ScreenSize };
        speaker?.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// Where no Wayland compositor is named, looking for one only costs a complaint on the terminal from its client library,
    /// which lands next to our one line when there is no display. A driver named in the environment still holds.
    /// </summary>
    static void AskForX11WithoutWayland()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    static void RequestOpenGL()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    static bool IsFullScreenShortcut(in SDL_Event happening) =>
        happening.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && !happening.key.repeat
        && happening.key.key == SDL_Keycode.SDLK_RETURN && (happening.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;

    void ToggleFullScreen()
    {
        ChooseFullScreenMode();
        SDL_SetWindowFullscreen(window, !IsFullScreen);
    }

    /// <summary>Without a request, or one that the display cannot meet, full screen keeps the desktop's resolution.</summary>
    void ChooseFullScreenMode()
    {
        SDL_DisplayMode mode;
        bool found = requestedResolution is var (width, height)
            && SDL_GetClosestFullscreenDisplayMode(SDL_GetDisplayForWindow(window), width, height, 0, true, &mode);
        SDL_SetWindowFullscreenMode(window, found ? &mode : null);
    }

    /// <summary>Text is asked for only while a field takes it: an input method for Chinese would otherwise swallow the keys that fly.</summary>
    void FollowTextField()
    {
        if (WidgetInput.IsTyping != SDL_TextInputActive(window))
            _ = WidgetInput.IsTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    void MeasureScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        ScreenSize = (Math.Max(width, 1), Math.Max(height, 1));
    }
}
