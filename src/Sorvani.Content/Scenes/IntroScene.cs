using Sorvani.Content.Screens;

namespace Sorvani.Content.Scenes;

/// <summary>The title and its jingle.</summary>
static class IntroScene
{
    public static void Build(SceneObject scene) => IntroScreen.Build(scene.AddChild("Root"));
}
