namespace Sorvani.Challenges;

/// <summary>The column of light on a landing target: tall and wide from afar, flat by the time that the aircraft is there.</summary>
public sealed class TargetAnimation : Component
{
    const float LeastGrowth = 0.001f;

    /// <summary>How many times faster the second skin rises than it turns.</summary>
    const float RiseFactor = 5;

    public float rotateVelocity = 0.4f, scaleVelocity = 0.2f, scaleAmount = 0.1f;
    public Vector3 ScaleBase = new(3, 0, 3), ScaleIncrease = new(17, 50, 17);

    /// <summary>It begins to grow this many metres from the aircraft, and grows over that many more.</summary>
    public float stopZoomDistance = 200, maxDistance = 6000;

    Material first = null!, second = null!;

    protected override void OnCreate()
    {
        List<MeshView> drawing = Transform.Children[0].Object.GetAll<MeshView>();
        first = drawing[0].Material = drawing[0].Material!.Copy();
        second = drawing[1].Material = drawing[1].Material!.Copy();
    }

    protected override void OnFrame()
    {
        float turn = rotateVelocity * Clock.DeltaTime;
        Rect tiling = first.Tiling;
        first.Tiling = new Rect(tiling.X + turn, tiling.Y, 1, 1 - tiling.Y + MathF.Cos(Clock.Time * scaleVelocity) * scaleAmount);
        tiling = second.Tiling;
        second.Tiling = tiling with { X = tiling.X + turn, Y = tiling.Y - RiseFactor * turn };

        float distance = Vector3.Distance(Transform.Position, Level.ActiveLevel!.ActiveAircraft.Transform.Position);
        Transform.LocalScale = ScaleBase + ScaleIncrease * Scalar.Clamp((distance - stopZoomDistance) / maxDistance, LeastGrowth, 1);
    }
}
