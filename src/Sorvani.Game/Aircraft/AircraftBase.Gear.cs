/*
 * Takes the landing gear through its states and keeps wheel colliders, meshes and clips in step
 * with them. SetLandingGearDown and SetLandingGearUp start the clips and load timeGearLeft, which
 * RunGearTimer counts down until it calls GearDown or GearUp. The legs are shown before they
 * extend and hidden only once they are in. A repair holds the state at UNLOCK while its coroutine
 * runs, then returns it to DOWN. FindWheels has to come first, since springs and radii are set
 * through the arrays it fills.
 */
using static Sorvani.Aircrafts.DamagesManager;

namespace Sorvani.Aircrafts;

// The landing gear, the hook and the tyres on ice. Every leg's clip runs from extended to retracted.
public partial class AircraftBase
{
    const float ExtensionSeconds = 9;
    const float RetractionSeconds = 11;
    const float RepairSeconds = 3;

    public SceneObject goWheelFront = null!, goWheelLeft = null!, goWheelRight = null!, goWheelBack = null!;
    public SceneObject goWheelMeshFront = null!;
    public WheelCollider[] goWheelAux = [];

    /// <summary>What is shown only with the gear out, and only with it in.</summary>
    public SceneObject[] goLandingMeshesOn = [], goLandingMeshesOff = [];

    public SceneObject? goHook;

    /// <summary>The back wheel is a real leg under the fuselage.</summary>
    public bool hasFourLandingGear;

    /// <summary>The legs' clips, by <see cref="GearInvolved"/>.</summary>
    public string[] gearAnimationName = ["gear_f", "gear_r", "gear_l", "gear_c"];

    public eGearState LandingGearState;
    public bool LandingGearVisible;
    public WheelCollider wheelFront = null!, wheelLeft = null!, wheelRight = null!, wheelBack = null!;
    public Wheel wheelFrontScript = null!, wheelLeftScript = null!, wheelRightScript = null!, wheelBackScript = null!;
    public Vector3 wheelFrontPosition, wheelBackPosition;
    public bool antiIceOn;

    protected float timeGearLeft = 5;

    /// <summary>
    /// The springs as FindWheels found them, in the same order as Wheels. SetSprings scales from
    /// these, so stiffening twice by 1.5 still gives 1.5 and not 2.25.
    /// </summary>
    SuspensionSpring[] normalSprings = [];
    bool hookEnabled;

    /// <summary>The four wheels: front, left, right, back.</summary>
    public Wheel[] Wheels { get; private set; } = [];

    public bool AntiIceOn
    {
        get => antiIceOn;
        set
        {
            antiIceOn = value;
            // Has to follow the assignment, because it reads antiIceOn. Writing the field directly
            // leaves the grip as it was.
            updateIceCondition();
        }
    }

    /// <summary>Lowering the hook also stiffens the gear for a deck landing.</summary>
    public virtual bool HookEnabled
    {
        get => hookEnabled;
        set
        {
            hookEnabled = value;
            if (goHook == null)
                return;

            // Raising the hook does not soften the springs again; the next ShowLandingGears sets
            // them back to normal.
            if (value)
                SetSprings(1.5f);

            SetPitch(goHook, value ? 50 : 0);
        }
    }

    /// <summary>Ice is forming and nothing is being done about it.</summary>
    protected bool IsIced => damageManager.IceCondition && !antiIceOn;

    public void SetLandingGearDown()
    {
        ShowLandingGears();
        goAudioGear.Play();
        foreach (GearInvolved leg in Enum.GetValues<GearInvolved>())
            PlayGearClip(LegClip(leg, showJammedLeg: true), extending: true);

        LandingGearState = eGearState.TODOWN;
        timeGearLeft = ExtensionSeconds;
    }

    public void SetLandingGearUp()
    {
        goAudioGear.Play();
        foreach (string clip in gearAnimationName)
            PlayGearClip(clip, extending: false);

        LandingGearState = eGearState.TOUP;
        timeGearLeft = RetractionSeconds;
        HookEnabled = false;
    }

    public void GearDown() => LandingGearState = eGearState.DOWN;

    public void GearUp()
    {
        HideLandingGears();
        LandingGearState = eGearState.UP;
    }

    public virtual void ShowLandingGears()
    {
        SetSprings(1);
        SetGearVisible(true);
    }

    public virtual void HideLandingGears() => SetGearVisible(false);

    public virtual void TryRepairGear(GearInvolved gearInvolved)
    {
        // Only the damaged leg can be tried, and only with the gear fully down. UNLOCK then fails
        // this same test, so a second attempt cannot start while the first one runs.
        if (!damageManager.gear.isCurrentyDamaged || gearInvolved != damageManager.gearInvolved || LandingGearState != eGearState.DOWN)
            return;

        LandingGearState = eGearState.UNLOCK;
        Run(TryRepairGearAnimation());
    }

    public virtual IEnumerator<Wait> TryRepairGearAnimation()
    {
        // The outcome is settled before the clip starts, so that what is shown agrees with what
        // follows when the wait ends. The two named types succeed without RepairWillSuccess being
        // asked.
        bool freed = goModel.Name is AircraftsData.F18 or AircraftsData.K71 || damageManager.gear.RepairWillSuccess();
        ShowRepairAttempt(freed);
        yield return Wait.Seconds(RepairSeconds);

        if (freed)
        {
            damageManager.gear.isCurrentyDamaged = false;
            ShowLandingGears();
        }

        // After a failure the damage flag is still set, so with the gear down again TryRepairGear
        // accepts another attempt.
        LandingGearState = eGearState.DOWN;
    }

    /// <summary>
    /// Takes the outcome from the damage flag, where a cleared flag means freed, and changes
    /// neither the flag nor the gear state.
    /// </summary>
    public virtual void ReplayRepairGearAnimation() => ShowRepairAttempt(!damageManager.gear.isCurrentyDamaged);

    /// <summary>Ice takes the grip from every tyre but the right one, so that braking pulls the aircraft aside.</summary>
    public void updateIceCondition()
    {
        (float mainGrip, float noseGrip) = !damageManager.IceCondition ? (1, 1) : antiIceOn ? (0.7f, 0.9f) : (0f, 0f);
        SetGrip(wheelLeft, wheelLeft, mainGrip);
        SetGrip(wheelBack, wheelLeft, mainGrip);
        SetGrip(wheelFront, wheelFront, noseGrip);
    }

    protected void RunGearTimer(float dt)
    {
        if (LandingGearState is not (eGearState.TODOWN or eGearState.TOUP))
            return;

        timeGearLeft -= dt;
        // Only a time below zero ends the move: 0.01 s left and a step of 0.02 s give -0.01 and
        // settle the gear.
        if (timeGearLeft >= 0)
            return;

        if (LandingGearState == eGearState.TOUP)
            GearUp();
        else
            GearDown();
    }

    /// <summary>Puts the legs in or out at once.</summary>
    protected void PoseGear(bool extended, bool showJammedLeg)
    {
        if (extended)
            ShowLandingGears();

        foreach (GearInvolved leg in Enum.GetValues<GearInvolved>())
        {
            string clip = LegClip(leg, showJammedLeg);
            // Time 0 is fully out and the clip's whole length fully in. LandingGearState and the
            // timer stay as they are.
            Clips.Sample(clip, extended ? 0 : Clips.State(clip).Length);
        }

        if (!extended)
            HideLandingGears();
    }

    /// <summary>
    /// Copies the friction curves of another wheel and gives them a new stiffness, a tenth of it
    /// forwards: ice with the anti-ice on leaves the left wheel 0.7 sideways and 0.07 forwards.
    /// </summary>
    static void SetGrip(WheelCollider wheel, WheelCollider like, float stiffness)
    {
        wheel.SidewaysFriction = like.SidewaysFriction with { Stiffness = stiffness };
        wheel.ForwardFriction = like.ForwardFriction with { Stiffness = stiffness / 10 };
    }

    /// <summary>
    /// Records the springs as normal, so it must run before SetSprings stiffens them; otherwise the
    /// stiffened values would become the new base.
    /// </summary>
    void FindWheels()
    {
        (wheelFront, wheelFrontScript) = WheelOn(goWheelFront);
        (wheelLeft, wheelLeftScript) = WheelOn(goWheelLeft);
        (wheelRight, wheelRightScript) = WheelOn(goWheelRight);
        (wheelBack, wheelBackScript) = WheelOn(goWheelBack);
        Wheels = [wheelFrontScript, wheelLeftScript, wheelRightScript, wheelBackScript];
        normalSprings = [wheelFront.SuspensionSpring, wheelLeft.SuspensionSpring, wheelRight.SuspensionSpring, wheelBack.SuspensionSpring];
        wheelFrontPosition = goWheelFront.Transform.LocalPosition;
        wheelBackPosition = goWheelBack.Transform.LocalPosition;

        static (WheelCollider, Wheel) WheelOn(SceneObject wheel) => (wheel.Require<WheelCollider>(), wheel.Require<Wheel>());
    }

    void SetSprings(float stiffness)
    {
        for (int i = 0; i < Wheels.Length; i++)
            Wheels[i].wheelCollider.SuspensionSpring = normalSprings[i] with { Spring = normalSprings[i].Spring * stiffness };
    }

    void SetGearVisible(bool visible)
    {
        LandingGearVisible = visible;
        // A hidden wheel is not deactivated here; its collider shrinks to zero radius and zero
        // suspension travel instead.
        foreach (Wheel wheel in Wheels)
            wheel.wheelCollider.Radius = wheel.wheelCollider.SuspensionDistance = visible ? 0.5f : 0;

        foreach (WheelCollider wheel in goWheelAux)
            (wheel.Radius, wheel.SuspensionDistance) = visible ? (0.3f, 0.2f) : (0, 0);

        foreach (SceneObject part in goLandingMeshesOn)
        {
            part.SetActive(visible);
            foreach (Light light in part.GetAllInChildren<Light>())
                light.Enabled = visible && Rendering.QualityLevel > 0;
        }

        MeshHelper.ShowMesh(visible ? goLandingMeshesOn : goLandingMeshesOff);
        MeshHelper.HideMesh(visible ? goLandingMeshesOff : goLandingMeshesOn);
    }

    /// <summary>The centre leg has no clip for being jammed.</summary>
    string LegClip(GearInvolved leg, bool showJammedLeg)
    {
        // A leg's enum value is its index in gearAnimationName, so the two orders must agree. A
        // jammed leg at index 1 gives "gear_r_broke".
        bool jammed = showJammedLeg && damageManager.gear.isCurrentyDamaged && leg == damageManager.gearInvolved && leg != GearInvolved.Back;
        return gearAnimationName[(int)leg] + (jammed ? "_broke" : "");
    }

    void ShowRepairAttempt(bool freed)
    {
        goAudioRepairGear.Play();
        PlayGearClip(gearAnimationName[(int)damageManager.gearInvolved] + (freed ? "_recover" : "_attemp"), extending: true);
    }

    /// <summary>
    /// Extending starts at the clip's end and runs it backwards; retracting starts at 0. The repair
    /// clips are played as extending too.
    /// </summary>
    void PlayGearClip(string name, bool extending)
    {
        Clips.Sample(name, extending ? Clips.State(name).Length : 0);
        Clips.Blend(name, extending ? 1 : 0, extending ? -1 : 1);
    }
}
