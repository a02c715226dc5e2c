/*
 * Writes the aircraft's state into replay frames and later drives the aircraft from them instead
 * of from physics. InitReplay has to run first: it makes the body kinematic, shows the intact
 * model and creates the camera target that SetReplayFrame fills. SetReplayFrame then derives the
 * motion, replays a crash at the frame where the state turns to ESPLOSO, and otherwise applies
 * pose, controls and gear. The fields still hold the previous frame's values until they are
 * overwritten, and the crash, flap and gear changes are found by that comparison.
 */
namespace Sorvani.Aircrafts;

// Recording the aircraft, and putting it through the recording again.
public partial class Aircraft
{
    /// <summary>A clip at this speed is over within a frame.</summary>
    const float AtOnce = 1000;

    /// <summary>Real seconds between the last two replay frames, and the real time of the last.</summary>
    float localDeltaTime, lastTime;

    public override ObjectFrame RecordReplayFrame(ObjectFrame? earlier = null)
    {
        // The frame may be one that was used before, so each field below is written every time; a
        // field left out could keep a value from an older moment.
        var frame = Reuse<ObjectFrameAircraft>(earlier);
        frame.StatoAereo = Stato;
        frame.AsseH = AsseH;
        frame.AsseV = AsseV;
        frame.Potenza = powerResult.powerFactor;
        frame.Airbrake = AirBrake;
        frame.GearState = LandingGearState;
        frame.Flaps = Flaps;
        frame.inversori = inversori;
        frame.rudder = RudderValue;
        frame.brokenRudder = damageManager.rudder.isCurrentyDamaged;
        frame.Velocity = Velocity;
        frame.GearBroken = damageManager.gear.isCurrentyDamaged;
        frame.OptionA = OptionA;
        frame.OptionB = OptionB;
        frame.OptionAState = OptionAState;
        frame.OptionBState = OptionBState;
        frame.defuelLeft = DefuelLeft;
        frame.defuelRight = DefuelRight;
        return WithPoseAndEvents(frame);
    }

    public override void InitReplay(ObjectFrame Frame)
    {
        // The cast throws for any other kind of frame, so an aircraft has to be given frames that
        // an aircraft recorded.
        var frame = (ObjectFrameAircraft)Frame;
        // Comes before the pose is taken, so that no collider, joint or parent can act on the
        // aircraft once it is placed.
        LeavePhysics();
        replayCameraDynamicTarget = new ReplayCameraDynamicTarget { target = Transform };
        Stato = frame.StatoAereo;
        TakePose(frame);
        goEngineManager.setAveragePowerRequested(frame.Potenza);
        // Set directly, without an animation. ReplayGear compares the first replayed frame with
        // this value.
        LandingGearState = frame.GearState;
        ShowIntact();
        damageManager.gear.isCurrentyDamaged = frame.GearBroken;
        PoseGear(LandingGearState is not (eGearState.UP or eGearState.TOUP), showJammedLeg: true);
        SetFlaps(frame.Flaps);
        // Finishes the flap move at once, so the replay opens with the flaps already in place.
        SnapFlaps();
        StopSystemSounds();
        goAudioCrash.Stop();
        goAudioExplosion.Stop();
        audioGearPlaying = audioExplosionPlaying = audioCrashPlaying = false;
    }

    public override void SetReplayFrame(ObjectFrame Frame)
    {
        var frame = (ObjectFrameAircraft)Frame;
        // Has to run before TakePose, because it measures the motion from the position that the
        // transform still has from the previous frame.
        ReplayMotion(frame);
        SoundTurbine(goEngineManager.getReplayNoiseData(), 1 - 0.25f * inversori);
        (OptionA, OptionB) = (frame.OptionA, frame.OptionB);
        // Compared before Stato is overwritten, so the crash is set off once, on the first wrecked
        // frame, and not on those after it.
        bool crashes = frame.StatoAereo == eAereoState.ESPLOSO && Stato != eAereoState.ESPLOSO;
        Stato = frame.StatoAereo;
        if (crashes)
        {
            (Transform.LocalPosition, Transform.LocalAngles, Velocity) = (collisionPosition, collisionRotation, collisionVelocity);
            // The collision's own position, angles and velocity are restored first, so that the
            // crash starts from where it happened and not from the nearest recorded frame.
            Collisione(collisionName);
        }

        bool wrecked = Stato == eAereoState.ESPLOSO;
        replayCameraDynamicTarget.target = wrecked ? crashLookTarget.Transform : Transform;
        replayCameraDynamicTarget.velocity = wrecked ? crashLookTarget.Velocity : Velocity;
        // A wreck takes no pose, controls or gear from the frames; the camera follows
        // crashLookTarget instead.
        if (wrecked)
            return;

        TakePose(frame);
        ReplayControls(frame);
        ReplayGear(frame);
    }

    public virtual void ReplayPauseChanged(bool ReplayPaused)
    {
        if (ReplayPaused)
            SuspendSounds();
        else
            ResumeSounds();
    }

    void LeavePhysics()
    {
        Object.Child(TriggerColliders).SetActive(false);
        Object.Child(SolidColliders).SetActive(false);
        Object.Get<SpringJoint>()?.Remove();
        Transform.SetParent(null);
        RigidBody.IsKinematic = true;
    }

    void ShowIntact()
    {
        // A replay can begin after a crash, so the wheels, model, flames and shadow that it may
        // have changed are put back.
        foreach (Wheel wheel in Wheels)
            wheel.wheelCollider.Enabled = true;

        goModel.SetActive(true);
        goModelDestroyed.SetActive(false);
        HookEnabled = false;
        goBurnDx?.SetActive(true);
        goBurnSx?.SetActive(true);
        ShowWingTrails(false);
        Level.ActiveLevel!.Shadow?.SetActive(true);
    }

    void SnapFlaps()
    {
        (int from, int to) = (currenFlapsPositionIndex, targetFlapsPositionIndex);
        // Going from position 1 to 3 plays the clip from its start at speed 1000, and from 3 to 1
        // from its end at -1000. A negative index means that there is no position to move from, so
        // only the index is taken over.
        if (from != to && from >= 0)
            Clips.Blend(FlapClips.Between(from, to), to > from ? 0 : 1, to > from ? AtOnce : -AtOnce);

        currenFlapsPositionIndex = to;
    }

    void ReplayMotion(ObjectFrameAircraft frame)
    {
        // Real time is used, so Velocity is the motion as shown: 10 m covered in 0.05 s gives 200
        // m/s, and a replay at half speed gives half of that. Velocita keeps the recorded speed.
        localDeltaTime = Clock.RealTime - lastTime;
        lastTime = Clock.RealTime;
        Velocita = frame.Velocity.Length();

        // Two replay frames can fall into one drawn frame, with no real time between them.
        Velocity = localDeltaTime > 0 ? (frame.Position - Transform.Position) / localDeltaTime : frame.Velocity;
        Level.ActiveLevel!.Ocean?.ReplayUpdate(Velocity, localDeltaTime);
    }

    void ReplayControls(ObjectFrameAircraft frame)
    {
        SetFlaps(frame.Flaps);
        goEngineManager.setAveragePowerRequested(frame.Potenza);
        (AirBrake, AsseH, AsseV, inversori, RudderValue) = (frame.Airbrake, frame.AsseH, frame.AsseV, frame.inversori, frame.rudder);
        Damage rudder = damageManager.rudder;
        // rendered tells whether the burst is already shown, so it starts once, and is undone when
        // the replay returns to a frame before it.
        if (frame.brokenRudder && !rudder.rendered)
        {
            ShowBurstRudder();
        }
        else if (!frame.brokenRudder && rudder.rendered)
        {
            goRudder?.Transform.LocalAngles = Vector3.Zero;
            rudder.rendered = false;
        }

        // These calls take no arguments, so the frame's values have to be in the fields before
        // them.
        SetTail();
        SetAirbrake();
        RenderInversor();
        fuelManager.leftDefuel.DefuelReplay(frame.defuelLeft);
        fuelManager.rightDefuel.DefuelReplay(frame.defuelRight);
        FlickerFlames();
    }

    void ReplayGear(ObjectFrameAircraft frame)
    {
        damageManager.gear.isCurrentyDamaged = frame.GearBroken;
        bool stowed = LandingGearState is eGearState.UP or eGearState.TOUP;
        // LandingGearState is still that of the previous frame, so an animation starts only on the
        // frame where the gear changes sides.
        if (stowed && frame.GearState is eGearState.TODOWN or eGearState.DOWN)
            SetLandingGearDown();
        else if (!stowed && frame.GearState is eGearState.UP or eGearState.TOUP)
            SetLandingGearUp();
        else if (LandingGearState == eGearState.UNLOCK && frame.GearState == eGearState.DOWN)
            ReplayRepairGearAnimation();

        // Comes last, so that the recorded state stands whatever the animation calls have set.
        LandingGearState = frame.GearState;
    }
}
