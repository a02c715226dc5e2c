/*
 * Builds an airport's lights as groups of glowing points under one node. Add gives each runway two
 * landing groups, one per direction, and hands them to a DirectionalHalo placed along the runway;
 * edge lights and flashers follow where the plan calls for them, and taxiway, centre-line and
 * apron lights go under a node with a LightsGroup. Sides and Step both count with Gaps, so the
 * positions in a row and the step between them agree.
 */
using Sorvani.Content.Scenery;

namespace Sorvani.Content.Airports;

/// <summary>An airport's lights. Those of the runways always burn; taxiways and apron are lit at night.</summary>
static class AirportLights
{
    const float ApproachLength = 720;
    const float ApproachPitch = 30;
    const float EdgePitch = 50;

    static readonly Color White = Color.Hex(0xfff2d8);
    static readonly Color Green = Color.Hex(0x38ff70);
    static readonly Color Red = Color.Hex(0xff3828);
    static readonly Color Blue = Color.Hex(0x3c64ff);
    static readonly Color Sodium = Color.Hex(0xffc070);

    public static void Add(SceneObject node, AirportPlan plan, List<Strip> taxiways, bool edgeLights)
    {
        // Approach lights and flashers need taxiways beside the full runway length and a kind
        // other than a desert strip; a share of 0.9 is enough to lose them.
        bool hasRoom = plan is { TaxiwayShare: 1, Kind: not AirportKind.DesertStrip };
        foreach (RunwayPlan runway in plan.Runways)
        {
            SceneObject Landing(int end) =>
                Halos.Add(node, "Landing_" + runway.Designator(end), mesh => AddLanding(mesh, runway.Facing(end), hasRoom));
            AirportBuilder.Place(node, "Direction", runway.Pavement)
                .Add(new DirectionalHalo { forwardGroup = Landing(0), backwardGroup = Landing(1) });
        }

        // A tile lights the edges of paved runways only.
        if (edgeLights || plan.Kind == AirportKind.DesertStrip)
            Halos.Add(node, "Runway_Light", mesh => AddEdges(mesh, plan));
        if (hasRoom)
        {
            AddFlasher(node, plan.Runways[0].Facing(0));
            AddFlasher(node, plan.Runways[0].Facing(1));
        }

        SceneObject night = node.AddChild("Night");
        night.Add(new LightsGroup { LightQualityLevel = 0 });
        Halos.Add(night, "Ground", mesh => AddNightLights(mesh, plan, taxiways));
        var pools = new Mesh(mesh => AddFloodlight(mesh, plan.Apron));
        night.AddChild("Floodlight").Add(new NearbyMesh { Mesh = pools, Material = AirportMaterials.Floodlight, Range = 15000 });
    }

    /// <summary>The pools of light under the apron's masts.</summary>
    static void AddFloodlight(MeshBuilder mesh, Strip apron)
    {
        const float Reach = 95;
        mesh.Color = Sodium.Shaded(0.42f);
        foreach (Vector2 mast in Masts(apron))
            mesh.Panel((mast - apron.Right * 25).At(0), Vector3.Right * Reach, Vector3.Forward * Reach);
    }

    static IEnumerable<Vector2> Masts(Strip apron) =>
        AirportGround.Stands(apron).Select(stand => apron.Point(apron.Width / 2, stand + AirportGround.StandWidth / 2));

    /// <summary>What a pilot landing one way sees: the approach lights, a green threshold and a red end.</summary>
    static void AddLanding(MeshBuilder mesh, Strip runway, bool withApproach)
    {
        // A strip of no size at the near end, so that distances along it count from the threshold:
        // the runway's length is its far end and negative values lie on the approach.
        Strip threshold = runway.Part(0, -runway.Length / 2, 0, 0);
        Bar(mesh, threshold, 0, runway.Width + 8, Green);
        Bar(mesh, threshold, runway.Length, runway.Width, Red);
        Vector3 nextBar = (threshold.Forward * ApproachPitch).At(0);
        // Bars start at 90 m and go out to 720 every 30 m: 33 m wide at 300 and 600, 18 at 150 and
        // 450, and 3 elsewhere. The test for 300 comes first because its multiples also divide by
        // 150.
        for (float before = 3 * ApproachPitch; withApproach && before <= ApproachLength; before += ApproachPitch)
            Bar(mesh, threshold, -before, before % 300 == 0 ? 33 : before % 150 == 0 ? 18 : 3, White, nextBar);
    }

    /// <summary>A row of lights across the runway; <paramref name="nextBar"/> is the step to the bar after it, if there is one.</summary>
    static void Bar(MeshBuilder mesh, Strip threshold, float along, float width, Color colour, Vector3 nextBar = default)
    {
        // Rounding up keeps lights at most 3.5 m apart: 18 m takes 6 gaps of 3 m, hence 7 lights.
        int gaps = (int)MathF.Ceiling(width / 3.5f);
        Vector3 step = (threshold.Right * (width / gaps)).At(0);
        for (int light = 0; light <= gaps; light++)
            mesh.Halo(threshold.Point(width * ((float)light / gaps - 0.5f), along).At(0.7f), 0.9f, colour, step, nextBar, light);
    }

    static void AddEdges(MeshBuilder mesh, AirportPlan plan)
    {
        foreach (RunwayPlan runway in plan.Runways)
        {
            Strip edges = runway.Pavement.Grown(0, AirportBuilder.Shoulder - 2);
            foreach ((Vector2 light, int place) in Sides(edges, EdgePitch))
            {
                // A light that would stand on the pavement of a crossing runway is left out, while
                // the rest keep their place numbers, so a row counts on across the gap.
                if (plan.Runways.All(other => other.Pavement.DistanceTo(light) > 0))
                    mesh.Halo(light.At(0.7f), 1, White, Step(edges, EdgePitch), place: place);
            }
        }
    }

    /// <summary>A flash that runs down the approach lights towards the threshold. It shines the way its object faces.</summary>
    static void AddFlasher(SceneObject node, Strip runway)
    {
        // Reversed turns the object's z axis out along the approach, so the flash runs from 720 m
        // out to 300 m out.
        SceneObject flasher = AirportBuilder.Place(node, "Flasher", runway.Part(0, -runway.Length / 2, 0, 0).Reversed);
        flasher.Add(new FlashingHalo
        {
            updateEvery = 0.1f,
            from = new Vector3(0, 1, ApproachLength),
            to = new Vector3(0, 1, 300),
            numberOfStep = 8,
            RenderTarget = Halos.Add(flasher, "Flash", mesh => mesh.Halo(Vector3.Zero, 3.5f, Color.White)),
        });
    }

    static void AddNightLights(MeshBuilder mesh, AirportPlan plan, List<Strip> taxiways)
    {
        Strip[] paved = [.. taxiways, .. plan.Pads, plan.Apron, .. plan.Runways.Select(runway => runway.Paved.Grown(0, 15))];
        const float TaxiwayPitch = 60, CentrePitch = 30;
        foreach (Strip taxiway in taxiways.Select(taxiway => taxiway.Grown(0, 2)))
        {
            foreach ((Vector2 light, int place) in Sides(taxiway, TaxiwayPitch))
            {
                // Lights stand 2 m outside their own taxiway, so it does not rule them out; those
                // that fall on other paving, or within 15 m of a runway's sides, are dropped.
                if (paved.All(strip => strip.DistanceTo(light) > 0))
                    mesh.Halo(light.At(0.5f), 0.6f, Blue, Step(taxiway, TaxiwayPitch), place: place);
            }
        }

        foreach (RunwayPlan runway in plan.Runways.Where(_ => plan.Kind != AirportKind.DesertStrip))
        {
            Vector3 step = (runway.Pavement.Forward * CentrePitch).At(0);
            int place = 0;
            // Starts one pitch in and stops short of the far end, so a 3000 m pavement gets 99
            // lights, from -1470 to 1470.
            for (float along = -runway.Pavement.Length / 2 + CentrePitch; along < runway.Pavement.Length / 2; along += CentrePitch)
                mesh.Halo(runway.Pavement.Point(0, along).At(0.3f), 0.35f, White.Shaded(0.7f), step, place: place++);
        }

        foreach (Vector2 mast in Masts(plan.Apron))
            mesh.Halo(mast.At(AirportBuildings.MastHeight), 3, Sodium);
    }

    /// <summary>The step between the lights that <see cref="Sides"/> puts along a strip.</summary>
    static Vector3 Step(Strip strip, float pitch) => (strip.Forward * (strip.Length / Gaps(strip, pitch))).At(0);

    /// <summary>
    /// Rounding down stretches the spacing a little: 3020 m at a pitch of 50 gives 60 gaps of 50.3
    /// m. The minimum of one gap spares a strip shorter than the pitch a division by zero and puts
    /// lights at both its ends.
    /// </summary>
    static int Gaps(Strip strip, float pitch) => Math.Max(1, (int)(strip.Length / pitch));

    /// <summary>Rows of lights along both sides of a strip, each with its place in its row.</summary>
    static IEnumerable<(Vector2 Point, int Place)> Sides(Strip strip, float pitch)
    {
        int gaps = Gaps(strip, pitch);
        return Enumerable.Range(0, gaps + 1)
            .SelectMany(light => new[] { -0.5f, 0.5f }, (light, side) =>
                (strip.Point(side * strip.Width, strip.Length * ((float)light / gaps - 0.5f)), light));
    }
}
