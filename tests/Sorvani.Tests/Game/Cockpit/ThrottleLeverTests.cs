namespace Sorvani.Tests.Cockpit;

/// <summary>A flight stick's throttle lever beside the keys: it commands only when moved, and its bottom fifth is an idle detent.</summary>
public class ThrottleLeverTests : CockpitFixture
{
    readonly Joystick stick = new("Stick", "stick", 4, 8);

    /// <summary>On the flying panel the lever moves the panel's own throttle; on the autopilot's it commands the engines directly.</summary>
    [Theory]
    [InlineData(0, 0.12f)]
    [InlineData(0, 0.6f)]
    [InlineData(3, 0.12f)]
    [InlineData(3, 0.6f)]
    public void WhileTheLeverRestsTheKeysHaveTheThrottle(int panel, float lever)
    {
        Joysticks.Connect(stick);
        FlyOn(panel);
        MoveLever(lever);
        Run(2);
        var set = Hub.Potenza;

        for (var i = 0; i < 120; i++)
        {
            // A worn potentiometer never reads quite the same twice.
            MoveLever(lever + (i % 3 - 1) * 0.004f);
            InputQueue.SetKey(Key.Q, i < 60);
            Frame();
        }
        Run(2);
        Assert.True(Hub.Potenza > set + 0.2f, $"{set} {Hub.Potenza}");
    }

    [Theory]
    [InlineData(0.6f, 0.5f, 0)]
    [InlineData(0.2f, 0, 0)]
    [InlineData(0.12f, 0, 0)]
    [InlineData(0.06f, 0, 0)]
    [InlineData(0.025f, 0, 0.5f)]
    [InlineData(0, 0, 1)]
    public void TheBottomFifthHoldsIdleAndOnlyTheStopPullsReverse(float lever, float power, float reverse)
    {
        Joysticks.Connect(stick);
        FlyOn(3, "takeoff:LIPX");
        MoveLever(0.9f);
        Frames(2);
        MoveLever(lever);
        Frames(2);
        Assert.Equal(power, Hub.Potenza, 3);
        Assert.Equal(reverse, Hub.Inversori, 3);
    }

    /// <summary>The lever from 0, pulled fully back, to 1, fully forward.</summary>
    void MoveLever(float lever) => stick.SetAxis(ControlScheme.StickThrottle, 1 - 2 * lever);
}
