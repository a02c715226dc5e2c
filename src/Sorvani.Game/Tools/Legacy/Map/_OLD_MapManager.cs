namespace Sorvani.Tools;

/// <summary>
/// The older map manager. It makes each pin's object anew, under the live manager's holder, and shows none without a live manager.
/// The in-flight map does not hear of its selections.
/// </summary>
public class _OLD_MapManager : MapManagerBase
{
    public static _OLD_MapManager? ActiveMapManager { get => field.Live(); set; }

    protected override void OnCreate() => ActiveMapManager = this;

    protected override void OnEnable() => ActiveMapManager = this;

    protected override SceneObject? TakeObject(MapPin pin) =>
        MapManager.ActiveMapManager is { } live ? Resources.Instantiate("Menu/Pins/" + pin.ResourceName, live.PinsHolder.Object) : null;
}
