/*
 * Supplies an airport's windsocks, antennas and parked airliners in two halves that meet in a
 * name. Register ties each name to a template path whose callback runs Build to fill the scene
 * object, while Of works out from a plan which names stand where and how they are turned. A name
 * that Of yields must therefore be one that Register covers.
 */
using Sorvani.Content.Scenery;

namespace Sorvani.Content.Airports;

/// <summary>The objects that every airport shares, as the templates of "kworld/prefabs", and where they stand.</summary>
static class AirportProps
{
    const string Windsock = "Windsock";
    const string Antenna = "GlideSlopeAntenna";
    const float SeenFrom = 2500;

    static readonly Color Orange = Color.Hex(0xf0641e);

    /// <summary>
    /// OnStands picks from this array by the stand's noise value: 0.37 gives 37 % 3 = 1, the second
    /// type. Adding or reordering entries changes which aircraft stand where.
    /// </summary>
    static readonly string[] Airliners = ["K320", "K57", "K138"];

    static readonly Dictionary<string, Mesh> Meshes = new()
    {
        [Windsock] = new(AddWindsock),
        [Antenna] = new(AddAntenna),
    };

    public static void Register()
    {
        foreach (string name in Meshes.Keys.Concat(Airliners))
            Resources.RegisterTemplate("kworld/prefabs/" + name, root => Build(name, root));
    }

    public static void Build(string name, SceneObject root)
    {
        // A name without a mesh is taken for an aircraft type and handed on as such.
        if (Meshes.TryGetValue(name, out Mesh? mesh))
        {
            root.AddBuildings(mesh, SeenFrom);
            return;
        }

        root.Add(new ParkedAircraft { Type = name });
        // The centre lies at half the box's height, so its underside is level with the ground.
        root.Add(new BoxCollider { Center = Vector3.Up * 3, Size = new Vector3(5, 6, 36) });
    }

    public static IEnumerable<(string Name, Vector2 Position, float Heading)> Of(AirportPlan plan) => BesideRunway(plan)
        .Concat(OnStands(plan));

    /// <summary>About half the stands are taken, nose in.</summary>
    static IEnumerable<(string, Vector2, float)> OnStands(AirportPlan plan) =>
        from stand in AirportGround.Stands(plan.Apron).Index()
        let chance = Noise.Cell(stand.Index, (int)(plan.Latitude * 1000))
        where plan.Kind != AirportKind.DesertStrip && (stand.Index == 1 || chance < 0.5f)
        select (Airliners[(int)(chance * 100) % Airliners.Length], plan.Apron.Point(plan.Apron.Width / 2 - 30, stand.Item),
            plan.Apron.Heading + 90);

    static IEnumerable<(string, Vector2, float)> BesideRunway(AirportPlan plan)
    {
        RunwayPlan runway = plan.Runways[0];
        for (int end = 0; end < 2; end++)
        {
            Strip marker = runway.Marker(end);
            // The props go on the side away from the apron. Marker frames of the two ends face
            // opposite ways, so the sign flips between them and both sets land on the same side of
            // the runway.
            float aside = (runway.Pavement.Width / 2 + 26) * (marker.Local(plan.Apron.Centre).X > 0 ? -1 : 1);
            foreach (var (name, place) in new[] { (Windsock, marker.Point(aside, -120)), (Antenna, marker.Point(aside, 20)) })
            {
                // The runway's own paving passes this test, since the props stand 26 m from its
                // edge; a pad or a crossing runway within 20 m drops the prop.
                if (plan.Pads.Concat(plan.Runways.Select(other => other.Paved)).All(paving => paving.DistanceTo(place) > 20))
                    yield return (name, place, runway.Pavement.Heading);
            }
        }
    }

    static void AddWindsock(MeshBuilder mesh)
    {
        const int Bands = 5;
        mesh.Solid(Color.White, Vector3.Zero, new Vector3(0.2f, 7, 0.2f));
        // The sock sags with the square of the distance, from 6.6 m at the mast to 5.6 m at its
        // tip. Each band's end radius equals the next one's start, so the cone has no steps.
        static Vector3 Along(float band) => new(0, 6.6f - 0.04f * band * band, -band);
        for (int band = 0; band < Bands; band++)
            mesh.Plain(band % 2 == 0 ? Orange : Color.White, plain =>
                plain.Tube(Along(band), Along(band + 1), 0.6f - band * 0.07f, 0.53f - band * 0.07f, 6));
    }

    static void AddAntenna(MeshBuilder mesh)
    {
        for (int band = 0; band < 5; band++)
            mesh.Solid(band % 2 == 0 ? Orange : Color.White, Vector3.Up * band * 2.2f, new Vector3(0.5f, 2.2f, 0.5f));
        mesh.Solid(Orange, new Vector3(0, 0, 4), new Vector3(3, 1.4f, 4))
            .Solid(Color.White, new Vector3(0, 1.4f, 4), new Vector3(3, 1.4f, 4));
    }
}
