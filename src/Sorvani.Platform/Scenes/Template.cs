namespace Sorvani.Platform.Scenes;

/// <summary>A recipe for a hierarchy. No callback runs until the recipe has finished; a recipe may leave its root inactive.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    /// <summary><paramref name="setUp"/> runs after the recipe and before any component's creation.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, Action<SceneObject>? setUp = null) => SceneObject.Build(name, parent, build + setUp);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Instantiate(parent, root => root.Transform.Place(position, rotation));
}
