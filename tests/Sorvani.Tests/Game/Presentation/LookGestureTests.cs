/*
 * Feeds touches to a viewer that orbits a camera, then checks the camera's position and field of
 * view or the viewer's pan. The constructor turns keyboard input and automatic rotation off, so
 * neither disturbs the expected numbers. Gestures are built from single touch steps, and Run gives
 * the movement time to settle.
 */
namespace Sorvani.Tests.Presentation;

/// <summary>The fingers' gestures of all look controls, tried on the model viewer.</summary>
public class LookGestureTests : Harness
{
    readonly Camera camera = new SceneObject("Camera").Add<Camera>();
    readonly RotateAR1 viewer;

    public LookGestureTests()
    {
        Master.InputKeyboard = false;
        viewer = new SceneObject("Model").Add(new RotateAR1 { AutoRotate = false, AircraftCamera = camera.Transform });
        Frame();
    }

    [Fact]
    public void ADragOrbitsTheModelAndATapGoesBack()
    {
        // Moving a tenth of the screen's width counts as a drag; the later 0.02 counts as a tap
        // and resets the pan.
        Touch(0, 0.5f, 0.5f);
        Touch(0, 0.4f, 0.5f);
        Touch(0, 0.4f, 0.5f, down: false);
        Run(4);
        Assert.Equal(0, Vector3.Distance(new Vector3(20, 0, 0), camera.Transform.Position), 0.1f);
        Assert.Equal(-1, camera.Transform.Forward.X, 0.01f);

        Touch(0, 0.5f, 0.5f);
        Touch(0, 0.52f, 0.5f);
        Touch(0, 0.52f, 0.5f, down: false);
        Assert.Equal(Vector2.Zero, viewer.TargetPan);
    }

    [Fact]
    public void SpreadingTwoFingersZoomsInAndTheZoomStays()
    {
        Touch(0, 0.4f, 0.5f);
        Touch(1, 0.5f, 0.5f);
        Touch(1, 0.6f, 0.5f);
        Touch(1, 0.6f, 0.5f, down: false);
        Touch(0, 0.4f, 0.5f, down: false);
        Run(3);

        Assert.Equal(45, camera.FieldOfView, 0.1f);
    }

    [Fact]
    public void ADragFromOutsideTheAreaDoesNothing()
    {
        Touch(0, 0.5f, 0.05f);
        Touch(0, 0.2f, 0.5f);

        Assert.Equal(Vector2.Zero, viewer.TargetPanDelta);
    }

    /// <summary>
    /// Takes x and y as fractions of the screen. Two frames pass so that the viewer sees each step
    /// before the next.
    /// </summary>
    void Touch(int finger, float x, float y, bool down = true)
    {
        InputQueue.SetTouch(finger, new Vector2(x, y) * Screen.Size, down);
        Frames(2);
    }
}
