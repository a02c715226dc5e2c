namespace Sorvani.Cockpit;

/// <summary>The icon of the present weather.</summary>
public class GUI_CurrentWeather_Sprite : GUI_UpdateEvery
{
    Sprite sprite => field ??= Require<Sprite>();

    public override void UpdateEvery() => sprite.SpriteName = KW_WeatherSet.instance?.currentWeather?.getCurrentMeteoIcon() ?? "";
}
