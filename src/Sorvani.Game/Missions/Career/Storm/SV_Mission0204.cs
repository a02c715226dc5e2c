/*
 * Sets a wreck at the airport, starts the aircraft with nearly empty tanks and removes one
 * runway's landing marker before the approach.
 */
namespace Sorvani.Missions;

/// <summary>Blocked Runway: almost out of fuel at Osaka, with a wreck on one runway and the other closed.</summary>
public sealed class SV_Mission0204 : LandingMission
{
    const int ClosedRunway = 1;

    protected override void OnCreate()
    {
        worldAdditionalObjects.Add(new KW_AdditionalLevelObject("RJBB", true, new Vector3(0, 0.75f, 4000), Vector3.Zero, "Scene/Crash"));
        Prepare(tanks: 0.05f, throttle: 0.5f, panel: 5);
        base.OnCreate();

        Script(mainevent,
            "msg_mss_24_welcome", "msg_mss_24_welcome1", "msg_mss_24_welcome2", "msg_mss_24_welcome3",
            "msg_mss_24_welcome4", "msg_mss_24_welcome5", "msg_mss_24_welcome6", "msg_mss_24_welcome7");
        ThenLand("msg_mss_24_stop", Success("msg_mss_24_finish1"), "msg_mss_24_finish2");
    }

    public override void StartMission()
    {
        base.StartMission();
        // Index and airport must both match, as an index alone could fit another airport's marker.
        // The marker's parent is destroyed with all beneath it; if none is found, nothing happens.
        var marker = KW_ILS.AllILSs.Find(m => m.runwayIndex == ClosedRunway && m.ILS_ID.StartsWith(airport.Ident, StringComparison.Ordinal));
        marker?.Object.Parent?.Destroy();
    }
}
