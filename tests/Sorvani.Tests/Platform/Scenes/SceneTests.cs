/*
 * Drives scene objects frame by frame and checks the order in which their components are called
 * back. A Probe writes its callbacks as words into the test's `calls` list; AddProbe hands that
 * list over, and Take reads it out and empties it for the next check. Frame, Frames and Run come
 * from Harness and move time on, and several results are deferred work that shows only after one
 * of them. Later tests cover copying, reparenting, error reports and interpolated drawing.
 */
namespace Sorvani.Tests.Platform;

public class SceneTests : Harness
{
    sealed class Probe : Component
    {
        public List<string> Calls = [];
        public string Id = "";
        public Action? EachFrame;
        public Probe? Friend;
        public Dictionary<string, Transform> Parts = [];
        /// <summary>
        /// Returned as Order: a lower rank runs earlier in the frame, and equal ranks run in order
        /// of age.
        /// </summary>
        public int Rank;

        protected override int Order => Rank;

        protected override void OnCreate() => Calls.Add(Id + "create");
        protected override void OnEnable() => Calls.Add(Id + "enable");
        protected override void OnStart() => Calls.Add(Id + "start");
        protected override void OnPhysicsStep() => Calls.Add(Id + "step");
        protected override void OnLateFrame() => Calls.Add(Id + "late");
        protected override void OnDisable() => Calls.Add(Id + "disable");
        protected override void OnDestroy() => Calls.Add(Id + "destroy");

        /// <summary>
        /// The word is logged before the hook runs, so a hook that throws still leaves its "frame"
        /// in the list.
        /// </summary>
        protected override void OnFrame()
        {
            Calls.Add(Id + "frame");
            EachFrame?.Invoke();
        }

        /// <summary>
        /// Nothing calls this directly: Send finds it by the text "Ping", so renaming it breaks the
        /// test without a compile error.
        /// </summary>
        void Ping(int value) => Calls.Add($"ping {value}");

        void Poke() => Calls.Add("poke");

        /// <summary>A method that no typed delegate fits.</summary>
        void Shout<T>() => Calls.Add($"shout {typeof(T).Name}");
    }

    sealed class Mover : Component
    {
        protected override void OnPhysicsStep() => Transform.Position += Vector3.Forward;
    }

    readonly List<string> calls = [];

    Probe AddProbe(SceneObject owner, string id = "", int rank = 0) => owner.Add(new Probe { Calls = calls, Id = id, Rank = rank });

    string Take()
    {
        string text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    [Fact]
    public void CallbacksFollowAnObjectsLife()
    {
        SceneObject thing = new SceneObject("Thing").SetActive(false);
        Probe probe = AddProbe(thing);
        Frames(2);
        Assert.Equal("", Take());

        thing.SetActive(true);
        Assert.Equal("create enable", Take());
        Frame(Clock.Step);
        Assert.Equal("start step frame late", Take());

        probe.Enabled = false;
        probe.Enabled = true;
        Assert.Equal("disable enable", Take());

        thing.Destroy();
        // Destruction waits for the end of the frame: the probe still counts as live here and
        // still gets frame and late. Frame(0) lets no time pass, so no step is logged.
        Assert.Same(probe, probe.Live());
        Frame(0);
        Assert.Equal("frame late disable destroy", Take());
        Assert.Null(probe.Live());
        Assert.Null(Stage.Find("Thing"));
    }

    [Fact]
    public void ComponentsRunByOrderThenAgeAndNewcomersWaitForTheNextFrame()
    {
        SceneObject sleeper = new SceneObject("Sleeper").SetActive(false);
        AddProbe(new SceneObject("Last"), "c.", rank: 1);
        // "a." wakes the sleeper in the middle of the frame. Though "b." would come before "c.",
        // it is left out until the next frame.
        AddProbe(new SceneObject("First"), "a.").EachFrame = () => sleeper.SetActive(true);
        AddProbe(sleeper, "b.");

        Frame(0);
        Assert.Equal(["a.frame", "c.frame"], calls.Where(call => call.EndsWith("frame")));
        calls.Clear();
        Frame(0);
        Assert.Equal(["a.frame", "b.frame", "c.frame"], calls.Where(call => call.EndsWith("frame")));
    }

    [Fact]
    public void ASceneLoadsAtTheEndOfTheFrameAndSparesLastingObjects()
    {
        Stage.RegisterScene("next", scene =>
        {
            AddProbe(scene.AddChild("New"), "new.");
            // The probe's create must wait until this builder has returned, so it cannot be in the
            // list yet.
            Assert.DoesNotContain("new.create", calls);
        });
        AddProbe(new SceneObject("Old"), "old.");
        var lasting = new SceneObject("Lasting") { KeepAcrossScenes = true };
        Frame(0);
        calls.Clear();

        Stage.LoadScene("next");
        Frame(0);

        // The old scene finishes its frame before it goes. The new one is created, enabled and
        // started in that same frame, but gets its first frame callback in the next.
        Assert.Equal("old.frame old.late old.disable old.destroy new.create new.enable new.start", Take());
        Assert.Same(lasting, Stage.Find("/Lasting"));
        Assert.Null(Stage.Find("New")!.Parent);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyFramesAndRealTimeGoOn()
    {
        Probe probe = AddProbe(new SceneObject("Thing"));
        IEnumerator<Wait> Note(Wait wait, string what)
        {
            yield return wait;
            calls.Add(what);
        }

        // At scale 0 the game clock stands still, so Wait.Seconds and even After with a delay of 0
        // hold back, while NextFrame and RealSeconds go on.
        Clock.Scale = 0;
        probe.Run(Note(Wait.NextFrame, "next"));
        probe.Run(Note(Wait.RealSeconds(0.1f), "real"));
        probe.Run(Note(Wait.Seconds(0.1f), "timed"));
        probe.After(0, () => calls.Add("timer"));
        Run(1);
        Assert.Equal(["create", "enable", "start", "frame", "next", "late", "real"], calls.Distinct());
        Assert.Equal(0, Clock.Time);

        Clock.Scale = 1;
        Run(1);
        // One second at full scale is 50 steps of 0.02 s, and the held wait and timer fire once
        // each.
        Assert.Equal((1, 1, 50), (calls.Count(call => call == "timed"), calls.Count(call => call == "timer"), calls.Count(call => call == "step")));
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotDeactivation()
    {
        Probe probe = AddProbe(new SceneObject("Thing"));
        int turns = 0;
        IEnumerator<Wait> Count()
        {
            // The increment runs only on resuming after a yield, so turns counts resumptions:
            // three from the first three frames, none after the deactivation.
            for (; ; turns++)
                yield return Wait.NextFrame;
        }

        probe.Run(Count());
        probe.Enabled = false;
        Frames(3);
        probe.Object.SetActive(false).SetActive(true);
        Frames(3);

        Assert.Equal(3, turns);
    }

    [Fact]
    public void MessagesReachDisabledComponentsAndMayLeaveOutTheArgument()
    {
        Probe probe = AddProbe(new SceneObject("Thing"));
        probe.Enabled = false;
        calls.Clear();

        probe.Object.Send("Ping", 7);
        // Poke takes no argument, so the true is dropped; a name that nothing handles is passed
        // over without an error.
        probe.Object.Send("Poke", true);
        probe.Object.Send("Nobody");

        Assert.Equal("ping 7 poke", Take());
    }

    [Fact]
    public void AHandlerThatCannotBeBoundIsReportedByNameRatherThanCalledSomeOtherWay()
    {
        Probe probe = AddProbe(new SceneObject("Thing"));
        calls.Clear();

        // Send returns normally; the failure comes out of the next Frame as an exception.
        probe.Object.Send("Shout");

        string report = Assert.Throws<InvalidOperationException>(() => Frame()).Message;
        Assert.Contains("Probe.Shout", report);
        Assert.Contains("Thing", report);
        Assert.DoesNotContain("shout", Take());
    }

    [Fact]
    public void ACopyRefersToItsOwnPartsAndSharesWhatLiesOutside()
    {
        SceneObject original = new SceneObject("Original").SetActive(false), part = original.AddChild("Part"), outside = new("Outside");
        Probe probe = AddProbe(original);
        probe.Friend = AddProbe(part);
        probe.Parts = new() { ["part"] = part.Transform, ["outside"] = outside.Transform };
        // Copying also redirects what the hook has captured: the copy's EachFrame renames the
        // copied part and not the original.
        probe.EachFrame = () => part.Name = "Renamed";

        Probe copy = original.Copy().SetActive(true).Require<Probe>();
        // Looked up before the frame, since the frame renames the part.
        SceneObject copiedPart = copy.Object.Child("Part");
        Frame();

        Assert.Same(copiedPart, copy.Friend!.Object);
        Assert.Equal([copiedPart.Transform, outside.Transform], copy.Parts.Values);
        Assert.Equal(("Renamed", "Part"), (copiedPart.Name, part.Name));
        // The copy has had callbacks by now, but logs them to its own copy of the Calls list.
        Assert.Empty(calls);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndOnlyChildLookupsSeeInactiveObjects()
    {
        SceneObject parent = new("Parent"), child = new SceneObject("Child").SetActive(false);
        parent.Transform.Place(new Vector3(5, 6, 7), Quaternion.FromAngles(10, 80, 30));
        parent.Transform.LocalScale = new Vector3(2);
        child.Transform.Position = new Vector3(1, 2, 3);

        child.Transform.SetParent(parent.Transform);

        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), child.Transform.Position) < 1e-4f);
        Assert.True(Quaternion.Angle(Quaternion.Identity, child.Transform.Rotation) < 0.1f);
        Assert.Equal(Vector3.One, child.Transform.WorldScale);
        Assert.Null(Stage.Find("Parent/Child"));
        Assert.Same(child, parent.FindChild("Child"));
    }

    [Fact]
    public void AnExceptionIsReportedWithItsPathAndTheFrameGoesOn()
    {
        Probe faulty = AddProbe(new SceneObject("Parent").AddChild("Faulty"));
        faulty.EachFrame = () => throw new FormatException();
        AddProbe(new SceneObject("Other"), "other.");

        Assert.Contains("Parent/Faulty", Assert.Throws<InvalidOperationException>(() => Frame()).Message);
        Assert.Contains("other.frame", calls);
    }

    [Fact]
    public void DrawingIsEvenBetweenStepsAndDoesNotSweepAcrossATeleport()
    {
        // Mover goes one unit per physics step, so even motion means FrameTime / Clock.Step units
        // per drawn frame.
        Transform body = new SceneObject("Body").Add<Mover>().Transform;
        body.Interpolated = true;
        float Drawn()
        {
            float z = 0;
            Frame();
            Stage.Draw(() => z = body.Position.Z);
            return z;
        }

        Frames(3);
        float[] seen = [.. Enumerable.Range(0, 12).Select(_ => Drawn())];
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.Equal(FrameTime / Clock.Step, pair.Second - pair.First, 0.001f));

        body.Position += Vector3.Forward * 39000;
        // A blend between the old and new positions would fall well short of 39000; the 20 above
        // allows for the steps walked so far.
        Assert.InRange(Drawn(), 39000, 39020);
    }
}
