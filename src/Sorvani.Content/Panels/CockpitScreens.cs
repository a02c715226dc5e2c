/*
 * Registers, for each known aircraft, a template that builds three cockpit screens: flight,
 * navigation and engines. Display makes one of them: a camera with a texture of its own, and a
 * node of instruments that one of the drawing methods fills. Both start switched off and go as a
 * pair to GUI_CockpitScreens. The drawing methods reuse the builders of the control panels'
 * displays and gauges.
 */
using Tank = Sorvani.Aircrafts.FuelManager.TankPosition;
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>The live screens of the 3D cockpit, each drawn into a square texture that the cockpit model finds by name.</summary>
public sealed class CockpitScreens : IContentSet
{
    const float Size = PrimaryDisplay.Width;

    /// <summary>Not much more than a screen covers of the window, since a texture shrunk further shimmers.</summary>
    static int Pixels => Math.Clamp(Screen.Height / 3, 256, 768);

    public void Register()
    {
        foreach (var id in AircraftsData.Aircraft.Keys)
            Resources.RegisterTemplate($"aircrafts/{id}_CockpitInstrument", Build);
    }

    static void Build(SceneObject root) => root.Add(new GUI_CockpitScreens
    {
        screens = [Display(root, "PFD", Flight), Display(root, "ND", Navigation), Display(root, "ENGINES", Engines)],
    });

    /// <summary>
    /// Pixels follows the window as the screen is built: a height of 1080 gives a texture of 360,
    /// one of 600 is raised to 256 and one of 2700 held to 768.
    /// </summary>
    static (Camera, SceneObject) Display(SceneObject root, string name, Action<SceneObject> draw)
    {
        var screen = root.Node(name);

        // The picture is cropped to the glass: the cockpit model has bezels of its own.
        var camera = WidgetRoot.AddTo(screen, target: new RenderTexture(Pixels, Pixels),
            height: DisplayUnit.GlassSize(new Vector2(Size)).Y).Camera;
        (camera.Background, camera.Enabled) = (Glass, false);
        camera.Object.Add(new DisplayIdentifier { DisplayName = name });
        var instruments = screen.Node("Instruments").SetActive(false);
        draw(instruments);
        return (camera, instruments);
    }

    static void Flight(SceneObject face)
    {
        const float RoseY = -196, Radius = 128;
        // The shift puts the top of the display, Mounting.Tall high, at the top of the square, and
        // leaves the room below it for the rose.
        var display = PrimaryDisplay.Build(face.Node("Upper", 0, (Size - Mounting.Tall) / 2), "").Object;
        display.Child("Background").SetActive(false);

        // The panel's own display does the chiming.
        var ils = display.GetInChildren<GUI_PFD_ILS>(includeInactive: true)!;
        // The instruments are still switched off while they are drawn, which is why the lookup
        // above includes inactive objects.
        ils.IlsOnClip = ils.IlsOffClip = null;

        var rose = face.Figure("Rose", PrimaryDisplay.AttitudeX, RoseY).Disc(Vector2.Zero, Radius, Face)
            .Arrowhead(new Vector2(0, Radius), 180, 9, 12, Amber).Object;
        CompassRose.Card(rose, Radius, 14, 5);
        rose.Figure("Needle").Line(Vector2.Zero, new Vector2(0, 84), 4, Magenta).Arrowhead(new Vector2(0, 100), 0, 18, 16, Magenta)
            .Object.Add<GUI_Compass_Target>();
    }

    static void Navigation(SceneObject face) => NavigationDisplay.Build(face, new Vector2(Size));

    static void Engines(SceneObject face)
    {
        var fit = PanelFit.OfFlight;
        // The pitch shrinks when the engines would not fit in Size less 8 a side, and the pressure
        // gauge's radius shrinks with it once half the pitch less 7 drops under 42.
        var pitch = MathF.Min(130, (Size - 16) / fit.Engines);
        for (var engine = 0; engine < fit.Engines; engine++)
        {
            // With two engines and a pitch of 130 the columns stand at -65 and 65. The 2f matters:
            // whole-number division would put them at 0 and 130.
            var x = (engine - (fit.Engines - 1) / 2f) * pitch;
            Gauges.EnginePressure(face.Node("Pressure", x, 112), engine, MathF.Min(42, pitch / 2 - 7), fit.HasDials);
            Gauges.EngineTemperature(face.Node("Temperature", x, 22), engine, 28, fit.HasDials);
        }
        face.Figure("Rule").Line(new Vector2(-155, -26), new Vector2(155, -26), 1.2f, Rim);
        face.Legend("FUEL", 0, -44, 14, Cyan);
        Gauges.FuelQuantity(face.Node("Left", -82, -106), Tank.Left, 52, fit.HasDials);
        Gauges.FuelQuantity(face.Node("Right", 82, -106), Tank.Right, 52, fit.HasDials);
    }
}
