namespace Sorvani.Aircrafts;

/// <summary>The names of a model's flap clips.</summary>
public static class FlapClips
{
    public static string Pose(int detent) => $"flaps{detent}";

    /// <summary>Runs from the lower of the two detents to the higher.</summary>
    public static string Between(int one, int other) => $"flaps{Math.Min(one, other)}{Math.Max(one, other)}";
}
