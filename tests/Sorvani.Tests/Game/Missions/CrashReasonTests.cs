using System.Text.RegularExpressions;

namespace Sorvani.Tests.Missions;

/// <summary>The crash screen says what went wrong, where the aircraft knows it, with the figure that the pilot can act on.</summary>
public class CrashReasonTests : MissionFixture
{
    /// <param name="side">Metres right of the centre line at 900 m past the marker; the grass begins some 100 m out.</param>
    /// <param name="figure">The number that the reason gives, roughly: knots or feet a minute.</param>
    [Fact]
    public void TouchingDownWithTheGearUpSaysSoOnTheCrashScreen()
    {
        FlyMission("0000");
        Descend(side: 0, height: 8, speed: 80, sinkRate: -4);
        RunUntil(() => Plane.Stato == eAereoState.ESPLOSO, 10);
        AssertSays("crash_reason_gear", 0);

        Press(Key.P);
        RunUntil(() => OpenView == "End", 5);
        Assert.Equal($"{Strings.Get("mission_fail_collision")}\n\n{Plane.CollisionDescription}", Flight.EndMessage);
    }

    /// <summary>
    /// Set down level, with no sink, the skids touch within a step or two of each other: however their contacts come, the gear is
    /// checked, and no kind of play counts the belly landing as a landing.
    /// </summary>
    [Theory]
    [InlineData("mission:0000")]
    [InlineData("mission:0005")]
    [InlineData("fastland:0")]
    [InlineData("challenge:0000")]
    [InlineData("challenge:0003")]
    public void ABellyLandingIsACrashInEveryKindOfPlay(string play)
    {
        Fly(play);
        Hub.Potenza = 0;
        Plane.GearUp();
        SetDownOnTheBelly(past: 200, speed: Plane.StallSpeed + 5);
        RunUntil(() => Plane.Stato is not eAereoState.INVOLO and not eAereoState.ATTERRAGGIO || Master.GameState == eGameState.WIN, 10);

        Assert.Equal(eAereoState.ESPLOSO, Plane.Stato);
        AssertSays("crash_reason_gear", 0);
        Run(20);
        Assert.NotEqual(eGameState.WIN, Master.GameState);
    }

    /// <summary>Places the aircraft with its nose and tail skids a hair over the runway, however the runway slopes there.</summary>
    static void SetDownOnTheBelly(float past, float speed)
    {
        const float Hair = 0.02f;
        Put(past, 10, speed);
        Wheel nose = Skid("SkidNose"), tail = Skid("SkidTail");
        float length = Vector3.Distance(nose.Transform.Position, tail.Transform.Position);
        float pitch = float.RadiansToDegrees(MathF.Atan((GapUnder(nose) - GapUnder(tail)) / length));
        Plane.Transform.Angles = Plane.Transform.Angles with { X = Plane.Transform.Angles.X + pitch };
        Plane.SetPosition(Plane.Transform.Position + Vector3.Down * (MathF.Min(GapUnder(nose), GapUnder(tail)) - Hair));
        Plane.ResetStartEulerAngles();
    }

    static Wheel Skid(string name) => Wheels().Single(wheel => wheel.simulateFuseSkid && wheel.Object.Name == name);

    /// <summary>Metres between the bottom of a skid's reach and the ground under it.</summary>
    static float GapUnder(Wheel skid)
    {
        Vector3 top = skid.Transform.Position;
        Assert.True(Physics.Raycast(top, Vector3.Down, out RayHit ground, layerMask: Layers.TerrainMask));
        return top.Y - ground.Point.Y - skid.wheelCollider.Radius - skid.wheelCollider.SuspensionDistance;
    }

    /// <summary>A wheel gives way, and the fuselage meets the ground as it does next: the first wheel's loss is the reason.</summary>
    /// <param name="side">Metres right of the centre line, 900 m past the marker: grass from some 100 m out, a taxiway at 250 m.</param>
    /// <param name="figure">The number that the reason should give, roughly: feet a minute or knots.</param>
    [Theory]
    [InlineData(0, 40, 80, -16, "crash_reason_hard", 2800)]
    [InlineData(120, 20, 77, -3, "crash_reason_off_runway", 155)]
    public void AWheelThatGivesWayTellsWhy(float side, float height, float speed, float sinkRate, string reason, float figure)
    {
        FlyMission("0000");
        Plane.ShowLandingGears();
        Plane.GearDown();
        Descend(side, height, speed, sinkRate);
        RunUntil(() => Wheels().Any(wheel => wheel.broken), 10);
        StrikeTheGround();
        AssertSays(reason, figure);
    }

    /// <summary>Onto the grass beside the runway, and off its end.</summary>
    [Theory]
    [InlineData("0000", 900, 120, 77, 150)]
    [InlineData("0004", 1780, 0, 25, 45)]
    public void RollingOffTheRunwayOntoTheGrassSaysHowFast(string mission, float past, float side, float speed, float knots)
    {
        FlyMission(mission);
        RollOnRunway(speed, past);
        Plane.SetPosition(Plane.Transform.Position + new Runway(Flight.MissionReferencePoint!).Side * side);
        RunUntil(() => Plane.Stato == eAereoState.ESPLOSO, 20);
        AssertSays("crash_reason_left_runway", knots);
    }

    [Fact]
    public void FlyingIntoTheGroundSaysSo()
    {
        FlyMission("0000");
        Put(900, 60, 80);
        DiveIntoTheGround();
        Assert.NotEqual(AircraftBase.Ocean, Plane.CollisionName);
        AssertSays("crash_reason_terrain", 0);
    }

    /// <summary>The lesson's intro holds the attitude, so the aircraft keeps sinking as it was set going.</summary>
    static void Descend(float side, float height, float speed, float sinkRate)
    {
        var marker = Flight.MissionReferencePoint!;
        Plane.SetPosition(marker.PointToWorld(new Vector3(side, Plane.HeightFromTerrainAtStart + height, 900)));
        Plane.Transform.Rotation = marker.Rotation;
        Plane.Transform.Angles = Plane.Transform.Angles with { X = -float.RadiansToDegrees(MathF.Asin(sinkRate / speed)) };
        Plane.RigidBody.Velocity = Plane.Transform.Forward * speed;
        Plane.Velocita = speed;
    }

    static IEnumerable<Wheel> Wheels() => Plane.Object.GetAllInChildren<Wheel>(true);

    static void StrikeTheGround()
    {
        Plane.hitTheGround = true;
        Plane.Collisione("Ground");
    }

    static void AssertSays(string reason, float figure)
    {
        var pattern = Regex.Escape(Strings.Get(reason)).Replace(@"\{0:N0}", "([0-9,]+)");
        var said = Regex.Match(Plane.CollisionDescription, $"^{pattern}$");
        Assert.True(said.Success, $"\"{Plane.CollisionDescription}\" for {reason}");
        if (figure > 0)
            Assert.InRange(float.Parse(said.Groups[1].Value.Replace(",", "")), 0.8f * figure, 1.5f * figure);
    }
}
