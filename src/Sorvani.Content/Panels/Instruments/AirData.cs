/*
 * Builds the speed and altitude read-outs of a panel, either as separate tiles or as three lines
 * under a compass. Speed and Altitude start from the shared Tile, hang a deviation read-out on it
 * and then turn it into a control. The round dials use the same two deviation methods, so a change
 * to their layout shows there too.
 */
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>Speed and altitude as plain numbers, for the panels without a flight display.</summary>
static class AirData
{
    public const float Width = 144, Height = 78;

    static readonly Gradient Deviation = new((0, Green), (0.5f, Amber), (1, Red));

    public static SingleControlManager Speed(SceneObject panel)
    {
        var tile = Tile<GUI_CurrentSpeed_Label>(panel, "Speed", "panel_speed", Parts.Unit("unit_kn"));
        SpeedDeviation(tile.Node("Deviation", 0, -26));
        return tile.Control<SingleControlManager_DeltaLabel>(Height);
    }

    public static SingleControlManager Altitude(SceneObject panel)
    {
        var tile = Tile<GUI_CurrentAltidute_Label>(panel, "Altitude", "panel_altitude", Parts.Unit("unit_ft"));
        // Stands 38 to the left to make room for the vertical speed. Its backing then spans -69 to
        // -7, inside the tile's half width of 72.
        AltitudeDeviation(tile.Node("Deviation", -38, -26));
        tile.Reading<GUI_CurrentVerticalSpeed_Label>(46, -26, 11, Cyan, Pivot.Right);
        tile.Legend("V/S", 67, -26, 9, Faint, Pivot.Right);
        return tile.Control<SingleControlManager_DeltaLabel>(Height);
    }

    /// <summary>The compass over one line each for speed, altitude and vertical speed.</summary>
    public static SingleControlManager WithCompass(SceneObject panel)
    {
        var control = panel.Group("AirData", new Vector2(CompassRose.Size, Mounting.Tall), plate: false);
        var group = control.Object;
        CompassRose.Radar(group, "Compass").Transform.LocalPosition = new Vector3(0, 42, 0);
        // The compass above spans -28 to 112 and this window -112 to -34, which leaves a gap of 6
        // between them.
        group.Figure("Window").Window(new Vector2(0, -73), new Vector2(CompassRose.Size, 78));
        Line<GUI_CurrentSpeed_Label>(group, "SPD", -50);
        Line<GUI_CurrentAltidute_Label>(group, "ALT", -73);
        Line<GUI_CurrentVerticalSpeed_Label>(group, "V/S", -96);
        return control;
    }

    public static void SpeedDeviation(SceneObject owner) =>
        Deviates(owner, new GUI_ILS_DeltaLabel_Speed { tollerance = 10, limitDelta = 40 });

    public static void AltitudeDeviation(SceneObject owner) =>
        Deviates(owner, new GUI_ILS_DeltaLabel_Alt { tollerance = 30, limitDelta = 200 });

    static void Deviates(SceneObject owner, GUI_ILS_DeltaLabel readout)
    {
        var value = owner.Legend("", -13, 0, 12, Ink, Pivot.Left).Named("DeltaValue");
        value.Depth = 1;
        // The backing is a child of the number, so its 13 cancels the number's -13: it spans -31
        // to 31 about the owner and reaches behind the arrowheads at -22 too.
        value.Object.Block("Backing", 13, 0, new Vector2(62, 17), Glass with { A = 0.8f }).Depth = -1;
        owner.Figure("up").Arrowhead(new Vector2(-22, 5), 0, 10, 12, Color.White);
        owner.Figure("down").Arrowhead(new Vector2(-22, -5), 180, 10, 12, Color.White);
        readout.colorizing = Deviation;
        owner.Add(readout);
    }

    static SceneObject Tile<T>(SceneObject panel, string name, string caption, string unit) where T : Component, new()
    {
        var tile = panel.Node(name);
        tile.Plate(new Vector2(Width, Height));
        tile.Caption(caption, 0, 26, Width - 16);
        // The number ends at 38 and the unit starts at 44, so the gap stays the same however many
        // digits there are.
        tile.Reading<T>(38, -1, 29, Ink, Pivot.Right).Named("Value");
        tile.Legend(unit, 44, -7, 11, Faint, Pivot.Left);
        return tile;
    }

    static void Line<T>(SceneObject group, string legend, float y) where T : Component, new()
    {
        group.Legend(legend, -60, y, 11, Faint, Pivot.Left);
        group.Reading<T>(60, y, 17, Ink, Pivot.Right);
    }
}
