namespace Sorvani.Flight;

/// <summary>A camera mount on the aircraft. It shakes while it carries the main camera, the more the faster the aircraft moves.</summary>
public class AircraftCamera : Component
{
    public float FieldOfView = 60;

    /// <summary>The widest shake in degrees.</summary>
    public float range = 8;

    /// <summary>The speed in m/s at which the shake has a rate of 1 a second.</summary>
    public float ratio = 300;

    protected Vector3 startPosition;

    Vector3 startAngle;

    protected static IFlownAircraft Aircraft => Level.ActiveLevel!.FlownAircraft;

    /// <summary>Switches the view to this mount.</summary>
    public virtual void Init()
    {
        var level = Level.ActiveLevel!;
        level.SetOutsideFieldOfView(FieldOfView);
        level.MountMainCamera(Transform);
    }

    protected override void OnCreate()
    {
        startPosition = Transform.LocalPosition;
        startAngle = Transform.LocalAngles;
    }

    protected override void OnFrame()
    {
        if (Transform.ChildCount > 0)
            Move();
    }

    protected virtual void Move()
    {
        float blend = Aircraft.RigidBody.Velocity.Length() / ratio * Clock.DeltaTime;
        var angles = Transform.LocalAngles;
        for (int axis = 0; axis < 3; axis++)
            angles[axis] = Scalar.LerpAngle(angles[axis], startAngle[axis] + Dice.Range(-range, range), blend);

        Transform.LocalPosition = startPosition;
        Transform.LocalAngles = angles;
    }
}
