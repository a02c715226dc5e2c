using Sorvani.Tests.Aircrafts;

namespace Sorvani.Tests.Controls;

/// <summary>What a short press of an arrow key does to an aircraft in still air, at a smooth and at a labouring frame rate.</summary>
public class ArrowTapTests : AircraftFixture
{
    const float Tap = 0.05f, Apart = 0.5f, Slow = 0.1f, Smooth = 1f / 60;

    [Fact]
    public void ATapTurnsTheAircraftAlikeAtTenAndAtSixtyFramesASecond()
    {
        var smooth = Fly(Smooth, Smooth, (Key.RightArrow, 0));
        var slow = Fly(Slow, Slow, (Key.RightArrow, 0));

        Assert.True(smooth.Bank > 0.1f && smooth.Heading > 0, $"{smooth}");
        Assert.Equal(smooth.Bank, slow.Bank, smooth.Bank * 0.05f);
        Assert.Equal(smooth.Heading, slow.Heading, smooth.Heading * 0.1f);
    }

    [Theory]
    [InlineData(Smooth, Smooth)]
    [InlineData(Slow, Slow)]
    [InlineData(Smooth, Slow)]
    public void ALeftTapAndARightTapCancel(float first, float second)
    {
        var alone = Fly(first, first, (Key.LeftArrow, 0));
        var both = Fly(first, second, (Key.LeftArrow, 0), (Key.RightArrow, Apart));
        var neither = Fly(first, second);

        // Each tap banks the aircraft and the wings come back level; the turn flown between them is what is left of the heading.
        Assert.True(alone.Bank < -0.1f, $"{alone}");
        Assert.Equal(neither.EndBank, both.EndBank, 0.02f);
        Assert.InRange(MathF.Abs(both.Heading - neither.Heading), 0, MathF.Abs(alone.Heading) / 2);
    }

    [Fact]
    public void TwoTapsQueuedWithinOneSlowFrameBothAct()
    {
        var apart = Fly(Slow, Slow, (Key.RightArrow, 0), (Key.RightArrow, Apart));
        var together = Fly(Slow, Slow, (Key.RightArrow, 0), (Key.RightArrow, 0));

        Assert.Equal(apart.Heading, together.Heading, apart.Heading * 0.1f);
    }

    /// <summary>The presses begin partway into a slow frame, and a slow frame also takes each release some way after it happened.</summary>
    [Theory]
    [InlineData(0.15f)]
    [InlineData(0.3f)]
    public void AHoldGivenWithItsMomentsTurnsTheAircraftAlikeAtTenAndAtSixtyFramesASecond(float hold)
    {
        List<(Key, double, bool)> changes = [(Key.RightArrow, 0.04, true), (Key.RightArrow, 0.04 + hold, false)];
        var smooth = Fly(Smooth, Smooth, changes, timed: true);
        var slow = Fly(Slow, Slow, changes, timed: true);

        Assert.True(smooth.Bank > 0.5f && smooth.Heading > 0, $"{smooth}");
        Assert.Equal(smooth.Bank, slow.Bank, smooth.Bank * 0.03f);
        Assert.Equal(smooth.Heading, slow.Heading, smooth.Heading * 0.05f);
    }

    /// <summary>Without its moments a hold acts from the start of the frame that takes each change, as one stamped there does.</summary>
    [Fact]
    public void AHoldWithoutItsMomentsActsInWholeFrames()
    {
        var unstamped = Fly(Slow, Slow, [(Key.RightArrow, 0.05, true), (Key.RightArrow, 0.18, false)], timed: false);
        var stamped = Fly(Slow, Slow, [(Key.RightArrow, 0, true), (Key.RightArrow, Slow, false)], timed: true);

        Assert.True(stamped.Bank > 0.3f, $"{stamped}");
        Assert.Equal(stamped.Bank, unstamped.Bank, stamped.Bank * 0.03f);
        Assert.Equal(stamped.Heading, unstamped.Heading, stamped.Heading * 0.05f);
    }

    /// <summary>
    /// The stick after one frame in which the right arrow changed at these seconds before the frame's end (NaN: not let go), and
    /// after a further 0.03 s. A stamp is kept within the span of the frame, which a long frame cuts to a quarter second.
    /// </summary>
    [Theory]
    [InlineData(Slow, 0.05, double.NaN, 0.2f, 0.32f)]
    [InlineData(Slow, 5, double.NaN, 0.4f, 0.52f)]
    [InlineData(Slow, -1, double.NaN, 0f, 0.12f)]
    [InlineData(1f, 0.1, double.NaN, 0.4f, 0.52f)]
    [InlineData(1f, 0.6, double.NaN, 1f, 1f)]
    [InlineData(Slow, 0.08, 0, 0.32f, 0.2f)]
    [InlineData(Slow, 0.02, 0.01, 0.08f, 0.2f)]
    public void AKeysMomentsAreKeptWithinTheFrameThatTakesThem(float frame, double pressedAgo, double letGoAgo, float stick, float later)
    {
        Frame();
        InputQueue.SetKey(Key.RightArrow, true, pressedAgo);
        if (!double.IsNaN(letGoAgo))
            InputQueue.SetKey(Key.RightArrow, false, letGoAgo);
        Frame(frame);
        Assert.Equal(stick, JoypadBridge.player.GetAxis("Horizontal"), 0.005f);
        Frame(0.03f);
        Assert.Equal(later, JoypadBridge.player.GetAxis("Horizontal"), 0.005f);
    }

    [Fact]
    public void AKeyPressedAsThePauseEndsActsOnceTheGameRuns()
    {
        StartInFlight(speed: 110);
        RunUntil(() => Master.GameState == eGameState.PLAYING);
        Press(Key.P);
        Assert.True(Master.Paused);

        // P and G are pressed and let go within the same frame.
        InputQueue.Tap(Key.P);
        InputQueue.Tap(Key.G);
        Run(0.2f);
        Assert.False(Master.Paused);
        Assert.Equal(eGearState.TODOWN, Plane.LandingGearState);
    }

    /// <summary>
    /// Taps the keys at the given seconds, each for <see cref="Tap"/>, with frames of one length and then, from <see cref="Apart"/> on,
    /// of another. Gives the steepest bank, right positive, the bank and the heading gained after 3 s.
    /// </summary>
    (float Bank, float EndBank, float Heading) Fly(float frame, float laterFrame, params (Key Key, float At)[] taps) =>
        Fly(frame, laterFrame, [.. taps.SelectMany(tap => new[] { (tap.Key, (double)tap.At, true), (tap.Key, tap.At + Tap, false) })], timed: false);

    /// <summary>
    /// Makes the key changes, each in the frame whose span holds it, and with its moment when <paramref name="timed"/>, as the
    /// desktop window does. The bank is taken at every tenth of a second, which frames of both lengths end on, and the steepest kept.
    /// </summary>
    (float Bank, float EndBank, float Heading) Fly(float frame, float laterFrame, List<(Key Key, double At, bool Down)> changes, bool timed,
        float seconds = 3, float speed = 125)
    {
        StartInFlight(speed: speed);
        Plane.rafficaStrength = 0;
        RunUntil(() => Master.GameState == eGameState.PLAYING);

        // The start's own settling is over by then.
        Run(1);
        var start = Plane.Transform.Angles;
        float steepest = 0;
        for (double time = 0; time < seconds - 1e-4;)
        {
            var length = time < Apart - 1e-4 ? frame : laterFrame;
            foreach (var (key, at, down) in changes.Where(change => change.At >= time - 1e-4 && change.At < time + length - 1e-4))
            {
                if (timed)
                    InputQueue.SetKey(key, down, secondsAgo: time + length - at);
                else
                    InputQueue.SetKey(key, down);
            }
            Frame(length);
            time += length;
            float bank = -Scalar.DeltaAngle(start.Z, Plane.Transform.Angles.Z);
            if (Math.Abs(time * 10 - Math.Round(time * 10)) < 1e-3 && MathF.Abs(bank) > MathF.Abs(steepest))
                steepest = bank;
        }
        return (steepest, -Scalar.DeltaAngle(start.Z, Plane.Transform.Angles.Z), Scalar.DeltaAngle(start.Y, Plane.Transform.Angles.Y));
    }
}
