using System.Runtime.InteropServices;
using SkiaSharp;
using Sorvani.Content.Scenes;
using Sorvani.Desktop;

namespace Sorvani.Bake.Pictures;

/// <summary>Where the camera stands, seen from the aircraft, and where in the picture the aircraft appears.</summary>
/// <param name="Bearing">Degrees clockwise from the nose: 180 looks from behind.</param>
/// <param name="Elevation">Degrees above the aircraft.</param>
/// <param name="Distance">In distances of the chase camera.</param>
/// <param name="X">Shares of the picture from its bottom left corner.</param>
record Viewpoint(float Bearing, float Elevation, float Distance, float X = 0.5f, float Y = 0.5f, float FieldOfView = 34);

/// <summary>Runs the game in a hidden window and takes pictures of its flights without the interface.</summary>
sealed class Photographer : IDisposable
{
    const float FrameTime = 1f / 60;
    const int LongestLoad = 3600;

    readonly GameWindow window;

    public Photographer()
    {
        window = new GameWindow(hidden: true);
        Clock.CalendarStart = new DateTime(2024, 6, 21, 12, 0, 0, DateTimeKind.Utc);
        SettingsStore.SetText(QualitySet.DetailLevelKey, QualitySet.Full);
        Launcher.Start(new LaunchOptions { Seed = 1, Play = "land:LIPX" });
        Run(0.1f);
    }

    /// <summary>The width of the pictures, which are 16:9. They are drawn twice as large, to smooth their edges.</summary>
    public int Width
    {
        get;
        set
        {
            field = value;
            window.Resize(2 * value, 2 * value * 9 / 16);

            // The window's buffer takes the new size only once it has been shown.
            window.Present();
            window.Present();
        }
    }

    /// <summary>Starts the current play and lets it fly by itself for a moment.</summary>
    public void Fly(float seconds = 2)
    {
        Dice.Pin(1);
        Clock.Scale = 1;
        Stage.LoadScene(GameScenes.Flight);
        Stage.Tick(FrameTime);
        for (var frame = 0; !Level.ActiveLevel!.Started; frame++)
        {
            if (frame > LongestLoad)
                throw new TimeoutException("The flight never started.");
            Stage.Tick(FrameTime);
        }
        Run(seconds);
    }

    public void Shoot(Viewpoint viewpoint, string file, float bank = 0, bool showAircraft = true)
    {
        var level = Level.ActiveLevel!;
        Stage.FindAll<WidgetRoot>().ForEach(root => root.Camera.Enabled = root.Camera.Target != null);
        level.SwitchToView(Level.ChaseView);
        level.ChaseCamera.Enabled = level.touchCamera.Enabled = false;

        // Rain and clouds gather round the camera, so it needs a few frames in its place.
        for (var frame = 0; frame < 45; frame++)
        {
            Aim(level, viewpoint);
            Run(FrameTime);
        }

        level.ActiveAircraft.Transform.Interpolated = level.CameraGroup.Transform.Interpolated = false;
        level.ActiveAircraft.Transform.Turn(0, 0, -bank);
        Aim(level, viewpoint);
        level.ActiveAircraft.goModel.SetActive(showAircraft);
        Save(Rendering.Device!.Capture(), file, Width);
    }

    /// <summary>The strip of one control panel, which takes a share of the screen's height.</summary>
    public void ShootPanel(int panel, float share, string file)
    {
        Level.ActiveLevel!.CurrentPanelIndex = panel;
        Run(1);
        Save(Rendering.Device!.Capture(), file, Width, share);
    }

    public void Dispose()
    {
        Stage.Shutdown();
        window.Dispose();
    }

    static void Run(float seconds)
    {
        for (var frame = 0; frame < seconds / FrameTime; frame++)
        {
            Stage.Tick(FrameTime);
            Stage.Draw(static () => { });
        }
    }

    static void Aim(Level level, Viewpoint viewpoint)
    {
        var aircraft = level.ActiveAircraft;
        var toCamera = Quaternion.FromAngles(-viewpoint.Elevation, aircraft.Transform.Angles.Y + viewpoint.Bearing, 0) * Vector3.Forward;
        level.resetCameraRect();
        level.SetOutsideFieldOfView(viewpoint.FieldOfView);
        var offCentre = (new Vector2(viewpoint.X, viewpoint.Y) * 2 - Vector2.One) * level.MainCameraComponent.HalfExtent;
        var angles = Quaternion.Looking(-toCamera).Angles;
        level.CameraGroup.Transform.Place(
            aircraft.Transform.Position + toCamera * viewpoint.Distance * aircraft.CameraDistance,
            Quaternion.FromAngles(angles.X + MathF.Atan(offCentre.Y) * Scalar.ToDegrees, angles.Y - MathF.Atan(offCentre.X) * Scalar.ToDegrees, 0));
        level.MainCamera.Transform.Place(level.CameraGroup.Transform.Position, level.CameraGroup.Transform.Rotation);
    }

    /// <summary>Keeps a share of the height, from the bottom.</summary>
    static void Save(Texture picture, string file, int width, float share = 1)
    {
        var bytes = MemoryMarshal.AsBytes(picture.Pixels.AsSpan());
        using var large = SKImage.FromPixelCopy(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), bytes);
        var height = width * picture.Height / picture.Width;
        var kept = (int)(share * height);
        var small = Texture.Paint(width, kept, canvas =>
        {
            // The captured rows start at the bottom.
            canvas.Scale(1, -1, 0, kept / 2f);
            canvas.DrawImage(large, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });
        small.Save(file);
    }
}
