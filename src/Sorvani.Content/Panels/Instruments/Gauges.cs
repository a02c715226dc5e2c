/*
 * Builds half-round gauges for engine pressure, temperature and oil and for fuel quantity and
 * pressure, each on a scene object that the caller supplies. The five gauge methods follow one
 * path: draw the dial with its coloured bands, add a needle or a filling arc, then put the number
 * beneath. Places on the dial are amounts from 0 to 1, which AngleOf turns into angles; the
 * needles take their range from the same two constants, so the scale and the needles must change
 * together. A radius above 35 selects the larger text and the finer scale.
 */
using Tank = Sorvani.Aircrafts.FuelManager.TankPosition;
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>Half-round gauges with their number underneath: an electronic arc, or a needle on older types.</summary>
static class Gauges
{
    /// <summary>The pressure at which a cranking engine will catch, and the most that a sound one reaches.</summary>
    const float StartPressure = 0.54f, RatedPressure = 0.62f;

    /// <summary>
    /// The middle of the green band on the tank pressure dial: 0.765 less and plus 0.13 gives 0.635
    /// to 0.895, which begins just above the 0.63 where TankPressure reaches green.
    /// </summary>
    const float NormalTankPressure = 0.765f;

    public static readonly Gradient HighIsBad = new((0.64f, Green), (0.74f, Amber), (0.86f, Red));

    static readonly Gradient Oil = new((0.15f, Red), (0.3f, Amber), (0.45f, Green));
    static readonly Gradient Quantity = new((0.04f, Red), (0.09f, Amber), (0.16f, Green));
    static readonly Gradient TankPressure = new((0.35f, Red), (0.55f, Amber), (0.63f, Green));

    public static void EnginePressure(SceneObject gauge, int engine, float radius, bool needle)
    {
        PressureDial(gauge, radius);
        Pointer(gauge, radius, needle, new GUI_Engine_PSI_Display { engineIndex = engine, gradient = HighIsBad },
            new GUI_Engine_PSI_Display_Analog { engineIndex = engine });
        Number(gauge, radius).Add(new GUI_Engine_PSI_Label { engineIndex = engine, gradient = HighIsBad });
    }

    /// <summary>
    /// The face alone, without pointer or number. Its red band starts at 0.86, where HighIsBad
    /// reaches red, so the two values belong together.
    /// </summary>
    public static void PressureDial(SceneObject gauge, float radius) =>
        Dial(gauge, radius, "PSI").Band(radius, StartPressure, RatedPressure, Green).Band(radius, 0.86f, 1, Red);

    public static void EngineTemperature(SceneObject gauge, int engine, float radius, bool needle)
    {
        Dial(gauge, radius, Strings.Get("panel_temp")).Band(radius, 0.8f, 1, Red);
        if (needle)
            Needle(gauge, radius, new GUI_Engine_Temp_Display_Analog { engineIndex = engine });
        else
        {
            // Pointer is not used here because this arc has another sprite and fills the other
            // way, and so has to be turned by 90 degrees as well.
            var arc = Arc(gauge, radius, "gauge_ring", FillMode.Clockwise);
            arc.Transform.TurnTo(90);
            arc.Add(new GUI_Engine_Temp_Display { engineIndex = engine, gradient = HighIsBad });
        }
        Number(gauge, radius).Add(new GUI_Engine_Temp_Label { engineIndex = engine, gradient = HighIsBad });
    }

    public static void EngineOil(SceneObject gauge, int engine, float radius, bool needle)
    {
        Dial(gauge, radius, Strings.Get("panel_oil")).Band(radius, 0, 0.15f, Red);
        // The span of 0.5 affects only the needle: a reading of 1 stands halfway across the dial,
        // and one of 0.8 at 0.4 of it. The arc takes no span.
        Pointer(gauge, radius, needle, new GUI_Engine_Oil_Display { engineIndex = engine, gradient = Oil },
            new GUI_Engine_Oil_Display_Analog { engineIndex = engine }, 0.5f);
        Number(gauge, radius).Add(new GUI_Engine_Oil_Label { engineIndex = engine, gradient = Oil });
    }

    public static void FuelQuantity(SceneObject gauge, Tank tank, float radius, bool needle)
    {
        Dial(gauge, radius, Strings.Get("panel_tank_" + tank)).Band(radius, 0, GUI_Alarm_Manager.LowFuel, Red);
        Pointer(gauge, radius, needle, new GUI_Fuel_Display_Qty { tankTarget = tank, gradient = Quantity },
            new GUI_Fuel_Display_Qty_Analog { tankTarget = tank });
        TankNumber<GUI_Fuel_Label_Qty>(gauge, radius, tank, Quantity);
    }

    public static void FuelPressure(SceneObject gauge, Tank tank, float radius, bool needle)
    {
        Dial(gauge, radius, "PSI").Band(radius, NormalTankPressure - 0.13f, NormalTankPressure + 0.13f, Green);
        var dial = new GUI_Fuel_Display_PSI_Analog { tankTarget = tank };
        Pointer(gauge, radius, needle, new GUI_Fuel_Display_PSI { tankTarget = tank, gradient = TankPressure }, dial,
            GUI_Fuel_Display_PSI_Analog.NominalScale);
        TankNumber<GUI_Fuel_Label_PSI>(gauge, radius, tank, TankPressure);
    }

    /// <summary>The sprite of an arc gauge. Its needle points up and its arc trails anticlockwise from there.</summary>
    public static SceneObject Arc(SceneObject gauge, float radius, string sprite = "gauge_arc", FillMode fill = FillMode.Anticlockwise)
    {
        var arc = gauge.Art("Arc", sprite, 0, 0, 2 * radius - 4);
        arc.FillMode = fill;
        return arc.Object;
    }

    static Shape Dial(SceneObject gauge, float radius, string legend)
    {
        var dial = gauge.Figure("Dial").Arc(Vector2.Zero, radius, -90, 90, 1.4f, Ink);
        // A large dial gets 11 ticks, long at 0, 5 and 10, that is at both ends and the middle. A
        // small one gets three, and the test below makes them all long.
        var ticks = radius > 35 ? 10 : 2;
        for (var tick = 0; tick <= ticks; tick++)
            dial.Tick(AngleOf((float)tick / ticks), radius, radius + (2 * tick % ticks == 0 ? 5 : 3), 1.3f, Ink);
        gauge.Legend(legend, 0, -NumberSize(radius) * 1.3f - 8, radius > 35 ? 11 : 9, Faint);
        return dial;
    }

    /// <summary>
    /// Takes its limits as shares of the dial, not as angles, and draws just outside the face so
    /// that the pointer does not cover it.
    /// </summary>
    static Shape Band(this Shape dial, float radius, float from, float to, Color color) =>
        dial.Arc(Vector2.Zero, radius + 3, AngleOf(from), AngleOf(to), radius > 35 ? 6 : 3.5f, color);

    /// <summary><paramref name="span"/> is the share of the dial that the needle's reading of 1 stands for.</summary>
    static void Pointer(SceneObject gauge, float radius, bool useNeedle, Component arc, GaugeNeedle needle, float span = 1)
    {
        if (useNeedle)
            Needle(gauge, radius, needle, span);
        else
            Arc(gauge, radius).Add(arc);
    }

    /// <summary>
    /// Sets the needle's range before adding it. The start is the same for any span; only the sweep
    /// shrinks, so a reading of 0 stays at the start of the scale.
    /// </summary>
    static void Needle(SceneObject gauge, float radius, GaugeNeedle needle, float span = 1)
    {
        (needle.startAngle, needle.totalAngle) = (GUI_Engine_Display.BaseRotation, GUI_Engine_Display.TotalRotation * span);
        gauge.Figure("Needle").Arrowhead(new Vector2(0, radius - 1), 0, radius, radius / 7, Ink).Disc(Vector2.Zero, radius / 10, Metal)
            .Object.Add(needle);
    }

    static SceneObject Number(SceneObject gauge, float radius) =>
        gauge.Legend("", 0, -NumberSize(radius) * 0.8f, NumberSize(radius), Ink).Object;

    /// <summary>
    /// Two labels meet at a quarter of the text size right of the middle, 5.5 for size 22. The
    /// first ends there and the second, with showDecimal set, begins there, so the join stays still
    /// as the digits change.
    /// </summary>
    static void TankNumber<T>(SceneObject gauge, float radius, Tank tank, Gradient colors) where T : GUI_Fuel_Label, new()
    {
        var size = NumberSize(radius);
        gauge.Legend("", size / 4, -size * 0.8f, size, Ink, Pivot.Right).Object.Add(new T { targetTank = tank, gradient = colors });
        gauge.Legend("", size / 4, -size * 0.8f, size, Ink, Pivot.Left)
            .Object.Add(new T { targetTank = tank, gradient = colors, showDecimal = true });
    }

    /// <summary>
    /// The legend and the number are both placed by multiples of this size, so changing it moves
    /// them as well: at 22 the number sits at -17.6 and the legend at -36.6.
    /// </summary>
    static float NumberSize(float radius) => radius > 35 ? 22 : 13;

    /// <summary>
    /// Turns a share of the dial into a drawing angle. The sign is reversed because the drawing
    /// angles run clockwise from the top, while the needle's rotation runs the other way.
    /// </summary>
    static float AngleOf(float amount) => -GUI_Engine_Display.BaseRotation - GUI_Engine_Display.TotalRotation * amount;
}
