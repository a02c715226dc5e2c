namespace Sorvani.Missions;

/// <summary>Into the Fog: an instrument approach to Palma.</summary>
public sealed class SV_Mission0305 : LandingMission
{
    protected override void OnCreate()
    {
        // Both are start values only: the weather blends the density towards its own.
        Rendering.FogDensity = 0.001f;
        Prepare(panel: 5);
        base.OnCreate();
        Rendering.FogDensity = 0.01f;

        Script(mainevent,
            "msg_mss_35_welcome", "msg_mss_35_welcome1", "msg_mss_35_welcome2",
            "msg_mss_35_sf1", "msg_mss_35_sf2", "msg_mss_35_sf3", "msg_mss_35_sf4", "msg_mss_35_sf5");
        ThenLand("msg_mss_35_stop", Success("msg_mss_35_finish1"));
    }
}
