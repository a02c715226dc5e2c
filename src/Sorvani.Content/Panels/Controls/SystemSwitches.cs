/*
 * Builds a grid of two rows and three columns for the aircraft's systems. The upper row is fixed,
 * while the lower row takes the doors first, then the start selector, then the outside readings if
 * a column is left. Switch makes a tile with its lamp, key and toggle and returns it, and the
 * caller adds the component that works the system. Door and Stability build on such a tile and add
 * a fail lamp.
 */
using KeyType = Sorvani.Controls.KeyMapping.KeyMappingType;
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>The APU, stability and anti-ice switches, any cargo doors, the start selector and, given room, the weather outside.</summary>
static class SystemSwitches
{
    /// <summary>
    /// Columns are centred at -100, 0 and 100 and the rows at 58 and -58. A tile is narrower than
    /// the pitch by one margin, which forms the gap between neighbours.
    /// </summary>
    const int Columns = 3;
    const float Pitch = 100, RowY = 58;

    static readonly Vector2 Tile = new(Pitch - Mounting.Margin, 108);

    public static SingleControlManager Build(Deck deck)
    {
        var control = deck.Root.Group("Systems", new Vector2(Columns * Pitch, Mounting.Tall), plate: false);
        var group = control.Object;
        Switch(deck, group.Node("APU", -Pitch, RowY), "KeyAPU", "panel_apu", "ON")
            .Add(new GUI_APU { colorOn = Green, colorOff = Unlit, apuOn = Parts.Clip("apu_on"), apuOff = Parts.Clip("apu_off") });
        Stability(Switch(deck, group.Node("ASM", 0, RowY), "KeyASM", "panel_asm", "ON"));
        Switch(deck, group.Node("AntiICE", Pitch, RowY), "KeyAntiIce", "panel_antiice", "ON").Add(new GUI_AntiIce
        {
            colorOn = Cyan,
            colorOff = Unlit,
            antiIceOn = Parts.Clip("system_on"),
            antiIceOff = Parts.Clip("system_off"),
        });

        var doors = deck.Fit.CargoDoors;
        // The first door takes the left column, and its type depends on the count: a lone door
        // gets GUI_K600_Muzzle, while with more the front one of the GUI_KN123_Pedane pair stands
        // here.
        if (doors > 0)
            Door(deck, group.Node("Nose", -Pitch, -RowY), "KeyOptionA", "panel_nose",
                doors == 1 ? new GUI_K600_Muzzle() : new GUI_KN123_Pedane { Anteriore = true });
        if (doors > 1)
            Door(deck, group.Node("Pedana", 0, -RowY), "KeyOptionB", "panel_ramp", new GUI_KN123_Pedane());
        // The selector takes the first free column: -100 without doors, 0 with one and 100 with
        // two. More than two doors would push it off the grid.
        Start(deck, group.Node("Start", (doors - 1) * Pitch, -RowY));
        // The readings fill what is left, centred on it: no doors give two columns about 50, one
        // door gives one column at 100, and two doors leave no room.
        if (doors + 1 < Columns)
            Outside(group.Node("Outside", (doors + 1) * Pitch / 2, -RowY), Columns - doors - 1);
        return control;
    }

    static SceneObject Switch(Deck deck, SceneObject tile, string action, string caption, string lamp)
    {
        tile.Figure("Plate").Plate(Vector2.Zero, Tile).Window(new Vector2(0, 15), new Vector2(58, 20));
        tile.Caption(caption, 0, 40, Tile.X - 12);
        tile.Legend(lamp, 0, 15, 13, Unlit).Named("label").Object.Sounding();
        tile.Finger("click0", 0, -24);
        deck.Key(action, KeyType.Switch, tile);
        // The toggle sits 24 below the tile's middle, clear of the lamp's window, but the whole
        // tile is its touch area.
        return Switches.Toggle(tile, Tile, -24);
    }

    static void Stability(SceneObject tile)
    {
        tile.Add(new GUI_ASM
        {
            colorOn = Green,
            colorOff = Unlit,
            asmOn = Parts.Clip("system_on"),
            asmOff = Parts.Clip("system_off"),
            asmFail = Parts.Clip("control_refused"),
        });
        FailLamp(tile).Add(new GUI_Alarm_ASM { offColor = Unlit, onColor = Red, pulse = true, updateEvery = 0.1f, pulseFrequency = 0.8f });
    }

    static void Door(Deck deck, SceneObject tile, string action, string caption, CargoDoorSwitch door)
    {
        // The tile and its fail lamp are made first, and the door gets its colours and sound
        // before it is added, so it joins a finished tile fully set up. Its class is the caller's
        // choice; only the CargoDoorSwitch members are used here.
        FailLamp(Switch(deck, tile, action, caption, "OPEN"));
        (door.colorOn, door.colorOff, door.failColorOn, door.soundFails) = (Amber, Unlit, Red, Parts.Clip("control_refused"));
        tile.Add(door);
    }

    /// <summary>One starter button for whichever engine the rotary switch points at, within reach of the APU.</summary>
    static void Start(Deck deck, SceneObject tile)
    {
        const float Spread = 44;
        tile.Figure("Plate").Plate(Vector2.Zero, Tile);
        tile.Caption("panel_start_selector", 0, 40, Tile.X - 12);

        var selector = tile.Node("StartSelector", 0, -1);
        var size = new Vector2(72, 44);
        // Spreads the engines 44 degrees apart about the top: one engine gives 0, two give -22 and
        // 22, and four give -66, -22, 22 and 66. Dividing by 2f keeps the half step that an even
        // count needs.
        List<float> bearings = [.. Enumerable.Range(0, deck.Fit.Engines).Select(engine => (engine - (deck.Fit.Engines - 1) / 2f) * Spread)];
        // Legends count from 1 although the list counts from 0. They use the same bearings as the
        // rotor, so each number stands where the knob will point.
        foreach (var (engine, place) in bearings.Select(bearing => Shape.OnCircle(24, bearing)).Index())
            selector.Legend($"{engine + 1}", place.X, place.Y, 11, Ink);
        var knob = selector.Figure("Background", size: size).Object.Figure("Knob").Knob(13).Tick(0, 2, 14, 3, Green);
        selector.Touchable(size, new Vector2(0, 7));
        selector.Sounding("selector");
        var rotary = selector.Control<SingleControlManager_RotatingSwitch>(size.Y);
        (rotary.Angles, rotary.RotorPivot) = (bearings.ConvertAll(bearing => -bearing), knob.Transform);
        selector.Add<GUI_EngineStart_Selector>();
        deck.Key("KeyEngineSelect", KeyType.Selector, selector);

        var starter = Switches.PushButton(tile.Node("StartButton", 0, -35), new Vector2(72, 26), Cyan);
        starter.Engraving("panel_start", 0, 1, 42);
        starter.Add(new GUI_EngineStartButton { engineIndex = InputManager.SelectedEngine });
        deck.Key("KeyEngineStart", KeyType.Button, starter);
    }

    static SceneObject FailLamp(SceneObject tile) => tile.Block("Fail", 30, -24, new Vector2(12), Unlit, 6).Object;

    static void Outside(SceneObject tile, int columns)
    {
        // Spans the given columns with a single margin taken off, so two columns are 200 less a
        // margin wide, the gap between them included.
        var size = Tile with { X = columns * Pitch - Mounting.Margin };
        tile.Figure("Plate").Plate(Vector2.Zero, size).Window(Vector2.Zero, size - new Vector2(12));
        var wide = columns > 1;
        // A wide tile moves the time and temperature to the right, to make room for the weather
        // picture at -58.
        var x = wide ? 24 : 0;
        tile.Reading<GUI_CurrentUTCTime_Label>(x, 26, 20, Ink);
        tile.Legend("UTC", x, 7, 9, Faint);
        tile.Reading<GUI_TempLabel>(x, -12, wide ? 13 : 10, Cyan);
        // A single column has room for the time and temperature only; the coordinates and the
        // weather need two.
        if (!wide)
            return;
        var position = tile.Reading<GUI_Current_Coordinate>(0, -33, 11, Faint);
        position.latidute = position.longidute = true;
        tile.Art("Weather", "", -58, 14, 44).Object.Add<GUI_CurrentWeather_Sprite>();
    }
}
