namespace Sorvani.Presentation;

/// <summary>Lets a box collider bob, and sink slowly to a few metres below where it started.</summary>
public class WaterCollider : Component
{
    const float Swell = 2, Depth = 5, SinkRate = 0.25f;

    public BoxCollider bc = null!;
    public Vector3 pos;

    /// <summary>Metres sunk so far.</summary>
    public float offset;

    protected override void OnStart() => (bc, pos, offset) = (Require<BoxCollider>(), Transform.Position, 0);

    protected override void OnFrame()
    {
        bc.Center = Vector3.Up * (Swell * MathF.Cos(Clock.Time));
        if (offset < Depth)
            offset += Clock.DeltaTime * SinkRate;
        Transform.Position = pos + Vector3.Down * offset;
    }
}
