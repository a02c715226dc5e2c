namespace Sorvani.Platform.Widgets;

/// <summary>Calls <see cref="Clicked"/> on a click, on Enter or on a pad's main button, and tints a widget to show its state.</summary>
public class Button : Component
{
    const float DisabledAlpha = 0.4f;

    bool hovered, pressed, focused;

    public Action? Clicked { get; set; }

    /// <summary>The tinted widget; none leaves all colours to the owner.</summary>
    public Widget? Target { get; set; }

    /// <summary>Faded as a whole while the button cannot be used.</summary>
    public Widget? Dimmed { get; set; }

    public Color NormalColor
    {
        get;
        set
        {
            field = value;
            Tint();
        }
    } = Color.White;

    /// <summary>The colour under the pointer or the focus; the normal colour unless set.</summary>
    public Color? HoverColor { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Tint();
        }
    } = true;

    /// <summary>Plays the interface's click when used.</summary>
    public bool Sounds { get; set; } = true;

    public void OnClick()
    {
        if (!Enabled || !Interactable)
            return;
        if (Sounds)
            WidgetRoot.PlayClick();
        Clicked?.Invoke();
    }

    public void OnHover(bool isOver) => Show(ref hovered, isOver);

    public void OnPress(bool isPressed) => Show(ref pressed, isPressed);

    public void OnSelect(bool isSelected) => Show(ref focused, isSelected && WidgetInput.UsesKeys);

    protected override void OnEnable()
    {
        hovered = pressed = false;
        OnSelect(WidgetInput.Selected == Object);
    }

    void Show(ref bool state, bool value)
    {
        state = value;
        Tint();
    }

    void Tint()
    {
        Dimmed?.Alpha = Interactable ? 1 : DisabledAlpha;
        if (Target == null)
            return;
        var lit = HoverColor ?? NormalColor;
        Target.Color = !Interactable ? NormalColor
            : pressed ? lit * Theme.PressedShade
            : hovered || focused ? lit
            : NormalColor;
    }
}
