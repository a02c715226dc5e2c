using static Sorvani.Missions.Crew;
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Talks the pilot down the approach until the wheels are on the ground at the target airport.</summary>
public sealed class LevelStep_SVLandingAirbaseTutorial(TextMessageEntity? message, string target) : LevelStep(message)
{
    // What passes without comment, in m/s and metres.
    const float SpeedTolerance = 20;
    const float HeightTolerance = 150;
    const float MaxSinkRate = 30.48f;

    readonly TextMessagePool tooSpeed = Reminds(15, "msg_mss_00_landing_sol_toospeed");
    readonly TextMessagePool lowSpeed = Reminds(15, "msg_mss_00_landing_sol_lowspeed");
    readonly TextMessagePool tooAlt = Reminds(15, "msg_mss_00_landing_sol_tooalt");
    readonly TextMessagePool lowAlt = Reminds(15, "msg_mss_00_landing_sol_lowalt");
    readonly TextMessagePool tooVSpeed = Reminds(25, "msg_mss_00_landing_sol_toovspeed", "msg_mss_00_landing_sol_toovspeed_a");
    readonly TextMessagePool noILS = Reminds(35, "msg_mss_00_landing_sol_noILS");
    readonly TextMessagePool inLine = Reminds(35, "msg_mss_00_landing_sol_ok");

    public override bool isAccomplished() =>
        ActiveAircraft.Stato is eAereoState.ATERRA or eAereoState.ATTERRATOBASE && ActiveAircraft.AtterratoIn == target;

    public override void chechForOtherSolicitMessage()
    {
        var guidance = Navigation;
        if (!guidance.isAlignedForLanding)
            noILS.ShowIfCan();
        else if (guidance.isInRange && Snapshot.missionTargetSelected)
            AdviceFor(Snapshot.Speed - guidance.targetSpeed, Snapshot.Altitude - guidance.targetAltitude).ShowIfCan();

        if (Snapshot.VerticalSpeed < -MaxSinkRate)
            tooVSpeed.ShowIfCan();
    }

    TextMessagePool AdviceFor(float excessSpeed, float excessHeight) => (excessSpeed, excessHeight) switch
    {
        ( < -SpeedTolerance, _) => lowSpeed,
        ( > SpeedTolerance, _) => tooSpeed,
        (_, < -HeightTolerance) => lowAlt,
        (_, > HeightTolerance) => tooAlt,
        _ => inLine,
    };
}
