using Sorvani.Content.Airframes;

namespace Sorvani.Content.Airports;

/// <summary>Draws an airliner on its stand. Its model is made when a camera first comes near.</summary>
sealed class ParkedAircraft : Drawable
{
    const float SeenFrom = 2200;

    public string Type { get; init; } = "";

    protected override void Submit(DrawQueue queue)
    {
        if (Vector3.Distance(queue.Eye, Transform.Position) > SeenFrom)
            return;
        var (mesh, material) = AirframeBuilder.Parked(Type);
        queue.Add(mesh, material, Transform.LocalToWorld);
    }
}
