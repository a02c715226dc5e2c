namespace Sorvani.Content.Scenery;

/// <summary>
/// A mesh that is drawn, and so made, only once a camera comes within a range of its object. An airport's details thus appear
/// one by one on the way in, and none is made in the frame in which a distant tile arrives.
/// </summary>
sealed class NearbyMesh : MeshView
{
    public float Range { get; init; }

    protected override void Submit(DrawQueue queue)
    {
        if (Vector3.DistanceSquared(queue.Eye, Transform.Position) < Range * Range)
            base.Submit(queue);
    }
}
