using Sorvani.Content.Screens;

namespace Sorvani.Content.Scenes;

/// <summary>Every screen outside a flight.</summary>
static class MenuScene
{
    public static void Build(SceneObject scene)
    {
        Manager(scene.AddChild("Manager"));
        MenuScreens.Build(scene.AddChild("menu"));
        Atmosphere.SkyObjects.Prepare();
    }

    /// <summary>The menus have a command hub of their own: one that lasted would carry switches from one flight into the next.</summary>
    public static void Manager(SceneObject root)
    {
        root.Name = "Manager";
        root.Add<InputManager>();
    }
}
