using System.Collections.Concurrent;

namespace Sorvani.Content.Airframes;

/// <summary>Models that are only looked at.</summary>
public static class AirframeBuilder
{
    [ProcessCache]
    static readonly ConcurrentDictionary<string, (Mesh, Material)> parked = new();

    /// <summary>The model with its moving parts and clips, gear down and flaps up, at the parent's origin.</summary>
    public static Airframe Showcase(string id, SceneObject parent) => Raise(id, ModelDetail.High, parent);

    /// <summary>A coarse model in one piece, for scenery. Its origin is on the ground under the centre of gravity.</summary>
    public static (Mesh Mesh, Material Material) Parked(string id) => parked.GetOrAdd(id, static id =>
    {
        AirframeModel model = AirframeModel.Of(id, ModelDetail.Scenery);
        return (model.Merged(withGear: true).ToMesh(model.Origin.WithY(0), Quaternion.Identity), new AirframeLook(model).Paint);
    });

    internal static Airframe Raise(string id, ModelDetail detail, SceneObject parent)
    {
        AirframeModel model = AirframeModel.Of(id, detail);
        return new Airframe(model, parent, new AirframeLook(model));
    }
}
