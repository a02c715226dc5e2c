using System.Security.Cryptography;
using System.Text;

namespace Sorvani.Platform.Input;

/// <summary>A joystick as the player has set it up: its bindings and the calibration of its axes.</summary>
public sealed class MappedJoystick(int id, Joystick device, CalibrationMap calibration)
{
    /// <summary>How far an axis must move to be taken as the player's choice.</summary>
    const float ChoiceTravel = 0.5f;

    float[] restingAxes = [];

    /// <summary>Never used for another joystick in this run.</summary>
    public int Id { get; } = id;

    public Joystick Device { get; internal set; } = device;

    public ControllerMap Map { get; } = new(ControllerType.Joystick);

    public CalibrationMap Calibration { get; } = calibration;

    /// <summary>The same for every joystick of one model.</summary>
    public Guid HardwareGuid => new(SHA256.HashData(Encoding.UTF8.GetBytes(Device.HardwareId)).AsSpan(0, 16));

    public ControllerIdentity Identity => new(ControllerType.Joystick, Id, Device.HardwareId, HardwareGuid);

    public float CalibratedAxis(int axis) => (uint)axis < Calibration.Axes.Count ? Calibration.Axes[axis].Apply(Device.Axis(axis)) : 0;

    public string NameOf(ControllerElement element) => ElementNames.Of(Device, element).Full;

    public string BriefNameOf(ControllerElement element) => ElementNames.Of(Device, element).Brief;

    public string AxisName(int axis) => NameOf(ControllerElement.OfAxis(axis));

    /// <summary>Notes where the axes stand, so that <see cref="Poll"/> does not take a parked throttle for a choice.</summary>
    public void BeginPolling() => restingAxes = [.. Enumerable.Range(0, Device.AxisCount).Select(CalibratedAxis)];

    /// <summary>
    /// The first button that goes down (a latched switch never does), or else the half toward which an axis has moved since polling began.
    /// </summary>
    public ControllerElement? Poll(float threshold = ChoiceTravel)
    {
        for (var button = 0; button < Device.ButtonCount; button++)
        {
            if (Device.WentDown(button))
                return ControllerElement.OfButton(button);
        }
        for (var axis = 0; axis < restingAxes.Length; axis++)
        {
            var travel = CalibratedAxis(axis) - restingAxes[axis];
            if (MathF.Abs(travel) > threshold)
                return ControllerElement.OfAxis(axis, travel > 0 ? AxisRange.Positive : AxisRange.Negative);
        }
        return null;
    }
}
