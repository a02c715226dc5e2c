/*
 * Builds the loading zone and the hangar from meshes and materials held in static fields, so that
 * all copies share them. The zone is a trigger box with glowing markings, which its stop detector
 * also receives; the hangar is a single painted mesh behind one solid box. The mesh methods draw
 * with the builder's current tint and placement, which last until they are set again, so the order
 * of their calls matters.
 */
namespace Sorvani.Content.Props;

/// <summary>The loading zone and the freight hangar at Muscat. Both are set down with their +x side towards the arriving aircraft.</summary>
static class CargoApron
{
    // The zone, in metres. Its origin floats above the pavement.
    const float ZoneSide = 44, ZoneLift = 7, FenceHeight = 9;

    // The hangar, in metres.
    const float Span = 96, Depth = 50, Eaves = 17, Rise = 11;

    /// <summary>
    /// Static fields are initialised from top to bottom, so the colours that the mesh lambdas read
    /// stand above the meshes.
    /// </summary>
    static readonly Color Cladding = Color.Hex(0xD9D2C3), Trim = Color.Hex(0x39536B);
    static readonly Color[] ContainerPaints = [Color.Hex(0xB5482F), Color.Hex(0x2F6C9E), Color.Hex(0xD39A2B), Color.Hex(0x4B7D58)];

    static readonly Material Painted = Material.Lit(Color.White, gloss: 0.15f);
    static readonly Material Glow = new("unlit") { Color = MissionProps.Amber, Blend = BlendMode.Alpha, TwoSided = true, DepthLayer = 4 };

    static readonly Mesh Markings = new(mesh =>
    {
        const float Half = ZoneSide / 2;
        for (var side = 0; side < 4; side++)
        {
            // One side is described and turned by 90 degrees four times. With the origin 7 m up, y
            // = -6.8 keeps the paint 0.2 m clear of the pavement.
            mesh.At(new Vector3(0, 0.2f - ZoneLift, 0), new Vector3(0, 90 * side, 0));
            mesh.Tint(Color.White).Panel(new Vector3(0, 0, Half), Vector3.Right * (Half + 0.8f), Vector3.Forward * 0.8f);
            // A vertex takes the tint in force when it is added. The lower corners are made at
            // 0.55 and the upper ones at 0, so each wall of light fades out over its 9 m.
            mesh.Tint(Color.White.WithAlpha(0.55f));
            var (left, right) = (mesh.Vertex(new(-Half, 0, Half), Vector3.Up), mesh.Vertex(new(Half, 0, Half), Vector3.Up));
            mesh.Tint(Color.White.WithAlpha(0));
            var topLeft = mesh.Vertex(new(-Half, FenceHeight, Half), Vector3.Up);
            mesh.Quad(left, topLeft, mesh.Vertex(new(Half, FenceHeight, Half), Vector3.Up), right);
        }

        AddLeadIn(mesh);
    });

    static readonly Mesh Hangar = new(mesh =>
    {
        mesh.Tint(Cladding).Box(new Vector3(0, Eaves / 2, 0), new Vector3(Depth, Eaves, Span));
        AddRoof(mesh);
        AddDoors(mesh);
        AddContainers(mesh);
    });

    public static void BuildLoadingZone(SceneObject root)
    {
        root.Tag = MissionProps.HarmlessTag;
        // The trigger is 21 m high and reaches 10.5 m below the origin, past the pavement at 7 m.
        root.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(ZoneSide, 3 * ZoneLift, ZoneSide) });
        root.Add(new StopZoneDetector { zoneTag = "ZonaA", renderes = [root.AddChild("Markings").AddMesh(Markings, Glow)] });
    }

    public static void BuildHangar(SceneObject root)
    {
        root.AddMesh(Hangar, Painted);
        root.Add(new BoxCollider { Center = Vector3.Up * (Eaves + Rise) / 2, Size = new Vector3(Depth, Eaves + Rise, Span) });
    }

    /// <summary>Arrowheads on the pavement, since the taxi camera looks down too steeply to show the zone from afar.</summary>
    static void AddLeadIn(MeshBuilder mesh)
    {
        const float Length = 340, Drift = 17, Gap = 16;
        // The arrowheads run from 38 m to 326 m out, 16 m apart. They drift sideways by a
        // twentieth of the distance: 1.9 m at the nearest, 16.3 m at the farthest.
        for (var away = ZoneSide / 2 + Gap; away < Length; away += Gap)
        {
            mesh.Tint(Color.White).At(new Vector3(away, 0.2f - ZoneLift, Drift * away / Length));
            // Both wings start from the tip at the origin and trail towards +x, so the arrowhead
            // points at the zone. Their quads wind in opposite directions, which the two-sided
            // Glow material allows.
            foreach (var wing in (ReadOnlySpan<float>)[-4, 4])
                mesh.Quad(Vector3.Zero, new Vector3(4, 0, wing), new Vector3(6.5f, 0, wing), new Vector3(2.5f, 0, 0));
        }
    }

    /// <summary>
    /// Half a sine wave over the span: 17 m high at either eave (across 0 or 1), 28 m at the
    /// middle, and about 24.8 m at across = 0.25.
    /// </summary>
    static Vector3 Arch(float x, float across) => new(x, Eaves + Rise * MathF.Sin(across * MathF.PI), (across - 0.5f) * Span);

    static void AddRoof(MeshBuilder mesh)
    {
        const int Panels = 16;
        mesh.Tint(Color.Hex(0xAEB6BC)).Surface(1, Panels, (u, v) => Arch((u - 0.5f) * (Depth + 3), v));
        mesh.Tint(Cladding);
        // Each gable fills the space between the eaves line (v = 0) and the arch (v = 1). It is
        // shaped at the +x end and turned by 180 degrees for the other.
        foreach (var facing in (ReadOnlySpan<float>)[0, 180])
        {
            mesh.At(Vector3.Zero, new Vector3(0, facing, 0))
                .Surface(Panels, 1, (u, v) => Vector3.Blend(Arch(Depth / 2, u).WithY(Eaves), Arch(Depth / 2, u), v));
        }

        // Undoes the last gable's half turn, without which the doors would come out at the back of
        // the hangar.
        mesh.At(Vector3.Zero);
    }

    /// <summary>Six sliding leaves, with the middle two drawn aside.</summary>
    static void AddDoors(MeshBuilder mesh)
    {
        const float Leaf = 14, Height = 15, Front = Depth / 2;
        mesh.Tint(Trim).Box(new Vector3(Front + 0.6f, Height + 1, 0), new Vector3(1.6f, 2, Span + 1));
        mesh.Tint(Color.Hex(0x14171B)).Box(new Vector3(Front, Height / 2, 0), new Vector3(0.3f, Height, 2 * Leaf));
        // Places are in leaf widths. The inner leaves at 1.5 cover 14 m to 28 m from the middle
        // and so begin where the dark opening ends.
        foreach (var place in (ReadOnlySpan<float>)[-2.55f, -1.5f, 1.5f, 2.55f])
        {
            mesh.Tint(Color.Hex(0x8FA3B3)).Box(new Vector3(Front + 0.4f, Height / 2, place * Leaf), new Vector3(0.6f, Height, Leaf));
            mesh.Tint(Trim).Box(new Vector3(Front + 0.7f, 10.5f, place * Leaf), new Vector3(0.3f, 1.6f, Leaf - 2));
        }
    }

    static void AddContainers(MeshBuilder mesh)
    {
        for (var i = 0; i < 14; i++)
        {
            // The first eight containers fill four rows on both sides of the hangar, and the other
            // six stand on the three nearest rows. For example, i = 9 gives side 1, row 0, tier 1.
            var (side, row, tier) = (i % 2 * 2 - 1, i / 2 % 4, i / 8);
            mesh.Tint(ContainerPaints[i * 3 % ContainerPaints.Length])
                .Box(new Vector3(16, 1.3f + 2.6f * tier, side * (Span / 2 + 5 + 3 * row)), new Vector3(12, 2.6f, 2.5f));
        }
    }
}
