namespace Sorvani.Cockpit;

/// <summary>A throttle lever.</summary>
public class Cockpit_Power : CockpitLever
{
    public int engineIndex;

    /// <summary>Degrees from full reverse to full power.</summary>
    protected virtual float Travel => 40;

    protected override float Degrees(InputManager hub) => -Travel * hub.GetEngineThrootlePosition(engineIndex);
}
