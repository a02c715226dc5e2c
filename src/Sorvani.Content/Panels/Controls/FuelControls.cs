/*
 * Builds the fuel panel under the deck's root. Build lays down the background and then calls
 * TankSide once per tank with -1 or 1, which mirrors a single layout about the middle, before
 * adding the middle lamp and the transfer lever. Components added to the nodes carry the tank or
 * alarm they stand for, and the deck ties the keys to them.
 */
using KeyType = Sorvani.Controls.KeyMapping.KeyMappingType;
using Tank = Sorvani.Aircrafts.FuelManager.TankPosition;
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>The fuel panel: each tank's gauges, low-level lamp and dump button, with the cross-feed between them.</summary>
static class FuelControls
{
    /// <summary>
    /// Distances from the middle; TankSide multiplies the horizontal ones by its side, so the
    /// pressure gauge stands at 174 on the right and at -174 on the left. The pressure frame and
    /// the dump fingers in Build use the same constants and so follow the controls when these
    /// change.
    /// </summary>
    const float QuantityX = 76, PressureX = 174, DumpX = 170, DumpY = -74, GaugeY = 34;

    public static SingleControlManager Build(Deck deck)
    {
        var control = deck.Root.Group("FuelPanel", new Vector2(436, Mounting.Tall));
        var panel = control.Object;
        panel.Child("Background").Require<Shape>().Window(new Vector2(0, 38), new Vector2(420, 132));
        panel.Caption("panel_fuel", 0, 92, 60);
        TankSide(deck, panel, Tank.Left, -1);
        TankSide(deck, panel, Tank.Right, 1);
        Lamp(panel, "A.S.Y.", 0, -12, GUI_Alarm_Fuel.AlarmType.asy);

        var transfer = panel.Node("MoveFuel", 0, -70);
        Levers.Centred(transfer, new Vector2(236, 68), "panel_transfer").Changed = transfer.Add<GUI_FuelMove>().OnChange;
        deck.LeverKeys("KeyFuelMoveR", "KeyFuelMoveL", transfer, 3);

        panel.Frame("EvidenceQty", 0, 42, new Vector2(264, 116));
        panel.Frame("EvidenceAsy", 0, -12, new Vector2(70, 32));
        panel.Frame("EvidencePsiLeft", -PressureX, 44, new Vector2(76, 96));
        panel.Finger("click_defuelLeft", -DumpX, DumpY);
        panel.Finger("click_defuelRight", DumpX, DumpY);
        return control;
    }

    static void TankSide(Deck deck, SceneObject panel, Tank tank, int side)
    {
        // The first letter of the tank's name completes the key's name, so Left gives KeyFuelJetL.
        // Renaming a tank would change that key, and the node and string names built from it as
        // well.
        var letter = tank.ToString()[0];
        Gauges.FuelQuantity(panel.Node("Quantity" + tank, side * QuantityX, GaugeY), tank, 50, deck.Fit.HasDials);
        Gauges.FuelPressure(panel.Node("Pressure" + tank, side * PressureX, GaugeY + 10), tank, 28, deck.Fit.HasDials);
        Lamp(panel, Strings.Get("alarm_tank_" + tank), side * PressureX, -12,
            tank == Tank.Left ? GUI_Alarm_Fuel.AlarmType.left : GUI_Alarm_Fuel.AlarmType.right);

        var dump = Switches.PushButton(panel.Node("Defuel" + tank, side * DumpX, DumpY + 4), new Vector2(76, 60), Amber);
        dump.Figure("Drop").Disc(new Vector2(0, 8), 6, Amber).Arrowhead(new Vector2(0, 22), 0, 11.5f, 11, Amber);
        dump.Caption("panel_dump", 0, -13, 66).Color = Ink;
        dump.Add(new GUI_Defuel { defuelTarget = tank });
        deck.Key("KeyFuelJet" + letter, KeyType.Button, dump);
    }

    static void Lamp(SceneObject panel, string legend, float x, float y, GUI_Alarm_Fuel.AlarmType alarm)
    {
        var lamp = panel.Block("Lamp", x, y, new Vector2(56, 18), Unlit).Object;
        lamp.Add(new GUI_Alarm_Fuel { alarmType = alarm, offColor = Unlit, onColor = Amber });
        lamp.Legend(legend, 0, 0, 11, Glass);
    }
}
