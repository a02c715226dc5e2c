namespace Sorvani.Presentation;

/// <summary>One flat layer under an <see cref="AntiZFighting"/>. It moves, so nothing solid may hang under it.</summary>
public class AntiZFightingLevel : Component
{
    /// <summary>From the bottom up: terrain, airfield, taxiways, runway, markings, building bases, buildings.</summary>
    public enum LevelTag { MeshTerreno, BaseAeroporto, BaseTaxi, RunWay, RunWaySign, BaseBuilding, Building }

    public LevelTag level;
    public Vector3 basePosition;
    public Vector3 baseAbsolutePosition;
    public bool moved;

    /// <summary>Ranks the layer by <see cref="runwayDisplacementSequence"/> and not by its tag.</summary>
    public bool isRunwayDisplacements;

    public int runwayDisplacementSequence;

    AntiZFighting? group;

    public Vector3 absoluteOriginalPosition => moved ? baseAbsolutePosition : Transform.Position;

    internal int Rank => isRunwayDisplacements ? 2 * runwayDisplacementSequence : 2 * (int)level + 5;

    internal void Lift(float metres) => Transform.LocalPosition = basePosition + Vector3.Up * metres / (Transform.Parent?.LocalScale.X ?? 1);

    protected override void OnStart()
    {
        (basePosition, baseAbsolutePosition, moved) = (Transform.LocalPosition, Transform.Position, true);
        group = Object.GetInParents<AntiZFighting>();
        if (group == null)
            Log.Warning($"{Object.Path} is under no {nameof(AntiZFighting)}.");
        group?.RegisterLevel(this);
    }

    protected override void OnDestroy() => group?.levels.Remove(this);
}
