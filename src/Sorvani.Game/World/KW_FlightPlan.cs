/*
 * Accepts a reset and waypoint targets; neither call changes the object.
 */
namespace Sorvani.World;

public class KW_FlightPlan
{
    public void Reset() { }
    public void AddTarget(KW_Waypoint target) { }
}
