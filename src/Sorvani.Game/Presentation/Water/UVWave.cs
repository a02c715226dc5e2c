namespace Sorvani.Presentation;

/// <summary>Rocks a material's sea texture to and fro.</summary>
public class UVWave : Component
{
    /// <summary>Radians a second.</summary>
    public float speed = 10;

    /// <summary>The largest texture offset.</summary>
    public float size = 20;

    public float angle;
    public Material? mat;

    protected override void OnCreate() => mat = Require<MeshView>().Material;

    protected override void OnFrame()
    {
        angle += speed * Clock.DeltaTime;
        mat?.Set("_SeaOffset", new Vector2(MathF.Cos(angle) * size, 0));
    }
}
