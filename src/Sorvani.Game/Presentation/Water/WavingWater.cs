namespace Sorvani.Presentation;

/// <summary>A water mesh whose two wave layers and water map scroll with the aircraft's ground speed.</summary>
public abstract class WavingWater : Component
{
    /// <summary>The side of the sea's water map, in metres.</summary>
    protected const float MapSide = 60000;

    public Material? mat;
    public Vector4 waveSpeed;
    public float waveScale;

    /// <summary>How far the first (x, y) and the second (z, w) wave layer have moved.</summary>
    public Vector4 offset4;

    public Vector3 lastPosition;

    /// <summary>Wave offset per metre travelled.</summary>
    protected abstract float Rate { get; }

    protected static Vector3 AircraftPosition => Level.ActiveLevel?.ActiveAircraft.Live()?.Transform.Position ?? Vector3.Zero;

    /// <summary>Moves the waves for a replay frame that took this long, at this velocity.</summary>
    public void ReplayUpdate(Vector3 velocita, float localDeltaTime)
    {
        if (mat is null)
            return;
        offset4 += (waveSpeed + new Vector4(velocita.X, velocita.Z, velocita.X, velocita.Z)) * (localDeltaTime * Rate);
        Vector4 wrapped = offset4 - new Vector4(MathF.Floor(offset4.X), MathF.Floor(offset4.Y), MathF.Floor(offset4.Z), MathF.Floor(offset4.W));
        float scale = 1 / waveScale;
        mat.Set("_WaveOffset", wrapped);

        // The wave matrices only scale and translate, so each travels as a scale and an offset.
        mat.Set("_WaveMatrix", new Vector4(scale, scale, wrapped.X, wrapped.Y));
        mat.Set("_WaveMatrix2", new Vector4(scale * 0.45f, scale * 0.45f, wrapped.Z, wrapped.W));
        PlaceMap(mat);
    }

    /// <summary>Sets the water map's offset (x, y) and tiling (z, w) for where the aircraft is.</summary>
    protected abstract Vector4 MapTiling(Vector2 aircraft);

    protected void PlaceMap(Material material)
    {
        material.Set("_WaterMapTiling", MapTiling(AircraftPosition.XZ));
        material.Set("_WaveAnchor", AircraftPosition.XZ);
    }

    protected override void OnPhysicsStep()
    {
        if (Master.Replay)
            return;
        Vector3 position = AircraftPosition;
        ReplayUpdate((position - lastPosition) / Clock.Step, Clock.Step);
        lastPosition = position;
    }
}
