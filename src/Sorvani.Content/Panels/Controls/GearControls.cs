/*
 * Builds two forms of the gear lever and a panel of lock buttons for the legs. Lever and WithBrake
 * share their drawing: Mount adds the slot, legends and lights to the plate, and Handle draws the
 * lever twice, raised as Background and lowered as Checkmark. Lever puts a plain switch control on
 * its root, while WithBrake gives each handle its own button and drag end, since its control also
 * serves a brake slider. Locks calls Lock for each leg, and the lever and the locks both get their
 * lights from Light.
 */
using KeyType = Sorvani.Controls.KeyMapping.KeyMappingType;
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>The gear lever, alone or beside the brake, and the lights and lock buttons of the legs.</summary>
static class GearControls
{
    public const float LeverWidth = 80, WithBrakeWidth = 144;

    /// <summary>
    /// The hinge is the middle of the throw, and Throw is the distance to either end: the wheel
    /// stands at -32 + 40 = 8 when up and at -32 - 40 = -72 when down.
    /// </summary>
    const float HingeY = -32, Throw = 40;

    static readonly Vector2 ReachOfLever = new(72, 150);

    public static SingleControlManager Lever(Deck deck)
    {
        var gear = deck.Root.Node("GearSwitch");
        var size = new Vector2(LeverWidth, Mounting.Tall);
        Mount(gear.Figure("Plate").Plate(Vector2.Zero, size), 0);
        Handle(gear, "Background", 0, size, down: false);
        Handle(gear, "Checkmark", 0, size, down: true);
        gear.Finger("click0", 0, HingeY);
        gear.Finger("clickr", 0, HingeY);
        gear.Touchable(ReachOfLever, new Vector2(0, HingeY));
        var control = gear.Control<SingleControlManager_Switch>(Mounting.Tall);
        gear.Add<GUI_Gear_Widget>();
        deck.Key("KeyGear", KeyType.Switch, gear);
        return control;
    }

    public static SingleControlManager WithBrake(Deck deck)
    {
        const float GearX = -33, BrakeX = 37;
        var both = deck.Root.Node("Gear_And_AirBrakeBR");
        var size = new Vector2(WithBrakeWidth, Mounting.Tall);
        var plate = both.Figure("Plate").Plate(Vector2.Zero, size).Line(new Vector2(4, -100), new Vector2(4, 100), 1, Rim);
        Mount(plate, GearX);
        Levers.BrakeScale(plate, BrakeX);
        var control = both.Control<SingleControlManager_Slider_And_Switch>(Mounting.Tall);
        // On the brake's scale 1 is released and 0 is full brake. The slider made below also
        // starts at 1, and the two must agree for the brake to begin at rest.
        control.ReleasePosition = 1;
        // Both handles get the same button and drag end, so a click or a pull reaches the control
        // from either position of the lever.
        foreach (var (name, down) in (ReadOnlySpan<(string, bool)>)[("Background", false), ("Checkmark", true)])
        {
            var handle = Handle(both, name, GearX, size, down);
            // The handle's figure is as large as the whole control, so the touch area needs the
            // lever's own offset. It spans -69 to 3, and the brake's area, 66 wide about 37, spans
            // 4 to 70; widening either makes them overlap.
            handle.Touchable(ReachOfLever, new Vector2(GearX, HingeY));
            handle.Add(new Button { Clicked = control.OnSwitchClick, Sounds = false });
            handle.Add(new DragEndAction { Action = control.SwitchDrag });
        }
        both.Frame("gearEvidence", GearX, HingeY, ReachOfLever);

        var track = both.Figure("Slider", BrakeX, Levers.SlotY, new Vector2(Levers.Travel));
        var thumb = both.Figure("Thumb", BrakeX, 0, new Vector2(48, 28));
        thumb.Object.Chevrons("brakeEvidence", 180, 20);
        track.Object.Touchable(new Vector2(Levers.BrakeWidth, Levers.Travel + 36)).Relay = both;
        Levers.WireBrake(deck, both,
            track.Object.Add(new Slider { Thumb = thumb.Transform, Direction = Direction.BottomToTop, Value = 1 }));
        both.Add<GUI_Gear_WithBrake_Widget>();
        // The key is tied to the Background handle, which carries a button for the switch, and not
        // to the root, which also serves the brake.
        deck.Key("KeyGear", KeyType.Switch, both.Child("Background"));
        return control;
    }

    /// <summary>The legs as seen from above, each a button that tries to lock it, with its light.</summary>
    public static SingleControlManager Locks(Deck deck)
    {
        var locks = deck.Root.Group("GearLocks", new Vector2(156, Mounting.Tall));
        locks.Object.Caption("panel_gearlocks", 0, 98, 140);
        Lock(deck, locks.Object, DamagesManager.GearInvolved.Front, 0, 52);
        Lock(deck, locks.Object, DamagesManager.GearInvolved.Left, -42, -12);
        Lock(deck, locks.Object, DamagesManager.GearInvolved.Right, 42, -12);
        Lock(deck, locks.Object, DamagesManager.GearInvolved.Back, 0, -76);
        return locks;
    }

    static void Lock(Deck deck, SceneObject parent, DamagesManager.GearInvolved leg, float x, float y)
    {
        // The leg's name completes three others: Front gives LockFront, panel_lock_Front and
        // KeyGearFront. Renaming an enum member changes all of them.
        var button = Switches.PushButton(parent.Node("Lock" + leg, x, y), new Vector2(56, 48), Amber);
        button.Engraving("panel_lock_" + leg, 0, -10, 50);
        button.Block("Socket", 0, 9, new Vector2(42, 17), Glass);
        Light(button.Block("Light", 0, 9, new Vector2(36, 11), Unlit).Object, leg);
        button.Add(new GUI_GearRepair { gearInvolved = leg });
        deck.Key("KeyGear" + leg, KeyType.Button, button);
    }

    /// <summary>The caption, the three greens and the slot of a gear lever.</summary>
    static void Mount(Shape plate, float x)
    {
        // The slot is 2 * 40 + 16 = 96 high, which leaves 8 beyond the wheel's centre at each end
        // of the throw.
        var parts = plate.Rounded(new Vector2(x, HingeY), new Vector2(16, 2 * Throw + 16), 7, Recess).Object;
        parts.Caption("panel_gear", x, 98, LeverWidth - 14);
        Light(parts.Block("Nose", x, 76, new Vector2(22, 12), Unlit).Object, DamagesManager.GearInvolved.Front);
        Light(parts.Block("Left", x - 14, 60, new Vector2(22, 12), Unlit).Object, DamagesManager.GearInvolved.Left);
        Light(parts.Block("Right", x + 14, 60, new Vector2(22, 12), Unlit).Object, DamagesManager.GearInvolved.Right);
        foreach (var (legend, side) in (ReadOnlySpan<(string, int)>)[(Strings.Get("panel_lever_up"), 1), (Strings.Get("panel_lever_down"), -1)])
        {
            // The legends lie 28 beyond the ends of the throw, at 36 for up and -100 for down. The
            // same sign turns the arrow and tells its light which direction it stands for.
            var y = HingeY + side * (Throw + 28);
            parts.Legend(legend, x, y, 11, Ink);
            var travel = parts.Figure("Travel", x + 21, y).Arrowhead(new Vector2(0, side * 5), side > 0 ? 0 : 180, 10, 11, Amber);
            // Fully transparent at first, so no arrow shows until something raises its alpha.
            travel.Alpha = 0;
            travel.Object.Add(new GUI_Gear_MovingLight { isForUp = side > 0 });
        }
        // The sounds go on the control that owns the plate, so the plate must already have a
        // parent when Mount is called.
        parts.Parent!.Sounding("gear_lever");
        parts.Parent!.Node("GearFailAudio").Sounding("control_refused");
    }

    /// <summary>The wheel-shaped handle in one position, on a widget as large as the whole control.</summary>
    static SceneObject Handle(SceneObject control, string name, float x, Vector2 size, bool down)
    {
        var wheel = new Vector2(x, HingeY + (down ? -Throw : Throw));
        return control.Figure(name, size: size)
            .Line(new Vector2(x, HingeY), wheel, 8, Metal.Shaded(0.7f)).Disc(new Vector2(x, HingeY), 6, Metal.Shaded(0.5f))
            .Disc(wheel - new Vector2(0, 3), 19, Color.Black with { A = 0.45f }).Disc(wheel, 18, Ink)
            .Ring(wheel, 11.5f, 2, Metal.Shaded(0.7f)).Disc(wheel, 5, Metal.Shaded(0.6f)).Object;
    }

    static void Light(SceneObject lamp, DamagesManager.GearInvolved leg) => lamp.Add(new GUI_GearLight
    {
        gearInvolved = leg,

        // Often enough for the lights to blink in step.
        updateEvery = 0.06f,
        GearUpColor = Unlit,
        GearDownColor = Green,
        GearMovingColor = Amber,
        AllarmColor = Red,
    });

    /// <summary>A hand that pulls the lever, rather than clicking it, throws it too.</summary>
    sealed class DragEndAction : Component
    {
        public Action? Action { get; init; }

        /// <summary>
        /// Without an action the end of a drag is ignored instead of throwing.
        /// </summary>
        public void OnDragEnd() => Action?.Invoke();
    }
}
