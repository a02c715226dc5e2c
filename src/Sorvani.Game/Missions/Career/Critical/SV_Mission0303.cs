namespace Sorvani.Missions;

/// <summary>Smoke in the Cabin: two minutes to land from 9 km above Las Vegas.</summary>
public sealed class SV_Mission0303 : LandingMission
{
    protected override void OnCreate()
    {
        Prepare(panel: 5);
        base.OnCreate();

        Script(mainevent,
            "msg_mss_33_welcome", "msg_mss_33_welcome1", "msg_mss_33_welcome2", "msg_mss_33_smoke",
            Do(() => ActivateTimer(120)),
            "msg_mss_33_smoke1", "msg_mss_33_smoke2", "msg_mss_33_smoke3", "msg_mss_33_smoke4");
        ThenLand("msg_mss_33_stop", Success("msg_mss_33_finish1"));
    }

    public override void MissionTimeOut() => ActiveAircraft.Collisione("fuococabina");
}
