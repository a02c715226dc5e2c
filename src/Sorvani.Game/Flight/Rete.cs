namespace Sorvani.Flight;

public class ObjectFrameRete : ObjectFrame
{
    /// <summary>The local positions of the net's movable bodies.</summary>
    public Vector3[] pos = [];

    public override ObjectFrame Copy() => CopyPose(new ObjectFrameRete { pos = [.. pos] });
}

/// <summary>
/// A barrier net across a runway: a chain of bodies on springs between two fixed ends, drawn as one strip.
/// It is placed standing on its local z axis, with x across the runway.
/// </summary>
public class Rete : ReplayObject
{
    const float NetHeight = 10;
    const float BodyThickness = 3;

    /// <summary>The number of segments, before the quality tier is added.</summary>
    public int segment = 5;

    /// <summary>The width across the runway in metres.</summary>
    public float large = 80;

    public KLineRender lineRender = null!;

    /// <summary>The bodies, from one end to the other.</summary>
    public SceneObject[] gos = [];

    float SegmentWidth => large / segment;

    public override ObjectFrame RecordReplayFrame(ObjectFrame? earlier = null)
    {
        var frame = Reuse<ObjectFrameRete>(earlier);
        if (frame.pos.Length != segment - 1)
            frame.pos = new Vector3[segment - 1];
        for (int i = 1; i < segment; i++)
            frame.pos[i - 1] = gos[i].Transform.LocalPosition;
        return frame;
    }

    public override void InitReplay(ObjectFrame frame)
    {
        SetReplayFrame(frame);
        foreach (var body in gos[1..^1])
        {
            body.Get<SpringJoint>()?.Remove();
            body.Get<RigidBody>()?.Remove();
            body.Get<Collider>()?.Remove();
        }
    }

    public override void SetReplayFrame(ObjectFrame frame)
    {
        var positions = ((ObjectFrameRete)frame).pos;
        for (int i = 1; i < segment; i++)
            MoveSeam(i, positions[i - 1]);
        lineRender.UpdateVertex();
    }

    protected override void OnStart()
    {
        base.OnStart();
        segment += QualitySet.GlobalLevel;
        lineRender = Require<KLineRender>();
        gos = new SceneObject[segment + 1];
        for (int i = 0; i <= segment; i++)
            gos[i] = BuildBody(i);
        for (int i = 0; i < segment; i++)
            lineRender.AddLine(RestPosition(i), RestPosition(i + 1), NetHeight, false);
        lineRender.BuildMesh();
    }

    protected override void OnPhysicsStep()
    {
        if (Master.Replay || Master.Paused)
            return;

        for (int i = 1; i < segment; i++)
            MoveSeam(i, gos[i].Transform.LocalPosition);
        lineRender.UpdateVertex();
    }

    Vector3 RestPosition(int index) => new(large / 2 - index * SegmentWidth, 0, -6);

    SceneObject BuildBody(int index)
    {
        var part = Object.AddChild("rete", RestPosition(index));
        part.SetActive(false);
        part.Add(new BoxCollider { Size = new Vector3(SegmentWidth, BodyThickness, NetHeight) });

        // The locks are world axes: the body slides over the runway and turns about the vertical.
        bool isEnd = index == 0 || index == segment;
        var locks = isEnd ? AxisLocks.All : AxisLocks.PositionY | AxisLocks.RotationX | AxisLocks.RotationZ;
        part.Add(new RigidBody { Mass = 1000, UseGravity = false, Locks = locks });
        if (index > 0)
            part.Add(SpringTo(gos[index - 1]));

        part.SetActive(true);
        return part;
    }

    SpringJoint SpringTo(SceneObject previous) => new()
    {
        ConnectedBody = previous.Get<RigidBody>(),
        Anchor = new Vector3(SegmentWidth / 2, 0, 0),
        Spring = 2000,
        Damper = 100,
        MinDistance = 0,
        MaxDistance = 0.01f,
    };

    /// <summary>Moves the four corners at which two quads of the strip meet.</summary>
    void MoveSeam(int index, Vector3 position)
    {
        var side = Vector3.Back * (NetHeight / 2);
        int start = index * 4;
        lineRender.vertices[start - 2] = lineRender.vertices[start] = position + side;
        lineRender.vertices[start - 1] = lineRender.vertices[start + 1] = position - side;
    }
}
