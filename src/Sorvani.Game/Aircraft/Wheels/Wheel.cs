namespace Sorvani.Aircrafts;

/// <summary>
/// A landing-gear wheel, or a point of the airframe that can scrape: its contact, damage and effects. Contact and damage are counted
/// every physics step, so that a landing ends alike at any frame rate; the mesh and the sound follow every frame.
/// </summary>
public partial class Wheel : ReplayObject
{
    public const string PieceName = "airplanepiece";

    /// <summary>Newton-metres that push a standing aircraft off at full power.</summary>
    const float BreakAwayTorque = 10000;

    /// <summary>The visible wheel, and the tyres that spin.</summary>
    public Transform WheelMesh = null!;
    public Transform? WheelRMesh, WheelR2Mesh;

    public float WheelRadius;
    public WheelCollider wheelCollider = null!;

    /// <summary>The wheel breaks at its next contact once this is below 0.</summary>
    public float healt = 100;

    /// <summary>Damage that has yet to be taken from the health.</summary>
    public float brokenFactor;

    /// <summary>The drag of the last surface touched.</summary>
    public float terrianBrake;

    /// <summary>Physics steps of contact since the aircraft last flew.</summary>
    public int touchCount;

    public bool broken;

    /// <summary>The mesh follows the suspension.</summary>
    public bool enableGearMovementEffect;

    /// <summary>This is a point of the airframe, not a tyre.</summary>
    public bool simulateFuseSkid;

    /// <summary>The radius bumps with the ground.</summary>
    public bool CambioRadiusAsperita = true;

    /// <summary>Metres that a wheel out of use is lifted out of the way.</summary>
    public float disableOffset = 4;

    /// <summary>The box of the wheel once it has come off.</summary>
    public Vector3 BrokeCollider_Center = new(0, -2, 0), BrokeCollider_Size = new(2, 2, 2);

    public SceneObject? BrokenWheel { get => field.Live(); private set; }

    Aircraft aircraft = null!;
    float originalSuspensionDistance, originalVerticalPosition, initialRadius;

    /// <summary>The height of the contact point in the wheel's frame, and of the mesh above it.</summary>
    float currentPositionY, wheelMeshOffsetY;

    /// <summary>The height of a bump.</summary>
    float effettoSalto;

    /// <summary>The wheel touched the ground in the last step.</summary>
    bool touching;

    public float steerAngle
    {
        get => wheelCollider.SteerAngle;
        set => wheelCollider.SteerAngle = broken ? wheelCollider.SteerAngle : value;
    }

    float Reach => wheelCollider.Radius + wheelCollider.SuspensionDistance;

    protected override void OnCreate()
    {
        aircraft = Object.GetInParents<Aircraft>()!;
        wheelCollider = Object.Require<WheelCollider>();
        healt *= Master.SimulationMode ? 1 : 5;
        originalSuspensionDistance = wheelCollider.SuspensionDistance;
        originalVerticalPosition = Transform.LocalPosition.Y;
        initialRadius = wheelCollider.Radius;
        effettoSalto = WheelRadius / 0.65f * 0.001f;

        // The model is built standing on its wheels, which is where the ground is for the mesh as authored.
        currentPositionY = -aircraft.HeightFromTerrainAtStart - originalVerticalPosition;
        wheelMeshOffsetY = WheelMesh.LocalPosition.Y - originalVerticalPosition - currentPositionY;
        FindEffects();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsLive)
            return;

        float dt = Clock.DeltaTime;
        bool flying = aircraft.Stato == eAereoState.INVOLO;
        if (flying)
            (touchCount, currentPositionY) = (0, -(WheelRadius + wheelCollider.SuspensionDistance));
        else
            PushOff();

        TakeDamage(dt);
        if (CambioRadiusAsperita)
            wheelCollider.Radius = WheelRadius * (aircraft.damageManager.wheelDeflated.isCurrentyDamaged ? 0.5f : 1) + (flying ? 0 : Bump());

        FeelGround(dt);
    }

    protected override void OnFrame()
    {
        if (!IsLive)
            return;

        FollowSuspension();
        FadeRollingSound();
        SpinTyres(Clock.DeltaTime);
    }

    public void addBrokenFactor(float broke)
    {
        brokenFactor += broke;
        if (broke > 2 * healt)
            healt = -1;
    }

    /// <summary>Puts the wheel to use or out of it. One that has broken off stays out.</summary>
    public void SetActive(bool active)
    {
        active &= !broken;
        wheelCollider.Radius = active ? WheelRadius : 0;
        wheelCollider.SuspensionDistance = active ? originalSuspensionDistance : 0;
        Transform.LocalPosition = Transform.LocalPosition with { Y = originalVerticalPosition + (active ? 0 : disableOffset) };
        Enabled = active;
    }

    public void Broke()
    {
        Log.Info($"Broke {Object.Name}");
        broken = true;
        BuildBrokenWheel(aircraft.RigidBody.Velocity);
        ShowMeshes(false);
        SetActive(false);
        Log.Info($"Disable this {Object.Name}");
    }

    public void BuildBrokenWheel(Vector3 velocity)
    {
        SceneObject piece = WheelMesh.Object.Copy();
        piece.Name = PieceName;
        piece.Transform.Place(WheelMesh.Position, WheelMesh.Rotation);
        piece.SetActive(true);
        BoxCollider box = piece.Add<BoxCollider>();
        (box.Center, box.Size) = (BrokeCollider_Center, BrokeCollider_Size);
        RigidBody body = piece.Add<RigidBody>();
        (body.CenterOfMass, body.Velocity) = (BrokeCollider_Center, velocity);
        BrokenWheel = piece;
    }

    public void DestroyBrokenWheel()
    {
        BrokenWheel?.Destroy();
        BrokenWheel = null;
    }

    /// <summary>Shakes the radius at random, the more the faster the roll and the worse the ground.</summary>
    public void TerrainRough()
    {
        float pace = MathF.Min(2 * aircraft.Velocita / aircraft.StallSpeed, 1);
        float bump = Dice.Range(0f, 1f) * (1.2f - pace) * 0.15f * (aircraft.AircraftOver?.Object.Name == "over_runway" ? 1 : 1 + pace);
        wheelCollider.Radius = Scalar.Lerp(wheelCollider.Radius, initialRadius + bump, pace * 5 * Clock.DeltaTime);
    }

    void PushOff()
    {
        IPilotCommands hub = PilotCommands.Current();
        bool pushing = aircraft.Velocita < 5 && hub.Inversori == 0 && hub.Potenza > 0.2f;
        wheelCollider.MotorTorque = pushing ? aircraft.powerResult.powerFactor * BreakAwayTorque : 0;
    }

    void FollowSuspension()
    {
        if (!enableGearMovementEffect || PilotCommands.Current().StatoLandingGear != eGearState.DOWN)
            return;

        float height = Transform.LocalPosition.Y + wheelMeshOffsetY + currentPositionY / WheelMesh.WorldScale.Y;
        WheelMesh.LocalPosition = WheelMesh.LocalPosition with { Y = height };
    }

    void TakeDamage(float dt)
    {
        float taken = MathF.Max(brokenFactor, 0) * 0.5f * dt;
        healt -= taken;
        brokenFactor -= taken;
    }

    float Bump()
    {
        float speed = aircraft.Velocita;
        return effettoSalto * (terrianBrake > 0
            ? 3 * MathF.Cos(terrianBrake * Clock.Time * speed) * speed / 20
            : MathF.Cos(20 * Clock.Time * Scalar.Clamp01(speed / 70)) * Scalar.Clamp01(speed / 40));
    }

    bool IsLive => Master.GameState is eGameState.PLAYING or eGameState.INTRO || broken;

    void FeelGround(float dt)
    {
        touching = wheelCollider.GetGroundHit(out RayHit hit);
        if (!touching)
        {
            if (aircraft.LandingGearState == eGearState.DOWN)
                currentPositionY = Scalar.Lerp(currentPositionY, -Reach, 5 * dt);

            return;
        }

        // By its distance, as the aircraft has moved on since the step that found the hit.
        currentPositionY = -hit.Distance;
        aircraft.Atterraggio(hit.Collider, this, hit);
    }

    void SpinTyres(float dt)
    {
        float speed = MathF.Abs(Vector3.Dot(aircraft.RigidBody.Velocity, aircraft.Transform.Forward));
        if (!touching || WheelRMesh == null || speed <= 1)
            return;

        // The axles' x points to the right, about which a forward roll is a positive turn.
        Quaternion turn = Quaternion.Around(Vector3.Right, float.RadiansToDegrees(speed * dt / WheelRadius));
        WheelRMesh.LocalRotation *= turn;
        WheelR2Mesh?.LocalRotation *= turn;
    }
}
