namespace Sorvani.Cockpit;

/// <summary>The flap lever.</summary>
public class Cockpit_Flaps : CockpitLever
{
    /// <summary>Its angle with the flaps up, and its degrees for each degree of flap.</summary>
    public float startFrom, multiplier = 1;

    protected override float Degrees(InputManager hub) => startFrom + hub.Flaps * multiplier;
}
