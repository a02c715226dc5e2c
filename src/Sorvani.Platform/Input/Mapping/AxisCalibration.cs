namespace Sorvani.Platform.Input;

/// <summary>Turns the raw reading of one joystick axis into -1 to 1.</summary>
public sealed class AxisCalibration(float defaultDeadZone)
{
    readonly float restingDeadZone = defaultDeadZone;

    public bool Enabled { get; set; } = true;

    /// <summary>The raw readings at rest and at the two ends of the travel.</summary>
    public float Zero { get; set; }

    public float Min { get; set; } = -1;

    public float Max { get; set; } = 1;

    /// <summary>Raw distance from the zero that still reads as rest; its sign does not matter.</summary>
    public float DeadZone { get; set; } = defaultDeadZone;

    public bool Invert { get; set; }

    public void Reset() => (Enabled, Zero, Min, Max, DeadZone, Invert) = (true, 0, -1, 1, restingDeadZone, false);

    public float Apply(float raw)
    {
        var dead = MathF.Abs(DeadZone);
        var offset = raw - Zero;
        var travel = (offset > 0 ? Max - Zero : Zero - Min) - dead;
        if (!Enabled || MathF.Abs(offset) <= dead || travel <= 0)
            return 0;
        return MathF.CopySign(MathF.Min(1, (MathF.Abs(offset) - dead) / travel), Invert ? -offset : offset);
    }
}
