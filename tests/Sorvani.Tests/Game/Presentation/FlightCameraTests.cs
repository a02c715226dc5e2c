/*
 * Flies a real aircraft and checks the camera views: how they are chosen, heard, turned by the
 * mouse and drawn. Tests switch views by key or directly through the level, let the flight run on,
 * then compare the active camera with the aircraft. Most measurements are relative to the aircraft
 * or to another view, because the aircraft keeps moving meanwhile.
 */
using Sorvani.Tests.Flight;

namespace Sorvani.Tests.Presentation;

public sealed class FlightCameraTests : FlightFixture
{
    [Fact]
    public void TheViewKeyCyclesAndOnlyTheCockpitIsRemembered()
    {
        Fly();
        int views = Level.FirstOnboardView + Flight.additionalCameras.Count;
        // The flight starts in view 0, so the first press gives view 1 and the last one wraps
        // round to 0.
        for (int presses = 1; presses <= views; presses++)
        {
            Press(Key.C);
            int view = presses % views;
            Assert.Equal((view, view == Level.CockpitView), (Flight.currentView, Flight.cockpit.ActiveSelf));
            Assert.Equal(view == Level.CockpitView ? 1 : 0, SettingsStore.GetInt("CameraView"));
            Assert.Equal(view is Level.CockpitView or Level.NoseView, Flight.getActiveCamera() == Flight.CockpitCameraComponent);
        }
    }

    /// <summary>The remembered view is 0 for all but the cockpit, so the turbine's pitch must follow the view on screen.</summary>
    [Fact]
    public void TheTurbineSoundsAsHeardFromTheViewOnScreen()
    {
        Fly();
        Run(2);
        float PitchIn(int view)
        {
            Flight.SwitchToView(view);
            // A single short frame lets the pitch follow the new view while the engine hardly
            // changes between readings.
            Frame(Clock.Step);
            return Plane.goAudioTurbina.Pitch;
        }

        float outside = PitchIn(Level.ChaseView);
        float[] bases = Plane.baseTurbinePitchForView;
        // Comparing differences cancels the part of the pitch that all views share. Views beyond
        // the end of the table use its last entry.
        foreach (int view in (int[])[Level.CockpitView, Level.NoseView, Level.FirstOnboardView])
            Assert.Equal(bases[Math.Min(view, bases.Length - 1)] - bases[0], PitchIn(view) - outside, 0.05f);
    }

    [Theory]
    [InlineData(Level.ChaseView, 90)]
    [InlineData(Level.CockpitView, 15)]
    public void ADragTurnsTheViewAndAClickCentresIt(int view, float degrees)
    {
        Fly();
        Flight.UpdateWindSetting(0, 0);
        Flight.SwitchToView(view);
        var middle = Screen.Size / 2;
        // Measured against the aircraft's own heading, so its turning doesn't count, and across
        // north 359 to 1 degrees is 2, not 358.
        float Turned() => Math.Abs(Scalar.DeltaAngle(Plane.Transform.Angles.Y, Flight.getActiveCamera().Transform.Angles.Y));

        InputQueue.MoveMouse(middle);
        InputQueue.SetMouseButton(MouseButton.Left, true);
        Frames(2);
        // A tenth of the width gives 90 degrees outside and 15 in the cockpit, so a full width
        // would be 900 and 150.
        InputQueue.MoveMouse(middle + new Vector2(Screen.Width * 0.1f, 0));
        Frames(2);
        InputQueue.SetMouseButton(MouseButton.Left, false);
        // The angle must still hold four seconds after the button is released; only the click
        // below takes it back.
        Run(4);
        Assert.Equal(degrees, Turned(), 4f);

        Click(middle);
        Run(4);
        Assert.Equal(0, Turned(), 4f);
    }

    /// <summary>At 60 frames a second one frame in six has no physics step; a picture without interpolation would stand still in it.</summary>
    [Theory]
    [InlineData(Level.ChaseView)]
    [InlineData(Level.CockpitView)]
    [InlineData(Level.FirstOnboardView)]
    public void TheDrawnCameraMovesEvenlyAndKeepsTheAircraftSteady(int view)
    {
        Fly();
        Flight.SwitchToView(view);
        Run(4);
        List<(Vector3 Camera, Vector3 Aircraft)> drawn = [];
        // Positions are taken inside the draw, where the interpolated ones apply, not between
        // frames.
        AfterFrame = () => Stage.Draw(() => drawn.Add((Flight.getActiveCamera().Transform.Position, Plane.Transform.Position)));
        Frames(30);

        // At 120 m/s and 60 frames a second the stride is 2 m, with 0.1 m allowed. A frame that
        // stood still would measure 0 and fail.
        float stride = Plane.RigidBody.Velocity.Length() * FrameTime;
        foreach (var (before, after) in drawn.Zip(drawn.Skip(1)))
        {
            Assert.Equal(stride, Vector3.Distance(before.Camera, after.Camera), stride * 0.05f);
            // The offset between camera and aircraft may change by 0.15 m a frame, which catches
            // an aircraft that jitters in view though the camera itself moves evenly.
            Assert.InRange(Vector3.Distance(before.Camera - before.Aircraft, after.Camera - after.Aircraft), 0, 0.15f);
        }
    }
}
