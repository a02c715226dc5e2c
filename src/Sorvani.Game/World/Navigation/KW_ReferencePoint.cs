/*
 * Creates scene objects that stay attached to a target by its id or name, or to coordinates, and
 * not by a reference to the target. The static methods check that a linked target is loaded, store
 * the link in a new component and return its transform, already placed. UpdateEvery then looks the
 * target up afresh and moves the anchor to it, which is how the anchor finds a marker or tag that
 * was rebuilt as a new object.
 */
namespace Sorvani.World;

/// <summary>An anchor that keeps itself on a runway end, a tagged object or a place on the Earth while the world moves and is rebuilt.</summary>
public class KW_ReferencePoint : UpdateEveryBase
{
    const float Period = 0.5f;

    public string ILS_ID_Target = "";
    public string IdentTarget = "";

    /// <summary>Added along the scene's axes, not the target's.</summary>
    public Vector3 Offset;

    /// <summary>
    /// Added to a followed target's angles; a place on the Earth uses Orientation instead. With
    /// (-5, 180, 0), a marker facing 40 degrees gives a yaw of 220, back up the approach.
    /// </summary>
    public Vector3 AngleOffset;
    public float Latitude;
    public float Longitude;
    public float Altitude;
    public float Orientation;

    /// <summary>An anchor at the foot of runway 0's glide path, looking up it.</summary>
    public static Transform? CreateLinkedToILS(string AirportIdent, bool reverse, string _scope) => CreateLinkedToILS(AirportIdent, reverse,
        Vector3.Up * KW_AccurateILSCalculator.HeightOverMarker, new Vector3(-KW_AccurateILSCalculator.GlideSlope, 180, 0), _scope);

    public static Transform? CreateLinkedToILS(string AirportIdent, bool reverse, Vector3 offset, Vector3 angleOffset, string _scope) =>
        CreateLinkedToILS(AirportIdent, 0, reverse, offset, angleOffset, _scope);

    /// <summary>None unless both ends of the runway are loaded.</summary>
    public static Transform? CreateLinkedToILS(
        string AirportIdent, int runwayIndex, bool reverse, Vector3 offset, Vector3 angleOffset, string _scope)
    {
        List<KW_ILS> ends = [.. KW_ILS.AllILSs
            .Where(marker => marker.ILS_ID.StartsWith($"{AirportIdent}_{runwayIndex}", StringComparison.Ordinal))
            .OrderBy(marker => marker.runwayOrder)];
        if (ends.Count < 2)
            return null;
        // The ends are sorted, so 0 is the runway's first end and 1 its second. Only the id is
        // kept, since the marker itself may be replaced.
        string id = ends[reverse ? 1 : 0].ILS_ID;
        return Create($"ILS_{id}_{_scope}", anchor => (anchor.ILS_ID_Target, anchor.Offset, anchor.AngleOffset) = (id, offset, angleOffset));
    }

    public static Transform? CreateLinkedToTargetTag(string Ident, Vector3 offset, string _scope) =>
        TaggedObject(Ident) == null ? null
        : Create($"IDENT_{Ident}_{_scope}", anchor => (anchor.IdentTarget, anchor.Offset) = (Ident, offset));

    /// <summary>
    /// Needs no loaded target, so it does not return null. The casts shorten only the object's
    /// name, 47.9 becoming 47; the anchor keeps the full values.
    /// </summary>
    public static Transform CreateLinkedToWorldPoint(float lat, float lon, float alt, float orientation, string _scope) =>
        Create($"Coord_{(int)lon}_{(int)lat}_{(int)alt}_{_scope}",
            anchor => (anchor.Latitude, anchor.Longitude, anchor.Altitude, anchor.Orientation) = (lat, lon, alt, orientation));

    /// <summary>
    /// A runway end comes before a tagged object, and the coordinates count only when neither is
    /// set.
    /// </summary>
    public override void UpdateEvery()
    {
        if (ILS_ID_Target != "")
            Follow(Marker(ILS_ID_Target));
        else if (IdentTarget != "")
            Follow(TaggedObject(IdentTarget));
        else if (KW_WorldManager.instance is { } world)
            MoveTo(world.WorldPositionFromCoords(Latitude, Longitude, Altitude), new Vector3(0, Orientation, 0));
    }

    static Transform Create(string name, Action<KW_ReferencePoint> link)
    {
        var anchor = new KW_ReferencePoint { updateEvery = Period };
        link(anchor);
        new SceneObject("ReferencePointTo_" + name, KW_WorldManager.instance?.Airs.Object).Add(anchor);
        // Places the anchor now, so the caller does not get a transform that waits for its first
        // refresh. The link must be set by then, as it decides where to go.
        anchor.UpdateEvery();
        return anchor.Transform;
    }

    static Transform? Marker(string id)
    {
        foreach (KW_ILS marker in KW_ILS.AllILSs)
        {
            if (marker.ILS_ID == id)
                return marker.Transform;
        }
        return null;
    }

    static Transform? TaggedObject(string name)
    {
        foreach (TargetTag tag in TargetTag.AllTargetTags)
        {
            // Compares the scene object's name, not the tag's own Name.
            if (tag.Object.Name == name)
                return tag.Transform;
        }
        return null;
    }

    void Follow(Transform? target)
    {
        // While the target is not loaded, the anchor keeps its last position and angles.
        if (target != null)
            MoveTo(target.Position, target.Angles + AngleOffset);
    }

    void MoveTo(Vector3 position, Vector3 angles)
    {
        Transform.Position = position + Offset;
        Transform.Angles = angles;
    }
}
