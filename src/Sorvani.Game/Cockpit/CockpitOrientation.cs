/*
 * Lets callers repeat the component's enable step through Restart.
 */
namespace Sorvani.Cockpit;

public class CockpitOrientation : Component
{
    public void Restart() => OnEnable();
}
