using System.Security.Cryptography;
using System.Text;

namespace Sorvani.Platform.Input;

/// <summary>A joystick as the player has set it up: its bindings and the calibration of its axes.</summary>
public sealed class MappedJoystick(int id, Joystick device, CalibrationMap calibration)
{
    /// <summary>How far an axis must move to be taken as the player's choice.</summary>
    const float ChoiceTravel = 0.5f;

    static readonly string[] HatSides = ["Up", "Right", "Down", "Left"];

    float[] restingAxes = [];

    /// <summary>Never used for another joystick in this run.</summary>
    public int Id { get; } = id;

    public Joystick Device { get; } = device;

    public ControllerMap Map { get; } = new(ControllerType.Joystick);

    public CalibrationMap Calibration { get; } = calibration;

    /// <summary>The same for every joystick of one model.</summary>
    public Guid HardwareGuid => new(SHA256.HashData(Encoding.UTF8.GetBytes(Device.HardwareId)).AsSpan(0, 16));

    public float CalibratedAxis(int axis) => (uint)axis < Device.AxisCount ? Calibration.Axes[axis].Apply(Device.Axis(axis)) : 0;

    public string NameOf(ControllerElement element) => element.Type == ElementType.Button
        ? ButtonName(element.Index)
        : AxisName(element.Index) + element.Range switch { AxisRange.Positive => " +", AxisRange.Negative => " -", _ => "" };

    public string AxisName(int axis) => Device.IsPad ? ((PadAxis)axis).ToString() : $"Axis {axis + 1}";

    /// <summary>Notes where the axes stand, so that <see cref="Poll"/> does not take a parked throttle for a choice.</summary>
    public void BeginPolling() => restingAxes = [.. Enumerable.Range(0, Device.AxisCount).Select(CalibratedAxis)];

    /// <summary>The first button that is held, or else the half toward which an axis has moved since polling began.</summary>
    public ControllerElement? Poll()
    {
        for (var button = 0; button < Device.ButtonCount; button++)
        {
            if (Device.IsHeld(button))
                return ControllerElement.OfButton(button);
        }
        for (var axis = 0; axis < restingAxes.Length; axis++)
        {
            var travel = CalibratedAxis(axis) - restingAxes[axis];
            if (MathF.Abs(travel) > ChoiceTravel)
                return ControllerElement.OfAxis(axis, travel > 0 ? AxisRange.Positive : AxisRange.Negative);
        }
        return null;
    }

    string ButtonName(int button)
    {
        if (Device.IsPad)
            return ((PadButton)button).ToString();
        var (hat, side) = Math.DivRem(button - Device.FirstHatButton, HatSides.Length);
        return button < Device.FirstHatButton ? $"Button {button + 1}" : $"Hat {hat + 1} {HatSides[side]}";
    }
}
