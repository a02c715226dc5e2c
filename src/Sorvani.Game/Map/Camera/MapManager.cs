/*
 * Lends each shown pin an object from the pool named after its template, or a fresh copy where no
 * pool matches, and hands it back to that same pool on release. The manager last created or
 * enabled is the one that other code finds as active.
 */
namespace Sorvani.Map;

/// <summary>The manager of the game's maps. Its pins' objects come from pools.</summary>
public class MapManager : MapManagerBase
{
    const string TemplateFolder = "kworld/menu/pins/";

    /// <summary>Each pool is named after the template of which it holds copies.</summary>
    public GameObjectPool[] PinPool = [];

    public static MapManager? ActiveMapManager { get => field.Live(); set; }

    protected override void OnCreate() => ActiveMapManager = this;

    protected override void OnEnable() => ActiveMapManager = this;

    protected override void Announce(MapPin selected)
    {
        // Outside flight there is no such map, and only the base handles the selection.
        MapInGame.instance?.MapSelectionChanged(selected);
        base.Announce(selected);
    }

    protected override SceneObject TakeObject(MapPin pin)
    {
        SceneObject shown = PoolOf(pin)?.PoolInstantiate(pin.Position, Quaternion.Identity)
            ?? Resources.Require<Template>(TemplateFolder + pin.ResourceName).Instantiate();
        shown.Transform.SetParent(PinsHolder, keepWorld: false);
        return shown;
    }

    protected override void ReleaseObject(MapPin pin, SceneObject shown)
    {
        // An object that the pool does not accept, or that has none, is left to the base.
        if (PoolOf(pin) is { } pool && pool.PoolDestroy(shown))
            shown.Transform.SetParent(pool.Transform, keepWorld: false);
        else
            base.ReleaseObject(pin, shown);
    }

    GameObjectPool? PoolOf(MapPin pin)
    {
        foreach (GameObjectPool pool in PinPool)
        {
            if (pool.Name == pin.ResourceName)
                return pool;
        }

        return null;
    }
}
