namespace Sorvani.Presentation;

/// <summary>Water other than the sea. Its waves run the other way, and twice as fast.</summary>
public class KovaltWaterMove : WavingWater
{
    /// <summary>The metres of ground that one span of the water map covers.</summary>
    public float waterMapSize = 27000;

    public KovaltWaterMove() => waveSpeed = new Vector4(4, 2, -4, 3);

    protected override float Rate => -1f / 500;

    public void SetWaterMapSize(float newsize)
    {
        mat = Require<MeshView>().Material;
        waterMapSize = newsize;
    }

    protected override Vector4 MapTiling(Vector2 aircraft)
    {
        float tiling = MapSide / waterMapSize;
        return new Vector4(new Vector2((1 - tiling) / 2) + aircraft / waterMapSize, tiling, tiling);
    }

    protected override void OnStart()
    {
        mat = Require<MeshView>().Material!;
        mat.Set("WaveSpeed", waveSpeed);
        waveScale = mat.GetFloat("_WaveScale");
    }
}
