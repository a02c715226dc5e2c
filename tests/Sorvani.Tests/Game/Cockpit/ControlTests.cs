/*
 * Checks single cockpit controls outside a flight: size and place, fading, switching and hiding.
 * Build wraps a control in a scene object with a background widget, the test drives it by calling
 * its handlers, and time is run by hand in between. What a control tells its neighbours is caught
 * by a Listener on the same object.
 */
using Side = Sorvani.PanelControls.SingleControlManager.Side;

namespace Sorvani.Tests.Cockpit;

public class ControlTests : Harness
{
    [Fact]
    public void ControlsAreScaledAndPlacedAgainstTheScreenAndEachOtherAndFollowAResize()
    {
        Host.ScreenSize = (2000, 1000);
        WidgetRoot.AddTo(new SceneObject("Root"));
        var first = Build(new SingleControlManager(), Pivot.BottomLeft, control => control.tabletPosition = control.phonePosition = new(10, 20));
        var beside = Build(new SingleControlManager(), Pivot.Left, control =>
            (control.side, control.relativeTo, control.ProportionalHeight) = (Side.Right, first, first));
        // The frame is 768 units high, so a quarter is 192 and the background of 96 is scaled by
        // 2. At an aspect of 2 the left bottom corner is (-768, -384), and the offset (10, 20),
        // also doubled, leads to (-748, -344).
        Assert.Equal((new Vector3(-748, -344, 0), 2), (first.Transform.LocalPosition, beside.Transform.LocalScale.X));
        // The neighbour starts where the first one ends, at -748 + 2 * 192 = -364, and halfway up
        // its height, at -344 + 96 = -248.
        Assert.Equal(new Vector3(-364, -248, 0), beside.Transform.LocalPosition);

        Host.ScreenSize = (1500, 1000);
        Frame();
        // The frame is now 1152 wide with its left edge at -576, hence -576 + 20 + 384 = -172.
        Assert.Equal(-172, beside.Transform.LocalPosition.X);
    }

    [Fact]
    public void AFillingControlCountsAsWideAsTheScreen()
    {
        Host.ScreenSize = (2000, 1000);
        Assert.Equal(Build(new SingleControlManager()).getTargetSize() with { X = 2000 },
            Build(new SingleControlManager_FillHorizontal()).getTargetSize());
    }

    [Fact]
    public void AControlBrightensWhilePressedHoldsAMomentAndFadesToIdle()
    {
        var control = Build(new SingleControlManager());
        control.OnPress(true);
        Run(0.6f);
        control.OnPress(false);
        Run(0.45f);
        // Almost half a second after the release the control is still fully bright; only then does
        // it fade.
        Assert.Equal(1, control.getVisibilityRatio());
        Run(2.5f);
        Assert.Equal(0, control.getVisibilityRatio());
    }

    [Fact]
    public void AVerbWithoutAChildIsReportedAndEndsLikeAnyOther()
    {
        var control = Build(new SingleControlManager());
        control.Evidence("missing");
        Run(0.3f);
        control.StopEvidence();
        // Single also proves that the missing child is reported once and not again in each frame.
        Assert.Contains("'missing'", Assert.Single(Errors));
        Assert.Equal(SingleControlManager.ShowState.Dynamics, control.showState);
    }

    [Fact]
    public void ARotatingSwitchWrapsAndDropsClicksThatComeTooFast()
    {
        var control = Build(new SingleControlManager_RotatingSwitch { Angles = [0, 30, 60], RotorPivot = new SceneObject("Rotor").Transform });
        var listener = control.Object.Add<Listener>();
        for (var i = 0; i < 4; i++)
        {
            control.OnClick();
            // Comes in the same frame as the click and would turn the switch a second time if it
            // were not dropped. The 0.2 seconds that follow are enough for the next click to
            // count, so four rounds give 1, 2, 0, 1.
            control.OnDragEnd();
            Run(0.2f);
        }
        Assert.Equal(["1", "2", "0", "1"], listener.Heard);
    }

    [Fact]
    public void AHiderTurnedBackHalfWayOnlyReportsItsArrival()
    {
        var control = Build(new SingleControlManager());
        var rest = control.Transform.LocalPosition;
        var hider = control.Object.Add(new SingleControlManager_Hider { target = control, startOut = false });
        var listener = control.Object.Add<Listener>();
        hider.isHide = true;
        Run(0.3f);
        Assert.True(hider.isMoving && control.Transform.LocalPosition.Y > rest.Y);
        hider.isHide = false;
        Run(1);
        // The way out was never finished, so no Hided may be heard, and the control is back
        // exactly where it began.
        Assert.Equal((rest, "Showed"), (control.Transform.LocalPosition, Assert.Single(listener.Heard)));
    }

    /// <summary>A control of 192 by 96 units that takes a quarter of the frame's height.</summary>
    static T Build<T>(T control, Pivot pivot = Pivot.Center, Action<T>? setUp = null) where T : SingleControlManager
    {
        control.phoneHeight = control.tabletHeight = 0.25f;
        // Runs before the control joins its object, so that size, side and neighbour are set when
        // it first lays itself out.
        setUp?.Invoke(control);
        var owner = new SceneObject("Control");
        owner.AddWidget<Widget>("Background", 192, 96, pivot);
        return owner.Add(control);
    }

    /// <summary>
    /// Its methods override nothing: the control reaches them by name, so names and parameters must
    /// stay as the controls send them.
    /// </summary>
    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void OnSwitch(int index) => Heard.Add($"{index}");

        public void Showed() => Heard.Add("Showed");

        public void Hided() => Heard.Add("Hided");
    }
}
