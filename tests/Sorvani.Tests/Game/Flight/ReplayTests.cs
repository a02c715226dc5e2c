/*
 * Checks that a flight is recorded and played back faithfully, down to the records themselves. The
 * flight tests fly, end the flight, call OpenReplay, and then use InitReplay to choose a position
 * and StartReplay to run it. A replay that reaches its end stops the clock, which several tests
 * wait for. Two further tests work on the ring of records and on copying without any flight.
 */
using System.Reflection;

namespace Sorvani.Tests.Flight;

public sealed class ReplayTests : FlightFixture
{
    /// <summary>
    /// Valid only while the replay view is the active one, since the cast fails for any other.
    /// </summary>
    static string CameraTitle => ((MenuViewReplay)MenuMaster.instance!.ActiveMenuView!).CameraTitle.Text;

    [Fact]
    public void AFlightReplaysFromEveryPositionThroughEveryKindOfCamera()
    {
        Fly("takeoff:LIPX");
        Flight.setForFly(Flight.MissionReferencePoint, -2500, inverseDirection: true, altitude: 200);
        Plane.RigidBody.Velocity = Plane.Transform.Forward * 130;
        Run(12);
        Flight.Win();
        OpenReplay();

        for (int position = 0; position < Level_Replay.StartPositions; position++)
        {
            var seen = WatchThroughEveryCamera(position);
            // The follow camera is not among the five, as the helper adds only the cameras reached
            // before it comes round again.
            Assert.Equal(5, seen.Distinct().Count());
        }

        RunUntil(() => Clock.Scale == 0);
        Assert.Equal(30, Flight.replayIndex);
        Assert.Empty(Errors);
    }

    [Fact]
    public void AReplayNeverStartsInTheWreckAndCrashesAgain()
    {
        Fly();
        DiveIntoTheGround();
        // As much time passes with the wreck as the flight had lasted, so a late start position
        // would fall after the crash.
        Run(Flight.LevelTime);
        Press(Key.P);
        OpenReplay();

        Flight.InitReplay(4);
        // The start is held at two fifths of the recording, frame 400 of 1000 for example, where
        // the aircraft is still whole.
        Assert.Equal(Flight.ReplayFrameCount * 2 / 5, Flight.replayIndex);
        Assert.NotEqual(eAereoState.ESPLOSO, Plane.Stato);

        Flight.NextReplayCamera();
        Flight.StartReplay();
        RunUntil(() => Plane.Stato == eAereoState.ESPLOSO);
        Run(1);
    }

    [Fact]
    public void AFlightThroughAnOriginShiftKeepsItsWholeReplayAndReplaysWithoutAJump()
    {
        Fly("land:KDEN");
        const float Speed = 150;
        // The origin moves once the aircraft is this far along X. It is placed 300 short of that,
        // facing along X at speed 150, so the shift comes after about two seconds.
        float shiftsAt = KW_WorldManager.instance!.LongitudeWidth / 2 + 500;
        Plane.Transform.Place(new Vector3(shiftsAt - 2 * Speed, 5000, 0), Quaternion.FromAngles(0, 90, 0));
        Plane.RigidBody.Velocity = Plane.Transform.Forward * Speed;
        Frame();
        // Clears what was recorded before the aircraft was moved, which would otherwise appear in
        // the replay as a jump.
        Flight.ResetReplay();
        int recorded = 0;
        // X turns negative only through the shift. Until then the latest frame count is
        // remembered, so that a recording cleared by the shift would show up as a smaller count.
        bool Shifted()
        {
            if (Plane.Transform.Position.X < 0)
                return true;
            recorded = Flight.ReplayFrameCount;
            return false;
        }

        RunUntil(Shifted, 10);
        Assert.InRange(Flight.ReplayFrameCount, recorded, recorded + 2);
        Run(2);
        var end = Plane.Transform.Position;
        Flight.GameOver();
        OpenReplay();

        List<Vector3> path = [];
        // Positions are collected only while the clock runs, and the hook is set before the replay
        // starts so that its first frames are included.
        AfterFrame = () =>
        {
            if (Clock.Scale > 0)
                path.Add(Plane.Transform.Position);
        };
        Flight.InitReplay(0);
        Flight.StartReplay();
        RunUntil(() => Clock.Scale == 0);

        // Between two frames the aircraft may move at most 37.5, while a shift that leaked into
        // the replay would move it by more than 500.
        Assert.InRange(path.Zip(path.Skip(1), Vector3.Distance).Max(), 0, Speed / 4);
        Assert.InRange(Vector3.Distance(end, path[^1]), 0, Speed / 4);
        Assert.True(Vector3.Distance(end, Flight.MainCamera.Transform.Position) < 6500);
    }

    [Fact]
    public void AFlightWithAnEmptyRecordingStillOpensItsReplay()
    {
        Fly("land:KDEN");
        Run(2);
        // Emptied just before the end of the flight, so the replay opens with no frames at all.
        // The helper then skips its check of what the camera sees.
        Flight.ResetReplay();
        Flight.GameOver();
        OpenReplay();

        WatchThroughEveryCamera(0);
        Assert.Equal(0, Flight.ReplayFrameCount);
        Assert.Empty(Errors);
    }

    [Fact]
    public void TheRecordingKeepsItsLastFramesApartWithoutNewMemory()
    {
        var recording = new Recording();
        var subject = new SceneObject("Subject").Add<ReplayObject>();
        List<ReplayObject> subjects = [subject];
        // The first records make the ring's room a slice at a time, so that no one frame makes all of it.
        int ready = Recording.Capacity / Recording.PreparedPerRecord;
        long slice = 0;
        for (int i = 0; i < ready; i++)
        {
            subject.Transform.Position = new Vector3(i, 0, 0);
            // The counter covers this thread alone, so work on other threads does not disturb the
            // measurement.
            long start = GC.GetAllocatedBytesForCurrentThread();
            recording.Record(subjects);
            slice = Math.Max(slice, GC.GetAllocatedBytesForCurrentThread() - start);
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Runs ten records past the capacity, so the stretch that may allocate nothing covers both
        // the first filling and the overwriting of old records.
        for (int i = ready; i < Recording.Capacity + 10; i++)
        {
            subject.Transform.Position = new Vector3(i, 0, 0);
            recording.Record(subjects);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(slice, 1, 40_000);
        Assert.Equal(Recording.Capacity, recording.Count);
        // Records 0 to 9 were overwritten, so index 0 is the oldest one left and holds X = 10.
        for (int i = 0; i < recording.Count; i++)
            Assert.Equal(i + 10, recording[i][0]!.Position.X);
    }

    [Fact]
    public void EveryKindOfRecordCopiesAllItsFieldsIntoARecordOfItsOwnKind()
    {
        var kinds = typeof(ObjectFrame).Assembly.GetTypes().Where(type => typeof(ObjectFrame).IsAssignableFrom(type) && !type.IsAbstract).ToList();
        // Keeps the loop from passing without checking anything if the search finds too few kinds.
        Assert.True(kinds.Count > 5);
        foreach (Type kind in kinds)
        {
            var original = (ObjectFrame)Activator.CreateInstance(kind)!;
            var fields = kind.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            // The seed differs from field to field, so numbers copied into the wrong field are
            // noticed. A new field type needs a case in SampleValue, which throws for types it
            // does not know.
            for (int i = 0; i < fields.Length; i++)
                fields[i].SetValue(original, SampleValue(fields[i].FieldType, i + 1));

            ObjectFrame copy = original.Copy();

            Assert.Equal(kind, copy.GetType());
            // Equals compares arrays by reference, so a proper copy would fail here. Arrays are
            // let through, and the net's is checked below for equal content in an array of its
            // own.
            foreach (var field in fields)
                Assert.True(Equals(field.GetValue(copy), field.GetValue(original)) || field.FieldType.IsArray, $"{kind.Name}.{field.Name}");
        }
        var net = new ObjectFrameRete { pos = [Vector3.One] };
        var netCopy = (ObjectFrameRete)net.Copy();
        Assert.NotSame(net.pos, netCopy.pos);
        Assert.Equal(net.pos, netCopy.pos);
    }

    /// <summary>A value of the type that no fresh record holds, different for each <paramref name="seed"/>.</summary>
    static object SampleValue(Type type, int seed) => type switch
    {
        _ when type == typeof(float) => seed + 0.5f,
        _ when type == typeof(bool) => true,
        _ when type == typeof(string) => $"event{seed}",
        _ when type == typeof(Vector3) => new Vector3(seed, -seed, 2 * seed),
        _ when type == typeof(Vector3[]) => new[] { new Vector3(seed) },
        _ when type.IsEnum => Enum.GetValues(type).GetValue(Enum.GetValues(type).Length - 1)!,
        _ when type == typeof(EngineNoiseData) => new EngineNoiseData { volume = seed },
        _ => throw new InvalidOperationException($"No sample for {type}"),
    };

    [Fact]
    public void TheNetStopsAnAircraftWithoutBrakesAndStretchesAgainInTheReplay()
    {
        Fly("takeoff:LIPX");
        Run(3);
        var runway = Flight.MissionReferencePoint!;
        var net = Resources.Require<Template>("Elements/Buildings/Rete")
            .Instantiate(runway.PointToWorld(new Vector3(0, 12.5f, 250)), runway.Rotation * Quaternion.FromAngles(270, 0, 0)).Require<Rete>();
        Frame();
        Plane.RigidBody.Velocity = Plane.Transform.Forward * 45;
        Run(25);

        // The largest distance of any corner of the net's line from its resting plane, close to 0
        // while the net is slack.
        float Stretch() => net.lineRender.vertices.Max(corner => Math.Abs(corner.Y));
        Assert.NotEqual(eAereoState.ESPLOSO, Plane.Stato);
        Assert.InRange(Plane.RigidBody.Velocity.Length(), 0, 1);
        // The net stands at 250 along the runway, so the aircraft must come to rest near it and
        // not have passed through.
        Assert.InRange(runway.PointToLocal(Plane.Transform.Position).Z, 180, 400);

        Flight.Win();
        OpenReplay();
        Flight.InitReplay(1);
        // The chosen position lies before the contact, so the net must be slack again although the
        // flight ended with it stretched.
        Assert.Equal(0, Stretch(), 0.1f);
        Flight.StartReplay();
        RunUntil(() => Stretch() > 2);
    }

    /// <summary>
    /// Needs a flight that has ended. The frame lets the view take effect before Master.Replay is
    /// checked.
    /// </summary>
    void OpenReplay()
    {
        MenuMaster.instance!.LoadViewImmediate("Replay");
        Frame();
        Assert.True(Master.Replay);
    }

    /// <summary>Plays a moment through each camera that is offered, until the follow camera comes round again, and gives their kinds.</summary>
    List<Type> WatchThroughEveryCamera(int position)
    {
        List<Type> kinds = [];
        do
        {
            // Each pass goes back to the same position, so the cameras all show the same moment.
            Flight.InitReplay(position);
            Flight.NextReplayCamera();
            Flight.StartReplay();
            var start = Plane.Transform.Position;
            Frames(8);
            // With 30 frames or fewer the aircraft need not move, so nothing is asked of the
            // picture.
            if (Flight.ReplayFrameCount > 30)
            {
                Assert.NotEqual(start, Plane.Transform.Position);
                var seenAt = Flight.MainCameraComponent.WorldToViewport(Plane.Transform.Position);
                // A positive Z means in front of the camera, and X and Y from 0 to 1 mean within
                // the picture.
                Assert.True(seenAt.Z > 0 && Rect.Unit.Contains(seenAt.XY), $"{CameraTitle} does not see the aircraft: {seenAt}");
            }

            // No active replay camera means the follow camera, which also ends the loop.
            if (Flight.ActiveReplayCamera is { } camera)
                kinds.Add(camera.GetType());
        }
        while (Flight.ActiveReplayCamera != null);

        return kinds;
    }
}
