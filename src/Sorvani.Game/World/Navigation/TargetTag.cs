namespace Sorvani.World;

/// <summary>Marks an airport or a level's object as something to navigate to.</summary>
public class TargetTag : Component
{
    /// <summary>The tags in the scene, one for each name.</summary>
    public static readonly List<TargetTag> AllTargetTags = [];

    /// <summary>The ident that navigation knows the target by.</summary>
    public new string Name = "";

    /// <summary>The pilot can select the tag. Once true, it stays true.</summary>
    public bool IsWaypoint;

    /// <summary>Coming this close, in metres, makes the tag a waypoint.</summary>
    public float Distance = 10000;

    public bool IsMainTarget;
    public bool IsAirTarget;
    public float OnDistance = 1500;

    protected override void OnEnable()
    {
        AllTargetTags.RemoveAll(tag => tag.Name == Name);
        AllTargetTags.Add(this);
    }

    protected override void OnDestroy() => AllTargetTags.Remove(this);
}
