namespace Sorvani.Platform.Graphics;

/// <summary>A square height field and the weights of the textures on it. Rows run from the south, columns from the west.</summary>
/// <param name="resolution">Height samples along a side: a power of two plus one.</param>
/// <param name="weightResolution">
/// Weights along a side. With a power of two, the weights of the east and north edges are those of the neighbours.
/// </param>
public sealed class TerrainData(int resolution, int weightResolution)
{
    public const int MostLayers = 5;

    /// <summary>Metres after which all ground patterns repeat together. Every layer's tile size must divide it.</summary>
    public const float PatternPeriod = 30000;

    readonly byte[] weights = new byte[weightResolution * weightResolution * MostLayers];

    /// <summary>The heights or the size have changed.</summary>
    internal event Action? Reshaped;

    public int Resolution => resolution;

    public int WeightResolution => weightResolution;

    /// <summary>Width, the metres from height 0 to height 1, and length.</summary>
    public Vector3 Size { get; set { field = value; Reshape(); } }

    public SplatLayer[] Layers { get; set { field = value; PaintVersion++; } } = [];

    /// <summary>The scene height above which snow covers the ground.</summary>
    public float SnowLine { get; set { field = value; PaintVersion++; } } = float.MaxValue;

    /// <summary>Where the south-west corner lies in the ground patterns, in metres.</summary>
    public Vector2 PatternOffset { get; private set; }

    internal float[] Heights { get; } = new float[resolution * resolution];

    internal int ShapeVersion { get; private set; }

    internal int PaintVersion { get; private set; }

    /// <summary>Carries the textures on from those of a terrain whose corner lies so many metres west and south of this one's.</summary>
    public void ContinuePattern(double east, double north)
    {
        PatternOffset = new Vector2((float)(east % PatternPeriod), (float)(north % PatternPeriod));
        PaintVersion++;
    }

    /// <summary>Takes heights in 0..1 by row and column.</summary>
    public void SetHeights(float[,] heights)
    {
        Buffer.BlockCopy(heights, 0, Heights, 0, Heights.Length * sizeof(float));
        Reshape();
    }

    /// <summary>Sets the weights of one spot in layer order; layers left out get none.</summary>
    public void SetWeights(int column, int row, params ReadOnlySpan<float> layerWeights)
    {
        int first = (row * weightResolution + column) * MostLayers;
        for (int layer = 0; layer < MostLayers; layer++)
            weights[first + layer] = layer < layerWeights.Length ? (byte)(Math.Clamp(layerWeights[layer], 0, 1) * 255 + 0.5f) : default;
        PaintVersion++;
    }

    public float Weight(int column, int row, int layer) => weights[(row * weightResolution + column) * MostLayers + layer] / 255f;

    /// <summary>Metres above the terrain's foot, at a point given in 0..1 east and north.</summary>
    public float HeightAt(float u, float v)
    {
        var (column, east) = Locate(u);
        var (row, north) = Locate(v);
        return float.Lerp(
            float.Lerp(Height(column, row), Height(column + 1, row), east),
            float.Lerp(Height(column, row + 1), Height(column + 1, row + 1), east),
            north);
    }

    /// <summary>The slope in degrees.</summary>
    public float SteepnessAt(float u, float v)
    {
        float half = 0.5f / (resolution - 1);
        float east = (HeightAt(u + half, v) - HeightAt(u - half, v)) / (2 * half * Size.X);
        float north = (HeightAt(u, v + half) - HeightAt(u, v - half)) / (2 * half * Size.Z);
        return float.RadiansToDegrees(MathF.Atan(float.Hypot(east, north)));
    }

    internal float Height(int column, int row) => Heights[row * resolution + column] * Size.Y;

    (int Cell, float Into) Locate(float fraction)
    {
        float position = Math.Clamp(fraction, 0, 1) * (resolution - 1);
        int cell = Math.Min((int)position, resolution - 2);
        return (cell, position - cell);
    }

    void Reshape()
    {
        ShapeVersion++;
        Reshaped?.Invoke();
    }
}
