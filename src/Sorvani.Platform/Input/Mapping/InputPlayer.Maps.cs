namespace Sorvani.Platform.Input;

// What a remapping screen asks about the player's controllers.
public sealed partial class InputPlayer
{
    readonly ControllerMap systemKeys = new(ControllerType.Keyboard, MapCategory.System);

    public IEnumerable<ControllerIdentity> Controllers =>
        [ControllerIdentity.Keyboard, ControllerIdentity.Mouse, .. joysticks.Select(joystick => joystick.Identity)];

    public MappedJoystick? FindJoystick(int id) => joysticks.Find(joystick => joystick.Id == id);

    /// <summary>A controller's maps, one for each category that it has; none once it is unplugged.</summary>
    public IReadOnlyList<ControllerMap> MapsOf(ControllerType type, int id) => type switch
    {
        ControllerType.Keyboard => [KeyboardMap, systemKeys],
        ControllerType.Mouse => [MouseMap],
        _ => FindJoystick(id) is { } joystick ? [joystick.Map] : [],
    };

    /// <summary>The bindings, in any map of a controller, that would be worked along with a new one in <paramref name="target"/>.</summary>
    public List<(ControllerMap Map, Binding Binding)> Conflicts(
        int controllerId, ControllerMap target, int actionId, ControllerElement element, int replacedId) =>
    [
        .. from map in MapsOf(target.Type, controllerId)
           from binding in map.ConflictsWith(element, map == target ? replacedId : -1)
           where StateOf(binding.ActionId) is { } other && scheme.AreHeardTogether(StateOf(actionId)!.Action, other.Action)
           select (map, binding),
    ];

    /// <summary>
    /// Takes the first device that has been worked since polling began for the joystick with this id; the two trade places
    /// if it was taken for another. False while none has been.
    /// </summary>
    public bool Identify(int joystickId, float threshold)
    {
        if (FindJoystick(joystickId) is not { } asked || joysticks.Find(joystick => joystick.Poll(threshold) != null) is not { } worked)
            return false;
        (asked.Device, worked.Device) = (worked.Device, asked.Device);
        return true;
    }
}
