/*
 * Checks flying courses of rings and slalom gates: their scoring, the blinking of the next gate,
 * the replay, the edge marker and the recorder that lays new gates. A test starts a challenge by
 * its id, then either sends the aircraft through gates directly with Pass or lets the sortie fly,
 * and reads the rule, the display or the scene afterwards. The rule object belongs to the
 * challenge just started, so it is fetched after Start.
 */
namespace Sorvani.Tests.Challenges;

public class CourseTests : ChallengeFixture
{
    [Fact]
    public void ARingScoresByItsMissAndDoubleInTurnAndIsThenGone()
    {
        Start("0103");
        var rings = Gates<FlyPathCollider>();
        var rule = (ChallengerController_FlyPath)Rule;
        // Each entry holds a ring's index, the distance by which its centre is missed, and the
        // points due: a centred pass earns 1020, a miss of 10 earns 385 and one of 17 only 20.
        foreach (var (ring, miss, points) in new[] { (0, 0f, 1020), (2, 10f, 385), (3, 17f, 20), (4, 0f, 1020) })
        {
            float before = rule.point;
            Pass(rings[ring], miss, part: "LeftWingTrigger");
            Pass(rings[ring], miss);
            // The difference spans both passes, the wing's and the one after it, so a centred ring
            // that scored twice would show here as about 2040.
            Assert.Equal(points, rule.point - before, tolerance: 1);
            Assert.Null(rings[ring].Live());
        }

        Run(4);
        Assert.Equal((Flight.challenger.formatValue(rule.point), ""), (Display.currentValue.Text, Display.addValue.Text));
    }

    [Fact]
    public void TheContestCountsAThirdOfTheRingsAndTheTouchdownButNotTheRoll()
    {
        var sortie = Start("0400");
        var rule = (ChallengerController_LandingCompetition)Rule;
        Pass(Gates<FlyPathCollider>()[0]);
        // A centred ring brings 1020 on a plain course, and a third of that is 340.
        Assert.Equal(340, rule.point);

        FlyPlanUntil(sortie, () => Plane.Altitude is > 0 and < 30);
        // Read just before touchdown, below 30 metres, so that rings flown through on the way are
        // already in the sum and the landing is not.
        float rings = rule.point;
        sortie.FlyFor(60, pilot => pilot.Land(Marker));
        // The points for a short roll must be above zero, or their absence from the sum below
        // would prove nothing.
        Assert.True(rule.pointForShorterLand > 0 && rule.pointForVerticalSpeed > 0);
        Assert.Equal(rings + rule.pointForHitPoint + rule.pointForVerticalSpeed, rule.finalValue);
    }

    [Fact]
    public void OnlyTheNextGateBlinksAndAPassedOneStops()
    {
        Start("0701");
        var gates = Gates<SlalomPathCollider>();
        // Gate 2 is next neither before nor after the first pass, so it gives the colour of a gate
        // that merely waits.
        Color waiting = ColorOf(2);
        Pass(gates[0]);
        Frames(5);
        Assert.Equal((gates[0].passMaterial.Color, waiting), (ColorOf(0), ColorOf(2)));
        Assert.NotEqual(waiting, ColorOf(1));

        Color ColorOf(int gate) => gates[gate].Require<MeshView>().Material!.Color;
    }

    [Fact]
    public void TheReplayOfASlalomDoesNotFlyItAgain()
    {
        Start("0701").Fly();
        this.ClickOn("Skip", opens: "Win");
        this.ClickOn("Replay", opens: "Replay");
        Run(20);
        // The replay carries the aircraft through the gates once more; were they judged again, the
        // state would not stay at WIN.
        Assert.Equal(eGameState.WIN, Master.GameState);
    }

    /// <summary>
    /// The target is pulled toward the centre (0.5, 0.5) until it meets the edge: (0.75, 1.5) is
    /// off by (0.25, 1), which halves to (0.125, 0.5) and gives (0.625, 1). A negative depth means
    /// a target behind, and the side is mirrored, so x = 3 lands on 0 instead of 1.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f, 1, 1, 0.5f)]
    [InlineData(3, 0.5f, -1, 0, 0.5f)]
    [InlineData(0.75f, 1.5f, 1, 0.625f, 1)]
    public void TheMarkerWaitsAtTheEdgeOnTheTargetsSide(float x, float y, float depth, float edgeX, float edgeY) =>
        Assert.Equal(0, Vector2.Distance(new(edgeX, edgeY), TargetFollower.OnEdge(new Vector3(x, y, depth))), tolerance: 0.001);

    [Theory]
    [InlineData("0103", PathRecorder.PathType.NormalPath)]
    [InlineData("0801", PathRecorder.PathType.Slalom)]
    public void TheRecorderLaysALinkedGateEvery500Metres(string id, PathRecorder.PathType type)
    {
        var sortie = Start(id);
        var laid = new SceneObject("Laid");
        var gate = Stage.Find("Runway/00")!.Copy().SetActive(false);
        var recorder = laid.Add(new PathRecorder { Reference = gate, targetParent = laid, pathType = type });
        Assert.True(sortie.FlyUntil(_ => recorder.index == 3, seconds: 20));

        // A gate may be laid up to 4 metres late, but not short of 500.
        Assert.InRange(Vector3.Distance(laid.Child("01").Transform.Position, laid.Child("02").Transform.Position), 500, 504);
        if (type == PathRecorder.PathType.Slalom)
        {
            Assert.Equal([(1, 3), (2, 3), (3, 3)], laid.GetAllInChildren<SlalomPathCollider>().Select(each => (each.index, each.total)));
            // The gates laid by the recorder must not advance the running slalom, which still
            // waits for its first one.
            Assert.Equal(1, ChallengerController_Slalom.instance!.nextRectIndex);
        }
        else
        {
            var rings = laid.GetAllInChildren<FlyPathCollider>();
            // Only the first two rings are compared, since the third has no successor yet.
            Assert.Equal([rings[1], rings[2]], rings.Take(2).Select(ring => ring.next));
        }
    }
}
