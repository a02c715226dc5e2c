namespace Sorvani.Cockpit;

/// <summary>The airbrake lever.</summary>
public class Cockpit_Brake : CockpitLever
{
    const float Travel = 40;

    /// <summary>Its angle when stowed, and a factor on its travel.</summary>
    public float startFrom, multiplier = 1;

    protected override float Degrees(InputManager hub) => startFrom + hub.Airbrake * Travel * multiplier;
}
