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

        Assert.True(smooth.Bank > 0.2f && smooth.Heading > 0, $"{smooth}");
        Assert.Equal(smooth.Bank, slow.Bank, smooth.Bank * 0.02f);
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

        // What is left of the heading is the turn flown in the half second that the first tap's bank lasted, of the three.
        Assert.True(alone.Bank < -0.2f, $"{alone}");
        Assert.Equal(neither.Bank, both.Bank, 0.02f);
        Assert.InRange(MathF.Abs(both.Heading - neither.Heading), 0, MathF.Abs(alone.Heading) / 3);
    }

    [Fact]
    public void TwoTapsQueuedWithinOneSlowFrameBothAct()
    {
        var apart = Fly(Slow, Slow, (Key.RightArrow, 0), (Key.RightArrow, Apart));
        var together = Fly(Slow, Slow, (Key.RightArrow, 0), (Key.RightArrow, 0));

        Assert.Equal(apart.Bank, together.Bank, apart.Bank * 0.1f);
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
    /// of another. Gives the bank and heading gained after 3 s, right positive.
    /// </summary>
    (float Bank, float Heading) Fly(float frame, float laterFrame, params (Key Key, float At)[] taps)
    {
        StartInFlight();
        Plane.rafficaStrength = 0;
        RunUntil(() => Master.GameState == eGameState.PLAYING);

        // The start's own settling is over by then.
        Run(1);
        var start = Plane.Transform.Angles;
        List<(Key Key, double At, bool Down)> changes = [.. taps.SelectMany(tap => new[] { (tap.Key, (double)tap.At, true), (tap.Key, tap.At + Tap, false) })];
        for (double time = 0; time < 3 - 1e-4;)
        {
            var length = time < Apart - 1e-4 ? frame : laterFrame;
            foreach (var (key, _, down) in changes.Where(change => change.At >= time - 1e-4 && change.At < time + length - 1e-4))
                InputQueue.SetKey(key, down);
            Frame(length);
            time += length;
        }
        var end = Plane.Transform.Angles;
        return (-Scalar.DeltaAngle(start.Z, end.Z), Scalar.DeltaAngle(start.Y, end.Y));
    }
}
