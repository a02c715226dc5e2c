namespace Sorvani.Flight;

/// <summary>How a view is pushed about by the gusts that hit the aircraft.</summary>
public static class CameraGusts
{
    /// <summary>Blends an offset toward the gust effect divided by <paramref name="scale"/>, the more unevenly the stronger the wind.</summary>
    public static void Follow(ref float x, ref float y, Level level, float scale, float blend)
    {
        float roughness = level.WindForce / 30 * 2;
        x = Scalar.Lerp(x, level.FlownAircraft.effettoRafficaX / scale, blend * (1 + Dice.Range(0f, roughness)));
        y = Scalar.Lerp(y, level.FlownAircraft.effettoRafficaY / scale, blend * (1 + Dice.Range(0f, roughness)));
    }
}
