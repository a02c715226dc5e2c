using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>
/// The round airspeed indicator and altimeter of a classic panel. Their needles turn clockwise from the top, and a small number
/// under each needle's hub, with the deviation from the target beneath the dial, keeps them as easy to read as the plain tiles.
/// </summary>
static class Dials
{
    public const float Size = 140, Height = Size + Below;

    /// <summary>Room under the dial for the deviation from the target.</summary>
    const float Below = 22;

    const float Radius = Size / 2 - 2;

    /// <summary>Heights from the middle of the control: the dial's middle, its number and the deviation.</summary>
    const float Middle = Below / 2, NumberY = Middle - 27, DeviationY = -Height / 2 + 10;

    /// <summary>The speeds that are numbered on the airspeed dial, whose scale is widest at approach speeds.</summary>
    static readonly int[] NumberedSpeeds = [40, 80, 120, 160, 200, 300, 400, 500, 800, 1100, 1400];

    public static SingleControlManager Speed(SceneObject panel)
    {
        var (control, dial) = Round(panel, "Speed", Parts.Unit("unit_kn"));
        var scale = dial.Figure("Scale");
        for (var knots = 20; knots <= 1400; knots += knots < 180 ? 10 : knots < 500 ? 20 : 50)
        {
            var major = knots % (knots < 180 ? 20 : 100) == 0;
            scale.Tick(AnalogicSpeed.DialAngle(knots), Radius - (major ? 9 : 5), Radius - 1, 1.3f, Ink);
        }
        foreach (var knots in NumberedSpeeds)
            Number(dial, knots.ToString(), AnalogicSpeed.DialAngle(knots), knots >= 1000 ? 9 : 10.5f);

        Needle(dial, new AnalogicSpeed { RotationInverted = true }, Radius - 10, 3.2f);
        control.Reading<GUI_CurrentSpeed_Label>(0, NumberY, 13, Ink).Named("Value");
        AirData.SpeedDeviation(control.Node("Deviation", 0, DeviationY));
        return control.Control<SingleControlManager_DeltaLabel>(Height);
    }

    /// <summary>The long needle turns once in 1,000 ft, the short one once in 10,000 ft.</summary>
    public static SingleControlManager Altitude(SceneObject panel)
    {
        var (control, dial) = Round(panel, "Altitude", Parts.Unit("unit_ft"));
        var scale = dial.Figure("Scale");
        for (var feet = 0; feet < 1000; feet += 20)
            scale.Tick(feet * 0.36f, Radius - (feet % 100 == 0 ? 9 : 5), Radius - 1, 1.3f, Ink);
        for (var hundreds = 0; hundreds < 10; hundreds++)
            Number(dial, hundreds.ToString(), hundreds * 36, 13);
        dial.Legend("×100", 0, 30, 8, Faint);

        Needle(dial, new AnalogicAlt { RotationInverted = true }, Radius * 0.5f, 6);
        Needle(dial, new AnalogicAlt { mode100 = true, RotationInverted = true }, Radius - 10, 3.2f);
        control.Reading<GUI_CurrentAltidute_Label>(0, NumberY, 13, Ink).Named("Value");
        control.Reading<GUI_CurrentVerticalSpeed_Label>(46, DeviationY, 11, Cyan, Pivot.Right);
        control.Legend("V/S", 67, DeviationY, 9, Faint, Pivot.Right);
        AirData.AltitudeDeviation(control.Node("Deviation", -38, DeviationY));
        return control.Control<SingleControlManager_DeltaLabel>(Height);
    }

    /// <summary>The control, and the dial's face above its middle, so that the deviation fits beneath.</summary>
    static (SceneObject Control, SceneObject Dial) Round(SceneObject panel, string name, string unit)
    {
        var control = panel.Node(name);
        control.Figure("Background", size: new Vector2(Size, Height));
        var dial = control.Node("Dial", 0, Middle);
        dial.Figure("Face").Disc(Vector2.Zero, Radius, Face with { A = 0.96f })
            .Ring(Vector2.Zero, Radius, 3, Rim).Rounded(new Vector2(0, -27), new Vector2(58, 18), 3, Glass with { A = 0.85f });
        dial.Legend(unit, 0, 16, 9, Faint);
        return (control, dial);
    }

    static void Number(SceneObject dial, string text, float angle, float size)
    {
        var place = Shape.OnCircle(Radius - 14 - size / 2, angle);
        dial.Legend(text, place.X, place.Y, size, Ink);
    }

    static void Needle(SceneObject dial, SampledNeedle needle, float length, float width) =>
        dial.Figure(needle is AnalogicAlt { mode100: false } ? "Thousands" : "Needle")
            .Arrowhead(new Vector2(0, length), 0, length, width * 2, Ink).Disc(Vector2.Zero, width * 1.3f, Metal).Object.Add(needle);
}
