namespace Sorvani.Presentation;

/// <summary>How a view is pushed about by the gusts that hit the aircraft.</summary>
public static class CameraGusts
{
    /// <summary>Blends an offset toward the gust effect divided by <paramref name="scale"/>, the more unevenly the stronger the wind.</summary>
    public static Vector2 Follow(Vector2 offset, Level level, float scale, float blend)
    {
        float roughness = level.WindForce / 30 * 2;
        return new Vector2(
            Scalar.Lerp(offset.X, level.ActiveAircraft.effettoRafficaX / scale, blend * (1 + Dice.Range(0f, roughness))),
            Scalar.Lerp(offset.Y, level.ActiveAircraft.effettoRafficaY / scale, blend * (1 + Dice.Range(0f, roughness))));
    }
}
