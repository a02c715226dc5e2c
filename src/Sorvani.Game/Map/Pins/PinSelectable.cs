/*
 * Swaps the normal look for the selected one whenever Selected is set, even to the same value. The
 * setter does not call SelectedChanged, which is empty here.
 */
namespace Sorvani.Map;

/// <summary>A pin with a normal and a selected look.</summary>
public class PinSelectable : PinClickable
{
    public SceneObject? GoSelected, GoNormal;

    public virtual bool Selected
    {
        get;
        set
        {
            field = value;
            GoSelected?.SetActive(value);
            GoNormal?.SetActive(!value);
        }
    }

    public virtual void InnerClick(Vector2 RelativePosition)
    {
    }

    public virtual void SelectedChanged()
    {
    }
}
