/*
 * Checks that a device without keys can fly the aircraft: by tilting, through the autopilot and by
 * touching the screen. The constructor brings the aircraft into flight with keyboard input off and
 * no wind, then calibrates at the 45 degree pose, so attitudes are measured from there. Tilt only
 * sets the reading, so frames must run before its effect can be checked, while Touch runs its own.
 */
namespace Sorvani.Tests.Flight;

/// <summary>Flying a hand-held device, which has no keys.</summary>
public sealed class TiltTests : FlightFixture
{
    public TiltTests()
    {
        Fly();
        (Master.InputKeyboard, Master.SimulationMode) = (false, false);
        Flight.UpdateWindSetting(0, 0);
        Plane.SetPosition(Plane.Transform.Position.WithY(3000));
        // The resting pose must be in the reading before SetCalibration is called.
        Tilt(forward: 0, right: 0);
        Hub.SetCalibration();
    }

    /// <summary>
    /// DeltaAngle makes the angle signed, so 353 reads as -7.
    /// </summary>
    static float Pitch => Scalar.DeltaAngle(0, Plane.Transform.Angles.X);

    static float Bank => Scalar.DeltaAngle(0, Plane.Transform.Angles.Z);

    [Fact]
    public void TheAircraftTakesTheDevicesAttitudeAndTurnsWithItsBank()
    {
        float heading = Plane.Transform.Angles.Y;
        Tilt(forward: 10, right: 0.25f);
        Run(30);

        Assert.Equal(7, Pitch, 2.5f);
        Assert.Equal(-27, Bank, 2.5f);
        Assert.InRange(Scalar.DeltaAngle(heading, Plane.Transform.Angles.Y), 20, 179);
    }

    [Fact]
    public void TheAutopilotHandsBackWithoutAJump()
    {
        Hub.setAutoPilot_HDG_Value(Plane.Transform.Angles.Y + 120);
        Hub.setAutoPilot_HDG_On(true);
        Run(10);
        Quaternion banked = Plane.Transform.Rotation;
        Assert.InRange(Bank, -31, -25);

        Hub.setAutoPilot_HDG_On(false);
        Frames(3);

        // The turned vector lies off all three axes, so a jump in pitch, bank or heading moves it.
        Assert.InRange(Vector3.Angle(banked * Vector3.One, Plane.Transform.Rotation * Vector3.One), 0, 1);
    }

    [Fact]
    public void OneFingerLooksAroundTwoZoomAndATapCentres()
    {
        Vector2 middle = Screen.Size / 2, step = new(Screen.Width * 0.1f, 0);
        Touch((0, middle, true), (0, middle + step, true), (0, middle + step, false));
        Assert.Equal(-0.5f, Hub.PanAngle.X, 0.01f);

        // The fingers start 0.2 screen widths apart and finger 1 widens that to 0.3.
        Touch((0, middle - step, true), (1, middle + step, true), (1, middle + 2 * step, true), (1, middle, false), (0, middle, false));
        Assert.Equal(-0.5f, Hub.Zoom, 0.01f);

        Touch((0, middle, true), (0, middle, false));
        Assert.Equal((Vector2.Zero, 0f), (Hub.PanAngle, Hub.Zoom));
    }

    /// <param name="forward">Degrees from leaning back at 45.</param>
    /// <param name="right">The sideways share of gravity.</param>
    static void Tilt(float forward, float right)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(forward - 45));
        // With both arguments 0 the angle is -45, which gives (0, -0.707, -0.707).
        Accelerometer.Reading = new Vector3(right, sin, -cos);
    }

    void Touch(params (int Finger, Vector2 Position, bool Down)[] events)
    {
        foreach (var (finger, position, down) in events)
        {
            InputQueue.SetTouch(finger, position, down);
            // Frames run between events so that each is handled before the next one arrives.
            Frames(2);
        }
        Run(2.5f);
    }
}
