namespace Sorvani.Missions;

/// <summary>Left Turns Only: a landing at Hong Kong with hardly any roll to the right.</summary>
public sealed class SV_Mission0304 : LandingMission
{
    protected override void OnCreate()
    {
        Prepare();
        aircraftState.damageStatus.turn.isCurrentyDamaged = true;
        base.OnCreate();

        Script(mainevent, "msg_mss_34_welcome", "msg_mss_34_welcome1", "msg_mss_34_welcome2", "msg_mss_34_welcome3", "msg_mss_34_left");
        ThenLand("msg_mss_34_stop", Success("msg_mss_34_finish1"), "msg_mss_34_finish2");
    }
}
