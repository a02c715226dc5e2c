/*
 * Builds the row of engine modules, one for each engine in the deck's fit. Module draws the plate
 * and gauges, calls Master, Starter and FireHandle for the other controls, and returns its
 * throttle lever. Build then links the levers to each other and puts their sliders on one joystick
 * axis. Components get the engine's index, which starts at 0, while numbers in names start at 1.
 */
using JoyType = Sorvani.Controls.JoyMapping.JoyMappingType;
using KeyType = Sorvani.Controls.KeyMapping.KeyMappingType;
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>One module per engine: its throttle, its gauges, its master switch, starter and fire handle.</summary>
static class EngineModules
{
    const float Width = 246, Pitch = Width + Mounting.Margin;
    const float SwitchY = -76, CaptionY = -38;

    public static SingleControlManager Build(Deck deck)
    {
        var count = deck.Fit.Engines;
        var row = deck.Root.Group("Engines", new Vector2(count * Pitch, Mounting.Tall), plate: false);
        // ToList matters: the levers are gone through more than once below, and a lazy query would
        // build the modules again each time. The offsets centre the row, so two engines stand half
        // a pitch to either side.
        var levers = Enumerable.Range(0, count)
            .Select(engine => Module(deck, row.Object.Node("Module", (engine - (count - 1) / 2f) * Pitch), engine)).ToList();
        // The links can be set only when all the levers exist. Each lever gets the others without
        // itself; with a single engine the list is empty.
        foreach (var lever in levers)
            lever.linkedSlider = levers.FindAll(other => other != lever);
        deck.Axis("Throttle", JoyType.MultiThrootle, levers: [.. levers.Select(lever => lever.slider)]);
        return row;
    }

    static SingleControlManager_SliderZoneAutoReturn Module(Deck deck, SceneObject module, int engine)
    {
        var number = engine + 1;
        module.Figure("Plate").Plate(Vector2.Zero, new Vector2(Width, Mounting.Tall)).Window(new Vector2(30, 40), new Vector2(174, 130));
        Gauges.EnginePressure(module.Node("Pressure", -3, 30), engine, 46, deck.Fit.HasDials);
        Gauges.EngineTemperature(module.Node("Temperature", 82, 74), engine, 23, deck.Fit.HasDials);
        Gauges.EngineOil(module.Node("Oil", 82, 11), engine, 23, deck.Fit.HasDials);
        Master(deck, module, engine);
        Starter(deck, module, engine);
        FireHandle(deck, module.Node("Fire" + number, 90, -69), engine);

        var lever = module.Node("Engine" + number, -90);
        var control = Levers.ThrottleLever(lever, lever.Figure("Background", size: new Vector2(60, Mounting.Tall)), 4);
        lever.Legend(Strings.Format("panel_engine_number", number), 0, 98, 12, Ink);
        control.slider.Changed = lever.Add(new GUI_Throttle_Single_Widget { EngineIndex = engine }).OnSliderChange;
        // The first engine's throttle keys have no number: KeyThrottleUp, then KeyThrottleUp2 for
        // the second engine.
        var suffix = engine == 0 ? "" : number.ToString();
        deck.LeverKeys("KeyThrottleUp" + suffix, "KeyThrottleDown" + suffix, lever, Deck.ThrottleRate, progression: 0.6f);
        deck.Markable(lever);
        return control;
    }

    static void Master(Deck deck, SceneObject module, int engine)
    {
        const float X = -30;
        module.Caption("panel_master", X, CaptionY, 56, 10);
        var master = Switches.Toggle(module.Node($"EngineSwitch{engine + 1}", X, SwitchY), new Vector2(52, 60));
        // The lamp is drawn twice in one place, green on the checkmark and dark on the background,
        // so it shows green while the checkmark is visible.
        master.Child("Checkmark").Require<Shape>().Disc(new Vector2(20, 16), 3.5f, Green);
        master.Child("Background").Require<Shape>().Disc(new Vector2(20, 16), 3.5f, Unlit);
        master.Add(new GUI_EngineSwitch { engineIndex = engine });
        deck.Key($"KeyEngineSwitch{engine + 1}", KeyType.Switch, master);
        if (engine > 0)
            return;

        // The first lesson points at this switch under a name without a number.
        module.Node("Lesson", X, SwitchY).Group("EngineSwitch", Vector2.One, plate: false).Object.Finger("click0");
    }

    static void Starter(Deck deck, SceneObject module, int engine)
    {
        const float X = 29;
        module.Caption("panel_starter", X, CaptionY, 56, 10);
        var starter = Switches.PushButton(module.Node($"Starter{engine + 1}", X, SwitchY), new Vector2(50, 46), Cyan);
        starter.Engraving("panel_start", 0, 1, 42);
        starter.Add(new GUI_EngineStartButton { engineIndex = engine });
        deck.Key($"KeyEngineStart{engine + 1}", KeyType.Button, starter);
    }

    static void FireHandle(Deck deck, SceneObject handle, int engine)
    {
        var size = new Vector2(52, 64);
        // Makes six pictures, named by state and suffix from closeStateOff to pressedStateOn, and
        // leaves them hidden. Those with On have the full red, those with Off a shaded one.
        foreach (var (suffix, color) in (ReadOnlySpan<(string, Color)>)[("Off", Red.Shaded(0.42f)), ("On", Red)])
        {
            Shape Picture(string state) => handle.Figure(state + suffix, size: size).Hidden().Rounded(Vector2.Zero, size, 5, Recess);
            // Closed, the cover fills the handle but for a border of 2. Open or pressed, it is a
            // strip 8 high at the top, and the round part shows below.
            Cover(Picture("closeState"), Vector2.Zero, size - new Vector2(4), color);
            Cover(Picture("openState"), new Vector2(0, 26), new Vector2(48, 8), color).Disc(new Vector2(0, -5), 20, color)
                .Ring(new Vector2(0, -5), 20, 2, Ink);
            // Pressed, the disc shrinks from 20 to 17 inside a ring of the same size, which turns
            // amber.
            Cover(Picture("pressedState"), new Vector2(0, 26), new Vector2(48, 8), color).Disc(new Vector2(0, -5), 17, color.Shaded(0.6f))
                .Ring(new Vector2(0, -5), 20, 2, Amber);
        }
        handle.Engraving("panel_fire", 0, -5, 42);
        handle.Touchable(size);
        handle.Sounding("fire_handle");
        handle.Control<SingleControlManager_Fire>(size.Y).engineIndex = engine;
        handle.Add(new GUI_AntiFire { engineIndex = engine });
        deck.Key($"KeyEngineFire{engine + 1}", KeyType.Switch, handle);
    }

    /// <summary>
    /// The metal line lies 4 under the cover's top edge. For the closed cover that is 60 / 2 - 4 =
    /// 26 and for the open one 26 + 8 / 2 - 4 = 26, so it stays at one height when the picture
    /// changes.
    /// </summary>
    static Shape Cover(Shape picture, Vector2 center, Vector2 size, Color color) => picture
        .Rounded(center, size, 3, color).Outline(center, size, 3, Red.Shaded(0.85f), 1.5f)
        .Line(center + new Vector2(-16, size.Y / 2 - 4), center + new Vector2(16, size.Y / 2 - 4), 3, Metal);
}
