/*
 * Replaces the airliner's flaps with a nose of four positions and shows its movement on two
 * models, outside and in the cockpit. SetFlaps picks the detent and the drag, the inherited
 * AnimateFlaps starts and ends the clips, and PlayFlapClip sends each to both models.
 * alignCockpitAnimation brings a newly given cockpit to the state of the outside model, and relies
 * on flapsIsMoving to tell a running clip from a pose.
 */
namespace Sorvani.Aircrafts;

/// <summary>The supersonic delta. It has elevons, a split rudder for an airbrake, and a drooping nose worked by the flap lever.</summary>
public class Aircraft_KU145 : AircraftType
{
    const int LastDetent = 3;
    const float ElevonTravel = 15;
    const float PoseTime = 0.001f;

    /// <summary>Above this speed in m/s the inner engines may be reversed in flight, and open this far.</summary>
    const float FlightReverseSpeed = 332, FlightReverseShare = 0.7f;

    /// <summary>The nose as the cockpit shows it.</summary>
    SceneObject? goModelCockpit;

    protected override float SpoilerTravel => 40;

    ClipPlayer? CockpitClips => goModelCockpit.Live()?.Get<ClipPlayer>();

    /// <summary>The nose changes only the drag. Between 5 and 10 it stays as it is.</summary>
    public override void SetFlaps(float Value)
    {
        // Going from 12 down to 7 the nose stays at detent 1 with drag 26; below 5 it returns to
        // detent 0 and drag 32.
        Flaps = Value;
        (targetFlapsPositionIndex, CoefficienteAerodinamica) = Value switch
        {
            < 5 => (0, 32),
            < 10 => (targetFlapsPositionIndex, CoefficienteAerodinamica),
            < 25 => (1, 26),
            < 40 => (2, 22),
            _ => (LastDetent, 19f),
        };
    }

    public override void SetTail()
    {
        // Full roll gives -15 and 15, full pitch -15 and -15, and both together -30 and 0. Without
        // AileronRudder the last angles are drawn again.
        if (AileronRudder)
            (aileronLeftAngle, aileronRightAngle) = (-ElevonTravel * (AsseH + AsseV), ElevonTravel * (AsseH - AsseV));

        DrawAilerons(aileronLeftAngle, aileronRightAngle);
        DrawRudders(-RudderTravel * RudderValue);
        SetPitch(goRudderV, -aileronLeftAngle);
        SetPitch(goRudderVb, -aileronRightAngle);
    }

    public override bool canUseInversor() => base.canUseInversor() || Stato == eAereoState.INVOLO && Velocita > FlightReverseSpeed;

    public override void UpdateDecollo() => Stato = eAereoState.INVOLO;

    public override void alignCockpitAnimation(SceneObject animatedModel)
    {
        Log.Info("alignCockpitAnimation");
        goModelCockpit = animatedModel;
        if (currenFlapsPositionIndex == NotPosed)
        {
            // currenFlapsPositionIndex stays NotPosed, so AnimateFlaps still poses both models
            // later.
            CockpitClips?.Sample(lastFlapsAnimationName = FlapClips.Pose(targetFlapsPositionIndex), PoseTime);
        }
        else if (flapsIsMoving && lastFlapsAnimationName is { } clip)
        {
            Log.Info($"Blending flaps{currenFlapsPositionIndex}");
            // The cockpit joins the clip at the point the outside model has reached and at its
            // speed, so a reversed movement stays reversed.
            ClipState outside = Clips.State(clip);
            CockpitClips?.Blend(clip, outside.NormalizedTime, outside.Speed);
        }
        else
        {
            string pose = FlapClips.Pose(currenFlapsPositionIndex);
            Log.Info(pose);
            CockpitClips?.Sample(pose, PoseTime);
        }
    }

    public override void InitializeFlap()
    {
        currenFlapsPositionIndex = targetFlapsPositionIndex;
        lastFlapsAnimationName = FlapClips.Pose(targetFlapsPositionIndex);
        Clips.Sample(lastFlapsAnimationName, PoseTime);
        CockpitClips?.Sample(lastFlapsAnimationName, PoseTime);
        Log.Info($"Init Flaps to :{lastFlapsAnimationName}");
        flapsIsMoving = false;
    }

    protected override void OnCreate()
    {
        Log.Info("AIRCRAFT AWAKE!");
        base.OnCreate();
    }

    protected override void AnimateFlaps()
    {
        // A target above LastDetent is cut to it before a clip is chosen.
        targetFlapsPositionIndex = Math.Min(targetFlapsPositionIndex, LastDetent);
        base.AnimateFlaps();
    }

    protected override void PlayFlapClip(string clip, bool extending)
    {
        // With this set, the base AnimateFlaps calls EndFlapMovement even if the loop sound has
        // already stopped.
        flapsIsMoving = true;
        base.PlayFlapClip(clip, extending);
        CockpitClips?.Blend(clip, extending ? 0 : 1, extending ? 1 : -1);
        Log.Info((extending ? "Move Flaps to :" : "Move Flaps Reverse to :") + clip);
    }

    protected override void EndFlapMovement()
    {
        base.EndFlapMovement();
        flapsIsMoving = false;
    }

    protected override void DrawSpoilers(float degrees)
    {
        // The halves turn opposite ways, 40 degrees each at full airbrake.
        foreach (SceneObject half in goSpoilersy)
            SetYaw(half, degrees);
        foreach (SceneObject half in goSpoilersym)
            SetYaw(half, -degrees);
    }

    /// <summary>
    /// In flight only engines 1 and 2 open, and a lever at 0.5 opens them to 0.35.
    /// </summary>
    protected override float ReverserTarget(int engine) =>
        Stato != eAereoState.INVOLO ? base.ReverserTarget(engine) : engine is 1 or 2 ? FlightReverseShare * inversori : 0;

    protected override void DrawReverser(int engine, float open) => SpreadDoors(engine, Vector3.Right * 40 * open);
}
