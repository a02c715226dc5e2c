namespace Sorvani.World;

public partial class KW_WorldManager
{
    /// <summary>Ground with more water than this is sea.</summary>
    const float SeaWeight = 0.15f;

    public static bool isOverSea(Vector3 position)
    {
        bool inZone = instance?.TerrainMode == KW_TerrainMode.HD;
        int layers = Layers.TerrainMask | (inZone ? 1 << Layers.Water : 0);
        if (!Physics.Raycast(position + Vector3.Up * 100, -Vector3.Up, out RayHit hit, 200, layers, hitTriggers: inZone))
            return false;
        if (inZone)
            return hit.Collider.Object.Layer == Layers.Water;
        return hit.Collider.Get<Terrain>() is { Data.Layers.Length: 5 } terrain && terrain.WeightAt(position, layer: 4) > SeaWeight;
    }

    /// <summary>The height of the terrain or pavement at a scene position, when any is loaded there.</summary>
    public static float? GroundHeight(Vector3 position) =>
        Physics.Raycast(position with { Y = 10000 }, -Vector3.Up, out RayHit hit, 20000, Layers.TerrainMask) ? hit.Point.Y : null;

    /// <summary>Puts a tagged object at a waypoint, <paramref name="altitude"/> metres above the ground.</summary>
    public void AddAirElement(KW_Waypoint element, string resourceName, bool isVisibleInRadar, float altitude)
    {
        Elements.Add(element);
        if (InstantiatedElements.Exists(each => each.Live()?.Name == element.Ident))
            return;
        Vector3 position = WorldPositionFromCoords(element.Latitude, element.Longitude);
        if (Spawn(resourceName, Airs, position with { Y = altitude + (GroundHeight(position) ?? 0) }) is not { } placed)
            return;

        placed.Name = element.Ident;
        InstantiatedElements.Add(placed);
        if (placed.GetInChildren<TargetTag>() is { } tag)
        {
            (tag.Name, tag.IsWaypoint) = (element.Ident, isVisibleInRadar);
            KW_NavigationManager.instance?.TargetTags.Add(tag);
        }
    }

    public void RemoveElement(SceneObject element) => InstantiatedElements.Remove(element);

    /// <summary>Creates an object from a template in the resource tree; a missing one is logged and left out.</summary>
    internal static SceneObject? Spawn(string path, Transform parent, Vector3? position = null, Quaternion? rotation = null)
    {
        if (Resources.Load<Template>(path) is not { } template)
        {
            Log.Warning("Loading Resources failed:" + path);
            return null;
        }
        return position is { } at
            ? template.Instantiate(at, rotation ?? Quaternion.Identity, parent.Object)
            : template.Instantiate(parent.Object);
    }
}
