using System.Runtime.CompilerServices;
using Sorvani.Content.Scenes;
using Sorvani.Desktop;

namespace Sorvani.Pilot;

/// <summary>
/// A fresh process state on a clock stepped by hand, with a pinned seed and calendar. A test class derives from it.
/// An exception in any callback is thrown again from the frame in which it happened.
/// </summary>
public class Harness : IDisposable
{
    public const float FrameTime = 1f / 60;

    static readonly DateTime calendarStart = new(2024, 6, 21, 12, 0, 0, DateTimeKind.Utc);

    readonly List<string> exceptions = [];

    public Harness() => Restart();

    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>Every line logged as an error so far.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Every line logged as a warning so far.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>Runs after every frame.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Null until <see cref="OpenWindow"/>.</summary>
    public GameWindow? Window { get; private set; }

    /// <summary>With a window: shows every frame, where otherwise only snapshots are drawn.</summary>
    public bool ShowsEveryFrame { get; set; }

    /// <summary>Moves the game into a real window, which needs a display. The clock is still stepped by hand.</summary>
    public void OpenWindow(int width = GameWindow.DefaultWidth, int height = GameWindow.DefaultHeight) => Window = new GameWindow(width, height);

    /// <summary>Draws the window's picture and saves it as a PNG, or as a JPEG when the name ends in .jpg.</summary>
    public void Snapshot(string file)
    {
        Rendering.Device!.Capture().Save(file);
        ThrowIfFaulted();
    }

    /// <summary>Ends the game and starts from a new process's state. With a data folder, settings are loaded from it and saved to it.</summary>
    public void Restart(string? dataFolder = null)
    {
        if (Host is not null)
            Stage.Shutdown();
        UserFiles.Close();
        ProcessState.Reset();
        App.Host = Host = new HeadlessHost();
        Window?.BecomeHost();
        Log.Sink = Record;
        Clock.CalendarStart = calendarStart;
        Dice.Pin(1);
        if (dataFolder is not null)
            UserFiles.Open(dataFolder);
    }

    /// <summary>Starts the game as the desktop program does, in English unless told otherwise, and runs its first frame.</summary>
    public void Launch(string? play = null, string? aircraft = null, int seed = 1, string language = "english")
    {
        Launcher.Start(new LaunchOptions { Play = play, Aircraft = aircraft, Seed = seed, Language = language });
        Frame();
    }

    public void Frame(float seconds = FrameTime)
    {
        if (ShowsEveryFrame)
            Window?.PumpEvents();
        Stage.Tick(seconds);
        if (ShowsEveryFrame)
            Window?.Present();
        else if (Window is not null)
            Stage.Draw(static () => { });
        AfterFrame?.Invoke();
        ThrowIfFaulted();
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Frame();
    }

    /// <summary>Runs frames for this many real seconds.</summary>
    public void Run(float seconds) => Frames(Scalar.RoundToInt(seconds / FrameTime));

    /// <summary>Runs frames until the condition holds, and throws when it has not after this many real seconds.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int left = Scalar.RoundToInt(seconds / FrameTime); !condition(); left--)
        {
            if (left <= 0)
                throw new TimeoutException($"Still false after {seconds} s: {what}");
            Frame();
        }
    }

    public void Press(Key key)
    {
        InputQueue.Tap(key);
        Frames(3);
    }

    /// <summary>Holds a key for this many real seconds.</summary>
    public void Hold(Key key, float seconds)
    {
        InputQueue.SetKey(key, true);
        Run(seconds);
        InputQueue.SetKey(key, false);
        Frame();
    }

    /// <summary>Holds a key until the condition holds. The release is seen in the next frame.</summary>
    public void HoldUntil(Key key, Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        InputQueue.SetKey(key, true);
        RunUntil(condition, seconds, what);
        InputQueue.SetKey(key, false);
    }

    /// <summary>Presses the mouse button at the first pixel, moves through the others and lets go.</summary>
    public void DragThrough(params Vector2[] path)
    {
        InputQueue.MoveMouse(path[0]);
        InputQueue.SetMouseButton(MouseButton.Left, true);
        foreach (Vector2 point in path)
        {
            InputQueue.MoveMouse(point);
            Frames(2);
        }
        InputQueue.SetMouseButton(MouseButton.Left, false);
        Frames(2);
    }

    /// <summary>Clicks at a pixel, counted from the bottom left.</summary>
    public void Click(Vector2 position)
    {
        InputQueue.Click(position);
        Frames(3);
    }

    public virtual void Dispose()
    {
        Stage.Shutdown();
        UserFiles.Close();
        Window?.Dispose();
        GC.SuppressFinalize(this);
        ThrowIfFaulted();
    }

    void Record(LogLevel level, string text)
    {
        if (level == LogLevel.Exception)
            exceptions.Add(text);
        else if (level == LogLevel.Error)
            Errors.Add(text);
        else if (level == LogLevel.Warning)
            Warnings.Add(text);
    }

    void ThrowIfFaulted()
    {
        if (exceptions.Count == 0)
            return;
        string first = exceptions[0];
        exceptions.Clear();
        throw new InvalidOperationException("A callback threw: " + first);
    }
}
