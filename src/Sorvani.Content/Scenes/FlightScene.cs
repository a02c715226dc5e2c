using Sorvani.Content.Ground;
using Sorvani.Content.Panels;
using Sorvani.Content.Screens;

namespace Sorvani.Content.Scenes;

/// <summary>Everything that a flight needs before its level exists. The manager then builds the level of the chosen play.</summary>
static class FlightScene
{
    public static void Build(SceneObject scene)
    {
        var manager = AddManager(scene);
        FlightCameras.Build(scene);
        ReplayCameras.Build(scene);
        AddWorld(scene);
        AddInterface(scene, manager);
    }

    /// <summary>Black over everything, for a mission's fade.</summary>
    public static void Curtain(SceneObject root)
    {
        WidgetRoot.AddTo(root, cameraDepth: 200);
        root.AddBox("Black", 0, 0, Color.Black with { A = 0 }, radius: 0).Stretched(margin: -5);
    }

    static Manager AddManager(SceneObject scene)
    {
        scene.AddChild("LevelCache").Add<LevelCache>();
        var root = scene.AddChild("Manager");
        root.Add<InputManager>();
        root.Add<StateManager>();
        return root.Add(new Manager { testCases = [new() { name = "Fast land", testType = PlayBox.PlayBoxType.FastLand }] });
    }

    /// <summary>The terrain, navigation, the sky and the weather.</summary>
    static void AddWorld(SceneObject scene)
    {
        var terrains = scene.AddChild("Terrains");
        Atmosphere.SkyObjects.Build(terrains);
        WorldObjects.Build(terrains);
    }

    /// <summary>The screens and the cockpit's overlay, which give the manager its controls root, radio box and challenge display.</summary>
    static void AddInterface(SceneObject scene, Manager manager)
    {
        var gui = scene.AddChild("GUI");
        var radio = gui.AddChild("AudioRadio");
        radio.Add<SoundSource>();
        radio.Add<AudioRadio>();
        FlightOverlay.Build(gui, manager);
        FlightScreens.Build(gui, manager);
    }
}
