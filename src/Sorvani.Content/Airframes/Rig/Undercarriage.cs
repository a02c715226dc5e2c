namespace Sorvani.Content.Airframes;

/// <summary>The four wheels, and the four points of the airframe that scrape before anything else can hit the ground.</summary>
static class Undercarriage
{
    /// <summary>
    /// Metres that the springs give under the empty aircraft. The rest of the travel takes the downforce of the take-off run.
    /// </summary>
    const float Sag = 0.06f;

    /// <summary>The share of critical damping.</summary>
    const float Damping = 0.9f;

    /// <summary>Degrees nose up at which the tail touches.</summary>
    const float TailStrike = 11.5f;

    const float SkidRadius = 0.2f;

    /// <summary>
    /// The skids' health. On the runway at speed the tail lasts half a second and a wing a second or two, which a landing on a jammed
    /// main leg survives and one with the gear up does not. The nose lasts the whole slide after a jammed nose leg.
    /// </summary>
    const float TailHealth = 4000, WingHealth = 20_000, NoseHealth = 200_000;

    /// <summary>What the aircraft sets a tyre's forward stiffness to when there is no ice.</summary>
    const float DryStiffness = 0.1f;

    public static Vector3 NoseSkid(Airframe airframe) => new(0, airframe.BellyY, airframe.Front.Contact.Z);

    public static Vector3 TailSkid(Airframe airframe) =>
        new(0, airframe.BellyY, RearWheelsZ(airframe) - (airframe.BellyY - airframe.GroundY) / MathF.Tan(TailStrike * Scalar.ToRadians));

    /// <summary>The nacelle or the wing tip on the right, whichever a bank brings down first.</summary>
    public static Vector3 SideSkid(Airframe airframe) => airframe.Engines
        .Where(engine => engine.Side > 0)
        .Select(engine => engine.Position + Vector3.Down * engine.Radius)
        .Append(airframe.WingTip)
        .MinBy(point => (point.Y - airframe.GroundY) / point.X);

    public static float RearWheelsZ(Airframe airframe) => MathF.Min(airframe.Right.Contact.Z, airframe.Back.Contact.Z);

    public static void Fit(Aircraft aircraft, Airframe airframe, FlightTuning tuning)
    {
        float mass = tuning.Mass;
        var grip = new TyreFriction(tuning.BrakeGrip / DryStiffness, DryStiffness);
        SceneObject holder = airframe.Root.AddChild("Wheels");
        float rearZ = (2 * airframe.Right.Contact.Z + airframe.Back.Contact.Z) / 3;
        float noseLoad = mass * rearZ / (rearZ - airframe.Front.Contact.Z);
        float mainLoad = (mass - noseLoad) / 3;

        // A nose wheel that holds less than the main wheels keeps the aircraft from ever spinning round.
        var noseWheel = new WheelCollider { ForwardFriction = grip, SidewaysFriction = new(0.55f), CorneringStiffness = 5 };
        aircraft.goWheelFront = AddWheel(holder, "WheelFront", airframe.Front, noseLoad, noseWheel);
        aircraft.goWheelLeft = AddWheel(holder, "WheelLeft", airframe.Left, mainLoad, MainWheel(grip));
        aircraft.goWheelRight = AddWheel(holder, "WheelRight", airframe.Right, mainLoad, MainWheel(grip));
        aircraft.goWheelBack = AddWheel(holder, "WheelBack", airframe.Back, mainLoad, MainWheel(grip));

        Vector3 side = SideSkid(airframe);
        AddSkid(holder, "SkidNose", NoseSkid(airframe), mass / 8, NoseHealth);
        AddSkid(holder, "SkidTail", TailSkid(airframe), mass / 4, TailHealth);
        AddSkid(holder, "SkidLeft", Sheet.Mirror(side), mass / 4, WingHealth);
        AddSkid(holder, "SkidRight", side, mass / 4, WingHealth);
    }

    /// <summary>It has a little play, in which a flat tyre makes it wander.</summary>
    static WheelCollider MainWheel(TyreFriction grip) =>
        new() { ForwardFriction = grip, SidewaysFriction = new(1.2f), CorneringStiffness = 14, SteerLimit = 0.6f };

    static SuspensionSpring SpringFor(float load)
    {
        float spring = load * Physics.Gravity / Sag;
        return new SuspensionSpring(spring, 2 * Damping * MathF.Sqrt(spring * load));
    }

    static SceneObject AddWheel(SceneObject holder, string name, GearLeg leg, float load, WheelCollider tyre)
    {
        var wheel = new Wheel
        {
            WheelMesh = leg.Mesh.Transform,
            WheelRMesh = leg.Axle.Transform,
            WheelR2Mesh = leg.SecondAxle?.Transform,
            WheelRadius = leg.TyreRadius,
            enableGearMovementEffect = true,
        };
        return Mount(holder.AddChild(name, leg.Contact), wheel, tyre, load, "skid", "rolling");
    }

    static void AddSkid(SceneObject holder, string name, Vector3 point, float load, float health)
    {
        SceneObject place = holder.AddChild(name, point);
        var skid = new Wheel
        {
            WheelMesh = place.AddChild("Panel").Transform,
            WheelRadius = SkidRadius,
            simulateFuseSkid = true,
            CambioRadiusAsperita = false,
            healt = health,
        };
        var metal = new WheelCollider { RollingResistance = 0.35f, SidewaysFriction = new(0.35f), CorneringStiffness = 3 };
        Mount(place, skid, metal, load, "scrape", "scraping");
    }

    /// <summary>Lifts the object from its contact point to the top of its suspension.</summary>
    static SceneObject Mount(SceneObject place, Wheel wheel, WheelCollider collider, float load, string touchSound, string rollSound)
    {
        place.Transform.LocalPosition += Vector3.Up * (wheel.WheelRadius + Aircraft.SuspensionTravel - Sag);
        collider.Radius = wheel.WheelRadius;
        collider.SuspensionDistance = Aircraft.SuspensionTravel;
        collider.SuspensionSpring = SpringFor(load);
        (wheel.BrokeCollider_Center, wheel.BrokeCollider_Size) = (Vector3.Zero, new Vector3(2 * wheel.WheelRadius));
        AirframeEffects.AddWheelEffects(place);
        AircraftSounds.Attach(place, touchSound).Volume = 0.6f;
        AircraftSounds.Attach(place.Child("TerrianEffect"), rollSound, loop: true);
        place.Add(collider);
        place.Add(wheel);
        return place;
    }
}
