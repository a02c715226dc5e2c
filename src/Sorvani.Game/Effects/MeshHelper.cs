namespace Sorvani.Effects;

/// <summary>Hides and shows all the meshes under an object. The objects themselves stay active, and absent ones are skipped.</summary>
public static class MeshHelper
{
    public static void HideMesh(Transform? main) => SetShown(main, false);

    public static void ShowMesh(Transform? main) => SetShown(main, true);

    public static void HideMesh(params ReadOnlySpan<SceneObject?> main) => SetShown(main, false);

    public static void ShowMesh(params ReadOnlySpan<SceneObject?> main) => SetShown(main, true);

    /// <summary>By the names or paths of children.</summary>
    public static void Hide(Transform transform, string[] meshes) => HideMesh(Array.ConvertAll(meshes, transform.Object.FindChild));

    public static void Show(Transform transform, string[] meshes) => ShowMesh(Array.ConvertAll(meshes, transform.Object.FindChild));

    /// <summary>By the names of objects anywhere in the scene.</summary>
    public static void HideMeshByName(string[] names) => HideMesh(Array.ConvertAll(names, Stage.Find));

    public static void ShowMeshByName(string[] names) => ShowMesh(Array.ConvertAll(names, Stage.Find));

    static void SetShown(ReadOnlySpan<SceneObject?> objects, bool shown)
    {
        foreach (SceneObject? main in objects)
            SetShown(main?.Transform, shown);
    }

    static void SetShown(Transform? main, bool shown)
    {
        if (main is null)
            return;

        foreach (Transform child in main.Children)
            SetShown(child, shown);
        main.Object.Get<MeshView>()?.Enabled = shown;
    }
}
