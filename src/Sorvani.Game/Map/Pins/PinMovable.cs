/*
 * A selectable pin that accepts every position unless a subclass overrides IsPositionValid.
 */
namespace Sorvani.Map;

public class PinMovable : PinSelectable
{
    public float ValidArea = 1;

    public virtual void PositionChanged()
    {
    }

    public virtual bool IsPositionValid() => true;
}
