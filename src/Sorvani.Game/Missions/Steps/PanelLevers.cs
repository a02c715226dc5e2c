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

    public static SingleControlManager? Brake(int panel) => panel switch
    {
        1 or 3 => null,
        2 => Manager.getControl("2_SimpleBrakeBR"),
        _ => Manager.getControl($"{panel}_Gear_And_AirBrakeBR"),
    };

    public static string BrakeVerb(int panel) => panel == 2 ? "down" : "brake";
}
