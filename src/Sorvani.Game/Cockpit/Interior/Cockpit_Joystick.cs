/*
 * Sets the stick's angles straight from the aircraft's inputs on each frame, without easing; with
 * no active aircraft it keeps its last pose.
 */
namespace Sorvani.Cockpit;

/// <summary>A side stick.</summary>
public class Cockpit_Joystick : Component
{
    const float Travel = 10;

    protected override void OnFrame()
    {
        if (Level.ActiveLevel?.ActiveAircraft is { } aircraft)
            Transform.LocalAngles = new Vector3(-aircraft.inputVertical, 0, aircraft.inputHorizontal) * Travel;
    }
}
