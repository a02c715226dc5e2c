/*
 * Builds the head-up display: a clipped pitch ladder and heading scale, fixed marks, number
 * read-outs, a bank pointer and a flight-path marker. Build puts them all under one Symbols
 * object, which starts inactive, while GUI_HUD_View sits on its parent. The ladder and the heading
 * scale take their spacing from constants of the components that go with them. The final passes
 * over the shapes and labels come last because they restyle only what already exists.
 */
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>The head-up display of the view without a cockpit. Its ladder and its flight-path marker lie on the scenery.</summary>
static class HeadUpDisplay
{
    static readonly Color Phosphor = Color.Hex(0x4DFF7C), Edge = Color.Hex(0x00240C, 0.5f);

    public static void Build(SceneObject parent)
    {
        var owner = parent.Node("HUD");
        var hud = owner.Node("Symbols").SetActive(false);
        owner.Add<GUI_HUD_View>();
        // The window is centred at -10 and its inner node at 10, so the ladder's zero falls on the
        // middle of the display while the window itself spans -160 to 140.
        PitchLadder(FadingWindow(hud, "Pitch", 0, -10, new Vector2(420, 300)).Node("Centre", 0, 10));
        HeadingScale(FadingWindow(hud, "Heading", 0, 164, new Vector2(360, 64)));

        hud.Block("SpeedShade", -250, 0, new Vector2(76, 30), Edge);
        hud.Block("AltitudeShade", 256, 0, new Vector2(88, 30), Edge);
        var marks = hud.Figure("Marks")
            .Polyline([new(-22, 0), new(-10, 0), new(-5, -7), new(0, 0), new(5, -7), new(10, 0), new(22, 0)], 1.6f, Phosphor)
            .Arrowhead(new Vector2(0, 146), 0, 8, 10, Phosphor)
            .Outline(new Vector2(-250, 0), new Vector2(76, 30), 2, Phosphor, 1.5f)
            .Outline(new Vector2(256, 0), new Vector2(88, 30), 2, Phosphor, 1.5f);
        PrimaryDisplay.BankScale(marks, 122, Phosphor);
        // The tip at 120 stays 2 below the bank scale's radius of 122, so the two need to be
        // changed together.
        hud.Figure("Bank").Arrowhead(new Vector2(0, 120), 0, 9, 11, Phosphor).Object.Add<GUI_HUD_Bank>();
        hud.Reading<GUI_CurrentSpeed_Label>(-250, 0, 20, Phosphor);
        hud.Reading<GUI_CurrentAltidute_Label>(256, 0, 20, Phosphor);
        hud.Reading<GUI_CurrentVerticalSpeed_Label>(296, -30, 16, Phosphor, Pivot.Right);
        hud.Figure("FlightPath").Ring(Vector2.Zero, 7, 1.8f, Phosphor).Tick(0, 7, 14, 1.8f, Phosphor).Tick(90, 7, 20, 1.8f, Phosphor)
            .Tick(270, 7, 20, 1.8f, Phosphor).Object.Add<hudfpm>();

        // Green on a sunlit cloud needs a dark edge.
        foreach (var shape in hud.GetAllInChildren<Shape>(includeInactive: true))
            shape.Halo = Edge;
        // Inactive objects must be included, because Symbols is still switched off here and its
        // labels would otherwise be passed over.
        foreach (var label in hud.GetAllInChildren<Label>(includeInactive: true))
            (label.Font, label.Shadow) = (Font.InstrumentBold, Glass);
    }

    /// <summary>A window whose numbers fade before its edges cut them.</summary>
    static SceneObject FadingWindow(SceneObject hud, string name, float x, float y, Vector2 size)
    {
        var window = hud.Clipped(name, x, y, size);
        window.Add<GUI_ClipEdgeFade>();
        return window;
    }

    static void PitchLadder(SceneObject window)
    {
        const float Gap = 36, Reach = 84;
        var ladder = PrimaryDisplay.Ladder(window, null, GUI_HUD_View.UnitsPerDegree, 0);
        var rungs = ladder.Figure("Rungs");
        foreach (var side in (int[])[-1, 1])
        {
            rungs.Line(new Vector2(side * Gap, 0), new Vector2(side * 200, 0), 1.8f, Phosphor);
            // Steps by 5 degrees but jumps from -5 to 5, since the long horizon line already marks
            // zero.
            for (var pitch = -30; pitch <= 30; pitch += pitch == -5 ? 10 : 5)
            {
                var y = pitch * GUI_HUD_View.UnitsPerDegree;
                // The short end stroke points to the horizon: down from a rung above it, up from
                // one below.
                rungs.Polyline([new(side * Gap, y), new(side * Reach, y), new(side * Reach, y - 6 * Math.Sign(pitch))], 1.7f, Phosphor);
                ladder.Legend(pitch.ToString(), side * (Reach + 16), y, 14, Phosphor);
            }
        }
    }

    static void HeadingScale(SceneObject window)
    {
        var scale = window.Figure("Scale");
        // Runs 10 degrees past both ends so that the scale goes on across north.
        for (var degrees = -10; degrees <= 370; degrees += 5)
        {
            var x = degrees * GUI_HUD_Compass.UnitsPerDegree;
            scale.Line(new Vector2(x, -16), new Vector2(x, -8), 1.4f, Phosphor);
            // Adding 360 first keeps the remainder positive: -10 becomes 350, while 360 becomes
            // 000 and 370 becomes 010.
            scale.Object.Legend(((degrees + 360) % 360).ToString("000"), x, 5, 16, Phosphor);
        }
        scale.Object.Add<GUI_HUD_Compass>();
    }
}
