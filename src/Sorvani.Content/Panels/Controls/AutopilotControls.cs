/*
 * Builds the three groups of the autopilot panel: the outside window, the row of knobs, and the
 * navigation group with its target switch and fast-time button. The public methods return their
 * groups undocked, and ControlPanels docks them, with the public widths as its measure for the
 * window and the navigation group. Knob, TargetSwitch and FastTime draw the parts, hand them to
 * the component that drives them, and tie keys to them through the deck.
 */
using KeyType = Sorvani.Controls.KeyMapping.KeyMappingType;
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>The strip under the map: the window to the outside, the four autopilot knobs, the target switch and fast time.</summary>
static class AutopilotControls
{
    public const float WindowWidth = 220, NavigationWidth = 172;

    const float KnobPitch = 110, KnobY = -48, KnobRadius = 34;

    public static SingleControlManager OutsideWindow(SceneObject panel)
    {
        var size = new Vector2(WindowWidth, Mounting.Tall);
        var control = panel.Group("Outside", size);
        control.Object.Figure("Window", size: size - new Vector2(12)).Object.Add<GUI_ExternalCamera>();
        return control;
    }

    public static SingleControlManager Knobs(Deck deck)
    {
        var row = deck.Root.Group("Knobs", new Vector2(4 * KnobPitch, Mounting.Tall), plate: false);
        // Columns count from 0, so the four tiles stand at -165, -55, 55 and 165 units from the
        // row's middle.
        SceneObject Place(string name, int column) => row.Object.Node(name, (column - 1.5f) * KnobPitch);
        // The node's name, not the title, goes into the names of the keys: VS gives KeyAutoVSUp
        // although its tile reads V/S. Limits that are not given here keep the component's
        // defaults.
        Knob(deck, Place("SPD", 0), "SPD", Parts.Unit("unit_kn"), new GUI_AutopilotRotor_SPD { stepValue = 5, StringFormat = "{0:000}" });
        Knob(deck, Place("HDG", 1), "HDG", Parts.Unit("unit_deg"),
            new GUI_AutopilotRotor_HDG { stepValue = 1, maxValue = 360, loopValue = true, StringFormat = "{0:000}" });
        Knob(deck, Place("ALT", 2), "ALT", Parts.Unit("unit_ft"), new GUI_AutopilotRotor_ALT { stepValue = 100, maxValue = 45000 });
        Knob(deck, Place("VS", 3), "V/S", Parts.Unit("unit_ft_min"), new GUI_AutopilotRotor_VS { stepValue = 100, minValue = -6000, maxValue = 6000 });
        return row;
    }

    public static SingleControlManager Navigation(Deck deck)
    {
        var control = deck.Root.Group("Navigation", new Vector2(NavigationWidth, Mounting.Tall));
        control.Object.Caption("panel_target", 0, 98, NavigationWidth - 16);
        TargetSwitch(deck, control.Object.Node("TargetSwitch", -60, 24));
        FastTime(deck, control.Object.Node("FastTime", 0, -76));
        return control;
    }

    static void Knob(Deck deck, SceneObject tile, string title, string unit, GUI_AutopilotRotor rotor)
    {
        // The unlit bar drawn last here has the place and size of the green Led below, which
        // starts hidden and covers the bar when shown.
        tile.Plate(new Vector2(KnobPitch - 6, Mounting.Tall)).Window(new Vector2(0, 56), new Vector2(92, 38))
            .Rounded(new Vector2(0, 8), new Vector2(44, 6), 3, Unlit);
        tile.Legend(unit, 0, 25, 10, Faint);
        (rotor.TitleLabel, rotor.ValueLabel) = (tile.Legend(title, 0, 93, 17, Faint), tile.Legend(rotor.OffString, 0, 56, 22, Faint));
        (rotor.OnColor, rotor.OffColor, rotor.stepForAcceleration) = (Amber, Faint, 20);
        rotor.Led = tile.Block("Led", 0, 8, new Vector2(44, 6), Green).Hidden();

        var knob = tile.Figure("Rotore" + tile.Name, 0, KnobY, new Vector2(KnobPitch - 10)).Object;
        // The rotor gets this inner figure as its graphics, so the knob can turn without the touch
        // surface around it; the tick makes the turn visible.
        rotor.RotorGraphics = knob.Figure("Knob").Knob(KnobRadius).Tick(0, 8, 21, 3, Ink).Transform;
        knob.Add<TouchArea>();
        knob.Add<InputRotor>();
        // The rotor is added last, when its labels, lamp and graphics are set.
        knob.Add(rotor);
        tile.Rotation("rotation", KnobY, KnobRadius + 10);
        tile.Finger("click0", 0, KnobY);
        tile.Control<SingleControlManager>(Mounting.Tall);
        // The up and down keys pass 1 and -1 to the same knob; the On key passes no amount.
        deck.Key($"KeyAuto{tile.Name}Up", KeyType.Rotor, knob, 1);
        deck.Key($"KeyAuto{tile.Name}Down", KeyType.Rotor, knob, -1);
        deck.Key($"KeyAuto{tile.Name}On", KeyType.Rotor, knob);
    }

    static void TargetSwitch(Deck deck, SceneObject toggle)
    {
        const float X = 82, Y = 30;
        toggle.Figure("Windows").Window(new Vector2(X, Y), new Vector2(112, 56)).Window(new Vector2(X, -Y), new Vector2(112, 56));
        toggle.Caption("panel_target_mission", X, Y + 18, 100, 10);
        toggle.Caption("panel_target_custom", X, -Y + 18, 100, 10);
        // The touch area reaches from the lever over both windows: 82 + 56 = 138 is their right
        // edge and 30 + 28 = 58 the top of the upper one, so a tap on a target's name works the
        // switch too.
        Switches.Toggle(toggle, new Vector2(44, 110)).Require<TouchArea>()
            .Custom = new Area(new Vector2(-22, -58), new Vector2(X + 56, 58));
        toggle.Add(new GUI_NavigationManager_Switch
        {
            colorOn = Magenta,
            colorOff = Faint,
            missionTargetLabel = toggle.Reading<GUI_Target_Mission_Name_Label>(X, Y + 1, 16, Faint).label,
            missionTargetDistanceLabel = toggle.Reading<GUI_Target_Distance_Mission_Label>(X, Y - 17, 12, Ink),
            customTargetLabel = toggle.Legend("", X, -Y + 1, 16, Faint).Named("CustomTarget"),
            customTargetDistanceLabel = toggle.Reading<GUI_Target_Distance_Custom_Label>(X, -Y - 17, 12, Ink),
        });
        deck.Key("KeyAutoSelector", KeyType.Switch, toggle);
    }

    static void FastTime(Deck deck, SceneObject owner)
    {
        var size = new Vector2(NavigationWidth - 20, 48);
        // The timer is made first, because the button's callback and lamp refer to it, and added
        // to its owner last, after its hider is set.
        var timer = new GUI_Timer_Controller();
        timer.FastTimerButtonHider = owner.Node("Slide").Sliding(SingleControlManager_Hider.HideDirection.Down, slide =>
        {
            // The group is taller than the button, so that it slides clear of the screen.
            var control = slide.Group("FastTimeButton", size with { Y = 80 }, plate: false);
            var button = Switches.Key(control.Object, size, timer.OnAutoPilotClick);
            button.Figure("Icon").Arrowhead(new Vector2(-50, 1), 90, 13, 16, Ink).Arrowhead(new Vector2(-38, 1), 90, 13, 16, Ink);
            button.Caption("panel_fasttime", 20, 6, 96).Color = Ink;
            button.Block("Socket", 20, -10, new Vector2(44, 5), Recess, 2);
            // The lamp has the place and size of the dark socket drawn before it, so the socket
            // shows when the lamp is off.
            timer.FastTimerLed = button.Block("Led", 20, -10, new Vector2(44, 5), Green, 2).Object;
            deck.Key("KeyAutoTime", KeyType.UIButton, button);
            return control;
        });
        owner.Add(timer);
    }
}
