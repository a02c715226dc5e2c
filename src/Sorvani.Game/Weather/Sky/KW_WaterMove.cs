/*
 * Scrolls the water's bump map by publishing a wave offset that grows with the time elapsed.
 */
namespace Sorvani.Weather;

/// <summary>Moves the waves of the water that the terrain draws.</summary>
public class KW_WaterMove : Component
{
    public Texture? WaterBumpMap;
    public Vector4 waveSpeed = new(19, 9, -16, -7);
    public float waveScale = 0.001f;
    public float t;

    protected override void OnCreate() => Rendering.Globals.Set("_WaterBumpMap", WaterBumpMap);

    protected override void OnFrame()
    {
        t += Clock.DeltaTime;
        Vector4 travelled = waveSpeed * new Vector4(1, 1, 0.4f, 0.45f) * (waveScale * t);
        // Only the distance from the nearest whole number is kept, so the offset stays within half
        // a unit: 1.9 becomes -0.1.
        Rendering.Globals.Set("_WaveOffset", travelled - Vector4.Round(travelled));
    }
}
