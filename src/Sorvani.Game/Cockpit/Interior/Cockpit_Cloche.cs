namespace Sorvani.Cockpit;

/// <summary>A control column, or the wheel on it.</summary>
public class Cockpit_Cloche : Component
{
    /// <summary>Degrees about each axis at full stick.</summary>
    public Vector3 horizontalMultiplier, verticalMultipler;

    Vector3 angles = Vector3.Zero;

    protected override void OnFrame()
    {
        if (Level.ActiveLevel?.ActiveAircraft is not { } aircraft)
            return;

        Vector3 target = verticalMultipler * aircraft.inputVertical + horizontalMultiplier * aircraft.inputHorizontal;
        for (int axis = 0; axis < 3; axis++)
            angles[axis] = Scalar.LerpAngle(angles[axis], target[axis], CockpitLever.EaseRate * Clock.DeltaTime);
        Transform.LocalAngles = angles;
    }
}
