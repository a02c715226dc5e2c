namespace Sorvani.World;

/// <summary>One kind of terrain: loads it a step a frame, and then tracks the aircraft's coordinate over it.</summary>
public abstract class TerrainStreamer : Component
{
    /// <summary>The last load has finished.</summary>
    public bool Loaded;

    /// <summary>A load is running, or the tiles are being rebuilt after a shift.</summary>
    public bool IsLoading;

    IUpdateProgress? updateProgress;
    int index;

    /// <summary>The distance in metres at which the land must have melted into the horizon.</summary>
    internal abstract float Visibility { get; }

    protected static KW_WorldManager World => KW_WorldManager.instance!;

    /// <summary>Starts to load around the world manager's current coordinate.</summary>
    public void LoadWorld(IUpdateProgress? sink)
    {
        Object.SetActive(true);
        Enabled = true;
        (index, Loaded, IsLoading, updateProgress) = (0, false, true, sink);
        BeginLoad();
    }

    public Vector3 WorldPositionFromCoords(float latitude, float longitude, float altitude = 0) =>
        ScenePosition(latitude, longitude) with { Y = altitude };

    /// <summary>Where an aircraft must stand to be tracked at exactly this coordinate.</summary>
    internal virtual Vector3 TrackedPosition(float latitude, float longitude) => ScenePosition(latitude, longitude);

    /// <summary>Gives way to another kind of terrain.</summary>
    internal abstract void Leave();

    protected abstract Vector3 ScenePosition(float latitude, float longitude);

    protected abstract void BeginLoad();

    protected abstract void LoadStep(int step);

    protected abstract void Track(Transform aircraft);

    protected override void OnFrame()
    {
        if (!IsLoading || Loaded)
            return;
        LoadStep(index++);
        QualitySet.ReleaseMemoryIfAsked();
    }

    protected override void OnPhysicsStep()
    {
        if (Loaded && !Master.Replay && KW_WorldManager.CurrentFlight() is { HasAircraft: true } flight)
            Track(flight.AircraftTransform);
    }

    protected override void OnBeforeDraw() => Rendering.Globals.Set("WorldEdge", 1 / Visibility);

    protected void ReportProgress(float fraction) => updateProgress?.UpdateProgress(fraction);

    protected void CompleteLoad()
    {
        (Loaded, IsLoading) = (true, false);
        Resources.ReleaseUnused();
        World.EnterLoadedWorld();
        updateProgress?.Completed();
    }
}
