using static Sorvani.Missions.Crew;
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>
/// Talks the pilot down the approach until the wheels are on the ground at the target airport. The advice is chosen from the flight
/// as it is, and taken back from the radio as soon as it no longer holds: a message that does not hide would otherwise stay.
/// </summary>
public sealed class LevelStep_SVLandingAirbaseTutorial(TextMessageEntity? message, string target) : LevelStep(message)
{
    // What passes without comment, in m/s and metres.
    const float SpeedTolerance = 20;
    const float HeightTolerance = 150;
    const float MaxSinkRate = 30.48f;

    /// <summary>"Good" also needs the nose within this many degrees of the runway's heading.</summary>
    const float SteadyHeading = 10;

    /// <summary>"Good" also needs a sink rate within this share above the one that the path asks at the present speed.</summary>
    const float SteadySinkMargin = 1.35f;

    readonly TextMessagePool tooSpeed = Reminds(15, "msg_mss_00_landing_sol_toospeed");
    readonly TextMessagePool lowSpeed = Reminds(15, "msg_mss_00_landing_sol_lowspeed");
    readonly TextMessagePool tooAlt = Reminds(15, "msg_mss_00_landing_sol_tooalt");
    readonly TextMessagePool lowAlt = Reminds(15, "msg_mss_00_landing_sol_lowalt");
    readonly TextMessagePool rightOf = Reminds(15, "msg_mss_00_landing_sol_rightof");
    readonly TextMessagePool leftOf = Reminds(15, "msg_mss_00_landing_sol_leftof");
    readonly TextMessagePool tooVSpeed = Reminds(25, "msg_mss_00_landing_sol_toovspeed", "msg_mss_00_landing_sol_toovspeed_a");
    readonly TextMessagePool noILS = Reminds(35, "msg_mss_00_landing_sol_noILS");
    readonly TextMessagePool inLine = Reminds(35, "msg_mss_00_landing_sol_ok");

    /// <summary>The advice on the radio, and which of the radio's messages it was.</summary>
    TextMessagePool? advising;
    int advisingMessage;

    static GUIMessage Radio => Manager.instance.GUIMessage;

    public override bool isAccomplished() =>
        ActiveAircraft.Stato is eAereoState.ATERRA or eAereoState.ATTERRATOBASE && ActiveAircraft.AtterratoIn == target;

    public override void chechForOtherSolicitMessage()
    {
        var wanted = AdviceOnTheApproach();
        TakeBackStaleAdvice(wanted);
        Advise(wanted);
        if (IsSinkingTooFast)
            Advise(tooVSpeed);
    }

    static bool IsSinkingTooFast => Snapshot.VerticalSpeed < -MaxSinkRate;

    /// <summary>
    /// What to say of the speed, the side, the height and the line, or nothing where there is nothing true to say. The side comes
    /// before the height: off to one side near the runway, a pilot told only to lower the nose lands beside it.
    /// </summary>
    TextMessagePool? AdviceOnTheApproach()
    {
        var guidance = Navigation;
        if (!guidance.isAlignedForLanding)
            return noILS;
        if (!guidance.isInRange || !Snapshot.missionTargetSelected)
            return null;

        var (aboveThePath, tolerance) = HeightAgainstThePath(guidance);
        var outside = OutsideTheFramesAcross();
        return (Snapshot.Speed - guidance.targetSpeed) switch
        {
            < -SpeedTolerance => lowSpeed,
            > SpeedTolerance => tooSpeed,
            _ when outside > 0 => rightOf,
            _ when outside < 0 => leftOf,
            _ when aboveThePath < -tolerance => lowAlt,
            _ when aboveThePath > tolerance => tooAlt,
            _ when IsSteady() => inLine,
            _ => null,
        };
    }

    /// <summary>
    /// How far in metres the aircraft is off to the right of the final's frames (negative: to the left), or 0 within their width,
    /// where the frames are drawn and the final is nearer than the lead-in: off to one side, it may still read on the path and
    /// head along the runway, and would be told that all is well while it flies past the runway.
    /// </summary>
    static float OutsideTheFramesAcross()
    {
        if (!ActiveLevel.ShowsApproachFrames)
            return 0;
        var local = ActiveLevel.MissionReferencePoint!.PointToLocal(ActiveAircraft.Transform.Position);
        if (ActiveLevel.ApproachLeadIn?.HeightNear(local) != null)
            return 0;
        var halfWidth = TrainingApproach.HalfWidthAt(-local.Z);
        return MathF.Abs(local.X) <= halfWidth ? 0 : local.X - MathF.CopySign(halfWidth, local.X);
    }

    /// <summary>Metres above the path that the pilot is shown, the frames where they are drawn, and how far off still counts as on it.</summary>
    static (float Above, float Tolerance) HeightAgainstThePath(KW_NavigationState guidance)
    {
        var (distanceOut, aboveFrames) = TrainingApproach.Measure(ActiveLevel.MissionReferencePoint!, ActiveAircraft.Transform.Position);
        var tolerance = MathF.Min(HeightTolerance, TrainingApproach.HalfHeightAt(distanceOut));
        return (ActiveLevel.ShowsApproachFrames ? aboveFrames : Snapshot.Altitude - guidance.targetAltitude, tolerance);
    }

    /// <summary>Headed along the runway, and sinking no faster than the path asks.</summary>
    static bool IsSteady()
    {
        var slope = ActiveLevel.ShowsApproachFrames ? TrainingApproach.Slope : KW_AccurateILSCalculator.GlideSlope;
        var pathSink = Snapshot.Speed * MathF.Sin(float.DegreesToRadians(slope));
        var runwayHeading = ActiveLevel.MissionReferencePoint!.Angles.Y;
        return -Snapshot.VerticalSpeed <= SteadySinkMargin * pathSink
            && MathF.Abs(Scalar.DeltaAngle(runwayHeading, Snapshot.AircraftEulerAngles.Y)) <= SteadyHeading;
    }

    void TakeBackStaleAdvice(TextMessagePool? wanted)
    {
        if (advising == null || !Radio.IsStillShowing(advisingMessage))
            return;
        if (advising == wanted || (advising == tooVSpeed && IsSinkingTooFast))
            return;

        Radio.Stop();
        advising = null;
    }

    void Advise(TextMessagePool? pool)
    {
        if (pool?.ShowIfCan() != true)
            return;
        advising = pool;
        advisingMessage = Radio.MessagesShown;
    }
}
