namespace Sorvani.World;

/// <summary>What the world texture says about one spot, each in 0..1.</summary>
public readonly record struct GroundSample(float Height, float Water, float Town)
{
    const float ForestAltitude = 1000;
    const float PeakAltitude = 2000;

    /// <summary>Ground wetter than this is shore and water only.</summary>
    const float ShoreWater = 0.1f;

    /// <summary>The blend of the four pixels around a point of the world texture.</summary>
    public static GroundSample At(Texture world, float column, float row)
    {
        Color colour = world.Sample(column / world.Width, row / world.Height);
        return new GroundSample(colour.R, colour.G, colour.B);
    }

    /// <summary>The height with its noise, which leaves water and towns level.</summary>
    public float Roughened(float noise) => Water != 0 ? Height : Height + noise * Height * (1 - Town);

    /// <summary>The weights of fields, forest, peak, city and water at an altitude in metres.</summary>
    public (float Fields, float Forest, float Peak, float City, float Water) Cover(float altitude)
    {
        float dry = 1 - Water;
        return Water > ShoreWater ? (0, 0, dry, 0, Water)
            : altitude < ForestAltitude ? (1 - Town, 0, 0, Town, Water)
            : altitude < PeakAltitude ? (0, (1 - Town) * dry, 0, Town * dry, Water)
            : (0, 0, (1 - Town) * dry, Town * dry, Water);
    }
}
