namespace Sorvani.Cockpit;

/// <summary>A throttle lever with a travel of its own.</summary>
public class Cockpit_Power_adv : Cockpit_Power
{
    public float Param = 40;

    protected override float Travel => Param;
}
