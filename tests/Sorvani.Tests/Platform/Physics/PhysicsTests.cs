/*
 * Drives the physics through whole frames of one step each and checks forces, wheels, triggers,
 * contacts, rays and springs against values worked out by hand. Ground makes the same flat surface
 * from three kinds of collider, so that a test can demand the same of each. Trolley builds a heavy
 * vehicle to roll on it, and Gate and Recorder note what touched what, by object name.
 */
namespace Sorvani.Tests.Platform;

public class PhysicsTests : Harness
{
    /// <summary>
    /// Height of the trolley's centre over the ground at the start. Its wheels' centres are then
    /// 0.8 up, 0.15 more than their radius and within the suspension's travel.
    /// </summary>
    const float RideHeight = 4;

    /// <summary>
    /// Far from the origin, where neighbouring floats lie about 4 mm apart, so that code which
    /// loses precision shows it.
    /// </summary>
    static readonly Vector3 farOut = new(41_000, 1600, -38_000);

    [Theory]
    [InlineData(ForceMode.Force, 0.2f)]
    [InlineData(ForceMode.Acceleration, 2)]
    [InlineData(ForceMode.Impulse, 10)]
    [InlineData(ForceMode.VelocityChange, 100)]
    public void AForceActsByItsModeAndOnlyOnce(ForceMode mode, float speed)
    {
        // With a step of 0.02 s, a force of 100 on a mass of 10 gives 100 / 10 * 0.02 = 0.2.
        // Acceleration leaves out the mass, an impulse the time, and a velocity change both. Two
        // further steps must add nothing.
        RigidBody body = new SceneObject("body").Add(new RigidBody { Mass = 10, UseGravity = false });
        // Turns the body's forward to the world's X, which proves that the force is relative.
        body.Transform.Angles = new Vector3(0, 90, 0);
        body.AddRelativeForce(Vector3.Forward * 100, mode);
        Steps(3);
        Assert.Equal(speed, body.Velocity.X, 0.001f);
    }

    [Fact]
    public void DragLocksAndTheSpinCapHold()
    {
        RigidBody body = new SceneObject("body").Add(new RigidBody { Drag = 5, Locks = AxisLocks.PositionY | AxisLocks.RotationX });
        body.Velocity = new Vector3(10, 10, 0);
        body.AddTorque(new Vector3(50, 50, 0), ForceMode.VelocityChange);
        Steps(1);
        // Drag takes 5 * 0.02 of the speed, leaving 9 of 10, and the lock removes Y.
        Assert.Equal(new Vector3(9, 0, 0), body.Velocity);
        // The locked axis must be dropped before the spin is capped at 7; capping both axes first
        // would leave only about 4.95 on Y.
        Assert.InRange(Vector3.Distance(new Vector3(0, 7, 0), body.AngularVelocity), 0, 0.001f);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("mesh")]
    [InlineData("heights")]
    public void AHeavyBodyRollsFastOnAllItsWheelsAndComesTrulyToRest(string ground)
    {
        Ground(ground, farOut);
        RigidBody body = Trolley(farOut + Vector3.Up * RideHeight, out WheelCollider[] wheels);
        body.Velocity = body.Transform.Forward * 90;
        for (int step = 0; step < 250; step++)
        {
            Steps(1);
            Assert.All(wheels, wheel => Assert.True(wheel.GetGroundHit(out _)));
        }

        Array.ForEach(wheels, wheel => wheel.BrakeTorque = 400_000);
        Steps(1200);
        // The brakes are released so that the trolley has to stay put by itself: ten seconds may
        // move it by a centimetre at most.
        Array.ForEach(wheels, wheel => wheel.BrakeTorque = 0);
        Vector3 stop = body.Transform.Position;
        Steps(500);
        Assert.InRange(body.Velocity.Length(), 0, 0.01f);
        Assert.InRange(Vector3.Distance(stop, body.Transform.Position), 0, 0.01f);
    }

    [Fact]
    public void ATeleportWhileRollingKeepsSpeedAndWheelsAndTouchesNothingOnTheWay()
    {
        SceneObject ground = Ground("heights", farOut);
        RigidBody body = Trolley(farOut + Vector3.Up * RideHeight, out WheelCollider[] wheels);
        // A tall, wide gate halfway along the jump, which would record the trolley if the teleport
        // were treated as a movement.
        Recorder passed = Gate(farOut + Vector3.Left * 20_000, new Vector3(10, 100, 10_000));
        body.Velocity = body.Transform.Forward * 60;
        Steps(100);
        Vector3 before = body.Velocity;

        // The ground moves by the same amount before the next step, so the wheels find it where
        // they left it.
        ground.Transform.Position += Vector3.Left * 39_000;
        body.Transform.Position += Vector3.Left * 39_000;
        Steps(1);
        Assert.All(wheels, wheel => Assert.True(wheel.GetGroundHit(out _)));
        Assert.InRange(Vector3.Distance(before, body.Velocity), 0, 0.05f);
        Assert.Empty(passed.Events);
    }

    [Fact]
    public void AThinTriggerIsNotMissedAtThreeHundredMetresASecond()
    {
        // The body covers 6 m in a step but the gate is only 0.1 m thick, so testing positions at
        // the ends of steps would miss it.
        Recorder gate = Gate(farOut + Vector3.Forward * 100, new Vector3(30, 30, 0.1f));
        RigidBody body = new SceneObject("body").Add(new RigidBody { UseGravity = false, Velocity = Vector3.Forward * 300 });
        body.Transform.Position = farOut;
        SceneObject nose = body.Object.AddChild("nose");
        nose.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        // This box passes 20 m above the nose, over the gate's top edge at 15 m, so neither
        // recorder may mention it.
        body.Object.AddChild("own part", Vector3.Up * 0.1f).Add(new BoxCollider { Center = Vector3.Up * 20, Size = Vector3.One });
        Recorder own = nose.Add<Recorder>();
        Steps(50);
        Assert.Equal(["enter nose", "exit nose"], gate.Events);
        Assert.Equal(["enter gate", "exit gate"], own.Events);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("mesh")]
    [InlineData("heights")]
    public void ATriggerReportsGroundThatItIsCreatedInOnce(string ground)
    {
        Ground(ground, farOut);
        SceneObject probe = new("probe");
        probe.Transform.Position = farOut + Vector3.Up * 0.9f;
        probe.Add(new RigidBody { IsKinematic = true });
        // Lying along Z, the capsule reaches one radius down: 0.1 into the ground at first, and
        // 0.1 clear of it once raised by 0.2.
        probe.Add(new CapsuleCollider { Axis = 2, Radius = 1, Height = 20, IsTrigger = true });
        Recorder recorder = probe.Add<Recorder>();
        Steps(5);
        probe.Transform.Position += Vector3.Up * 0.2f;
        Steps(1);
        Assert.Equal(["enter " + ground, "exit " + ground], recorder.Events);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("mesh")]
    [InlineData("heights")]
    public void APieceThrownAtTheGroundReportsItAndComesToLieOnIt(string ground)
    {
        Ground(ground, farOut);
        SceneObject piece = new("piece");
        piece.Transform.Place(farOut + Vector3.Up * 30, Quaternion.FromAngles(20, 30, 10));
        piece.Add(new BoxCollider { Size = new Vector3(4, 2, 8) });
        RigidBody body = piece.Add(new RigidBody { Mass = 5000, Drag = 0.1f, Velocity = new Vector3(60, -250, 0) });
        Recorder recorder = piece.Add<Recorder>();
        Steps(2000);
        // The throw's speed is about 257, the length of (60, -250), plus a little from gravity and
        // less some drag.
        Assert.InRange(recorder.FirstImpact, 240, 270);
        // The piece may lie flat, on its side or on its end, with its centre 1, 2 or 4 up, give or
        // take 0.1.
        Assert.InRange(piece.Transform.Position.Y - farOut.Y, 0.9f, 4.1f);
        Assert.InRange(body.Velocity.Length(), 0, 0.1f);
    }

    [Fact]
    public void RaysSeeNewAndMovedCollidersAtOnceByLayer()
    {
        SceneObject hill = new("hill") { Layer = 15 };
        // Only the middle of the nine samples is raised, which puts a peak of 50 at (100, 100),
        // counted from the hill's corner.
        hill.Add<HeightFieldCollider>().SetHeights([0, 0, 0, 0, 1, 0, 0, 0, 0], 3, new Vector3(200, 50, 200));
        Gate(new Vector3(100, 80, 100), new Vector3(10));
        Assert.True(Physics.Raycast(new Vector3(100, 100, 100), Vector3.Down, out RayHit hit));
        Assert.Equal(50, hit.Point.Y, 0.001f);
        Assert.True(Physics.Raycast(new Vector3(100, 100, 100), Vector3.Down, out hit, hitTriggers: true));
        Assert.Equal("gate", hit.Collider.Name);
        Assert.False(Physics.Raycast(new Vector3(100, 100, 100), Vector3.Down, out _, 500, layerMask: 1 << 4));

        hill.Transform.Position = Vector3.Up * 10;
        // No step runs after the move, so the ray must see it at once. Halfway up the slope the
        // ground is 25 high, plus the 10 just added, and the ray meets it from below.
        Assert.True(Physics.Raycast(new Vector3(50, 0, 100), Vector3.Up, out hit));
        Assert.Equal(35, hit.Point.Y, 0.001f);
        Assert.True(Physics.Raycast(new Vector3(300, 35, 100), Vector3.Left, out hit));
        Assert.Equal(150, hit.Point.X, 0.001f);
        hill.SetActive(false);
        Assert.False(Physics.Raycast(new Vector3(50, 0, 100), Vector3.Up, out _));
    }

    [Fact]
    public void ASpringHangsABodyAtItsSlackPlusItsStretch()
    {
        RigidBody weight = new SceneObject("weight").Add(new RigidBody { Mass = 100 });
        // The weight of 100 * 9.81 = 981 stretches the spring by 1 beyond its slack of 2, hence
        // -3.
        weight.Object.Add(new SpringJoint { Spring = 981, Damper = 600, MaxDistance = 2 });
        Steps(500);
        Assert.Equal(-3, weight.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void AStepOnTheGroundAllocatesNothing()
    {
        Ground("mesh", Vector3.Zero);
        // Surrounds the trolley throughout, so the measured steps include a lasting trigger
        // overlap.
        Gate(Vector3.Zero, new Vector3(5000));
        Trolley(Vector3.Up * RideHeight, out _).Velocity = Vector3.Forward * 30;
        // Lets buffers grow and code run for the first time before the count begins.
        Steps(50);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Steps(200);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    void Steps(int count)
    {
        for (int i = 0; i < count; i++)
            Frame(Clock.Step);
    }

    static SceneObject Ground(string kind, Vector3 center)
    {
        const float Half = 5000;
        var ground = new SceneObject(kind);
        ground.Transform.Position = center;
        if (kind == "box")
        {
            // Half the box's thickness down, so that its top lies at the centre's height.
            ground.Add(new BoxCollider { Size = new Vector3(250_000, 5, 250_000), Center = Vector3.Down * 2.5f });
        }
        else if (kind == "mesh")
        {
            Vector3[] corners = [new(-Half, 0, -Half), new(Half, 0, -Half), new(Half, 0, Half), new(-Half, 0, Half)];
            ground.Add<MeshCollider>().SetTriangles(corners, [0, 1, 2, 0, 2, 3]);
        }
        else
        {
            // A height field starts at its corner, hence the shift by Half. Its samples stand at
            // 0.125 * 8000 = 1000, which the lowering cancels.
            ground.Transform.Position -= new Vector3(Half, 1000, Half);
            ground.Add<HeightFieldCollider>().SetHeights([.. Enumerable.Repeat(0.125f, 65 * 65)], 65, new Vector3(2 * Half, 8000, 2 * Half));
        }

        return ground;
    }

    static Recorder Gate(Vector3 position, Vector3 size)
    {
        var gate = new SceneObject("gate");
        gate.Transform.Position = position;
        gate.Add(new BoxCollider { Size = size, IsTrigger = true });
        return gate.Add<Recorder>();
    }

    /// <summary>500 t on four wheels with 0.21 m of travel.</summary>
    static RigidBody Trolley(Vector3 position, out WheelCollider[] wheels)
    {
        var trolley = new SceneObject("trolley");
        trolley.Transform.Place(position, Quaternion.FromAngles(0, 33, 0));
        trolley.Add(new BoxCollider { Size = new Vector3(6, 4, 60) });
        RigidBody body = trolley.Add(new RigidBody { Mass = 500_000, CenterOfMass = Vector3.Down * 2 });
        Vector3[] places = [new(0, 0, 24), new(-5, 0, -7), new(5, 0, -7), new(0, 0, -10)];
        wheels = [.. places.Select(place => trolley.AddChild("wheel", place.WithY(0.8f - RideHeight)).Add(new WheelCollider
        {
            Radius = 0.65f,
            SuspensionDistance = 0.21f,
            SuspensionSpring = new(20e6f, 2.8e6f),
        }))];
        return body;
    }

    sealed class Recorder : Component, ITriggerListener, IContactListener
    {
        public List<string> Events { get; } = [];

        public float FirstImpact { get; private set; }

        public void OnTriggerEnter(Collider other) => Events.Add("enter " + other.Name);

        public void OnTriggerExit(Collider other) => Events.Add("exit " + other.Name);

        /// <summary>
        /// Keeps the first contact's speed, since later bounces would overwrite it with smaller
        /// ones.
        /// </summary>
        public void OnContactEnter(in Contact contact) => FirstImpact = FirstImpact > 0 ? FirstImpact : contact.RelativeVelocity.Length();
    }
}
