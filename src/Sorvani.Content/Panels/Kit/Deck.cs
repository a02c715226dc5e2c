using JoyType = Sorvani.Controls.JoyMapping.JoyMappingType;
using KeyType = Sorvani.Controls.KeyMapping.KeyMappingType;
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>One control panel being built: its root, the aircraft it is for, and the keys and axes that work it.</summary>
sealed class Deck(SceneObject root, PanelFit fit)
{
    /// <summary>Lever travel per second while a key is held.</summary>
    public const float ThrottleRate = 0.4f, BrakeRate = 5, RudderRate = 1.2f;

    public const float IdlePosition = 0.2f;

    /// <summary>The share of the screen's height that a panel takes from the outside view.</summary>
    public const float StripShare = DeckStrip.Share;

    public const float StripHeight = StripShare * SingleControlManager.WIDGET_CAMERA_HEIGHT + 1;

    readonly List<KeyMapping> keys = [];
    readonly List<JoyMapping> axes = [];
    readonly List<SceneObject> stops = [];

    public SceneObject Root => root;

    public PanelFit Fit => fit;

    /// <summary>The height of what the panel itself shows along the top of its strip.</summary>
    public float TakenAboveStrip { get; set; }

    /// <summary>The opaque strip along the bottom of the screen, under a glare shield.</summary>
    public void Strip()
    {
        var strip = Band(root, "Strip", new Box { Color = Color.Hex(0x12161C) }, Pivot.Bottom, StripHeight);
        strip.Add<TouchArea>();
        Band(strip, "Light", new Shade { Color = Color.Hex(0x2B3440), Direction = Direction.TopToBottom }, Pivot.Top, 150);
        Band(strip, "Edge", new Box { Color = Rim }, Pivot.Top, 2);
    }

    public void Key(string action, KeyType type, SceneObject? target = null, float value = 0, float progression = 0.1f)
    {
        keys.Add(new KeyMapping { KeyCodeString = action, MapType = type, target = target, value = value, progressionFactor = progression });
        if (target != null && ControlScheme.BelongsToAPanel(JoypadBridge.player.FindAction(action)!))
            Markable(target);
    }

    /// <summary>Lets a controller's mark stop at a control. It stops at every one whose keys work on this panel alone.</summary>
    public void Markable(SceneObject control)
    {
        if (!stops.Contains(control))
            stops.Add(control);
    }

    public void LeverKeys(string up, string down, SceneObject lever, float rate, float progression = 0.1f)
    {
        Key(up, KeyType.Slider, lever, rate, progression);
        Key(down, KeyType.Slider, lever, -rate, progression);
    }

    public void Axis(string action, JoyType type, SceneObject? target = null, Slider[]? levers = null) => axes.Add(new JoyMapping
    {
        AxisName = action,
        MapType = type,
        target = target,
        SceneSliders = levers ?? [],
        secondZonePosition = IdlePosition,
    });

    /// <summary>Adds the binders. Whatever flies the aircraft and has no lever on this panel commands the hub directly.</summary>
    public void Finish()
    {
        if (Lacks("KeyThrottleUp"))
        {
            Key("KeyThrottleUp", KeyType.Throotle, value: ThrottleRate);
            Key("KeyThrottleDown", KeyType.Throotle, value: -ThrottleRate);
            Axis("Throttle", JoyType.Throotle);
        }
        if (Lacks("KeyBrake"))
        {
            Key("KeyBrake", KeyType.Brake);
            Axis("Brake", JoyType.Brake);
        }
        if (Lacks("KeyFlapsUp"))
        {
            Key("KeyFlapsDown", KeyType.Flap, value: fit.HasDroopNose ? -1 : 1);
            Key("KeyFlapsUp", KeyType.Flap, value: fit.HasDroopNose ? 1 : -1);
            Axis("Flaps", JoyType.Flap);
        }
        if (Lacks("KeyRudderLeft"))
        {
            Key("KeyRudderLeft", KeyType.Rudder, value: -2 * RudderRate);
            Key("KeyRudderRight", KeyType.Rudder, value: 2 * RudderRate);
            Axis("Rudder", JoyType.Rudder);
        }
        if (Lacks("KeyGear"))
            Key("KeyGear", KeyType.Gear);

        var help = root.Node("Help").Add(new Panel { Depth = 60 }).Object;
        var cursor = stops.Count > 0 ? KeyHelp.Cursor(root, stops, StripHeight + TakenAboveStrip) : null;
        root.Add(new KeyBinder
        {
            keyMapping = keys,
            Cursor = cursor,
            HelpObjects = help,
            HelpLabelReference = KeyHelp.Keycap,
            sliderHelpShift = 30,
        });
        root.Add(new JoyBinder { JoyMappings = axes });
    }

    bool Lacks(string action) => !keys.Exists(mapping => mapping.KeyCodeString == action);

    static SceneObject Band(SceneObject parent, string name, Widget widget, Pivot side, float height)
    {
        (widget.Pivot, widget.Height) = (side, height);
        var band = parent.Node(name).Add(widget).Object;
        band.Add(new Anchor { Side = side, Stretch = Stretch.Width });
        return band;
    }
}
