namespace Sorvani.Platform.Widgets;

/// <summary>A check box, or with <see cref="Exclusive"/> one choice among its siblings.</summary>
public class Toggle : Component
{
    /// <summary>The toggle whose <see cref="Changed"/> is being called.</summary>
    public static Toggle? Current { get => field.Live(); private set; }

    /// <summary>Called at once whenever the value changes, also from code.</summary>
    public Action? Changed { get; set; }

    /// <summary>Active exactly while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    /// <summary>Switching it on switches its exclusive siblings off, and a click never switches it off.</summary>
    public bool Exclusive { get; set; }

    public bool Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value && Exclusive)
                SwitchSiblingsOff();
            Mark?.SetActive(value);
            Announce();
        }
    }

    public void OnClick()
    {
        if (Enabled)
            Value = Exclusive || !Value;
    }

    protected override void OnCreate() => Mark?.SetActive(Value);

    void SwitchSiblingsOff()
    {
        for (var i = 0; i < Transform.Parent?.ChildCount; i++)
        {
            if (Transform.Parent.Children[i].Object.Get<Toggle>() is { Exclusive: true } sibling && sibling != this)
                sibling.Value = false;
        }
    }

    void Announce()
    {
        var outer = Current;
        Current = this;
        Changed?.Invoke();
        Current = outer;
    }
}
