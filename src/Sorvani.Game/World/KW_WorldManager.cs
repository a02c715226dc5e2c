namespace Sorvani.World;

public class KW_WorldManager : Component
{
    public float CurrentLatitude, CurrentLongitude;
    public static KW_WorldManager? instance { get => field.Live(); set; }
    public void LoadWorld(float latitude, float longitude) { }
    public Vector3 WorldPositionFromCoords(float latitude, float longitude) => default;
}
