using Side = Sorvani.PanelControls.SingleControlManager.Side;
using Slide = Sorvani.PanelControls.SingleControlManager_Hider.HideDirection;
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>What lies over every flight whichever panel is shown: selectors, radio box, timer, notices, master caution and help.</summary>
public static class FlightOverlay
{
    const float Margin = Mounting.Margin;
    const int AbovePanels = 20;

    /// <summary>Over the cockpit's cameras and under the screens.</summary>
    const float CameraDepth = 40;

    /// <summary>Gives the manager the root of the cockpit's controls, the challenge display and the radio box.</summary>
    public static void Build(SceneObject gui, Manager manager)
    {
        var root = WidgetRoot.AddTo(gui.Node("Cockpit"), CameraDepth);
        var controls = manager.AirplaneControls = root.Object.Node("AirplaneControls");
        HeadUpDisplay.Build(controls);
        PanelSelectors.Build(controls);
        Timer(controls.Node("MissionTimer"));
        AutopilotModes(controls.Node("AutopilotModes"));
        RefuelNotice(controls.Node("Refuel"));
        ColdStartNotice(controls.Node("ColdStart"));
        PanelKeyNotice(controls.Node("PanelKeys"));
        KeyHelp.Card(controls.Node("KeyHelp"));

        // Missions ask for the target's bearing on every panel, also those that show no compass.
        controls.Node("Bearing").Add<GUI_Compass_Target>();
        manager.guiChallenger = ChallengeDisplay.Build(controls, root);
        manager.GUIMessage = RadioBox(controls.Node("GUIMessage"));
    }

    /// <summary>
    /// The master caution, which belongs to the in-flight view and leaves with its buttons. It keeps the cockpit's frame, in which it
    /// is placed against the screen's corner, where a narrow window shrinks the view.
    /// </summary>
    public static void MasterCaution(SceneObject view)
    {
        var size = new Vector2(200, 56);
        var alarm = view.Node("AlarmFrame").Add<UnfitToScreen>().Object.Node("Alarm");
        var manager = new GUI_Alarm_Manager { updateEvery = 0.4f };
        alarm.Sliding(Slide.Up, slide =>
        {
            var control = Notice(slide, size, Side.TopLeft, out var box);
            box.Block("Lamp", 0, 0, size, Red, 8).Object.Add(
                new GUI_Alarm_Manager_Led { offColor = Amber, onColor = Red, pulse = true, updateEvery = 0.1f, pulseFrequency = 0.6f });
            box.Block("Glass", 0, 0, size - new Vector2(6), Glass with { A = 0.9f }, 6);
            box.Figure("Sign", -72).Arrowhead(new Vector2(0, 15), 0, 28, 32, Amber).Line(new Vector2(0, 5), new Vector2(0, -4), 3, Glass)
                .Disc(new Vector2(0, -9), 1.8f, Glass);
            manager.label = box.Node("Text", 20)
                .Add(new Label { Font = Font.InstrumentBold, FontSize = 21, Color = Amber, Size = new Vector2(138, 21) });
            box.Touchable(size).Relay = alarm;
            return control;
        });
        alarm.Sounding("master_caution", 0.5f).Loop = true;
        alarm.Add(manager);
    }

    static GUIMessage RadioBox(SceneObject radio)
    {
        const float TextScale = 0.54f;
        var size = new Vector2(568, 84);
        var message = new GUIMessage();
        radio.Add(new Panel { Depth = AbovePanels });
        radio.Sliding(Slide.Up, slide =>
        {
            message.PositionManager = Notice(slide, size, Side.Top, out var box);
            // As solid as the panels' plates, so that nothing bright behind shows through the crew's words.
            message.Background = box.Figure("Plate").Rounded(Vector2.Zero, size, 10, Recess with { A = 0.96f })
                .Outline(Vector2.Zero, size, 10, Rim);
            message.Face = box.Art("Face", "co_normal", 42 - size.X / 2, 0, 64);
            message.Bar = box.Block("Bar", 82 - size.X / 2, 0, new Vector2(2, 56), Amber, 1);
            message.Label = box.Node("Text", 94 - size.X / 2).Add(new Label
            {
                FontSize = 18.5f / TextScale,
                LineHeight = 1.24f,
                Color = Ink,
                Pivot = Pivot.Left,
                Width = (size.X - 106) / TextScale,
            });
            message.Label.Transform.LocalScale = new Vector3(TextScale);
            box.Touchable(size).Object.Add(new Button { Clicked = message.skipMessage, Sounds = false });
            return message.PositionManager;
        });
        radio.Sounding("radio_noise", 0.18f).Loop = true;
        radio.Node("radio-onoff").Sounding("radio_click", 0.5f);
        return radio.Add(message);
    }

    static void Timer(SceneObject timer)
    {
        var size = new Vector2(132, 44);
        timer.Plate(size).Ring(new Vector2(-44, -1), 10, 2, Amber).Polyline([new(-44, 5), new(-44, -1), new(-39, -3)], 1.8f, Amber)
            .Line(new Vector2(-48, 13), new Vector2(-40, 13), 2, Amber);
        var label = timer.Legend("", -26, 0, 24, Ink, Pivot.Left);
        label.Object.Sounding("timer_beep");
        timer.Control<SingleControlManager>(size.Y).Dock(Side.TopRight, -Margin - size.X / 2, -100);
        timer.Add(new MissionTimer { timeLabel = label });
        timer.SetActive(false);
    }

    static void AutopilotModes(SceneObject owner)
    {
        var modes = new GUI_Autopilot_Label();
        modes.hider = owner.Sliding(Slide.Left, slide =>
        {
            var control = slide.Group("Modes", new Vector2(220, 24), plate: false).Dock(Side.TopLeft, 110, -88);
            control.Object.Legend("", -104, 0, 17, Green, Pivot.Left).Shadow = Glass;
            control.Object.Child("Legend").Add(modes);
            return control;
        });
    }

    static void RefuelNotice(SceneObject owner)
    {
        var size = new Vector2(280, 52);
        var notice = new GUI_Refuel_Label();
        notice.hider = owner.Sliding(Slide.Left, slide =>
        {
            var control = Notice(slide, size, Side.TopLeft, out var box, drop: 104);
            box.Figure("Plate").Plate(Vector2.Zero, size).Disc(new Vector2(-116, -4), 8, Amber)
                .Arrowhead(new Vector2(-116, 15), 0, 15.5f, 14.5f, Amber);
            box.Node("Text", 16).Add(new Label { FontSize = 16, LineHeight = 1.2f, Color = Ink, Size = new Vector2(228, 42) })
                .Object.Add(notice);
            return control;
        });
    }

    static void ColdStartNotice(SceneObject owner)
    {
        var hint = new ColdStartHint();
        hint.hider = TextNotice(owner, 104, hint);
    }

    static void PanelKeyNotice(SceneObject owner)
    {
        var hint = new PanelKeyHint();
        hint.hider = TextNotice(owner, 78, hint);
    }

    /// <summary>A plain box of text that slides in from the left under the top bar; the hint that writes its text rides on the label.</summary>
    static SingleControlManager_Hider TextNotice(SceneObject owner, float height, Component hint)
    {
        var size = new Vector2(280, height);
        return owner.Sliding(Slide.Left, slide =>
        {
            var control = Notice(slide, size, Side.TopLeft, out var box, drop: 164);
            box.Figure("Plate").Plate(Vector2.Zero, size);
            box.Node("Text").Add(new Label { FontSize = 16, LineHeight = 1.2f, Color = Ink, Size = size - new Vector2(24, 16) })
                .Object.Add(hint);
            return control;
        });
    }

    /// <summary>A box at the top of the screen. Its control includes the margin, so that sliding by its size takes it out of sight.</summary>
    static SingleControlManager Notice(SceneObject parent, Vector2 size, Side side, out SceneObject box, float drop = 0)
    {
        var outer = size + new Vector2(2 * Margin);
        var control = parent.Group("Box", outer, plate: false).Dock(side, side == Side.Top ? 0 : outer.X / 2, -outer.Y / 2 - drop);
        box = control.Object;
        return control;
    }
}
