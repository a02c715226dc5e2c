/*
 * Places the lights from the drawn shape of wing and hull, as billboards gathered into one mesh
 * for each group. AddTo measures the positions once, then builds the navigation lights, which stay
 * on, and the beacons and strobes, which are handed hidden to a flashing component. The landing
 * lamp and its beam hang on the nose leg instead of the model. Afterburner is separate from AddTo:
 * it is called for one engine at a time and draws a flame mesh shared by all burners.
 */
namespace Sorvani.Content.Airframes;

/// <summary>Navigation lights, beacons, strobes, the landing light and afterburner flames.</summary>
static class AirframeLights
{
    /// <summary>Blended rather than added, so that red stays red in front of green fields.</summary>
    static readonly Material glow = Billboards.Material(Billboards.Glow, BlendMode.Alpha, glows: true);

    static readonly Color red = Color.Hex(0xFF2A1E);
    static readonly Color green = Color.Hex(0x22FF66);
    static readonly Color warmWhite = Color.Hex(0xFFF4DC);

    static readonly Material flame = new("unlit") { Color = Color.White, Blend = BlendMode.Additive, TwoSided = true };
    static readonly Mesh flameMesh = new(BuildFlame);

    public static void AddTo(Airframe airframe)
    {
        AirframeModel shape = airframe.Shape;
        // Grows with the square root of the span, so that large types do not get huge lamps: 1.44
        // at 36 m and 1.92 at 64 m.
        float size = MathF.Sqrt(airframe.Span) * 0.24f;
        // The wing is drawn on the right, so this is the green light; its mirror image on the left
        // is the red one.
        Vector3 tip = airframe.Local(shape.Wing.Point(shape.Wing.Tip, 0.02f, 0)) + Vector3.Right * 0.15f;
        // A chord share above 1 lies behind the trailing edge, which keeps the strobe clear of the
        // wing's skin.
        Vector3 rearTip = airframe.Local(shape.Wing.Point(shape.Wing.Tip, 1.03f, 0));
        Vector3 tail = airframe.Tail + Vector3.Back * 0.2f;
        Vector3 spine = airframe.Local(shape.Fuselage.Point(airframe.Length * 0.3f, 0)) + Vector3.Up * 0.2f;
        Vector3 keel = airframe.Local(shape.Fuselage.Point(airframe.Length * 0.3f, MathF.PI)) + Vector3.Down * 0.15f;

        Lamps(airframe.Model, "navigation_lights", size, (tip, green), (Sheet.Mirror(tip), red), (tail, warmWhite));
        Flashing(airframe.Model, Lamps(airframe.Model, "beacons", size * 1.1f, (spine, red), (keel, red)), period: 0.14f);
        Flashing(airframe.Model,
            Lamps(airframe.Model, "strobes", size * 1.8f, (rearTip, Color.White), (Sheet.Mirror(rearTip), Color.White)), period: 0.06f);
        AddLandingLight(airframe, size);
    }

    /// <summary>A flame that leaves a nozzle. It lies along its own y axis, about which the aircraft spins and scales it.</summary>
    public static SceneObject Afterburner(SceneObject parent, string name, EngineMount engine, float ownScale)
    {
        // The engine's position is measured from the airframe's root, so the parent must share the
        // root's origin and axes. The turn about x points the flame's y axis aft.
        SceneObject nozzle =
            parent.AddChild(name + "_nozzle", engine.Position + Vector3.Back * engine.Length * 0.48f, new Vector3(-90, 0, 0));
        // Divides by the scale that the burner gets below, so that the two multiply to 0.74 of the
        // radius. With a radius of 0.5 and an own scale of 2, 0.185 times 2 gives 0.37. The own
        // scale must not be zero.
        nozzle.Transform.LocalScale = new Vector3(engine.Radius * 0.74f / ownScale);
        SceneObject burner = nozzle.AddChild(name);
        burner.Transform.LocalScale = new Vector3(ownScale);
        burner.AddMesh(flameMesh, flame);
        return burner;
    }

    static void AddLandingLight(Airframe airframe, float size)
    {
        SceneObject leg = airframe.Model.Child("leg_front");
        // In the leg's own frame: 45% of the way from its top down to the axle, and a little ahead
        // of it. Lamp and beam therefore move with the leg.
        Vector3 lamp = new Vector3(0, -0.45f * (airframe.Record.NoseGear.Top - airframe.Front.TyreRadius), 0.45f);
        Lamps(leg, "landing_lamp", size * 0.8f, (lamp, warmWhite));
        // The beam is tilted 4 degrees down towards the ground ahead.
        SceneObject beam = leg.AddChild("landing_light", lamp, new Vector3(4, 0, 0));
        beam.Tag = "LandingLights";
        beam.Add(new Light { Kind = LightKind.Spot, Color = warmWhite, Range = 600, SpotAngle = 55 });
    }

    static SceneObject Lamps(SceneObject parent, string name, float size, params (Vector3 Position, Color Color)[] lamps)
    {
        var builder = new MeshBuilder();
        foreach ((Vector3 position, Color color) in lamps)
        {
            // Each lamp is a wide, faint halo with a small core, mixed half with white, that looks
            // overexposed.
            builder.Billboard(position, size, color.WithAlpha(0.55f));
            builder.Billboard(position, size * 0.3f, Color.Blend(color, Color.White, 0.5f));
        }

        Mesh mesh = builder.ToMesh();
        // Leaves room in the bounds for the glow around the outermost lamps.
        mesh.Bounds = mesh.Bounds.Grown(size);
        SceneObject group = parent.AddChild(name);
        group.AddMesh(mesh, glow);
        return group;
    }

    /// <summary>
    /// The component goes on the owner, so it stays on an active object while its target is hidden.
    /// </summary>
    static void Flashing(SceneObject owner, SceneObject lamps, float period) =>
        owner.Add(new AircraftLightFlashing { target = lamps.SetActive(false), updateEvery = period });

    /// <summary>Nested cones, one radius wide, with shock diamonds along them.</summary>
    static void BuildFlame(MeshBuilder builder)
    {
        // Widths and lengths are in nozzle radii, as Afterburner scales the mesh by the radius.
        foreach ((float width, float length, Color hot) in (ReadOnlySpan<(float, float, Color)>)
            [(1, 11, Color.Hex(0xFF7A2A, 0.4f)), (0.75f, 8, Color.Hex(0xFFB060, 0.4f)), (0.5f, 5, Color.Hex(0x8FA8FF, 0.5f))])
        {
            // Remembers where this cone begins, so that the colouring below leaves the earlier
            // cones alone.
            int first = builder.VertexCount;
            // u runs round the axis and v along it. The square term narrows the cone to 15% at its
            // end, and the cosine makes about four bulges on the way.
            builder.Surface(10, 16, (u, v) =>
                Quaternion.Around(Vector3.Up,
                    u * 360) * new Vector3(width * (1 - v * v * 0.85f) * (0.9f + 0.1f * MathF.Cos(v * 25)), v * length, 0));
            // Fades along the length: halfway down, an opacity of 0.4 has dropped to about 0.14.
            // Writing through the reference changes the builder's own vertices.
            foreach (ref Vertex vertex in builder.Vertices[first..])
                vertex.Color = hot.WithAlpha(hot.A * MathF.Pow(1 - vertex.Uv.Y, 1.5f));
        }
    }
}
