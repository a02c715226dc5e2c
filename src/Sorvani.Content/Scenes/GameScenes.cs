/*
 * Registers the scenes and lasting objects by name, so that their builders run when Stage or
 * Resources is asked for that name.
 */
namespace Sorvani.Content.Scenes;

/// <summary>The scenes, and the objects that last from one to the next.</summary>
public sealed class GameScenes : IContentSet
{
    public const string Boot = "boot";
    public const string Intro = "intro";
    public const string Menu = "menu";
    public const string Flight = "level1";

    public void Register()
    {
        RegisterScene(Boot, BootScene.Build);
        RegisterScene(Intro, IntroScene.Build);
        RegisterScene(Menu, MenuScene.Build);
        RegisterScene(Flight, FlightScene.Build);
        // A layer mask of 0 selects no layers, so this camera shows nothing but its backdrop.
        RegisterScene(RemoteSettingsHandler.BlankScene, scene => scene.AddChild("Night").Add(new Camera { LayerMask = 0, Backdrop = Backdrop.Color }));
        Resources.RegisterTemplate("GameGlobal", LastingObjects.GameGlobal);
        Resources.RegisterTemplate("JoystickControl", LastingObjects.JoystickControl);
        Resources.RegisterTemplate("Menu/Manager", MenuScene.Manager);
        Resources.RegisterTemplate("Scene/Curtain", FlightScene.Curtain);
    }

    static void RegisterScene(string name, Action<SceneObject> build) => Stage.RegisterScene(name, scene =>
    {
        // Goes into every scene, not just Boot, because Launcher starts directly in Flight when a
        // play is named.
        scene.AddChild("SceneStart").Add<GameGlobalInstantiator>();
        build(scene);
    });
}
