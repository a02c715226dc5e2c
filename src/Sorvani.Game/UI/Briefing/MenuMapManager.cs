namespace Sorvani.UI;

/// <summary>Shows where a play takes place: a pin on a square Web-Mercator picture of the world, which can zoom in on it.</summary>
public class MenuMapManager : Component
{
    /// <summary>How far the picture may move off its middle, as shares of its side.</summary>
    static readonly Vector2 ShiftLimit = new(0.3f, 0.23f);

    public Widget pin = null!, texture = null!;
    public UILabelWriter airportTitle = null!;

    /// <summary>The picture's side before and after the zoom.</summary>
    public float mapSizeStart = 450, mapSizeEnd = 1200;

    public float mapZoomTime = 1, pinMargin;

    /// <summary>The airport's place from the picture's middle, as shares of its side.</summary>
    float longitudeNormalized, latitudeNormalized;

    Routine? animMap;

    public void initFromAirport(string? ScenarioName, KW_Airport airport, bool animated)
    {
        airportTitle.setText(string.IsNullOrEmpty(ScenarioName) ? airport.LocalName : $"{Strings.Get(ScenarioName)} - {airport.LocalName}", animated);
        longitudeNormalized = airport.Longitude / 360;
        latitudeNormalized = MathF.Atanh(Scalar.SinDegrees(airport.Latitude)) / MathF.Tau;
        animMap?.Stop();
        if (animated)
            animMap = Run(MenuAnimation.Run(mapZoomTime, Zoom));
        else
            Zoom(1);
    }

    void Zoom(float progress)
    {
        var place = new Vector2(longitudeNormalized, latitudeNormalized);
        var grown = Scalar.SmoothStep(0, 1, progress);
        var side = Scalar.Lerp(mapSizeStart, mapSizeEnd, grown);
        var shift = Vector2.Clamp(-place * Scalar.SmoothStep(0, 1, grown), -ShiftLimit, ShiftLimit) * side;
        texture.Size = new Vector2((int)side);
        texture.Transform.LocalPosition = new Vector3(shift, 0);
        pin.Transform.LocalPosition = new Vector3(shift + place * texture.Size + new Vector2(0, pinMargin), 0);
    }
}
