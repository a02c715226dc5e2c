namespace Sorvani.Weather;

/// <summary>The microburst risk where the aircraft is, from a map laid around the play's runway.</summary>
public class WeatherManager : UpdateEveryBase
{
    public const int MapPixels = 256;

    /// <summary>The side of the map in metres.</summary>
    public const float MapSize = 33336;

    static readonly Rgba empty = default;

    /// <summary>One band for each fifth of a template's alpha.</summary>
    static readonly (Rgba Colour, float Risk)[] Bands =
        [(empty, 0), (new(0, 255, 0), 0.02f), (new(255, 235, 4), 0.4f), (new(255, 0, 0), 0.6f), (new(255, 0, 255), 0.8f)];

    public Texture meteoTexture = new(MapPixels, MapPixels) { Filter = TextureFilter.Linear, Wrap = TextureWrap.Clamp };

    /// <summary>0 to 0.8.</summary>
    public float targetRisk;

    /// <summary>0 for none, -1 until one is set.</summary>
    public int weatherTemplateIndex = -1;

    public void initFromWheaterTemplate(int index)
    {
        weatherTemplateIndex = index;
        Texture? template = index == 0 ? null : BundleCache.LoadFromResourcesOrBundle<Texture>("WeatherTemplate", $"WeatherTemplate{index:00}");
        Rgba[] map = meteoTexture.Pixels;
        for (int i = 0; i < map.Length; i++)
            map[i] = template == null ? empty : Bands[Math.Min(template.Pixels[i].A * Bands.Length / 255, Bands.Length - 1)].Colour;
        meteoTexture.MarkChanged();
    }

    public override void UpdateEvery()
    {
        if (Master.Paused || WeatherFollows.Flight() is not { Started: true } level)
            return;
        if (weatherTemplateIndex == 0)
            Enabled = false;
        else if (weatherTemplateIndex > 0 && level.WeatherReferencePoint.Live() is { } origin)
            targetRisk = RiskAt(origin.PointToLocal(level.AircraftTransform.Position));
    }

    /// <summary>The risk at a point in the frame of the runway.</summary>
    public float RiskAt(Vector3 local)
    {
        int column = (int)(local.X / MapSize * MapPixels + MapPixels / 2), row = (int)(local.Z / MapSize * MapPixels + MapPixels / 2);
        if (column is < 0 or >= MapPixels || row is < 0 or >= MapPixels)
            return 0;
        foreach (var (colour, risk) in Bands)
        {
            if (meteoTexture[column, row] == colour)
                return risk;
        }
        return targetRisk;
    }
}
