/*
 * Moves maps, key behaviour and calibrations between the live player and SettingsStore. Loading,
 * saving and deleting build their keys with the same methods, which is how they meet the same
 * stored text. SaveData gathers what is present now, and both SaveAllMaps and LoadDefault go by
 * its list. Loading imports over what is already there, so a return to the defaults has to restore
 * them before it loads.
 */
namespace Sorvani.Controls;

// Maps, the key behaviour and calibrations are stored as their XML texts, one setting each. A damaged text is ignored, which leaves the default.
public partial class ControlRemapping
{
    /// <summary>
    /// Part of each stored key. A change to it, or to the format of any key below, would leave the
    /// player's existing settings unfound.
    /// </summary>
    const string KeyPrefix = "UserJoypadRemapping";

    public void LoadAllMaps()
    {
        var player = selectedPlayer;
        player.Behavior.ImportXml(SettingsStore.GetText(GetInputBehaviorSettingsKey(player)));
        foreach (var (key, map) in AssignableMaps(player.Controllers))
            map.ImportXml(SettingsStore.GetText(key));
        foreach (var joystick in player.Joysticks)
            LoadCalibration(joystick);
        // The page's chosen map, queued changes and dialog may refer to the state before the load,
        // so they are dropped.
        ClearWorkingVars();
    }

    /// <summary>The other joysticks' maps stay as they are.</summary>
    public void LoadJoystickMaps(int joystickId)
    {
        if (selectedPlayer.FindJoystick(joystickId) is not { } joystick)
            return;
        foreach (var (key, map) in AssignableMaps([joystick.Identity]))
            map.ImportXml(SettingsStore.GetText(key));
        LoadCalibration(joystick);
    }

    public void SaveAllMaps()
    {
        foreach (var (key, xml) in SaveData())
            SettingsStore.SetText(key, xml);
        SettingsStore.Save();
    }

    /// <summary>A joystick that is not plugged in keeps what is stored for it.</summary>
    public void LoadDefault()
    {
        // Only the keys matter here. They must be deleted before UndoChange, which loads again and
        // would otherwise bring the stored bindings straight back.
        foreach (var (key, _) in SaveData())
            SettingsStore.Delete(key);
        SettingsStore.Save();
        UndoChange();
    }

    public void UndoChange()
    {
        // The defaults come first, because a map with nothing stored would otherwise keep its
        // unsaved edits through LoadAllMaps.
        selectedPlayer.LoadDefaultMaps();
        LoadAllMaps();
    }

    static string GetBaseSettingsKey(InputPlayer player) => $"{KeyPrefix}|playerName={player.Name}";

    static string GetInputBehaviorSettingsKey(InputPlayer player) =>
        $"{GetBaseSettingsKey(player)}|dataType=InputBehavior|id={player.Behavior.Id}";

    static string GetControllerMapSettingsKey(InputPlayer player, ControllerIdentity controller, ControllerMap map) =>
        $"{GetBaseSettingsKey(player)}|dataType=ControllerMap|controllerMapType={map.TypeName}"
        + $"|categoryId={map.Category.Id}|layoutId={ControllerMap.LayoutId}{HardwarePart(controller)}";

    /// <summary>
    /// The player's name is not part of this key, so a calibration belongs to the hardware and not
    /// to a player.
    /// </summary>
    static string GetJoystickCalibrationMapSettingsKey(ControllerIdentity joystick) =>
        $"{KeyPrefix}|dataType=CalibrationMap|controllerType={joystick.Type}{HardwarePart(joystick)}";

    static string HardwarePart(ControllerIdentity controller) => $"|hardwareIdentifier={controller.HardwareIdentifier}"
        + (controller.Type == ControllerType.Joystick ? $"|hardwareGuid={controller.HardwareGuid}" : "");

    /// <summary>
    /// Maps that the player may not change are left out, so they are neither stored nor loaded.
    /// </summary>
    static IEnumerable<(string Key, ControllerMap Map)> AssignableMaps(IEnumerable<ControllerIdentity> controllers) =>
        from controller in controllers
        from map in selectedPlayer.MapsOf(controller.Type, controller.Id)
        where map.Category.UserAssignable
        select (GetControllerMapSettingsKey(selectedPlayer, controller, map), map);

    static List<(string Key, string Xml)> SaveData() =>
    [
        (GetInputBehaviorSettingsKey(selectedPlayer), selectedPlayer.Behavior.ToXml()),
        .. AssignableMaps(selectedPlayer.Controllers).Select(entry => (entry.Key, entry.Map.ToXml())),
        .. selectedPlayer.Joysticks.Select(joystick => (GetJoystickCalibrationMapSettingsKey(joystick.Identity), joystick.Calibration.ToXml())),
    ];

    static void LoadCalibration(MappedJoystick joystick)
    {
        // Reset first, so that a missing or damaged text leaves the default and not the values
        // from before.
        joystick.Calibration.Reset();
        joystick.Calibration.ImportXml(SettingsStore.GetText(GetJoystickCalibrationMapSettingsKey(joystick.Identity)));
    }

    /// <summary>Carries a key chosen on the Keys screen into the stored keyboard map, which would hide it. Unsaved edits stay unsaved.</summary>
    static void StoreTableKey(string actionName)
    {
        // The stored text is read into a separate map and not into the player's own, which may
        // hold edits that are not yet saved.
        var stored = new ControllerMap(ControllerType.Keyboard);
        var key = GetControllerMapSettingsKey(selectedPlayer, ControllerIdentity.Keyboard, stored);
        // Without a usable stored map there is nothing to hide the new key, so nothing is written.
        if (!stored.ImportXml(SettingsStore.GetText(key)))
            return;
        ControlScheme.BindTableKey(stored, selectedPlayer.FindAction(actionName)!.Id, (Key)InputKeys.getKeyCodeOf(actionName));
        SettingsStore.SetText(key, stored.ToXml());
    }
}
