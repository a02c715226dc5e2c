/*
 * Puts the buildings and airports of the world's lists onto one tile of standard terrain.
 * RefreshTerrainElements picks those whose coordinate falls in the tile's area, and PlaceElement
 * turns the coordinate into a scene position and spawns the template. An airport that did spawn
 * then goes through CompleteAirport, which names it, swaps its placeholders for real objects and
 * lights its runways.
 */
using KovaltHaloDef = Sorvani.World.KovaltHaloGenerator.KovaltHaloDef;

namespace Sorvani.World;

public partial class KW_TerrainPart
{
    /// <summary>Templates are placed two metres above the foot of the tile and carry their own height.</summary>
    const float ElementHeight = 2 - SeaLevel;

    public override void RefreshTerrainElements(int offsetx, int offsety)
    {
        // These are pixels of the whole world, not of the loaded texture, as the latitude and
        // longitude conversions below need.
        var (column, row) = WorldPixel(offsetx, offsety);
        Rect area = WorldPixels.Area(column, row, WorldPixels.TileSize);
        var centre = new KW_Coordinate(
            WorldPixels.Longitude(column + WorldPixels.TileSize / 2), WorldPixels.Latitude(row + WorldPixels.TileSize / 2));

        foreach (KW_Building building in World.Buildings.Where(each => area.Contains(each.Coordinate)))
            PlaceElement(building.ResourceName, building, centre);

        foreach (KW_Airport airport in World.Airports.Where(each => area.Contains(each.Coordinate)))
        {
            Log.Info("Loading airport:" + airport.Ident);
            if (PlaceElement("kworld/airports/" + airport.Ident, airport, centre) is { } instance)
                CompleteAirport(instance, airport);
        }
    }

    /// <summary>Two rows of lights along a runway box, in the frame of its airport.</summary>
    public static IEnumerable<KovaltHaloDef> RunwayLights(Transform runwayBox, Transform airportNode)
    {
        float spacing = QualitySet.GlobalLevel >= 2 ? 40 : 80;
        Vector3 size = runwayBox.Object.Require<BoxCollider>().Size;
        Vector3 along = airportNode.Rotation * runwayBox.Forward;
        // The cast binds before the division, so both are whole numbers: a box 45.7 metres wide
        // gives 22 to either side.
        Vector3 across = airportNode.Rotation * runwayBox.Right * ((int)size.X / 2);
        Vector3 middle = runwayBox.LocalPosition + Vector3.Up;

        int place = 0;
        // Works inwards from both ends at once. With a box 2222 metres long and a spacing of 80,
        // half the trimmed length is 1100, so distance runs from 1020 down to 60: 13 places of
        // four lights each. A box too short for the first place gets none.
        for (float distance = size.Z / 1.01f / 2 - spacing; distance >= spacing / 2; distance -= spacing, place++)
        {
            foreach (Vector3 pair in new[] { middle + along * distance, middle - along * distance })
            {
                yield return new KovaltHaloDef(pair + across, 1, Color.White) { row = along * spacing, place = place };
                yield return new KovaltHaloDef(pair - across, 1, Color.White) { row = along * spacing, place = place };
            }
        }
    }

    static void CompleteAirport(SceneObject instance, KW_Airport airport)
    {
        instance.Name = "Airport";
        // The template must have at least one child; the first is the airport itself, and its
        // children are searched below.
        Transform node = instance.Transform.Children[0];
        node.Object.Name = airport.Ident;
        node.Object.Add(new TargetTag { Name = airport.Ident, IsWaypoint = true });

        Transform ground = node.Object.FindChild("Ground_Asphalt")?.Transform ?? node;
        // The placeholders may sit under the ground or directly under the airport, and the ground
        // is tried first.
        if ((ground.Object.FindChild("Prefabs") ?? node.Object.FindChild("Prefabs")) is { } placeholders)
        {
            // Each placeholder's name picks the template, and its pose is read here, so they can
            // only be destroyed after the loop. The new objects go under the ground and so outlive
            // them.
            foreach (Transform placeholder in placeholders.Transform.Children)
                KW_WorldManager.Spawn("kworld/prefabs/" + placeholder.Name, ground, placeholder.Position, placeholder.Rotation);
            placeholders.Destroy();
        }

        KW_Main.LoadAdditionalObjecs(airport.Ident, node);
        LightRunways(node, ground);
        if (QualitySet.GlobalLevel <= 1)
            Master.FindGO(node.Object, "Buildings")?.Destroy();
        // Comes last, so that the flight gets the airport with its objects and lights in place.
        KW_WorldManager.CurrentFlight()?.CustomizeAirport(instance, airport);
    }

    static void LightRunways(Transform airportNode, Transform ground)
    {
        KovaltHaloDef[] lights = [.. airportNode.Children.ToArray()
            .Where(child => child.Name == "over_runway")
            .SelectMany(box => RunwayLights(box, airportNode))];
        SceneObject halos = new KovaltHaloGenerator().CreateHaloObject(lights, World.HaloMaterial);
        halos.Name = "Runway_Light";
        // The lights' positions are relative to the airport node, so their object takes that
        // node's pose before it goes under the ground.
        halos.Transform.Place(airportNode.Position, airportNode.Rotation);
        halos.Transform.SetParent(ground);
    }

    SceneObject? PlaceElement(string template, KW_Coordinate place, KW_Coordinate tileCentre)
    {
        // The offset from the tile's centre is scaled at the element's own latitude.
        // Transform.Position is the tile's south-west corner, so half a tile leads to the centre.
        // TileSize here is in metres, unlike WorldPixels.TileSize.
        var position = new Vector3(
            WorldPixels.MetresPerDegreeEast(place.Latitude) * (place.Longitude - tileCentre.Longitude) + Transform.Position.X + TileSize / 2,
            ElementHeight,
            WorldPixels.MetresPerDegreeNorth(place.Latitude) * (place.Latitude - tileCentre.Latitude) + Transform.Position.Z + TileSize / 2);
        SceneObject? element = KW_WorldManager.Spawn(template, Elements, position);
        // The world manager's list takes in every element that spawned; a null one is passed back
        // for the caller to check.
        if (element != null)
            World.InstantiatedElements.Add(element);
        return element;
    }
}
