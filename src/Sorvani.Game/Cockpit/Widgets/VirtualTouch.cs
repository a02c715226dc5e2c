/*
 * Shares one list of touch copies among the callers in a frame: the first call builds it and
 * stamps the frame number, and later calls get the same list back.
 */
namespace Sorvani.Cockpit;

/// <summary>A copy of one touch on the device, taken once a frame.</summary>
public class VirtualTouch
{
    public static bool enabled = true;

    static int lastCalculation = -99;
    static List<VirtualTouch> lastList = [];

    public Vector2 position, deltaPosition;
    public TouchPhase phase;
    public int fingerId = -99, tapCount = -99;

    public static List<VirtualTouch> getVirtualTouches()
    {
        if (lastCalculation == Clock.Frame)
            return lastList;
        // Leaves the frame unstamped, so a later call can still build the list once enabled is
        // true.
        if (!enabled)
            return [];
        lastCalculation = Clock.Frame;
        return lastList = [.. Touches.All.ToArray().Select(Copy)];
    }

    static VirtualTouch Copy(Touch touch) => new()
    {
        position = touch.Position,
        deltaPosition = touch.Delta,
        phase = touch.Phase,
        fingerId = touch.Finger,
        tapCount = 1,
    };
}
