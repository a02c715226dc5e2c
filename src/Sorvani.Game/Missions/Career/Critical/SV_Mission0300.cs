/*
 * Explains the crosswind on two panels, then asks for a landing.
 */
namespace Sorvani.Missions;

/// <summary>Crosswind: thirty knots across the runway at Nairobi.</summary>
public sealed class SV_Mission0300 : LandingMission
{
    protected override void OnCreate()
    {
        Prepare(throttle: 0.55f, panel: 5);
        base.OnCreate();

        // Each panel is shown right before the step that points into it, since the pilot may have
        // another one open by then.
        Script(mainevent,
            "msg_mss_30_welcome", "msg_mss_30_welcome1", "msg_mss_30_welcome2",
            ShowPanel(5), PointAt("5_02_ND_MaskAndInfo", "EvidenceWind", "msg_mss_30_wind"), "msg_mss_30_wind2", "msg_mss_30_wind3",
            ShowPanel(2), PointAt("2_Rudder", "slider", "msg_mss_30_wind4"), "msg_mss_30_wind5");
        ThenLand("msg_mss_30_stop", Success("msg_mss_30_finish1"), "msg_mss_30_finish2");
    }
}
