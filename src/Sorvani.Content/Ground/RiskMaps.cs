namespace Sorvani.Content.Ground;

/// <summary>The microburst maps. The runway's marker is in the middle, and the approach comes up from the bottom.</summary>
public sealed class RiskMaps : IContentSet
{
    /// <summary>A storm cell, in metres right of and beyond the marker. The strength at its core runs up to 1.</summary>
    readonly record struct Cell(float Right, float Ahead, float Radius, float Strength);

    static readonly Cell[][] Maps =
    [
        [new(300, -4500, 3200, 0.95f), new(-3500, -9500, 3800, 0.75f), new(5500, -1000, 3000, 0.7f), new(-2000, 7000, 4200, 0.8f)],
        [
            new(-400, -3200, 2600, 0.8f), new(700, -7500, 3400, 1), new(-5500, -5500, 3600, 0.9f),
            new(6000, -10500, 4000, 0.8f), new(500, 6500, 3600, 1), new(-7000, 4000, 3400, 0.7f), new(7500, 2500, 3800, 0.85f),
        ],
        [new(-1400, -2400, 2200, 0.7f), new(1800, -6500, 3000, 0.8f), new(-6000, 1500, 3600, 0.9f), new(4500, 6000, 3400, 0.75f)],
        [new(2600, 3800, 3000, 0.85f), new(-4200, -1500, 3000, 0.8f), new(1500, -5500, 2600, 0.7f), new(-3000, 10000, 4000, 0.95f)],
        [new(-2600, -4200, 2800, 0.8f), new(3400, -8000, 3400, 0.9f), new(4200, 1000, 2800, 0.75f), new(-7500, -11000, 4000, 1)],
    ];

    public void Register()
    {
        foreach (var (index, cells) in Maps.Index())
        {
            Resources.RegisterAsset($"WeatherTemplate/WeatherTemplate{index + 1:00}", () => Texture.Generate(
                WeatherManager.MapPixels, WeatherManager.MapPixels, (u, v) => Color.White.WithAlpha(Strength(cells, u, v))));
        }
    }

    static float Strength(Cell[] cells, float u, float v)
    {
        Vector2 point = new Vector2(u - 0.5f, v - 0.5f) * WeatherManager.MapSize;
        float ragged = 0.6f + 0.8f * Noise.Layered(u * 18, v * 18, octaves: 3, seed: cells.Length);
        return cells.Max(cell => cell.Strength * (1.1f - ragged * Vector2.Distance(point, new Vector2(cell.Right, cell.Ahead)) / cell.Radius));
    }
}
