using Sorvani.Content.Screens;

namespace Sorvani.Content.Scenes;

/// <summary>The first scene of the process, which hands over to the intro.</summary>
static class BootScene
{
    public static void Build(SceneObject scene) => NoticeScreens.AddRemoteConfig(scene.AddChild("RemoteConfig"));
}
