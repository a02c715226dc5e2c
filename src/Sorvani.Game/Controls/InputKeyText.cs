namespace Sorvani.Controls;

/// <summary>One row of the Keys screen: shows its key, and after a click takes the next key that is pressed.</summary>
public class InputKeyText : Component
{
    /// <summary>The keys that work the menus themselves cannot be bound.</summary>
    static readonly Key[] Bindable = [.. Enum.GetValues<Key>().Except(
        [Key.None, Key.Tab, Key.Return, Key.Pause, Key.Escape, Key.UpArrow, Key.DownArrow, Key.RightArrow, Key.LeftArrow])];

    static InputKeyText? waiting;

    /// <summary>The row's entry of the keyboard table.</summary>
    public string KeyPrefCode = "";

    public Label LblKey = null!;

    int waitingSince;

    public bool changing => waiting == this;

    public void changeClick()
    {
        waiting.Live()?.Reload();
        (waiting, waitingSince) = (this, Clock.Frame);
        WidgetInput.KeysSuspended = true;
        LblKey.Text = Strings.Get("keys_press");
    }

    public void Reload()
    {
        StopWaiting();

        // The key that works in flight, which the controller screen may have changed or removed since the table was written.
        var key = JoypadBridge.getKeyCodeOf(KeyPrefCode);
        LblKey.Text = $"[ {KeyCaptions.Short(key == "" ? nameof(Key.None) : key)} ]";
    }

    protected override void OnEnable() => Reload();

    protected override void OnDisable() => StopWaiting();

    protected override void OnFrame()
    {
        // The key that clicked the row is not the player's answer.
        if (!changing || Clock.Frame == waitingSince)
            return;
        var key = Array.FindLast(Bindable, Keyboard.WentDown);
        if (key == Key.None)
            return;
        InputKeys.Assign(KeyPrefCode, key);
        Reload();
    }

    void StopWaiting()
    {
        if (changing)
            (waiting, WidgetInput.KeysSuspended) = (null, false);
    }
}
