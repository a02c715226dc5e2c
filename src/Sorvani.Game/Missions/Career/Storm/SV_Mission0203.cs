/*
 * Darkens the cockpit displays with a scripted lightning strike and has the pilot land without
 * them. The displays are found by control name, and KillInstruments runs as a step right after the
 * thunder.
 */
namespace Sorvani.Missions;

/// <summary>Lightning Strike: the glass instruments die on a night approach to Lima.</summary>
public sealed class SV_Mission0203 : LandingMission
{
    static readonly string[] Instruments =
    [
        "5_01_ND_Radar", "5_02_ND_MaskAndInfo", "5_01_PFD_HorizontalDisplay", "5_02_PFD_MaskAndInfo",
        "2_01_HorizontalDisplay", "2_01_MaskAndInfo", "0_Radar", "0_Speed", "0_Altitude",
    ];

    /// <summary>The second child of each is its picture as a dead screen.</summary>
    static readonly string[] Screens = ["5_00_PFD_LCD_Panel", "5_00_ND_LCD_Panel", "2_00_LCD_Panel"];

    protected override void OnCreate()
    {
        Prepare(tanks: 0.6f, throttle: 0.5f, panel: 5);
        base.OnCreate();

        Script(mainevent,
            "msg_mss_23_welcome", "msg_mss_23_welcome1",
            ShowPanel(5), "msg_mss_23_welcome2", "msg_mss_23_welcome3", "msg_mss_23_welcome4",
            new LevelStep_Thunder(), Do(KillInstruments),
            "msg_mss_23_thunder", "msg_mss_23_ansia1", "msg_mss_23_ansia2", "msg_mss_23_ansia3", "msg_mss_23_ansia4");
        ThenLand("msg_mss_23_stop", Success("msg_mss_23_finish1"), "msg_mss_23_finish2");
    }

    /// <summary>
    /// The map panel is barred for the whole mission, not just after the strike.
    /// </summary>
    public override bool canSelectControlPanel(int index) => index != MapPanel;

    static void KillInstruments()
    {
        // A name that finds no control is skipped.
        foreach (var instrument in Instruments)
            Manager.getControl(instrument)?.Object.SetActive(false);
        // Here a control that is found must have at least two children, since the second is
        // switched on without a check.
        foreach (var screen in Screens)
            Manager.getControl(screen)?.Transform.Children[1].Object.SetActive(true);
    }
}
