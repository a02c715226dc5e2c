namespace Sorvani.Map;

/// <summary>Keeps the in-flight map from following a drag for as long as this control is pressed.</summary>
public class GUI_LockMapInput : Component
{
    public MapManager? map;

    public void OnPress(bool pressed) => map?.MapMove.Frozen = pressed;
}
