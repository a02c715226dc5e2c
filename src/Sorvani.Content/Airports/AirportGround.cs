/*
 * Paints an airport's ground as seven flat meshes, each with its own material, depth level and
 * viewing range. Add makes an instance that holds the plan and the taxiways, and AddLayers hangs
 * one child per layer on the node, passing a laying method as the mesh's recipe. LayConcrete also
 * widens taxiway mouths through LayFillets. Stands is shared: the buildings and the lights place
 * their jet bridges and masts by it.
 */
using Sorvani.Content.Scenery;
using static Sorvani.Presentation.AntiZFightingLevel;

namespace Sorvani.Content.Airports;

/// <summary>The flat layers of an airport, one mesh each: grass, concrete, taxi lines, asphalt, paint and rubber.</summary>
/// <param name="clearways">Grass runs on under the approach lights, over the towns that the streamed terrain paints there.</param>
sealed class AirportGround(AirportPlan plan, List<Strip> taxiways, bool clearways)
{
    /// <summary>Metres between the parking stands along the apron.</summary>
    public const float StandWidth = 80;

    const float FringeWidth = 32;
    const float Fillet = 22;

    static readonly Color Concrete = Color.Hex(0xa9a8a2);
    static readonly Color Asphalt = Color.Hex(0x63656a);
    static readonly Color PackedEarth = Color.Hex(0x8a6c52);
    static readonly Color Yellow = Color.Hex(0xffd23c);

    bool IsPaved => plan.Kind != AirportKind.DesertStrip;

    public static void Add(SceneObject node, AirportPlan plan, List<Strip> taxiways, bool clearways) =>
        new AirportGround(plan, taxiways, clearways).AddLayers(node);

    /// <summary>Metres along the apron, from its middle, of each stand's centre line.</summary>
    public static IEnumerable<float> Stands(Strip apron)
    {
        // Stands fill 60% of the apron, rounded down: 700 m gives 5, at -160, -80, 0, 80 and 160,
        // and an apron under about 133 m gives none.
        int count = (int)(apron.Length * 0.6f / StandWidth);
        return Enumerable.Range(0, count).Select(stand => (stand - (count - 1) / 2f) * StandWidth);
    }

    void AddLayers(SceneObject node)
    {
        // The materials' depth layers keep the order close by; from afar the layers also part, by a metre at most.
        node.Add(new AntiZFighting { baseHeightForLevel = 0, baseFactor = 0.00002f, factorForLevels = 0.00001f });

        void Layer(string name, LevelTag level, Material material, float kilometres, Action<MeshBuilder> lay)
        {
            SceneObject layer = node.AddChild(name);
            layer.Add(new AntiZFightingLevel { level = level });
            layer.Add(new NearbyMesh { Mesh = new Mesh(lay), Material = material, Range = kilometres * 1000 });
        }

        Layer("GrassFringe", LevelTag.BaseAeroporto, AirportMaterials.GrassFringe, 12, Repeating(96, LayGrassFringe));
        Layer("Grass", LevelTag.BaseAeroporto, AirportMaterials.Grass, 28, Repeating(96, mesh => LayGrass(mesh, mesh.Lay)));
        Layer("Taxiways", LevelTag.BaseTaxi, AirportMaterials.Concrete, 32, Repeating(60, LayConcrete));
        Layer("TaxiLines", LevelTag.BaseTaxi, AirportMaterials.TaxiLines, 6, Repeating(40, LayTaxiLines));
        Layer("Runways", LevelTag.RunWay, AirportMaterials.Asphalt, 45, Repeating(40, LayRunways));
        Layer("Markings", LevelTag.RunWaySign, AirportMaterials.Paint, 14, Repeating(40, mesh => RunwayMarkings.Lay(mesh, plan)));
        // Rubber skips Repeating because its texture is one patch of tracks that fades out at both
        // ends, not a grain to be repeated.
        Layer("Rubber", LevelTag.RunWaySign, AirportMaterials.Rubber, 9, LayRubber);
    }

    /// <summary>Lays shapes under a texture that repeats every so many metres along runway 0.</summary>
    Action<MeshBuilder> Repeating(float metres, Action<MeshBuilder> lay) =>
        lay + (mesh => mesh.AlignTexture(plan.Runways[0].Pavement, metres));

    void LayGrassFringe(MeshBuilder mesh) => LayGrass(mesh, strip => mesh.Fringe(strip, FringeWidth));

    void LayGrass(MeshBuilder mesh, Action<Strip> lay)
    {
        mesh.Color = AirportMaterials.GrassOf(plan.Landscape);
        // A long taxiway whose centre lies the standard separation to either side of a runway,
        // within 1 m, counts as running beside it; the grass between them is a strip centred
        // halfway, as wide as the separation.
        var infields = taxiways.Where(taxiway => taxiway.Length > 600).SelectMany(taxiway => plan.Runways
            .Where(runway => MathF.Abs(MathF.Abs(runway.Pavement.Local(taxiway.Centre).X) - TaxiwayLayout.Separation) < 1)
            .Select(runway =>
                new Strip((runway.Pavement.Centre + taxiway.Centre) / 2, taxiway.Heading, taxiway.Length, TaxiwayLayout.Separation)));
        // The condition ignores the runway, so this yields approach strips for all runways or for
        // none.
        var approaches = plan.Runways.Where(_ => clearways).Select(runway => runway.Paved.Grown(600, 65));
        foreach (Strip strip in plan.Footprint().Concat(infields).Concat(approaches))
            lay(strip.Grown(-8, 0));
    }

    void LayConcrete(MeshBuilder mesh)
    {
        mesh.Color = IsPaved ? Concrete : PackedEarth.Shaded(1.3f);
        var shoulders = plan.Runways.Where(_ => IsPaved).Select(runway => runway.Paved.Grown(0, AirportBuilder.Shoulder));
        foreach (Strip strip in taxiways.Concat(shoulders).Concat(plan.Pads).Append(plan.Apron).Append(plan.BuildingRow))
            mesh.Lay(strip);
        foreach (Strip taxiway in taxiways)
        {
            LayFillets(mesh, taxiway);
            // LayFillets looks only at a taxiway's End, so the reversed strip covers the other
            // mouth.
            LayFillets(mesh, taxiway.Reversed);
        }
    }

    /// <summary>Widens a taxiway's mouth where it meets a runway or another taxiway square on.</summary>
    void LayFillets(MeshBuilder mesh, Strip taxiway)
    {
        var shoulders = plan.Runways.Select(runway => runway.Paved.Grown(0, AirportBuilder.Shoulder));
        foreach (Strip met in shoulders.Concat(taxiways))
        {
            // The limit of 0.1 passes crossings within about 6 degrees of square; it also keeps a
            // taxiway from meeting itself, as its own dot product is 1.
            if (met.DistanceTo(taxiway.End) > 0 || MathF.Abs(Vector2.Dot(met.Forward, taxiway.Forward)) > 0.1f)
                continue;
            // Near edge of the met strip, taking the taxiway to end on its centre line: a 200 m
            // taxiway into a 55 m wide strip gives 100 - 27.5 = 72.5.
            float edge = taxiway.Length / 2 - met.Width / 2;
            foreach (int side in new[] { -1, 1 })
            {
                Vector2 corner = taxiway.Point(side * taxiway.Width / 2, edge);
                Vector2 along = corner + taxiway.Right * side * Fillet;
                Vector2 back = corner - taxiway.Forward * Fillet;
                // Measured from the corner, the middle between along and back is 11 m out and 11 m
                // down, and the waist 6.6 m each way, so the two triangles give an edge that bends
                // in towards the corner.
                Vector2 waist = Vector2.Lerp(corner, (along + back) / 2, 0.6f);
                // Near the end of the met strip one side may have no paving to widen into, and its
                // fillet is left out.
                if (met.DistanceTo(along) < 1)
                {
                    mesh.Lay(corner, along, waist);
                    mesh.Lay(corner, waist, back);
                }
            }
        }
    }

    void LayTaxiLines(MeshBuilder mesh)
    {
        const float LineWidth = 0.5f;
        if (!IsPaved)
            return;
        mesh.Color = Yellow;
        Strip apron = plan.Apron;
        // Sideways position of the taxi lane, 25 m inside the apron's left edge: -35 on an apron
        // 120 m wide.
        float lane = 25 - apron.Width / 2;
        foreach (Strip taxiway in taxiways.Append(apron.Part(lane, 0, apron.Length * 0.84f, 0)))
            mesh.Lay(taxiway.Part(0, 0, taxiway.Length, LineWidth));
        foreach (float stand in Stands(apron))
        {
            mesh.Lay(Strip.Between(apron.Point(lane, stand), apron.Point(apron.Width / 2 - 8, stand), LineWidth));
            mesh.Lay(apron.Part(apron.Width / 2 - 8, stand, 8, LineWidth));
        }
    }

    void LayRunways(MeshBuilder mesh)
    {
        mesh.Color = IsPaved ? Asphalt : PackedEarth;
        foreach (RunwayPlan runway in plan.Runways)
            mesh.Lay(runway.Paved);
    }

    /// <summary>Tyre marks, densest just past each aiming point.</summary>
    void LayRubber(MeshBuilder mesh)
    {
        const float HalfWidth = 15;
        const float Before = 190;
        mesh.Color = IsPaved ? Color.Hex(0x17171a, 0.8f) : Color.Hex(0x5c4630, 0.6f);
        foreach (RunwayPlan runway in plan.Runways)
        {
            // A pavement of 3000 m is capped at 1100, so the marks run from 190 m before the
            // marker to 910 m past it; one of 2000 m gives 900, ending 710 m past.
            float length = MathF.Min(1100, runway.Pavement.Length * 0.45f);
            foreach (Strip marker in new[] { runway.Marker(0), runway.Marker(1) })
                mesh.Surface(1, 6, (u, v) => marker.Point((u * 2 - 1) * HalfWidth, v * length - Before).At(0));
        }
    }
}
