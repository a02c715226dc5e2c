/*
 * Puts a level's extra objects at runway ends once an airport is built. LoadAdditionalObjecs picks
 * the flight's objects for that ident, finds the ILS marker of each one's runway end under the
 * airport node, and hands both to Place, which instantiates the template there and may then move
 * it to another parent. Without a current flight nothing happens.
 */
namespace Sorvani.World;

public static partial class KW_Main
{
    /// <summary>Places the objects that the level wants at the runways of an airport that has just been built.</summary>
    public static void LoadAdditionalObjecs(string ident, Transform airportNode)
    {
        if (KW_WorldManager.CurrentFlight() is not { } flight)
            return;
        foreach (var wanted in flight.AdditionalObjects.FindAll(each => each.ident == ident && !IsAnchored(each)))
        {
            // Groups as (runwayOrder % 2 != 0) == reverse, so an odd order is the second end.
            KW_ILS? marker = airportNode.Object.GetAllInChildren<KW_ILS>()
                .FirstOrDefault(each => each.runwayIndex == wanted.runway && each.runwayOrder % 2 != 0 == wanted.reverse);
            if (marker == null)
                Log.Warning($"{ident} has no end of runway {wanted.runway} for {wanted.resourcePath}");
            else
                Place(wanted, marker.Transform);
        }
    }

    /// <summary>
    /// Looks for the id among the children of Airs. A permanent object without an id never matches,
    /// and so is placed again at each load.
    /// </summary>
    static bool IsAnchored(KW_AdditionalLevelObject wanted) =>
        wanted is { isPermanentElement: true, id: { } name } && KW_WorldManager.instance?.Airs.Object.FindChild(name) != null;

    static void Place(KW_AdditionalLevelObject wanted, Transform marker)
    {
        Log.Info(wanted.resourcePath);
        if (Resources.Load<Template>(wanted.resourcePath) is not { } template)
        {
            Log.Warning("Loading Resources failed:" + wanted.resourcePath);
            return;
        }

        // The pose is relative to the marker, so the object starts as its child and changes parent
        // only afterwards.
        SceneObject placed = template.Instantiate(marker.Object,
            root => (root.Transform.LocalPosition, root.Transform.LocalAngles) = (wanted.localPosition, wanted.localEuler));
        if (wanted.noAntiZFighting)
            placed.Transform.SetParent(marker.Parent?.Parent);
        if (wanted.id != null)
            placed.Name = wanted.id;
        if (wanted.isPermanentElement
            && KW_ReferencePoint.CreateLinkedToILS(wanted.ident, wanted.runway, wanted.reverse, default, default, wanted.id ?? "") is { } anchor)
        {
            // The name must be set by now: the anchor takes it over, and IsAnchored searches by
            // it.
            anchor.Object.Name = placed.Name;
            placed.Transform.SetParent(anchor);
        }
    }
}
