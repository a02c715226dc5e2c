namespace Sorvani.Missions;

/// <summary>Finds the throttle and brake levers of a cockpit panel, for the steps that point at whichever is on screen.</summary>
static class PanelLevers
{
    public static SingleControlManager? Throttle(int panel) => panel switch
    {
        1 => Manager.getControl("1_Engine1"),
        3 => null,
        _ => Manager.getControl($"{panel}_Throttle"),
    };

    /// <summary>The lever, and the verb that highlights its brake.</summary>
    public static (SingleControlManager? Lever, string Verb) Brake(int panel) => panel switch
    {
        1 or 3 => (null, ""),
        2 => (Manager.getControl("2_SimpleBrakeBR"), "down"),
        _ => (Manager.getControl($"{panel}_Gear_And_AirBrakeBR"), "brake"),
    };
}
