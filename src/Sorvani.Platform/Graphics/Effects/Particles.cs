using System.Runtime.InteropServices;

namespace Sorvani.Platform.Graphics;

/// <summary>Emits billboards along its forward axis, on game time. They are for looks alone, and move only while pictures are drawn.</summary>
public sealed class Particles : Drawable
{
    record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Life, float Size, float Angle, float Spin);

    /// <summary>An emitter that moved farther than this in one frame has jumped, and takes its particles along.</summary>
    const float LongestStride = 2000;

    /// <summary>In metres: the depth of the floor of an emitter that knows of none, below which its particles never sink.</summary>
    const float NoFloor = 1e5f;

    /// <summary>Emitters build their meshes one after another, so they share one builder.</summary>
    static readonly MeshBuilder builder = new();

    List<Particle> particles = [];
    Mesh? mesh;
    RandomStream random;
    Vector3 lastPosition;
    float lastTime, stopTime, owed;
    int requested;
    bool playing;
    (float Speed, float Size)? burstLook;

    /// <summary>See <see cref="Billboards.Material"/>.</summary>
    public Material? Material { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds of emission after <see cref="Play"/>.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public int MaxCount { get; set; } = 300;

    /// <summary>Seconds.</summary>
    public (float Min, float Max) Life { get; set; } = (1, 1);

    /// <summary>Metres a second at birth.</summary>
    public (float Min, float Max) Speed { get; set; }

    /// <summary>Metres across at birth.</summary>
    public (float Min, float Max) Size { get; set; } = (1, 1);

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Degrees between the forward axis and the widest direction; 180 is all around.</summary>
    public float Spread { get; set; } = 10;

    /// <summary>The local radii of the ellipsoid in which particles are born.</summary>
    public Vector3 Volume { get; set; }

    /// <summary>In m/s², in the particles' space: gravity, buoyancy, wind.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The part of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>The part of the emitter's own velocity that a world-space particle starts with.</summary>
    public float InheritedSpeed { get; set; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; set; } = 20;

    /// <summary>For a material with the keyword STREAKS: a particle is as long as it travels in this many seconds.</summary>
    public float Streak { get; set; }

    /// <summary>
    /// The height of the ground or the sea under a world-space emitter, if known. With a floored material (see
    /// <see cref="Billboards.Material"/>) each particle fades out towards it, so that the ground cuts none in a hard line.
    /// </summary>
    public float? Floor { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour from birth (0) to death (1). Without one, particles fade out.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>True leaves the particles behind in the world; false carries them with the object.</summary>
    public bool WorldSpace { get; set; } = true;

    public bool IsEmitting => playing && Clock.Time < stopTime;

    public void Play()
    {
        playing = true;
        stopTime = Clock.Time + Duration;
        Emit(Burst);
    }

    /// <summary>Stops emitting; the particles live on.</summary>
    public void Stop() => playing = false;

    public void SetEmitting(bool emitting)
    {
        if (!emitting)
            Stop();
        else if (!IsEmitting)
            Play();
    }

    public void Emit(int count) => requested = Math.Min(requested + count, MaxCount);

    /// <summary>Emits a burst with a speed and a size of its own.</summary>
    public void Emit(int count, float speed, float size)
    {
        Emit(count);
        burstLook = (speed, size);
    }

    public void Clear()
    {
        particles.Clear();
        requested = 0;
    }

    protected internal override void OnCopied() => (particles, mesh, playing, requested) = ([], null, false, 0);

    /// <summary>Start comes after the settings that a builder writes once the emitter is added, so the room fits them.</summary>
    protected override void OnStart() => MakeRoom();

    protected override void OnEnable()
    {
        base.OnEnable();
        random = new RandomStream(Serial);
        (lastPosition, lastTime) = (Transform.Position, Clock.Time);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnBeforeDraw()
    {
        float dt = Scalar.Clamp(Clock.Time - lastTime, 0, 0.25f);
        lastTime = Clock.Time;
        if (particles.Count == 0 && requested == 0 && !IsEmitting)
        {
            lastPosition = Transform.Position;
            return;
        }
        Vector3 stride = FollowEmitter();
        Age(dt);
        Spawn(stride, dt);
        BuildMesh();
    }

    protected internal override void Submit(DrawQueue queue)
    {
        if ((particles.Count > 0 || queue.Readying) && mesh is not null && Material is not null)
            queue.Add(mesh, Material, WorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld);
    }

    /// <summary>
    /// Makes room at once for as many particles as the emitter's settings keep alive, and a few more for those that outlive
    /// their life until the next picture, so that smoke, spray and fire cost no new memory when they start in flight.
    /// </summary>
    void MakeRoom()
    {
        float emitted = Rate * MathF.Min(Duration, Life.Max) * 1.1f;
        int most = (int)MathF.Min(MaxCount, Burst + MathF.Ceiling(emitted) + 2);
        particles.EnsureCapacity(most);
        (mesh ??= new Mesh()).Reserve(4 * most, 6 * most);
        builder.Reserve(4 * most, 6 * most);
    }

    Vector3 FollowEmitter()
    {
        Vector3 stride = WorldSpace ? Transform.Position - lastPosition : Vector3.Zero;
        lastPosition = Transform.Position;
        if (stride.Length() < LongestStride)
            return stride;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
            particle.Position += stride;
        return Vector3.Zero;
    }

    void Age(float dt)
    {
        float kept = MathF.Exp(-Drag * dt);
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = particle.Velocity * kept + Acceleration * dt;
            particle.Position += particle.Velocity * dt;
            particle.Angle += particle.Spin * dt;
            particle.Age += dt;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    /// <summary>Spreads the frame's births along the emitter's stride, so that a fast emitter leaves an even trail.</summary>
    void Spawn(Vector3 stride, float dt)
    {
        owed += IsEmitting ? Rate * dt : 0;
        int count = (int)owed + requested;
        ((float Min, float Max) speed, (float Min, float Max) size) =
            burstLook is { } look ? ((look.Speed / 2, look.Speed), (look.Size / 2, look.Size)) : (Speed, Size);
        (owed, requested, burstLook) = (owed % 1, 0, null);
        Vector3 inherited = dt > 0 ? stride / dt * InheritedSpeed : Vector3.Zero;
        for (int i = 0; i < count && particles.Count < MaxCount; i++)
        {
            float earlier = 1 - (i + 1f) / count;
            Vector3 position = random.InsideSphere() * Volume;
            Quaternion aside = Quaternion.Around(Vector3.Forward, random.Range(0f, 360f)) * Quaternion.Around(Vector3.Up, Spread * MathF.Sqrt(random.Next()));
            Vector3 velocity = aside * Vector3.Forward * random.Range(speed.Min, speed.Max);
            if (WorldSpace)
                (position, velocity) = (Transform.PointToWorld(position) - stride * earlier, Transform.DirectionToWorld(velocity) + inherited);
            particles.Add(new Particle(position + velocity * (dt * earlier), velocity, 0, random.Range(Life.Min, Life.Max),
                random.Range(size.Min, size.Max), Spin > 0 ? random.Range(0f, 360f) : 0, random.Range(-Spin, Spin)));
        }
    }

    void BuildMesh()
    {
        builder.Clear();
        float? floor = WorldSpace ? Floor : null;
        foreach (Particle particle in particles)
        {
            float age = particle.Age / particle.Life;
            Color color = Color * (ColorOverLife?.At(age) ?? Color.White.WithAlpha(1 - age));
            builder.Billboard(particle.Position, particle.Size * Scalar.Lerp(1, Growth, age), color, particle.Angle);
            Vector3 streakOrFloor = Streak > 0 ? particle.Velocity * Streak : Vector3.Up * ((particle.Position.Y - floor) ?? NoFloor);
            foreach (ref Vertex corner in builder.Vertices[^4..])
                corner.Normal = streakOrFloor;
        }
        builder.CopyTo(mesh ??= new Mesh());
        mesh.Bounds = mesh.Bounds.Grown(Size.Max * MathF.Max(Growth, 1));
    }
}
