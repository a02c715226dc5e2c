namespace Sorvani.Presentation;

/// <summary>Spreads the flat layers of an airport apart as the camera draws away, so that the depth buffer can still tell them apart.</summary>
public class AntiZFighting : UpdateEveryBase
{
    const float LongestDistance = 7000;

    /// <summary>The camera's height counts from this many metres above the reference, once it is <see cref="FreeHeight"/> off that.</summary>
    const float EyeHeight = 6;

    const float FreeHeight = 100;

    /// <summary>Metres from the camera at which the spreading starts.</summary>
    public float startDistance = 5000;

    /// <summary>Metres of lift for each rank, at any distance.</summary>
    public float baseHeightForLevel = 0.025f;

    /// <summary>Lift of every layer for each metre of distance.</summary>
    public float baseFactor = 0.001f;

    /// <summary>Lift for each rank and metre of distance.</summary>
    public float factorForLevels = 0.001f;

    /// <summary>How many metres of distance a metre of the camera's height is worth.</summary>
    public float az_HeightFactorValue = 4;

    public float distance;
    public Transform? referenceForDistance;
    public readonly List<AntiZFightingLevel> levels = [];

    float lastDistance = -300;

    public void RegisterLevel(AntiZFightingLevel newLevel) => levels.Add(newLevel);

    public override void UpdateEvery()
    {
        if (Level.ActiveLevel is not { } level || referenceForDistance.Live() is not { } reference)
            return;
        Vector3 toCamera = level.getActiveCamera().Transform.Position - reference.Position;
        float byHeight = (MathF.Abs(toCamera.Y - EyeHeight) - FreeHeight) * az_HeightFactorValue;
        distance = Math.Clamp(MathF.Max(toCamera.Length() - startDistance, byHeight), 0, LongestDistance);
        if (distance == lastDistance)
            return;

        lastDistance = distance;
        foreach (AntiZFightingLevel layer in levels)
            layer.Lift(baseHeightForLevel * layer.Rank + distance * (baseFactor + factorForLevels * layer.Rank));
    }

    protected override void OnCreate() => referenceForDistance ??= Transform;
}
