/*
 * Assembles the aircraft that the player flies on a given root. Build raises the model, adds the
 * component class that matches the id, and then fills that component's fields with parts of the
 * model: surfaces, gear, effects, wreck and flames. The methods that do so work on these two
 * objects, so both must exist before any of them runs. Some types keep their parts in fields of
 * their own, which the type tests sort out.
 */
using System.Diagnostics.CodeAnalysis;

namespace Sorvani.Content.Airframes;

/// <summary>
/// The aircraft that the player flies: a model with its lights, effects, wreck and cameras, wired to the class of its type.
/// </summary>
static class FlyingAirframe
{
    /// <summary>The scale at which the aircraft keeps an afterburner flame, for most types and for the K71.</summary>
    const float FlameScale = 0.7f, LargeFlameScale = 1.6f;

    public static void Build(SceneObject root, string id, ModelDetail detail)
    {
        root.Layer = Layers.Aircraft;
        Airframe airframe = AirframeBuilder.Raise(id, detail, root);
        AircraftType aircraft = root.Add(ClassOf(id));
        aircraft.goModel = airframe.Model;
        aircraft.EmissionMaterials = [airframe.Look.Paint];
        WireSurfaces(aircraft, airframe);
        WireGear(aircraft, airframe);
        AddEffects(aircraft, airframe);
        AddAfterburners(aircraft, airframe);
        AirframeLights.AddTo(airframe);
        AirframeCameras.AddTo(airframe);
        FlightRig.Fit(aircraft, airframe);
    }

    /// <summary>
    /// The class is looked up by name, as Aircraft_ plus the id, in the namespace of AircraftType.
    /// An id without such a class throws here, as does a class without a public constructor that
    /// takes no arguments. The trimmer cannot follow a name built at run time, so the classes have
    /// to be kept whole.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = WholeAssemblies.Kept)]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = WholeAssemblies.Kept)]
    static AircraftType ClassOf(string id) =>
        (AircraftType)Activator.CreateInstance(
            typeof(AircraftType).Assembly.GetType($"{typeof(AircraftType).Namespace}.Aircraft_{id}", throwOnError: true)!)!;

    static void WireSurfaces(AircraftType aircraft, Airframe airframe)
    {
        // A model must have at least two elevators and one rudder; the third and fourth elevators
        // become null when absent.
        SceneObject[] elevators = airframe.Elevators;
        SceneObject[] rudders = airframe.Rudders;
        (aircraft.goAileronLeft, aircraft.goAileronRight) = (airframe.AileronLeft, airframe.AileronRight);
        (aircraft.goRudderV, aircraft.goRudderVb) = (elevators[0], elevators[1]);
        (aircraft.goRudderV2, aircraft.goRudderV2b) = (elevators.ElementAtOrDefault(2), elevators.ElementAtOrDefault(3));
        aircraft.goRudder = rudders[0];
        aircraft.InversorsPositive = airframe.All(PartRole.PositiveReverser);
        aircraft.InversorsNegative = airframe.All(PartRole.NegativeReverser);
        // This type needs three rudders and gets its second and third in fields of its own;
        // elsewhere a second is optional.
        if (aircraft is Aircraft_OG60 classic)
            (classic.goRudderL, classic.goRudderR) = (rudders[1], rudders[2]);
        else
            aircraft.goRudderb = rudders.ElementAtOrDefault(1);

        // This type takes its first spoiler apart from the rest, so it must have at least one, or
        // the range throws.
        if (aircraft is Aircraft_KU145)
            (aircraft.goSpoilersym, aircraft.goSpoilersy) = (airframe.Spoilers[..1], airframe.Spoilers[1..]);
        else
            aircraft.goSpoilersx = airframe.Spoilers;
    }

    static void WireGear(AircraftType aircraft, Airframe airframe)
    {
        aircraft.goLandingMeshesOn = [.. airframe.All(PartRole.Leg), .. airframe.All(PartRole.GearDoor)];
        aircraft.goWheelMeshFront = airframe.Front.Mesh;
        aircraft.hasFourLandingGear = airframe.HasCentreGear;
        aircraft.goHook = airframe.All(PartRole.Hook).FirstOrDefault();
        if (aircraft is Aircraft_KN123 freighter)
        {
            freighter.otherFrontWheel = airframe.Model.Child("leg_front/wheels_front_other").Transform;
            (freighter.referenceLeftWheel, freighter.cloneLeftWheels) = (airframe.Left.Axle.Transform, MiddleAxles(airframe.Left));
            (freighter.referenceRightWheel, freighter.cloneRightWheels) = (airframe.Right.Axle.Transform, MiddleAxles(airframe.Right));
        }
    }

    /// <summary>
    /// Leaves out the first and last child: of five, the three in the middle remain. Two give an
    /// empty array, and fewer make the range throw.
    /// </summary>
    static Transform[] MiddleAxles(GearLeg leg) => [.. leg.Mesh.Transform.Children[1..^1]];

    static void AddEffects(AircraftType aircraft, Airframe airframe)
    {
        for (int i = 0; i < airframe.Engines.Length; i++)
            AirframeEffects.AddEngineEffects(airframe.Engines[i], i);

        aircraft.goWingDxTrailRenderer = AirframeEffects.TipVapour(airframe.Root, "TrailRight", airframe.WingTip);
        aircraft.goWingSxTrailRenderer = AirframeEffects.TipVapour(airframe.Root, "TrailLeft", Sheet.Mirror(airframe.WingTip));
        aircraft.goSplash = airframe.Root.AddChild("Splash", angles: new Vector3(-90, 0, 0));
        aircraft.goSplash.Add(AirframeEffects.Spray(airframe.FuselageWidth * 1.5f));
        aircraft.goSplash.Add(new WaterSplash { aircraft = aircraft });

        aircraft.goModelDestroyed = AirframeWreck.Build(airframe);
        // The cabin piece must carry a rigid body, which the crash camera target requires; the
        // explosion hangs under the same piece and so travels with it.
        SceneObject cabin = aircraft.goModelDestroyed.Child(AirframeWreck.CabinPiece);
        aircraft.crashLookTarget = cabin.Require<RigidBody>();
        aircraft.goExplosion = cabin.AddChild("Explosion");
        aircraft.goExplosion.Add(AirframeEffects.Fireball(airframe.FuselageWidth * 2.5f)).PlayOnEnable = true;
        aircraft.goExplosion.Add<GroundUnderParticles>();
    }

    static void AddAfterburners(AircraftType aircraft, Airframe airframe)
    {
        EngineMount[] engines = airframe.Engines;
        if (airframe.Record.HasAfterburners && engines.Length == 2)
        {
            float scale = aircraft is Aircraft_K71 ? LargeFlameScale : FlameScale;
            aircraft.goBurnSx = AirframeLights.Afterburner(airframe.Model, "BurnSx", engines[0], scale).SetActive(false);
            aircraft.goBurnDx = AirframeLights.Afterburner(airframe.Model, "BurnDx", engines[1], scale).SetActive(false);
        }
        else if (airframe.Record.HasAfterburners)
        {
            // The first two mounts serve BurnSx and the others BurnDx. FlamePair reads two from
            // each slice, so there must be at least four.
            aircraft.goBurnSx = FlamePair(airframe, "BurnSx", engines[..2]);
            aircraft.goBurnDx = FlamePair(airframe, "BurnDx", engines[2..]);
        }
    }

    static SceneObject FlamePair(Airframe airframe, string name, EngineMount[] engines)
    {
        // The aircraft looks for both flames directly under one object, so they share the first one's nozzle.
        SceneObject first = AirframeLights.Afterburner(airframe.Model, name + 1, engines[0], FlameScale);
        SceneObject pair = first.Parent!;
        SceneObject second = first.Copy(pair);
        second.Name = name + 2;
        // The gap is measured between the engine mounts but set inside a scaled parent, so it is
        // divided by the scale: at 0.7, nozzles 1.4 apart need an offset of 2. Only x is shifted;
        // height and depth are those of the first nozzle.
        second.Transform.LocalPosition = Vector3.Right * (engines[1].Position.X - engines[0].Position.X) / pair.Transform.LocalScale.X;
        return pair.SetActive(false);
    }
}
