namespace Sorvani.Platform.Input;

/// <summary>The axes of a standard pad. Sticks read -1..1 with right and up positive; triggers read 0..1.</summary>
public enum PadAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }

public enum PadButton { South, East, West, North, Back, Guide, Start, LeftStick, RightStick, LeftShoulder, RightShoulder, Up, Down, Left, Right }

/// <summary>
/// A pad, in the layout of <see cref="PadAxis"/> and <see cref="PadButton"/>, or any other controller as it reports itself:
/// raw axes of -1..1 (a stick pushed forward is negative), and its buttons followed by four for each hat (up, right, down, left).
/// Such a controller is taken for a flight stick unless the host knows it to be something else, such as a pad of unknown layout.
/// </summary>
public sealed class Joystick(string name, string hardwareId, int axisCount, int buttonCount, bool isPad = false, int hatCount = 0,
    bool isFlightStick = true)
{
    readonly float[] axes = new float[axisCount];

    public string Name => name;

    /// <summary>The same for every controller of one model, across runs.</summary>
    public string HardwareId => hardwareId;

    public bool IsPad => isPad;

    /// <summary>A stick with a throttle lever, rather than a pad or some controller of unknown layout.</summary>
    public bool IsFlightStick => !isPad && isFlightStick;

    public int AxisCount => axisCount;

    /// <summary>Including the hats' buttons.</summary>
    public int ButtonCount => Buttons.Count;

    public int HatCount => hatCount;

    public int FirstHatButton => buttonCount;

    /// <summary>The levels of the slow and the fast motor, 0..1. The host passes them on until they change.</summary>
    public (float Low, float High) Rumble { get; set; }

    internal ButtonSet Buttons { get; } = new(buttonCount + 4 * hatCount);

    public static Joystick Pad(string name, string hardwareId) =>
        new(name, hardwareId, Enum.GetValues<PadAxis>().Length, Enum.GetValues<PadButton>().Length, isPad: true);

    public float Axis(int axis) => (uint)axis < axes.Length ? axes[axis] : 0;

    public bool IsHeld(int button) => Buttons.IsHeld(button);

    public bool WentDown(int button) => Buttons.WentDown(button);

    public bool IsTapped(int button) => Buttons.IsTapped(button);

    /// <summary>For the host or a virtual controller. Buttons go through <see cref="InputQueue"/>.</summary>
    public void SetAxis(int axis, float value)
    {
        if ((uint)axis < axes.Length)
            axes[axis] = Scalar.Clamp(value, -1, 1);
    }
}
