namespace Sorvani.Content.Airframes;

/// <summary>Fits the simulation to an airframe: its tunables, body, wheels, triggers, engines, fuel and sounds.</summary>
public static class FlightRig
{
    /// <summary>
    /// The nose-down acceleration of the weight about the main wheels, in rad/s² for each m/s² of it. The stick must beat it.
    /// </summary>
    const float NoseHeaviness = 0.015f;

    /// <summary>The roll rate, in rad/s, that an engine's bursting into flames gives the aircraft.</summary>
    const float FireJolt = 0.1f;

    public static void Fit(Aircraft aircraft, Airframe airframe)
    {
        FlightTuning tuning = FlightTuning.Of(airframe.Id);
        aircraft.HeightFromTerrainAtStart = -airframe.GroundY;
        aircraft.steeringCurve = new Curve(tuning.Steering.Select(point => (point[0] / 100, point[1])).ToArray());
        FrameCameras(aircraft, airframe);
        tuning.ApplyTo(aircraft);

        var sounds = new AircraftSounds(aircraft);
        RigidBody body = AddBody(airframe, tuning);
        AddFuel(aircraft, airframe, tuning, body, sounds);
        AddEngines(aircraft, airframe, tuning, body);
        Undercarriage.Fit(aircraft, airframe, tuning);
        CrashHull.Fit(airframe);
        aircraft.weatherManager = airframe.Root.Add<WeatherManager>();
    }

    static void FrameCameras(Aircraft aircraft, Airframe airframe)
    {
        float size = MathF.Max(airframe.Length, airframe.Span);
        aircraft.CameraDistance = 0.5f * size - airframe.Tail.Z + 11;

        // High enough that in level flight the fin stays under the horizon, and clear of a runway ahead.
        aircraft.CameraHeight = 0.75f * airframe.FinTop.Y + 0.11f * aircraft.CameraDistance;
        aircraft.CameraRotationDistance = new Vector3(12, 0.3f * size + 5, 1.1f * size + 10);
    }

    /// <summary>The inertia is chosen for the handling, so that every type rotates and steers alike whatever its size.</summary>
    static RigidBody AddBody(Airframe airframe, FlightTuning tuning)
    {
        float toPivot = -Undercarriage.RearWheelsZ(airframe);
        float pitch = MathF.Sqrt(toPivot / NoseHeaviness);
        float yaw = MathF.Sqrt(0.6f * toPivot * airframe.Front.Contact.Z);
        var radii = new Vector3(pitch, yaw, airframe.Span / 6);
        return airframe.Root.Add(new RigidBody { Mass = tuning.Mass, AngularDrag = 1, RadiiOfGyration = radii });
    }

    static void AddFuel(Aircraft aircraft, Airframe airframe, FlightTuning tuning, RigidBody body, AircraftSounds sounds)
    {
        SceneObject root = airframe.Root;
        Vector3 nozzle = Vector3.Lerp(airframe.WingRoot, airframe.WingTip, 0.7f);
        aircraft.fuelManager = new FuelManager
        {
            aircraftRigidBody = body,

            // Low over the wheels, so that no turn or braking can tip the aircraft over.
            centerOfMass = root.AddChild("centerofmass", Vector3.Up * airframe.GroundY * 0.75f).Transform,
            maxXAxisSbalance = airframe.Right.Contact.X / 4,
            fuelMoveAudio = sounds.FuelPump,
            leftDefuel = AddPlume(root, "DefuelLeft", Sheet.Mirror(nozzle)),
            rightDefuel = AddPlume(root, "DefuelRight", nozzle),
        };
        tuning.ApplyTo(root.Add(aircraft.fuelManager));
    }

    static DefuelEffect AddPlume(SceneObject root, string name, Vector3 position)
    {
        SceneObject plume = AirframeEffects.FuelPlume(root, name, position);
        AircraftSounds.Attach(plume, "fuel_dump", loop: true);
        return plume.Add<DefuelEffect>();
    }

    static void AddEngines(Aircraft aircraft, Airframe airframe, FlightTuning tuning, RigidBody body)
    {
        foreach (EngineMount mount in airframe.Engines)
        {
            SceneObject starter = AirframeEffects.StartPuff(mount.Object);
            AircraftSounds.Attach(starter, "starter");
            AircraftSounds.Attach(mount.Object.Child("Engine_Smoke"), "fire_bottle");
            AircraftSounds.Attach(mount.Object.Child("Engine_Explosion"), "engine_burst").PlayOnEnable = true;
            tuning.ApplyTo(mount.Object.Add(new EngineTurbofan
            {
                fan = mount.Fan.Transform,
                fanBlured = mount.BlurredFan.Transform,
                engineStartEffect = starter.Get<Particles>(),
                balanceFactor = mount.Side,
                explosionForce = FireJolt * body.Mass * body.RadiiOfGyration.Z * body.RadiiOfGyration.Z,
            }));
        }

        aircraft.goEngineManager = airframe.Root.Add(new EnginesManager { fuelManager = aircraft.fuelManager });
    }
}
