/*
 * Runs the freighter's two cargo openings, its copied wheels and its reverser sleeves. In a
 * physics step RunEquipment moves the ramp, then the nose, and then copies the rotation of the
 * simulated wheels to the others. The ramp is created in OnCreate, so the methods that use it need
 * that call first; InitReplay sets it from the frame.
 */
namespace Sorvani.Aircrafts;

/// <summary>The heavy freighter. Its nose lifts in front of the cockpit, and option B lowers its rear ramp.</summary>
public class Aircraft_KN123() : Freighter(noseAnimationName, openEnd: 0)
{
    public const string noseAnimationName = "nose";
    public const string pedanaAnimationName = "pedana";

    /// <summary>A reverser sleeve widens by this much over the first part of its travel, and then slides.</summary>
    const float SleeveSwell = 0.06f, SwellShare = 0.2f;

    /// <summary>
    /// SetFlaps uses the drags given here in place of the per-flap array.
    /// </summary>
    static readonly FlapTable flapTable = FlapTable.WithStallSpeeds(75, 73, 71, 69, 67) with { Drags = [120, 125, 130, 145, 160] };

    public SoundSource goAudioPedana_Start = null!, goAudioPedana_Loop = null!, goAudioPedana_End = null!;

    /// <summary>The wheels that only copy the simulated ones.</summary>
    public Transform otherFrontWheel = null!;
    public Transform[] cloneRightWheels = [], cloneLeftWheels = [];

    public Transform referenceRightWheel = null!, referenceLeftWheel = null!;

    CargoDoor ramp = null!;

    protected override FlapTable FlapTable => flapTable;
    protected override float SpoilerTravel => 40;

    public bool PedanaIsOpened() => ramp.IsOpened;

    public bool PedanaIsClosed() => ramp.IsClosed;

    public override void AnimazioneNose()
    {
        // The search repeats until the nose has a twin, so the cockpit may appear later than the
        // aircraft.
        if (Nose.Twin is null && Level.ActiveLevel?.cockpit?.Get<ICockpitModel>()?.AnimatedModel is { } cockpitModel)
            alignCockpitAnimation(cockpitModel);
        base.AnimazioneNose();
    }

    public void AnimazionePedana()
    {
        // In a replay OptionBState is not overwritten with the ramp's own position.
        if (!Master.Replay)
            OptionBState = ramp.Position;
        // A false result from Follow switches option B off at the pilot's controls.
        if (!ramp.Follow(OptionB))
            PilotCommands.Current().setAircraftOptionB(false);
    }

    public override void alignCockpitAnimation(SceneObject animatedModel)
    {
        Nose.Twin = animatedModel.Require<ClipPlayer>();
        Nose.AlignTwin(OptionAState);
    }

    public override void InitReplay(ObjectFrame Frame)
    {
        var frame = (ObjectFrameAircraft)Frame;
        // OptionB is assigned inside the argument, so the field and the ramp take the same value
        // from the frame.
        ramp.Restore(OptionB = frame.OptionB, frame.OptionBState);
        base.InitReplay(Frame);
    }

    public override void ReplayPauseChanged(bool ReplayPaused)
    {
        base.ReplayPauseChanged(ReplayPaused);
        ramp.PauseSounds(ReplayPaused);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ramp = new CargoDoor(this, pedanaAnimationName, openEnd: 0, goAudioPedana_Start, goAudioPedana_Loop, goAudioPedana_End);
        OptionBState = ramp.Position;
    }

    protected override void RunEquipment()
    {
        AnimazionePedana();
        AnimazioneNose();
        CopyWheel(goWheelMeshFront.Transform, otherFrontWheel);
        CopyWheel(referenceRightWheel, cloneRightWheels);
        CopyWheel(referenceLeftWheel, cloneLeftWheels);
    }

    protected override void DrawReverser(int engine, float open)
    {
        Transform sleeve = InversorsPositive[engine].Transform;
        // At open 0.1 the sleeve is 1.03 times as wide; at 0.2 it reaches 1.06 and begins to
        // slide, and at 0.6 it is half a unit forward.
        float swell = 1 + SleeveSwell * Scalar.InverseLerp(0, SwellShare, open);
        sleeve.LocalScale = new Vector3(swell, swell, 1);
        sleeve.LocalPosition = Vector3.Forward * Scalar.InverseLerp(SwellShare, 1, open);
    }

    /// <summary>
    /// Takes a single follower or a whole array; an empty array copies nothing.
    /// </summary>
    static void CopyWheel(Transform leader, params ReadOnlySpan<Transform> followers)
    {
        foreach (Transform follower in followers)
            follower.LocalRotation = leader.LocalRotation;
    }
}
