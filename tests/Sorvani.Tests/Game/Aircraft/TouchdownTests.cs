namespace Sorvani.Tests.Aircrafts;

/// <summary>A wheel's contacts and damage, which must not depend on how often the picture is drawn.</summary>
public class TouchdownTests : AircraftFixture
{
    [Fact]
    public void TheSameTouchdownDoesTheSameAtTwentyAndAtSixtyFramesASecond()
    {
        var slow = DropOntoTheRunway(1f / 20);
        var smooth = DropOntoTheRunway(1f / 60);

        Assert.True(slow.Damage > 0 && slow.Touches > 0, $"{slow}");
        Assert.Equal(slow.Damage, smooth.Damage, slow.Damage * 0.02f);
        Assert.InRange(smooth.Touches, slow.Touches - 4, slow.Touches + 4);
        Assert.Equal(slow.States, smooth.States);
    }

    /// <summary>
    /// Lets the standing aircraft fall from a metre, on wheels that a touch harms at any speed, and gives the damage done to them
    /// in the 2 s that follow, their touches, and the states that the aircraft went through.
    /// </summary>
    (float Damage, int Touches, string States) DropOntoTheRunway(float frame)
    {
        StartCold();
        Run(1);
        Plane.MaxLandingSpeed = -1;
        var wheels = Plane.Object.GetAllInChildren<Wheel>().Where(wheel => !wheel.simulateFuseSkid).ToList();
        var strength = wheels.Sum(wheel => wheel.healt - wheel.brokenFactor);
        Plane.SetPosition(Plane.Transform.Position + Vector3.Up);
        List<eAereoState> states = [Plane.Stato];
        for (var i = 0; i < Scalar.RoundToInt(2 / frame); i++)
        {
            Frame(frame);
            // The touchdown lasts until the next step checks the gear, which a frame may or may not end before.
            if (states[^1] != Plane.Stato && Plane.Stato != eAereoState.ATTERRAGGIO)
                states.Add(Plane.Stato);
        }
        return (strength - wheels.Sum(wheel => wheel.healt - wheel.brokenFactor), wheels.Sum(wheel => wheel.touchCount), string.Join(" ", states));
    }
}
