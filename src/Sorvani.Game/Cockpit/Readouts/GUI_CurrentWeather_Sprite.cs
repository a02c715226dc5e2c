namespace Sorvani.Cockpit;

public class GUI_CurrentWeather_Sprite : Component
{
    public void UpdateEvery() { }
}
