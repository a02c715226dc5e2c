/*
 * Checks that needles and attitude displays turn to the angle that belongs to the flight data. The
 * expected angle is worked out from the aircraft's snapshot, with metres turned into feet and
 * metres per second into knots, and compared after enough time for the needle to settle.
 * Comparisons go through DeltaAngle, since an altitude needle passes a full turn and angles 360
 * degrees apart are the same.
 */
namespace Sorvani.Tests.Cockpit;

public class DialTests : CockpitFixture
{
    /// <summary>
    /// The points lie where the scale changes: 90 degrees for the 160 knots from 20 to 180, 90 for
    /// the next 320, then 135 for the next 900. Above 1400 the needle leaves the scale and rests at
    /// -35.
    /// </summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(180, 90)]
    [InlineData(500, 180)]
    [InlineData(1400, 315)]
    [InlineData(1401, -35)]
    public void TheSpeedDialHasFourScales(float knots, float degrees) => Assert.Equal(degrees, AnalogicSpeed.DialAngle(knots), 3);

    [Fact]
    public void NeedlesSwingSmoothlyToTheAirData()
    {
        Fly("takeoff:KLAS");
        Run(1);
        var coarse = new SceneObject("Thousands").Add<AnalogicAlt>().Transform;
        var fine = new SceneObject("Hundreds").Add(new AnalogicAlt { mode100 = true, RotationInverted = true }).Transform;
        Run(0.1f);
        var early = coarse.LocalAngles.Z;
        Run(6);
        var feet = StateManager.ActiveStateManager!.WheelsHeight / 0.3048f;
        // A tenth of a second in, the needle has set off but covered less than a third of its way,
        // so it neither jumps nor sticks.
        Assert.InRange(early, 0.01f * coarse.LocalAngles.Z, 0.3f * coarse.LocalAngles.Z);
        // 0.036 degrees a foot make one turn in 10000 feet, and the fine needle's 0.36 one turn in
        // 1000.
        Assert.InRange(Scalar.DeltaAngle(feet * 0.036f, coarse.LocalAngles.Z), -0.1f, 0.1f);
        Assert.InRange(Scalar.DeltaAngle(feet * -0.36f, fine.LocalAngles.Z), -1, 1);
    }

    [Fact]
    public void TheClassicPanelReadsSpeedAndAltitudeOnDialsThatTurnClockwise()
    {
        FlyOn(0, aircraft: AircraftsData.OG60);
        Run(6);
        var panel = Stage.FindAll<SingleControlManager_DeltaLabel>().ConvertAll(control => control.Object);
        var speed = panel.Single(control => control.Name == "Speed").GetInChildren<AnalogicSpeed>()!.Transform;
        var needles = panel.Single(control => control.Name == "Altitude").GetAllInChildren<AnalogicAlt>();
        var snapshot = StateManager.ActiveStateManager!;
        float knots = snapshot.Speed / 0.514444f, feet = snapshot.WheelsHeight / 0.3048f;

        // Clockwise is negative around Z, hence the minus signs here and below.
        Assert.InRange(Scalar.DeltaAngle(-AnalogicSpeed.DialAngle(knots), speed.LocalAngles.Z), -2, 2);
        Assert.Equal([false, true], needles.Select(needle => needle.mode100));
        Assert.InRange(Scalar.DeltaAngle(-feet * 0.036f, needles[0].Transform.LocalAngles.Z), -1, 1);
        Assert.InRange(Scalar.DeltaAngle(-feet * 0.36f, needles[1].Transform.LocalAngles.Z), -3, 3);
    }

    [Fact]
    public void AttitudeRigsAnswerTheirParentsPitchAndBank()
    {
        var aircraft = new SceneObject("Aircraft");
        aircraft.Transform.Angles = new Vector3(10, 70, 30);
        var ball = aircraft.AddChild("Ball").Add<ArtificialHorizont>().Transform;
        var level = aircraft.AddChild("Level").Add<ArtificialHorizontF18>().Transform;
        Run(0.1f);
        // The ball drops the heading and answers the bank with its opposite, so 30 becomes 330.
        // Its Y is brought near zero first, or 359.9 would count as far away from 0.
        Assert.InRange(Vector3.Distance(new Vector3(10, 0, 330), ball.LocalAngles with { Y = Scalar.DeltaAngle(0, ball.LocalAngles.Y) }), 0, 0.1f);
        // The other rig stays upright in the world and keeps only the heading of 70.
        Assert.InRange(Vector3.Distance(Vector3.Up, level.Up) + MathF.Abs(level.Angles.Y - 70), 0, 0.01f);
    }

    [Fact]
    public void AFailedScreenScrollsAndJitters()
    {
        var noise = new SceneObject("Noise").Add<Picture>();
        noise.Object.Add<GUI_LCD_Fail>();
        Run(5);
        // Five seconds of scrolling end near 2, about 0.4 a second; the width varies at random, so
        // only its range is checked.
        Assert.InRange(noise.UvRect.Y, 1.85f, 2.15f);
        Assert.InRange(noise.UvRect.Width, 13, 17);
    }
}
