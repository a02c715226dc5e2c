/*
 * Builds the scene objects of a flight display once and leaves later movement to the GUI_
 * components it attaches. Build makes the display unit, gives the pitch picture a clipped layer of
 * its own, then passes one unclipped group to the helpers for marks, ILS, tapes, climb scale and
 * status row. The helpers keep no state between calls and place parts in layout units from their
 * parent's middle. Ladder and BankScale draw only what their arguments describe, so other displays
 * can use them too.
 */
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>The primary flight display: attitude between the speed and altitude tapes, with the ILS around it.</summary>
static class PrimaryDisplay
{
    /// <summary>
    /// The attitude sits left of the middle because two columns, altitude tape and climb scale,
    /// stand on its right. The columns reach from -161 to 163, inside the 170 on either side that
    /// Width allows.
    /// </summary>
    public const float Width = 340, AttitudeX = -12;

    /// <summary>
    /// The 160-unit window therefore shows about 38 degrees of pitch, 19 above the middle and 19
    /// below.
    /// </summary>
    const float UnitsPerDegree = 4.2f;
    const float SpeedX = -134, AltitudeX = 110, ClimbX = 154;
    /// <summary>
    /// The rows at 94 and -94 lie between the tapes' ends at 80 and the display's edge at 112, half
    /// of Mounting.Tall.
    /// </summary>
    const float TapeHeight = 160, TopRow = 94, BottomRow = -94;

    static readonly Vector2 Attitude = new(172, TapeHeight);
    static readonly Color TapeGrey = Color.Hex(0x2E3642);

    /// <summary>
    /// Positions are fractions of 180 degrees of pitch, so 0.5 is the horizon, and 0.36 and 0.64
    /// lie about 25 degrees below and above it. The step from brown to blue spans 0.001, about one
    /// of the texture's 1024 rows, which keeps the edge sharp.
    /// </summary>
    static readonly Gradient Horizon = new(
        (0.36f, Color.Hex(0x52300F)), (0.4995f, Color.Hex(0x96602A)), (0.5005f, Color.Hex(0x3C9BF0)), (0.64f, Color.Hex(0x1257C4)));

    public static readonly Texture SkyAndGround = Texture.Generate(1, 1024, (_, y) => Horizon.At(y));
    /// <summary>
    /// Opaque at both ends and clear between, so copies laid end to end show one mark at each
    /// joint.
    /// </summary>
    static readonly Texture Ticks = Texture.Generate(1, 32, (_, y) => Color.White with { A = y is < 0.05f or > 0.95f ? 1 : 0 });

    /// <summary><paramref name="prefix"/> tells the parts from those of a navigation display on the same panel.</summary>
    public static SingleControlManager Build(SceneObject parent, string prefix)
    {
        var control = DisplayUnit.Build(parent, $"00_{prefix}LCD_Panel", new Vector2(Width, Mounting.Tall));
        AttitudeBall(DisplayUnit.ClippedLayer(control.Object, $"01_{prefix}HorizontalDisplay", AttitudeX, 0, Attitude));
        // Without a plate the group still gets a background figure of this size, but no face is
        // drawn across the horizon.
        var info = control.Object.Group(prefix == "" ? "01_MaskAndInfo" : $"02_{prefix}MaskAndInfo", new Vector2(Width, Mounting.Tall),
            plate: false).Object;
        FixedMarks(info.Node("Marks", AttitudeX));
        Ils(info.Node("ILS", AttitudeX));
        SpeedTape(info);
        AltitudeTape(info);
        ClimbScale(info);
        StatusRow(info);
        return control;
    }

    /// <summary>A horizon picture with its ladder. Without a texture only the ladder shows.</summary>
    public static SceneObject Ladder(SceneObject parent, Texture? texture, float unitsPerDegree, float width)
    {
        // The picture is exactly 180 degrees tall and centred on the horizon. Callers must place
        // rungs on the returned ladder with the same unitsPerDegree, or they drift from the
        // picture.
        var picture = parent.Node("Horizon").Add(new Picture { Texture = texture, Size = new Vector2(width, 180 * unitsPerDegree) }).Object;
        var ladder = picture.Node("Ladder");
        picture.Add(new GUI_HorizontalHudTexture { ladder = ladder.Transform });
        return ladder;
    }

    public static Shape BankScale(Shape marks, float radius, Color color)
    {
        foreach (var angle in (int[])[-45, -30, -20, -10, 10, 20, 30, 45])
            marks.Tick(angle, radius, radius + (Math.Abs(angle) == 30 ? 9 : 5), 1.4f, color);
        // The zero mark stands outside the arc and points down at it, with its tip on the radius.
        return marks.Arrowhead(new Vector2(0, radius), 180, 8, 11, color);
    }

    static void AttitudeBall(SceneObject layer)
    {
        // Must exceed the diagonal of the clipped window, about 235 for 172 by 160, or a banked
        // picture would show bare corners.
        const float Diagonal = 250;
        var ladder = Ladder(layer, SkyAndGround, UnitsPerDegree, Diagonal);
        var rungs = ladder.Figure("Rungs").Line(new Vector2(-Diagonal / 2, 0), new Vector2(Diagonal / 2, 0), 1.6f, Ink);
        // Rungs come every 5 degrees from -30 to 30 and every 10 beyond. The + 1 makes the step at
        // -30 a short one; without it -25 would be skipped while 25 is drawn.
        for (var pitch = -60; pitch <= 60; pitch += Math.Abs(pitch + 1) < 30 ? 5 : 10)
        {
            var (y, reach) = (pitch * UnitsPerDegree, pitch % 10 == 0 ? 24 : 11);
            rungs.Line(new Vector2(-reach, y), new Vector2(reach, y), 1.2f, Ink);
            if (pitch % 10 != 0 || pitch == 0)
                continue;
            ladder.Legend(Math.Abs(pitch).ToString(), -reach - 11, y, 10, Ink);
            ladder.Legend(Math.Abs(pitch).ToString(), reach + 11, y, 10, Ink);
        }
    }

    static void FixedMarks(SceneObject marks)
    {
        const float BankRadius = 70;
        var symbol = BankScale(marks.Figure("Symbol"), BankRadius, Ink);
        // The wider dark pass goes first, so the amber one leaves a rim of 1.4 units on each side.
        foreach (var (width, color) in (ReadOnlySpan<(float, Color)>)[(6, Glass), (3.2f, Amber)])
        {
            symbol.Polyline([new(-56, 0), new(-22, 0), new(-22, -9)], width, color)
                .Polyline([new(56, 0), new(22, 0), new(22, -9)], width, color);
            symbol.Rectangle(Vector2.Zero, new Vector2(width + 2), color);
        }
        // Drawn about the node's origin, the centre of the bank scale, so turning the node carries
        // the tip along the arc, 1 unit inside it.
        marks.Figure("Bank").Arrowhead(new Vector2(0, BankRadius - 1), 0, 9, 12, Amber).Object.Add<GUI_HUD_Bank>();
    }

    /// <summary>The localiser's marker runs under the horizon and the glide path's beside it.</summary>
    static void Ils(SceneObject ils)
    {
        const float Reach = 56, ScaleX = 77, ScaleY = -71;
        var scales = ils.Figure("Scales");
        var shade = Glass with { A = 0.55f };
        scales.Rounded(new Vector2(0, ScaleY), new Vector2(2 * Reach + 18, 14), 7, shade)
            .Rounded(new Vector2(ScaleX, 0), new Vector2(14, 2 * Reach + 18), 7, shade)
            .Line(new Vector2(0, ScaleY - 7), new Vector2(0, ScaleY + 7), 2, Ink)
            .Line(new Vector2(ScaleX - 7, 0), new Vector2(ScaleX + 7, 0), 2, Ink);
        // The outer dots sit at Reach, the same distance that is passed below as both move
        // amounts.
        foreach (var dot in (float[])[-Reach, -Reach / 2, Reach / 2, Reach])
            scales.Ring(new Vector2(dot, ScaleY), 2.4f, 1.1f, Ink).Ring(new Vector2(ScaleX, dot), 2.4f, 1.1f, Ink);
        // Both markers are drawn at their scale's middle while their nodes stay at the origin, so
        // a node's offset is the deviation itself.
        var localiser = ils.Figure("Localiser").Diamond(new Vector2(0, ScaleY), new Vector2(10, 7), Magenta);
        var glidePath = ils.Figure("GlidePath").Diamond(new Vector2(ScaleX, 0), new Vector2(7, 10), Magenta);
        var deviations = ils.Node("Deviations");
        AirData.SpeedDeviation(deviations.Node("Speed", -52, -52));
        AirData.AltitudeDeviation(deviations.Node("Altitude", 36, -52));
        var caption = ils.Legend("", 0, TopRow, 13, Green);
        ils.Sounding(volume: 0.4f);
        ils.Add(new GUI_PFD_ILS
        {
            ILSActivateObjects = [scales.Object, localiser.Object, glidePath.Object, caption.Object],
            ILSAlignedActivateObjects = [deviations],
            hLine = glidePath.Transform,
            vLine = localiser.Transform,
            hLineMoveAmount = Reach,
            vLineMoveAmount = Reach,
            label = caption,
            IlsOnClip = Parts.Clip("ils_on"),
            IlsOffClip = Parts.Clip("ils_off"),
        });
    }

    static void SpeedTape(SceneObject info)
    {
        const float TapeWidth = 54;
        Tape(info, SpeedX, TapeWidth, 1, new GUI_Ruler_Speed());
        info.Reading<GUI_Target_Speed_Label>(SpeedX, TopRow, 14, Magenta);
        var speed = info.Reading<GUI_CurrentSpeed_Label>(SpeedX - 3, 0, 17, Ink).Named("PFD_Label_Speed");
        speed.Object.Control<SingleControlManager_Label>(speed.label.Height);
        // The bar stands in the gap between the tape's edge at -107 and the horizon's at -98. It
        // starts with no height and is pinned at its bottom, so it grows from the middle line; 76
        // keeps it within the tape's half height of 80.
        var trend = info.Block("Trend", SpeedX + TapeWidth / 2 + 3, 0, new Vector2(3, 0), Green, 0);
        trend.Pivot = Pivot.Bottom;
        trend.Object.Add(new GUI_CurrentSpeedDelta { maxLenght = 76, scale = 4.75f });
    }

    static void AltitudeTape(SceneObject info)
    {
        Tape(info, AltitudeX, 62, -1, new GUI_Ruler_Alt { ratio = 0.01f, stepValue = 200 });
        info.Reading<GUI_Target_Altidute_Label>(AltitudeX, TopRow, 14, Magenta);
        // Two readings make one number: the large one ends at +3 and the small one starts at +4,
        // so they stay joined whatever their lengths.
        info.Reading<GUI_CurrentAltidute_Label>(AltitudeX + 3, 0, 17, Ink, Pivot.Right).Mode = GUI_CurrentAltidute_Label.AltitudeMode.Kilo;
        info.Reading<GUI_CurrentAltidute_Label>(AltitudeX + 4, -1, 13, Ink, Pivot.Left)
            .Mode = GUI_CurrentAltidute_Label.AltitudeMode.Kilo_Part;
    }

    /// <summary><paramref name="inward"/> is 1 when the horizon lies to the right of the tape, and -1 when to its left.</summary>
    static void Tape(SceneObject info, float x, float width, int inward, GUI_Ruler ruler)
    {
        const int Numbers = 6;
        var size = new Vector2(width, TapeHeight);
        var window = info.Clipped("Tape", x, 0, size);
        window.Block("Band", 0, 0, size, TapeGrey, 0);
        // Centres the 8-unit tick strip against the side facing the horizon: 23 for the speed
        // tape, -27 for the altitude tape.
        var edge = inward * (width / 2 - 4);
        var ticks = window.Node("Ticks", edge).Add(new Picture { Texture = Ticks, Size = new Vector2(8, TapeHeight), Color = Ink }).Object;
        var numbers = ticks.Node("Numbers");
        // Six labels, two steps apart and even about the middle: -5, -3, -1, 1, 3 and 5 times
        // labelStep. Subtracting edge undoes the tick strip's own offset.
        for (var i = 0; i < Numbers; i++)
            numbers.Legend("", -edge - inward * 4, (2 * i - (Numbers - 1)) * ruler.labelStep, 12, Ink);
        ruler.targetValue = window.Figure("Target").Arrowhead(new Vector2(edge - inward * 6, 0), -inward * 90, 11, 14, Magenta).Transform;
        // Added last, when its labels exist and its target marker is set.
        ticks.Add(ruler);
        // A child of info rather than of the clipped tape, because it reaches 1 unit past the
        // tape's outer edge.
        info.Figure("Window", x).Window(new Vector2(-inward * 3, 0), new Vector2(width - 4, 26), Ink);
    }

    static void ClimbScale(SceneObject info)
    {
        const float Reach = 70, FullScale = 6000;
        // Stretches the low rates: 1000 lands at 0.45 of the reach, or 31.5 units, 2000 at 50.4
        // and 6000 at 70. The numbers and the pointer share this curve, so changing it moves both
        // together.
        var response = new Curve((0, 0), (1000 / FullScale, 0.45f), (2000 / FullScale, 0.72f), (1, 1));
        var scale = info.Figure("Climb", ClimbX).Rounded(Vector2.Zero, new Vector2(18, TapeHeight), 4, TapeGrey)
            .Line(new Vector2(-9, 0), new Vector2(9, 0), 1.5f, Ink);
        foreach (var thousands in (int[])[-6, -2, -1, 1, 2, 6])
            scale.Object.Legend(Math.Abs(thousands).ToString(), 1,
                Math.Sign(thousands) * Reach * response.At(Math.Abs(thousands) * 1000 / FullScale), 9, Faint);
        scale.Object.Figure("Pointer").Arrowhead(new Vector2(7, 0), 90, 16, 9, Color.White).Object.Add(new GUI_PFD_Vertical_Speed
        {
            startPosition = 0,
            extension = Reach,
            scale = FullScale,
            curve = response,
            normalColor = Green,
            outOfScaleColor = Amber,
        });
    }

    static void StatusRow(SceneObject info)
    {
        // Pivots pin one end of each reading as its text changes length. The distance ends at -48,
        // clear of the heading window's edge at -35.
        info.Reading<GUI_Target_Name_Label>(-160, BottomRow, 12, Magenta, Pivot.Left);
        info.Reading<GUI_Target_Distance_Mission_Label>(-48, BottomRow, 12, Ink, Pivot.Right);
        info.Figure("HeadingWindow").Window(new Vector2(AttitudeX, BottomRow), new Vector2(46, 20), Ink);
        info.Reading<GUI_CurrentHeading_Label>(AttitudeX, BottomRow, 15, Ink);
        info.Reading<GUI_Compass_Target_Heading_Label>(AttitudeX + 30, BottomRow, 12, Cyan, Pivot.Left);
        info.Legend("V/S", 82, BottomRow, 9, Faint, Pivot.Left);
        info.Reading<GUI_CurrentVerticalSpeed_Label>(160, BottomRow, 13, Green, Pivot.Right);
    }
}
