using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>The round compass: a turning card, the magenta needle to the target and the line of its runway.</summary>
static class CompassRose
{
    public const float Size = 140;

    public static SingleControlManager Radar(SceneObject parent, string name)
    {
        const float Radius = Size / 2 - 2;
        var radar = parent.Node(name);
        radar.Figure("Background", size: new Vector2(Size)).Disc(Vector2.Zero, Radius, Glass with { A = 0.85f })
            .Ring(Vector2.Zero, Radius, 3.5f, Ink);
        Card(radar, Radius - 3, 11, 10);
        radar.Figure("TargetOrientation").Line(new Vector2(-4, -24), new Vector2(-4, 20), 1.3f, Cyan)
            .Line(new Vector2(4, -24), new Vector2(4, 20), 1.3f, Cyan)
            .Arrowhead(new Vector2(0, 30), 0, 10, 15, Cyan).Object.Add<GUI_Compass_Target_Heading>();

        // This needle goes all the way round.
        var pivot = radar.Node("targetPivot").Add(new GUI_Compass_Target { compassLimitLow = 180, compassLimitHigh = 180 }).Object;
        pivot.Figure("PointTo").Line(Vector2.Zero, new Vector2(0, 42), 4, Magenta).Arrowhead(new Vector2(0, 58), 0, 19, 17, Magenta);
        radar.Figure("Fixed").Window(Vector2.Zero, new Vector2(38, 19), Faint).Arrowhead(new Vector2(0, Radius - 8), 180, 10, 12, Amber)
            .Rounded(new Vector2(0, -22), new Vector2(54, 14), 3, Glass with { A = 0.8f });
        radar.Reading<GUI_CurrentHeading_Label>(0, 0, 14, Ink);
        radar.Reading<GUI_Target_Distance_Mission_Label>(0, -22, 10, Magenta);
        return radar.Control<SingleControlManager_Radar>(Size);
    }

    /// <summary>
    /// A bank scale arched over the compass: ticks at 10, 20, 30 and 45 degrees each way under a fixed mark, and a pointer that
    /// stays with the horizon, as on the primary flight display. A band behind it keeps it legible over sky and sea alike.
    /// </summary>
    public static void BankScale(SceneObject radar)
    {
        // Clear of the compass's own amber mark at its top, which the pointer would otherwise seem to continue.
        const float Radius = Size / 2 + 24, Reach = 50;
        var scale = radar.Figure("BankScale").Arc(Vector2.Zero, Radius + 5, -Reach, Reach, 16, Glass with { A = 0.6f });
        foreach (var angle in (int[])[-45, -30, -20, -10, 10, 20, 30, 45])
            scale.Tick(angle, Radius, Radius + (Math.Abs(angle) == 30 ? 11 : 7), 2.4f, Ink);
        scale.Arrowhead(new Vector2(0, Radius), 180, 10, 13, Ink);
        radar.Figure("Bank").Arrowhead(new Vector2(0, Radius - 1), 0, 12, 16, Amber).Object.Add<GUI_HUD_Bank>();
    }

    /// <summary>
    /// The localiser's scale across the foot of the compass, shown only while an ILS is in range: its diamond stands on the side
    /// of the runway's centre line, the way to turn, as on the primary flight display.
    /// </summary>
    public static void LocaliserScale(SceneObject radar)
    {
        // Below the distance read-out and inside the compass ring, with the band's corners clear of it.
        const float Reach = 32, ScaleY = -42;

        // The scale is small: at four times the deviation the diamond leaves the middle by some 4 px for each 10 m off the centre line
        // a mile out, and reaches its stop some 2.5 degrees beside it.
        const float LocaliserGain = 4;
        var scale = radar.Figure("LocaliserScale")
            .Rounded(new Vector2(0, ScaleY), new Vector2(2 * Reach + 18, 14), 7, Glass with { A = 0.9f })
            .Line(new Vector2(0, ScaleY - 7), new Vector2(0, ScaleY + 7), 2, Ink);
        foreach (var dot in (float[])[-Reach, -Reach / 2, Reach / 2, Reach])
            scale.Ring(new Vector2(dot, ScaleY), 2.4f, 1.1f, Ink);
        var diamond = radar.Figure("Localiser").Diamond(new Vector2(0, ScaleY), new Vector2(10, 7), Magenta);
        radar.Add(new GUI_PFD_ILS
        {
            ILSActivateObjects = [scale.Object, diamond.Object],
            vLine = diamond.Transform,
            vLineMoveAmount = Reach,
            vLineGain = LocaliserGain,
        });
    }

    public static void Card(SceneObject parent, float radius, float textSize, int degreesPerTick)
    {
        var card = parent.Figure("Card");
        for (var degrees = 0; degrees < 360; degrees += degreesPerTick)
            card.Tick(degrees, radius - (degrees % 30 == 0 ? 8 : degrees % 10 == 0 ? 5 : 3), radius, 1.3f, Ink);
        for (var degrees = 0; degrees < 360; degrees += 30)
        {
            var place = Shape.OnCircle(radius - 10 - textSize / 2, degrees);
            card.Object.Legend(Mark(degrees), place.X, place.Y, textSize, degrees % 90 == 0 ? Ink : Faint).Transform.TurnTo(-degrees);
        }
        card.Object.Add<GUI_Compass>();
    }

    /// <summary>A cardinal point's letter, or the heading in tens of degrees.</summary>
    public static string Mark(int degrees) => degrees % 90 == 0 ? "NESW".Substring(degrees / 90, 1) : (degrees / 10).ToString();
}
