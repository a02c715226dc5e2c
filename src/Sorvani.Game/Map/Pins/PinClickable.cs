/*
 * A pin whose Click does nothing unless a subclass overrides it.
 */
namespace Sorvani.Map;

public class PinClickable : PinBase
{
    public virtual void Click()
    {
    }
}
