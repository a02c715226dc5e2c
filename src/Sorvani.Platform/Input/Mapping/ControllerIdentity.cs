namespace Sorvani.Platform.Input;

/// <summary>A controller by its id in this run, and by the hardware names that all of its model share across runs.</summary>
public readonly record struct ControllerIdentity(ControllerType Type, int Id, string HardwareIdentifier, Guid HardwareGuid = default)
{
    public static ControllerIdentity Keyboard => new(ControllerType.Keyboard, 0, "Keyboard");

    public static ControllerIdentity Mouse => new(ControllerType.Mouse, 0, "Mouse");
}
