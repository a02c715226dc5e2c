namespace Sorvani.Content.Scenes;

/// <summary>The title and its jingle.</summary>
static class IntroScene
{
    public static void Build(SceneObject scene)
    {
        scene.AddChild("Root");
    }
}
