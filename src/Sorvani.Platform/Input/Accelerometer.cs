namespace Sorvani.Platform.Input;

public static class Accelerometer
{
    /// <summary>Gravity in the device's axes, in g. A desktop never tilts: it reads as a tablet held still, leaning back.</summary>
    public static Vector3 Reading { get; set; } = new(0, -0.5735764f, -0.819152f);
}
