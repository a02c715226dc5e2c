/*
 * Holds one navigation target, either a waypoint or a tag, and writes where it lies into
 * NavigationState. The setters resolve a target and store its ident; UpdateEvery collects the
 * tags, finds the target again by that ident after its object was rebuilt, and guides to a
 * waypoint. OnFrame guides to a tag instead and, when a runway end is selected, adds the approach
 * through the camera or by plain angles. A tag takes precedence over a waypoint of the same ident,
 * so an airport passes from one to the other as its scene object comes and goes.
 */
namespace Sorvani.World;

/// <summary>Keeps the navigation target, a waypoint or a tagged object, and publishes the guidance to it.</summary>
public class KW_NavigationManager : UpdateEveryBase
{
    /// <summary>Lets the cockpit look again for the targets that it marks, at each refresh; the interface sets it.</summary>
    public static Action MarkTargets = () => { };

    /// <summary>Where the flight's snapshot has the aircraft, if there is a snapshot; the wiring sets it.</summary>
    public static Func<Vector3?> SnapshotPosition = () => null;

    public KW_AccurateILSCalculator? AccurateILSCalculator;
    public KW_NavigationState NavigationState = new();

    /// <summary>The tags in the order they were found.</summary>
    public List<TargetTag> TargetTags = [];

    /// <summary>The runway ends of the current tag.</summary>
    public List<KW_ILS> ILSs = [];

    readonly KW_Coordinate here = new();

    KW_Waypoint? currentWaypoint;
    /// <summary>
    /// May still hold a tag whose object is gone, so guidance reads it through CurrentTargetTag.
    /// </summary>
    TargetTag? currentTargetTag;
    int ilsIndex;

    /// <summary>The wanted target, which need not be loaded yet.</summary>
    string currentIdent = "";

    /// <summary>The waypoint or marker that <see cref="description"/> was written for.</summary>
    object? described;

    string description = "";

    public static KW_NavigationManager? instance { get => field.Live(); set; }

    public KW_Waypoint? CurrentWaypoint => currentWaypoint;

    public TargetTag? CurrentTargetTag => currentTargetTag.Live();

    public string CurrentIdent => currentIdent;

    public int ILSIndex => ilsIndex;

    public KW_ILS? CurrentILS => ilsIndex < ILSs.Count ? ILSs[ilsIndex].Live() : null;

    static Vector3 AircraftPosition => SnapshotPosition() ?? default;

    static List<KW_Waypoint> LoadedWaypoints => KW_WorldManager.instance?.Waypoints ?? [];

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (CurrentTargetTag is not { } tag)
            return;
        // The state is a struct: the ref makes these writes land in the field and not in a copy.
        ref KW_NavigationState state = ref NavigationState;
        state.Ident = state.Description = tag.Name;
        state.Orientation = tag.Transform.Angles;
        state.PointAt(tag.Transform.Position, from: AircraftPosition);
        state.isILSAvailable = CurrentILS != null;
        if (CurrentILS is not { } marker)
            return;
        if (AccurateILSCalculator is { } calculator)
            GuideByCamera(calculator, marker);
        else
            GuideByAngles(marker.Transform);
    }

    public void SetTarget(KW_NavigationTarget target)
    {
        if (target.Waypoint != null)
        {
            SetWaypoint(target.Waypoint);
            return;
        }
        SetTarget(target.Ident);
        // Set last, because a change of ident in SetTarget puts the index back to 0. If the ident
        // was already wanted, this line alone switches the runway end.
        ilsIndex = target.ILSIndex;
    }

    public void SetTarget(string ObjectID)
    {
        if (ObjectID == currentIdent)
            return;
        if (TagNamed(ObjectID) is { } tag)
            SetTargetTag(tag);
        else
            SetWaypoint(LoadedWaypoint(ObjectID) ?? LoadedWaypoints.Find(each => each.uid == ObjectID) ?? KW_Main.getAirport(ObjectID));
    }

    public void SetWaypoint(KW_Waypoint? Waypoint)
    {
        currentWaypoint = Waypoint;
        if (Waypoint == null)
            return;
        // Stored before the tag lookup, so that for an airport SetTargetTag meets the same ident
        // again and leaves the runway end alone.
        Want(Waypoint.isAirport ? Waypoint.Ident : Waypoint.uid);
        if (TagNamed(Waypoint.Ident) is { } tag)
            SetTargetTag(tag);
        else
            (currentTargetTag, ILSs) = (null, []);
        // Publishes the new target without waiting for the next refresh. When UpdateEvery itself
        // called this method, the nesting stops here, because a waypoint or a tag is now set.
        UpdateEvery();
    }

    public void SetTargetTag(TargetTag? Target)
    {
        (currentWaypoint, currentTargetTag, ILSs) = (null, Target, []);
        if (Target == null)
            return;
        Want(Target.Name);
        // Sorted so that an index means the same runway end after the airport is rebuilt, whatever
        // order the children come in.
        ILSs = [.. Target.Object.GetAllInChildren<KW_ILS>().OrderBy(marker => marker.runwayOrder)];
        if (ILSs.Count > 0 && ilsIndex >= ILSs.Count)
            ilsIndex = 0;
    }

    /// <summary>Selects the next runway end; false when there is none, or on starting over at the first.</summary>
    public bool NextILS()
    {
        if (ILSs.Count == 0)
            return false;
        // With three ends the index goes 0, 1, 2, 0 and the results are true, true, false. A
        // single end gives false at once.
        ilsIndex = ilsIndex < ILSs.Count - 1 ? ilsIndex + 1 : 0;
        return ilsIndex > 0;
    }

    /// <summary>Steps through the runway ends, and after the last one on to the next tag that is a waypoint.</summary>
    public void NextTargetTag()
    {
        if (NextILS())
            return;
        // IndexOf gives -1 without a current tag, so the search then starts at the first. With
        // tags A, B, C and B current, it tries C, A, B, and so can come back to B.
        int next = TargetTags.IndexOf(currentTargetTag!) + 1;
        SetTargetTag(TargetTags.Skip(next).Concat(TargetTags).FirstOrDefault(tag => tag.Live() is { IsWaypoint: true }));
    }

    public override void UpdateEvery()
    {
        RefreshTags();
        if (currentWaypoint == null && CurrentTargetTag == null && currentIdent != "")
        {
            // The tag is gone and none of its name has replaced it: fall back to the loaded
            // waypoint of that ident, or else forget the target.
            if (LoadedWaypoint(currentIdent) is { } loaded)
                SetWaypoint(loaded);
            else
                currentIdent = "";
        }
        MarkTargets();
        if (CurrentTargetTag == null)
            GuideToWaypoint();
    }

    static KW_Waypoint? LoadedWaypoint(string ident) => LoadedWaypoints.Find(waypoint => waypoint.Ident == ident);

    TargetTag? TagNamed(string name) => TargetTags.Find(tag => tag.Live()?.Name == name);

    /// <summary>A new target starts at its first runway end; an airport that was only rebuilt keeps the end the pilot chose.</summary>
    void Want(string ident)
    {
        if (ident != currentIdent)
            (currentIdent, ilsIndex) = (ident, 0);
    }

    void RefreshTags()
    {
        // Dead tags go first, because the loop below reads the transform of each tag that is left.
        TargetTags.RemoveAll(tag => tag.Live() == null);
        foreach (TargetTag tag in TargetTag.AllTargetTags)
        {
            if (!TargetTags.Contains(tag))
                TargetTags.Add(tag);
        }

        foreach (TargetTag tag in TargetTags)
        {
            tag.IsWaypoint |= Vector3.Distance(AircraftPosition, tag.Transform.Position) < tag.Distance;
            // Takes up a rebuilt tag, or replaces an airport's waypoint once its tag appears.
            // SetTargetTag does not change TargetTags, so the enumeration stays valid.
            if (CurrentTargetTag == null && tag.Name == currentIdent)
                SetTargetTag(tag);
        }
    }

    void GuideToWaypoint()
    {
        ref KW_NavigationState state = ref NavigationState;
        (state.VAngle, state.HAngle, state.Orientation) = (0, 0, Vector3.Zero);
        if (currentWaypoint is not { } waypoint || KW_WorldManager.instance is not { } world)
        {
            (state.IsAirport, state.Ident, state.Description) = (false, "", "");
            (state.Position, state.Distance, state.Heading) = (Vector3.Zero, 0, 0);
            return;
        }

        if (described != waypoint)
            (described, description) = (waypoint, waypoint.isAirport ? waypoint.Ident : $"{waypoint.Description}\n{waypoint.Ident}");
        (here.Latitude, here.Longitude) = (world.CurrentLatitude, world.CurrentLongitude);
        (state.IsAirport, state.Ident, state.Description) = (waypoint.isAirport, waypoint.Ident, description);
        state.Position = world.WorldPositionFromCoords(waypoint.Latitude, waypoint.Longitude);
        state.Distance = (here - waypoint) * 1000;
        state.Heading = KW_Coordinate.TargetHeading(here, waypoint);
    }

    void GuideByCamera(KW_AccurateILSCalculator calculator, KW_ILS marker)
    {
        // The text is formatted only when the marker changes, not on each frame.
        if (!ReferenceEquals(described, marker))
            (described, description) = (marker, $"{Strings.Format("panel_runway", marker.runwayIdent)}\n{currentIdent}");
        NavigationState.Description = description;
        NavigationState.Orientation = marker.Transform.Angles;
        // The camera must be placed before Calculate, which measures the aircraft's position in
        // its view.
        calculator.LookUpApproach(marker.Transform);
        calculator.Calculate(ref NavigationState);
    }

    void GuideByAngles(Transform marker)
    {
        Vector3 toMarker = marker.Position - AircraftPosition;
        // The height difference loses its sign: 100 m above or below at 1000 m along the ground
        // both give about 5.7 degrees.
        NavigationState.VAngle = MathF.Atan2(MathF.Abs(toMarker.Y), float.Hypot(toMarker.X, toMarker.Z)) * WorldPixels.Degrees;
        NavigationState.HAngle = Scalar.DeltaAngle(MathF.Atan2(toMarker.X, toMarker.Z) * WorldPixels.Degrees, marker.Angles.Y);
    }
}
