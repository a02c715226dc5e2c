namespace Sorvani.Presentation;

/// <summary>A piece of a high-detail wreck. It answers only to the terrain, and its mesh sinks and bobs while it lies on the sea.</summary>
public class EmitOnCollisionHD : WreckPiece
{
    /// <summary>In metres, give or take one.</summary>
    const float SinkDepth = 4;

    static int raycastPoolCount;

    Transform? mesh;
    Vector3 originalPosition;
    int raycastPoolIndex;

    protected override void OnCreate()
    {
        base.OnCreate();
        mesh = Object.GetInChildren<MeshView>()?.Transform;
        originalPosition = mesh?.LocalPosition ?? default;
        raycastPoolIndex = raycastPoolCount++;
    }

    protected override void OnEnable() => mesh?.LocalPosition = originalPosition;

    protected override void OnFrame()
    {
        if (mesh is null || Clock.Frame % raycastPoolCount == raycastPoolIndex
            || KW_WorldManager.instance is null or { TerrainMode: KW_TerrainMode.HD })
            return;

        float sink = KW_WorldManager.isOverSea(mesh.Position) ? SinkDepth + MathF.Cos(Clock.Time) : 0;
        mesh.LocalPosition =
            Vector3.Blend(mesh.LocalPosition, originalPosition + mesh.DirectionToLocal(Vector3.Down * sink), 2 * Clock.DeltaTime);
    }

    protected override void Touch(in Contact contact)
    {
        float speed = contact.RelativeVelocity.Length();
        if (contact.Other.Object.Layer == Layers.Terrain)
            Strike(speed, spinSpeed: speed);
    }
}
