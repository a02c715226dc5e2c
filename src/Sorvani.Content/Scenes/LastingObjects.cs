using Sorvani.Content.Screens;

namespace Sorvani.Content.Scenes;

/// <summary>What the first scene creates for the whole process.</summary>
static class LastingObjects
{
    /// <summary>The music under "Audio/Music/", in the order of the numbers by which the game asks for it.</summary>
    static readonly (string Name, bool Loops)[] Music =
    [
        ("menu", true), ("win", false), ("reflection", true),
        ("alarm1", true), ("alarm2", true), ("alarm3", true), ("alarm4", true),
        ("loading", true),
    ];

    public static void GameGlobal(SceneObject root)
    {
        root.Add<DontDestroy>();
        root.Add<KAnalytics>();
        root.Add<ProgressNotices>();
        root.Add(new SoundSource { IgnoresPause = true });
        root.Add(new BackgroundMusicManager
        {
            audioClips = [.. Music.Select(piece => Resources.Load<SoundClip>("Audio/Music/" + piece.Name))],
            loopClip = [.. Music.Select(piece => piece.Loops)],
        });
    }

    public static void JoystickControl(SceneObject root)
    {
        root.Add<DontDestroy>();
        root.Add<JoypadPolling>();
        root.Add<JoyVibration>();
        root.Add(ControllerScreen.Pages());
    }
}
