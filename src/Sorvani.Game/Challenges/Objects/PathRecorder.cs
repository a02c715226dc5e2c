namespace Sorvani.Challenges;

/// <summary>Lays out a course by flying it: added to the flight scene, it drops a copy of a gate on the aircraft's track every 500 m.</summary>
public class PathRecorder : Component
{
    public enum PathType { NormalPath, Slalom }

    /// <summary>In metres.</summary>
    const float Spacing = 500;

    const string TriggerPath = "Lod1/3dRect";

    /// <summary>Once a recorder has started, rings stay when passed and slalom gates ignore the aircraft, until the game is closed.</summary>
    public static bool recordActive;

    /// <summary>The gate to copy, which may be inactive, and the parent of the copies.</summary>
    public SceneObject Reference = null!, targetParent = null!;

    public PathType pathType;

    /// <summary>How many gates have been laid.</summary>
    public int index;

    readonly List<SlalomPathCollider> slaloms = [];
    Aircraft aircraft = null!;
    Vector3 lastPos;
    FlyPathCollider? prevObject;

    protected override void OnStart()
    {
        // Gentle controls make a course that others can follow.
        aircraft = Level.ActiveLevel!.ActiveAircraft;
        aircraft.SpeedFactorH /= 2;
        aircraft.SpeedFactorV /= 2;
        lastPos = aircraft.Transform.Position;
        recordActive = true;
    }

    protected override void OnFrame()
    {
        if (Vector3.Distance(lastPos, aircraft.Transform.Position) > Spacing)
            LayGate();
    }

    void LayGate()
    {
        lastPos = aircraft.Transform.Position;
        Reference.Transform.Place(lastPos, aircraft.Transform.Rotation);
        SceneObject gate = Reference.Copy(targetParent, copy => copy.Transform.Place(lastPos, aircraft.Transform.Rotation));
        gate.Name = $"{index++:00}";
        if (pathType == PathType.NormalPath)
            Chain(gate.Child(TriggerPath).Require<FlyPathCollider>());
        else
            Number(gate.Child(TriggerPath).Require<SlalomPathCollider>());

        gate.SetActive(true);
    }

    void Chain(FlyPathCollider ring)
    {
        prevObject?.next = ring;
        prevObject = ring;
    }

    void Number(SlalomPathCollider gate)
    {
        slaloms.Add(gate);
        gate.index = index;
        slaloms.ForEach(laid => laid.total = index);
    }
}
