namespace Sorvani.Platform.Widgets;

/// <summary>A control that keeps some keys for itself while it has the focus, as a slider does the arrows along its length.</summary>
public interface IKeyUser
{
    /// <summary>Acts on a key and returns true, or leaves it to navigation.</summary>
    bool UseKey(Key key);
}

/// <summary>Lets its object take the focus, and hands the focus on with the arrow keys, Tab and a pad's direction controls.</summary>
public class KeyNavigation : Component
{
    public KeyNavigation? selectOnUp, selectOnDown, selectOnLeft, selectOnRight;

    /// <summary>Where no link is set, goes to the nearest control on screen in that direction.</summary>
    public bool Automatic { get; set; } = true;

    /// <summary>Escape and a pad's back button click this control while it is on screen.</summary>
    public bool Cancels { get; set; }

    /// <summary>Takes the focus when it appears, unless a control on screen has it.</summary>
    public bool TakesFreeFocus { get; set; }

    /// <summary>Whether the control can take the focus now.</summary>
    public bool IsUsable => Object.IsActive && Get<Button>() is not { Interactable: false };

    public virtual void OnKey(Key key)
    {
        if (Enabled && (key == Key.Tab ? TabNeighbour() : Neighbour(key)) is { IsUsable: true } next)
            WidgetInput.Selected = next.Object;
    }

    /// <summary>The control that an arrow key leads to.</summary>
    public KeyNavigation? Neighbour(Key key) => key switch
    {
        Key.UpArrow => Follow(selectOnUp, Vector2.UnitY),
        Key.DownArrow => Follow(selectOnDown, -Vector2.UnitY),
        Key.LeftArrow => Follow(selectOnLeft, -Vector2.UnitX),
        Key.RightArrow => Follow(selectOnRight, Vector2.UnitX),
        _ => null,
    };

    protected override void OnEnable()
    {
        if (TakesFreeFocus && WidgetInput.Selected is not { IsActive: true })
            WidgetInput.Selected = Object;
    }

    protected KeyNavigation? TabNeighbour() => Keyboard.IsHeld(Key.LeftShift) || Keyboard.IsHeld(Key.RightShift)
        ? Neighbour(Key.LeftArrow) ?? Neighbour(Key.UpArrow) ?? Neighbour(Key.DownArrow) ?? Neighbour(Key.RightArrow)
        : Neighbour(Key.RightArrow) ?? Neighbour(Key.DownArrow) ?? Neighbour(Key.UpArrow) ?? Neighbour(Key.LeftArrow);

    KeyNavigation? Follow(KeyNavigation? link, Vector2 direction) =>
        Automatic && link.Live() is not { IsUsable: true } ? Focus.Nearest(this, direction) : link.Live();
}
