namespace Sorvani.Weather;

public class KW_WeatherSet : Component
{
    public Sky sky = null!;
    public float cloudDensity;
    public KW_Weather? currentWeather;
    public static KW_WeatherSet? instance { get => field.Live(); set; }
    public float CloudsDensity => cloudDensity;
    public void LoadWeather(KW_Weather weather, bool immediate) { }
}

public class Sky : Component { public float Latitude, Longitude, SunZenith; public DateTime DateTime; }
public class SkyCloudAnimation : Component { public void SetOffset2(Vector3 pos) { } }
public class KW_SkyDome : Component { public static KW_SkyDome? instance { get => field.Live(); set; } public void refreshSkyboxCube() { } }
public class LightsGroup : Component { public int LightQualityLevel = 2; }
public class DirectionalHalo : Component { public SceneObject? forwardGroup, backwardGroup; }
public class FlashingHalo : Component { public float updateEvery = 0.25f; public Vector3 from, to; public int numberOfStep; public SceneObject? RenderTarget; }
