using Sorvani.Content.Props;
using Sorvani.Content.Courses;
using Sorvani.Content.Scenery;

namespace Sorvani.Content.Airports;

/// <summary>Builds any airport from its plan: what wheels and navigation need at once, what is only seen when it is first drawn.</summary>
public static class AirportBuilder
{
    /// <summary>Metres by which the paving stands above the terrain.</summary>
    public const float PavingHeight = 0.12f;

    /// <summary>The height at which a terrain tile sets down a template's root.</summary>
    const float TileRootHeight = -1128;

    const float SlabDepth = 4;

    /// <summary>Metres from a runway's edge to its lights; a wheel is on the runway out to here.</summary>
    public const float Shoulder = 5;

    /// <summary>The tile tags the airport, replaces its placeholders and lights its runways' edges.</summary>
    public static void BuildForTile(SceneObject root, AirportPlan plan)
    {
        SceneObject airport = Build(root, plan, new Vector3(0, plan.LevelAltitude - TileRootHeight, 0), onTile: true);
        SceneObject placeholders = airport.Child("Ground_Asphalt").AddChild("Prefabs");
        foreach (var (name, position, heading) in AirportProps.Of(plan))
            placeholders.AddChild(name, position.At(0), new Vector3(0, heading, 0));
        airport.AddChild("Outskirts").AddBuildings(new Mesh(mesh => Outskirts.Add(mesh, plan, airport.Transform)), seenFrom: 7500);
    }

    /// <summary>In a zone the airport comes complete.</summary>
    public static void BuildForZone(SceneObject elements, AirportPlan plan, Vector2 position)
    {
        SceneObject airport = Build(elements, plan, position.At(plan.Elevation), onTile: false);
        airport.Add(new TargetTag { Name = plan.Ident, IsWaypoint = true });
        foreach (var (name, place, heading) in AirportProps.Of(plan))
            AirportProps.Build(name, airport.AddChild(name, place.At(0), new Vector3(0, heading, 0)));
    }

    static SceneObject Build(SceneObject parent, AirportPlan plan, Vector3 ground, bool onTile)
    {
        SceneObject airport = parent.AddChild(plan.Ident, ground + Vector3.Up * PavingHeight);
        List<Strip> taxiways = TaxiwayLayout.Of(plan);
        bool isInland = plan.LevelAltitude > AirportPlan.LevelStep;
        AirportGround.Add(airport.AddChild("Ground_Asphalt"), plan, taxiways, clearways: onTile && isInland);
        AddSurfaces(airport, plan, taxiways);
        for (int index = 0; index < plan.Runways.Count; index++)
            AddMarkers(airport.AddChild($"Markers_{index}"), plan, index);
        AirportLights.Add(airport.AddChild("Lights"), plan, taxiways, edgeLights: !onTile);
        AirportBuildings.Add(Place(airport, "Buildings", plan.BuildingRow), plan);
        if (plan.Kind == AirportKind.DesertStrip)
            Plumes.BuildWellFlare(airport.Child("Buildings").AddChild("Flare", Vector3.Right * 300));
        return airport;
    }

    /// <summary>A wheel knows the surface under it by the collider's name.</summary>
    static void AddSurfaces(SceneObject airport, AirportPlan plan, List<Strip> taxiways)
    {
        bool unpaved = plan.Kind == AirportKind.DesertStrip;
        foreach (RunwayPlan runway in plan.Runways)
        {
            AddSlab(airport, unpaved ? "desert_runway" : "runway", runway.Paved.Grown(0, Shoulder));
            AddZone(airport, unpaved ? "over_desert_runway" : "over_runway",
                unpaved ? runway.Paved.Grown(40, 40) : runway.Pavement.Grown(0, Shoulder));
        }

        foreach (Strip pad in plan.Pads)
            AddSlab(airport, "runway", pad);

        // A shade lower, so that where the two overlap a wheel meets the runway.
        foreach (Strip taxiway in taxiways.Append(plan.Apron))
            AddSlab(airport, "streettaxi", taxiway.Grown(3, 3), top: -0.01f);
    }

    static void AddSlab(SceneObject airport, string name, Strip strip, float top = 0)
    {
        SceneObject slab = Place(airport, name, strip);
        slab.Layer = Layers.Terrain;
        slab.Add(new BoxCollider { Center = new Vector3(0, top - SlabDepth / 2, 0), Size = new Vector3(strip.Width, SlabDepth, strip.Length) });
    }

    static void AddZone(SceneObject airport, string name, Strip strip)
    {
        const float Height = 24;
        Place(airport, name, strip)
            .Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, Height / 2 - 1, 0), Size = new Vector3(strip.Width, Height, strip.Length) });
    }

    /// <summary>The markers have a parent to themselves: a mission closes a runway by destroying it.</summary>
    static void AddMarkers(SceneObject markers, AirportPlan plan, int index)
    {
        RunwayPlan runway = plan.Runways[index];
        for (int end = 0; end < 2; end++)
        {
            KW_ILS marker = Place(markers, "ILS_" + runway.Designator(end), runway.Marker(end)).Add(new KW_ILS
            {
                runwayIndex = index,
                runwayIdent = runway.Designator(end),
                runwayOrder = index * 2 + end,
                ILS_ID = $"{plan.Ident}_{index}_{end}",
            });
            CloseCallTargets.AddTo(marker);
        }
    }

    internal static SceneObject Place(SceneObject parent, string name, Strip strip) =>
        parent.AddChild(name, strip.Centre.At(0), new Vector3(0, strip.Heading, 0));
}
