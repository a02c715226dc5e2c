namespace Sorvani.Flight;

/// <summary>Objects that the scene has built in advance, handed out by name before anything is loaded from the resources.</summary>
public class LevelCache : Component
{
    public SceneObject[] cachedObjects = [];
    public readonly List<SceneObject> usedObjects = [];

    public static LevelCache? instance { get => field.Live(); set; }

    protected override void OnCreate() => instance = this;

    /// <summary>The cached object itself, or else a new instance of the resource.</summary>
    public SceneObject? GetInstance(string shortName, string resourcePath, Vector3 position = default, Quaternion? rotation = null)
    {
        Log.Info($"Try get {shortName}, {resourcePath}");
        return Place(GetPreInstalledControls(shortName), position, rotation) ?? Instantiate(resourcePath, position, rotation);
    }

    /// <summary>A copy of the cached object, or else a new instance of the resource.</summary>
    public SceneObject? GetCopy(string shortName, string resourcePath, Vector3 position = default, Quaternion? rotation = null)
    {
        var copy = Place(FindUnused(shortName), position, rotation)?.Copy() ?? Instantiate(resourcePath, position, rotation);
        if (copy == null)
            Log.Error($"resourcePath:{resourcePath} Non trovato!");
        return copy;
    }

    /// <summary>The cached object itself, where it stands.</summary>
    public SceneObject? GetPreInstalledControls(string shortName)
    {
        var cached = FindUnused(shortName);
        if (cached != null)
            usedObjects.Add(cached);
        return cached;
    }

    /// <summary>Destroys what nobody has asked for.</summary>
    public void FlushCache()
    {
        Log.Info("BEGIN FLUSH CACHE:" + string.Concat(usedObjects.Select(used => "\nUsed:" + used.Name)));
        foreach (var unused in cachedObjects.Except(usedObjects))
            unused.Live()?.Destroy();
        Log.Info("END FLUSH CACHE");
    }

    static SceneObject? Instantiate(string resourcePath, Vector3 position, Quaternion? rotation) =>
        Resources.Load<Template>(resourcePath)?.Instantiate(position, rotation ?? Quaternion.Identity);

    static SceneObject? Place(SceneObject? cached, Vector3 position, Quaternion? rotation)
    {
        cached?.Transform.Position = position;
        cached?.Transform.Rotation = rotation ?? Quaternion.Identity;
        return cached;
    }

    SceneObject? FindUnused(string shortName) =>
        cachedObjects.FirstOrDefault(cached => cached.Live()?.Name == shortName && !usedObjects.Contains(cached));
}
