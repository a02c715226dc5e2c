/*
 * Builds the sliding levers from shared steps: a plate with a slot and scale, a Slider from Fit
 * whose thumb gets a grip, a control, and a widget whose handler becomes the slider's Changed. The
 * deck then ties keys and a joystick axis to the lever. HeightOf turns a slider value into a
 * height on the plate, so that scales and thumbs agree. The gear panel reuses BrakeScale and
 * WireBrake for its own brake, and the fuel panel reuses Centred.
 */
using JoyType = Sorvani.Controls.JoyMapping.JoyMappingType;
using KeyType = Sorvani.Controls.KeyMapping.KeyMappingType;
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>The throttle, flap, brake and rudder levers.</summary>
static class Levers
{
    public const float ThrottleWidth = 80, FlapsWidth = 70, BrakeWidth = 66, RudderWidth = 148;

    /// <summary>The middle and the length of a vertical lever's travel, under its caption.</summary>
    public const float SlotY = -11, Travel = 164;

    const float CaptionY = 98;

    public static SingleControlManager Throttle(Deck deck)
    {
        var lever = deck.Root.Node("Throttle");
        var control = ThrottleLever(lever, lever.Plate(new Vector2(ThrottleWidth, Mounting.Tall)), 14);
        lever.Caption("panel_throttle", 0, CaptionY, ThrottleWidth - 10);
        // Each legend is placed by the slider value it names. Reverse uses 0.04 instead of 0,
        // which puts its text at about -86, a little above the end of the travel at -93.
        foreach (var (text, value, color) in
            (ReadOnlySpan<(string, float, Color)>)[("panel_max", 1, Ink), ("panel_idle", Deck.IdlePosition, Ink), ("panel_reverse", 0.04f, Amber)])
            lever.Child("Background").Legend(Strings.Get(text), -9, HeightOf(value), 10, color, Pivot.Right);
        control.slider.Changed = lever.Add<GUI_ThrottleSlider_Widget>().OnSliderChange;
        deck.LeverKeys("KeyThrottleUp", "KeyThrottleDown", lever, Deck.ThrottleRate, progression: 0.6f);
        deck.Axis("Throttle", JoyType.Throotle, lever);
        return control;
    }

    /// <summary>A throttle's slot, scale and grip, drawn at <paramref name="x"/> on its background.</summary>
    public static SingleControlManager_SliderZoneAutoReturn ThrottleLever(SceneObject lever, Shape background, float x)
    {
        Slot(background, x);
        // The amber band covers the values from 0 up to idle, the stretch in which the reverse
        // legend stands.
        background.Line(new Vector2(x - 13, HeightOf(0)), new Vector2(x - 13, HeightOf(Deck.IdlePosition)), 4, Amber);
        // Eleven ticks divide the range from idle to 1 into tenths, so tick 5 is halfway between
        // idle and full, not halfway along the slot. Ticks 0, 5 and 10 are longer and drawn in
        // Ink.
        for (var step = 0; step <= 10; step++)
        {
            var y = HeightOf(float.Lerp(Deck.IdlePosition, 1, step / 10f));
            background.Line(new Vector2(x - (step % 5 == 0 ? 18 : 14), y), new Vector2(x - 9, y), 1.3f, step % 5 == 0 ? Ink : Faint);
        }
        var slider = Fit(lever, new Vector2(x, SlotY), Direction.BottomToTop, Travel, background.Size, Deck.IdlePosition);
        slider.Thumb!.Object.Require<Shape>().Grip(new Vector2(40, 24), Metal).Line(new Vector2(-19, 1), new Vector2(19, 1), 2, Recess);
        var control = lever.Control<SingleControlManager_SliderZoneAutoReturn>(Mounting.Tall);
        control.ReleasePosition = Deck.IdlePosition;
        return control;
    }

    public static SingleControlManager Flaps(Deck deck)
    {
        const float X = 11;
        var lever = deck.Root.Node("Flaps");
        var background = Slot(lever.Plate(new Vector2(FlapsWidth, Mounting.Tall)), X);
        var nose = deck.Fit.HasDroopNose;
        lever.Caption(nose ? "panel_nose" : "panel_flaps", 0, CaptionY, FlapsWidth - 4);
        string up = Strings.Get("panel_lever_up");
        // Either form has five marks, and their count also sets the slider's steps, so legends and
        // detents stay together when one is added. An empty mark keeps its notch without a text.
        string[] marks = nose ? [up, "", "", "", Strings.Get("panel_lever_down")] : [up, "10", "15", "25", "40"];
        foreach (var (detent, mark) in marks.Index())
        {
            // Detent 0 is at the top; five marks give the heights 71, 30, -11, -52 and -93. The
            // float divisor prevents an integer division, which would cut 1 / 4 to 0.
            var y = HeightOf(1 - detent / (marks.Length - 1f));
            background.Rounded(new Vector2(X - 5, y), new Vector2(14, 6), 2, Recess).Object.Legend(mark, -11, y, 11, Ink, Pivot.Right);
        }
        var moving = background.Object.Block("Moving", 0, CaptionY - 11, new Vector2(44, 3), Unlit, 1.5f);
        moving.Object.Add(new GUI_Alarm_FlapMoving { offColor = Color.Clear, onColor = Amber });

        // Value 1 is at the top for flaps but at the bottom for a nose, so with the same starting
        // value the flaps begin up and the nose begins lowered.
        var slider = Fit(lever, new Vector2(X, SlotY), nose ? Direction.TopToBottom : Direction.BottomToTop, Travel, background.Size, 1);
        slider.Steps = marks.Length;
        slider.Thumb!.Object.Require<Shape>().Grip(new Vector2(36, 18), Color.Hex(0x6FB6E8));
        var control = lever.Control<SingleControlManager_Slider>(Mounting.Tall);
        slider.Changed = lever.Add<GUI_FlapsSlider_Widget>().OnSlideChange;
        // The sign follows the slider's direction, so that KeyFlapsUp moves the lever toward the
        // top in both forms.
        deck.LeverKeys("KeyFlapsUp", "KeyFlapsDown", lever, nose ? -1 : 1);
        deck.Axis("Flaps", JoyType.Flap, lever);
        return control;
    }

    public static SingleControlManager Brake(Deck deck)
    {
        var lever = deck.Root.Node("SimpleBrakeBR");
        var background = lever.Plate(new Vector2(BrakeWidth, Mounting.Tall));
        BrakeScale(background, 0);
        var slider = Fit(lever, new Vector2(0, SlotY), Direction.BottomToTop, Travel, background.Size, 1);
        var control = lever.Control<SingleControlManager_SliderAutoReturn>(Mounting.Tall);
        (control.ReleasePosition, control.ReturnVelocity) = (1, 8);
        WireBrake(deck, lever, slider);
        return control;
    }

    /// <summary>The slot with a wedge that widens toward full brake.</summary>
    public static void BrakeScale(Shape background, float x)
    {
        // The wedge has no width at value 1 and is 12 wide at value 0, where the brake is full.
        Slot(background, x).Polygon([new(x + 9, HeightOf(1)), new(x + 21, HeightOf(0)), new(x + 9, HeightOf(0))], Red with { A = 0.55f });
        background.Object.Caption("panel_brake", x, CaptionY, BrakeWidth - 10);
    }

    /// <summary>
    /// The widget goes on the owner, while the key and the axis go to the slider's own object. For
    /// Brake these are the same object, but beside the gear lever the slider sits on its track. The
    /// slider must already have a thumb with a Shape, on which the grip is drawn.
    /// </summary>
    public static void WireBrake(Deck deck, SceneObject owner, Slider slider)
    {
        slider.Thumb!.Object.Require<Shape>().Grip(new Vector2(42, 22), Color.Hex(0xE8695F));
        slider.Changed = owner.Add<GUI_BrakeSlider_Widget>().OnSliderChange;
        // The rate is negative because braking lowers the value from 1 toward 0.
        deck.Key("KeyBrake", KeyType.Slider, slider.Object, -Deck.BrakeRate);
        deck.Axis("Brake", JoyType.Brake, slider.Object);
    }

    public static void Rudder(Deck deck, SceneObject lever)
    {
        var slider = Centred(lever, new Vector2(RudderWidth, 70), "panel_rudder");
        slider.Changed = lever.Add<GUI_Rudder>().OnChange;
        deck.LeverKeys("KeyRudderRight", "KeyRudderLeft", lever, Deck.RudderRate);
        deck.Axis("Rudder", JoyType.Rudder, lever);
    }

    /// <summary>A horizontal slider that springs back to its middle.</summary>
    public static Slider Centred(SceneObject lever, Vector2 size, string caption)
    {
        const float Y = -10;
        // Leaves 20 free at each end for the thumb. The rudder's width of 148 gives a travel of
        // 108, with ticks at -54, -27, 0, 27 and 54.
        var travel = size.X - 40;
        var background = lever.Plate(size).Rounded(new Vector2(0, Y), new Vector2(travel + 12, 8), 4, Recess);
        for (var tick = -2; tick <= 2; tick++)
            background.Line(new Vector2(tick * travel / 4, Y - 8), new Vector2(tick * travel / 4, Y - 14), 1.3f, Faint);
        lever.Caption(caption, 0, size.Y / 2 - 14, size.X - 16);
        var slider = Fit(lever, new Vector2(0, Y), Direction.LeftToRight, travel, size, 0.5f);
        slider.Thumb!.Object.Require<Shape>().Grip(new Vector2(22, 30), Metal).Line(new Vector2(0, -10), new Vector2(0, 12), 2, Recess);
        lever.Control<SingleControlManager_SliderAutoReturn>(size.Y).ReleasePosition = 0.5f;
        return slider;
    }

    /// <summary>
    /// Value 0 gives -93, 0.5 the slot's middle at -11, and 1 gives 71. Nothing is clamped, so a
    /// value outside 0 to 1 lands beyond the travel.
    /// </summary>
    static float HeightOf(float value) => SlotY + Travel * (value - 0.5f);

    static Shape Slot(Shape background, float x) => background.Rounded(new Vector2(x, SlotY), new Vector2(9, Travel + 14), 4, Recess);

    /// <summary>The slider with its track, "Foreground", and its "Thumb", on which the caller draws the grip.</summary>
    static Slider Fit(SceneObject lever, Vector2 center, Direction direction, float travel, Vector2 touchSize, float value)
    {
        var vertical = direction.IsVertical();
        // A square with the travel as its side, so one figure serves vertical and horizontal
        // sliders alike.
        var track = lever.Figure("Foreground", center.X, center.Y, new Vector2(travel));
        var thumb = lever.Figure("Thumb", center.X, center.Y, vertical ? new Vector2(48, 28) : new Vector2(28, 40));
        thumb.Object.Chevrons("up", vertical ? 0 : 90, 20);
        thumb.Object.Chevrons("down", vertical ? 180 : 270, 20);
        lever.Touchable(touchSize);
        return lever.Add(new Slider { Track = track, Thumb = thumb.Transform, Direction = direction, Value = value });
    }
}
