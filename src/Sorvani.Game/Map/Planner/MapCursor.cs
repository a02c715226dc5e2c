namespace Sorvani.Map;

/// <summary>
/// Works the planner's map by keys or a pad. While it has the focus the arrows move the map under a cross hair, and Enter taps there.
/// It takes the focus back whenever no button has it.
/// </summary>
public class MapCursor : Component, IKeyUser
{
    /// <summary>Heights of the view per second: at the first touch of an arrow, and once it has been held for a while.</summary>
    const float SlowPan = 0.15f, FastPan = 1.1f, SecondsToFastPan = 0.7f;

    /// <summary>The natural logarithm of the zoom in a second.</summary>
    const float ZoomRate = 1.8f;

    public MapManager Map = null!;

    /// <summary>Shown while the player uses keys, in place of <see cref="PointerHints"/>.</summary>
    public SceneObject KeyHints = null!, PointerHints = null!, CrossHair = null!;

    /// <summary>Tab leads to the first of these that is on screen.</summary>
    public SceneObject[] Buttons = [];

    float panSeconds;

    bool HasFocus => WidgetInput.Selected == Object;

    public bool UseKey(Key key)
    {
        if (key == Key.Return)
            Map.MapClick(Map.camera.PixelRect.Center);
        else if (key == Key.Tab)
            SwitchFocus();
        return key != Key.Escape;
    }

    protected override void OnFrame()
    {
        if (WidgetInput.Selected is not { IsActive: true } || (Mouse.WentDown() && !WidgetInput.IsPressingControl))
            WidgetInput.Selected = Object;
        if (PadWentDown(PadButton.North))
            SwitchFocus();
        if (Map.MapMove.Enabled)
            Steer();
        KeyHints.SetActive(WidgetInput.UsesKeys);
        PointerHints.SetActive(!WidgetInput.UsesKeys);
        CrossHair.SetActive(WidgetInput.UsesKeys && HasFocus);
    }

    static float Held(Key arrow) => WidgetInput.IsHeld(arrow) ? 1 : 0;

    static float Held(PadButton button, params ReadOnlySpan<Key> keys)
    {
        bool held = false;
        foreach (Key key in keys)
            held |= Keyboard.IsHeld(key);
        foreach (Joystick joystick in Joysticks.All)
            held |= joystick.IsPad && joystick.IsHeld((int)button);
        return held ? 1 : 0;
    }

    static bool PadWentDown(PadButton button)
    {
        foreach (Joystick joystick in Joysticks.All)
        {
            if (joystick.IsPad && joystick.WentDown((int)button))
                return true;
        }

        return false;
    }

    void SwitchFocus() => MenuView.FocusOn(HasFocus ? Array.Find(Buttons, button => button.IsActive) : Object);

    void Steer()
    {
        float dt = Clock.RealDeltaTime;
        var pan = HasFocus ? new Vector2(Held(Key.RightArrow) - Held(Key.LeftArrow), Held(Key.UpArrow) - Held(Key.DownArrow)) : Vector2.Zero;
        float zoom = Held(PadButton.LeftShoulder, Key.Minus, Key.KeypadMinus) - Held(PadButton.RightShoulder, Key.Equals, Key.Plus, Key.KeypadPlus);
        panSeconds = pan == Vector2.Zero ? 0 : panSeconds + dt;
        if (pan != Vector2.Zero || zoom != 0)
            Map.MapMove.Steer(pan * Scalar.Lerp(SlowPan, FastPan, panSeconds / SecondsToFastPan) * dt, MathF.Exp(zoom * ZoomRate * dt));
    }
}
