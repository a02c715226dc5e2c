/*
 * Moves the selection on a key press, passing over unusable controls. OnKey resets the hop count,
 * then SelectNextControl and StepTo call each other along the neighbours. The walk stays on the
 * instance that got the key, so its counter and its MessageOnKey apply throughout; only the "from"
 * argument moves.
 */
namespace Sorvani.UI;

/// <summary>Key navigation that steps over controls which are hidden or disabled, and can report an arrow that leads nowhere.</summary>
public class UIButtonKeysE : KeyNavigation
{
    const int MaxHops = 31;

    public SceneObject? MessageOnKey;
    public string MessageName = "OnKey";

    int stackLock;

    public override void OnKey(Key key)
    {
        if (!Enabled || !Object.IsActive)
            return;
        stackLock = 0;
        SelectNextControl(this, key);
    }

    public void SelectNextControl(UIButtonKeysE from, Key key)
    {
        // Ends a ring of unusable controls that point at one another: 31 calls pass and the next
        // returns, leaving the selection as it was.
        if (stackLock++ >= MaxHops)
            return;
        if (key == Key.Tab)
            WidgetInput.Selected = from.TabNeighbour()?.Object ?? WidgetInput.Selected;
        else if (key is Key.UpArrow or Key.DownArrow or Key.LeftArrow or Key.RightArrow)
            StepTo(from.Neighbour(key), key);
    }

    void StepTo(KeyNavigation? neighbour, Key key)
    {
        if (neighbour == null)
            MessageOnKey?.Send(MessageName, key);
        else if (neighbour.IsUsable)
            WidgetInput.Selected = neighbour.Object;
        else if (neighbour is UIButtonKeysE unusable)
            SelectNextControl(unusable, key);
    }
}
