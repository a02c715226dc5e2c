namespace Sorvani.PanelControls;

/// <summary>An autopilot knob: a press engages its mode, turning sets the target, a tap disengages it.</summary>
public class GUI_AutopilotRotor : UpdateEveryBase
{
    /// <summary>The longest tap, and the longest gap between steps that still counts as turning quickly, in seconds.</summary>
    const float QuickSeconds = 0.25f;

    public Transform RotorGraphics = null!;
    public Label TitleLabel = null!, ValueLabel = null!;
    public Widget Led = null!;
    public string OffString = "----", StringFormat = "{0:00000}";
    public Color OnColor = new(1, 0.6f, 0, 1), OffColor = new(128 / 255f, 76 / 255f, 0, 1);

    /// <summary>Degrees of turn per step.</summary>
    public float AngleSensibility = 15;

    /// <summary>Range and step of the target, in the units that the pilot reads.</summary>
    public float minValue, maxValue = 30000, stepValue = 500;

    /// <summary>Wraps around at the ends of the range.</summary>
    public bool loopValue;

    /// <summary>Quick steps in a row after which the step grows.</summary>
    public float stepForAcceleration = 1000;

    public int acceleratorForce = 1;

    float stepAccelerationCurrentValue;
    int currentAccelerationStep;
    float totalAngleMovedFromPress, angleMoved, shownAngle;
    float lastStepTime, pressStartTime;

    public bool isOn { get; private set; }

    public float currentValue { get; private set; }

    /// <summary>Whether the autopilot has this mode engaged.</summary>
    protected virtual bool IsEngaged => isOn;

    public void SetState(bool on)
    {
        Log.Info($"{Object.Parent?.Name} - {on}");
        isOn = on;
        if (on)
        {
            currentValue = stepValue * (int)(Scalar.Clamp(GetOnValue(), minValue, maxValue) / stepValue);
            ValueChanged();
        }
        Show();
        StateChanged();
    }

    public void OnOff()
    {
        ResetAcceleration();
        SetState(!isOn && canBeOn());
    }

    public void KeyRotate(float angle)
    {
        if (!isOn)
            OnOff();
        OnRotate(angle);
    }

    /// <summary>
    /// Moves the target by exactly one step of <see cref="stepValue"/> by key, however the knob was turned before, and turns its
    /// picture with it; an off knob is switched on first, when it can be.
    /// </summary>
    public void KeyStep(int direction)
    {
        if (!isOn)
            OnOff();
        if (!isOn)
            return;
        (angleMoved, stepAccelerationCurrentValue) = (0, 0);
        MoveTarget(direction * stepValue);
        shownAngle = (shownAngle - direction * AngleSensibility) % 360;
        RotorGraphics.TurnTo(shownAngle);
    }

    public void OnPress(bool isPressed)
    {
        if (!isPressed)
        {
            if (isOn && totalAngleMovedFromPress < AngleSensibility && Clock.RealTime - pressStartTime < QuickSeconds)
                SetState(false);
            return;
        }
        ResetAcceleration();
        pressStartTime = Clock.RealTime;
        var engages = !isOn && canBeOn();

        // Counting the engaging press as a turn keeps its release from being taken for a tap.
        totalAngleMovedFromPress = engages ? 2 * AngleSensibility : 0;
        if (engages)
            SetState(true);
    }

    public void OnRotate(float angle)
    {
        if (!isOn)
            return;
        totalAngleMovedFromPress += MathF.Abs(angle);
        angleMoved += angle;
        if (MathF.Abs(angleMoved) > AngleSensibility)
            Step(MathF.Sign(angleMoved));
        shownAngle = (shownAngle - angle) % 360;
        RotorGraphics.TurnTo(shownAngle);
    }

    public override void UpdateEvery()
    {
        if (isOn != IsEngaged)
            SetState(IsEngaged);
    }

    /// <summary>The knob starts off, without taking away a mode that was engaged before its panel was first shown.</summary>
    protected override void OnStart() => Show();

    protected virtual string FormatValue(float value) => string.Format(Master.AppCulture, StringFormat, value);

    /// <summary>The present reading, which becomes the target when the mode is engaged.</summary>
    protected virtual float GetOnValue() => 1000;

    protected virtual void StateChanged()
    {
    }

    protected virtual void ValueChanged()
    {
    }

    protected virtual bool canBeOn() => true;

    void Step(int direction)
    {
        if (Clock.Time - lastStepTime > QuickSeconds)
            ResetAcceleration();
        MoveTarget(direction * (stepValue + stepAccelerationCurrentValue));
        while (MathF.Abs(angleMoved) > AngleSensibility)
            angleMoved -= direction * AngleSensibility;
        Accelerate(direction);
    }

    void MoveTarget(float by)
    {
        var value = currentValue + by;
        if (loopValue && (value > maxValue || value < minValue))
            value -= MathF.Sign(by) * maxValue;
        currentValue = Scalar.Clamp(value, minValue, maxValue);
        lastStepTime = Clock.Time;
        Show();
        ValueChanged();
    }

    void Accelerate(int direction)
    {
        if (currentAccelerationStep * direction < 0)
            ResetAcceleration();
        else
            currentAccelerationStep += direction;
        if (Math.Abs(currentAccelerationStep) > stepForAcceleration)
            (currentAccelerationStep, stepAccelerationCurrentValue) = (0, (stepValue + stepAccelerationCurrentValue) * acceleratorForce);
    }

    void ResetAcceleration() => (currentAccelerationStep, stepAccelerationCurrentValue) = (0, 0);

    void Show()
    {
        TitleLabel.Color = ValueLabel.Color = isOn ? OnColor : OffColor;
        ValueLabel.Text = isOn ? FormatValue(currentValue) : OffString;
        Led.SetShown(isOn);
    }
}
