namespace Sorvani.Content.Scenes;

/// <summary>Starts the game on whichever host is running.</summary>
public static class Launcher
{
    public static void RegisterContent() => Resources.RegisterContent(typeof(Launcher).Assembly);

    /// <exception cref="ArgumentException">An option names something that does not exist; the message is one line for the player.</exception>
    public static void Start(LaunchOptions options)
    {
        if (options.Seed is { } seed)
            Dice.Pin(seed);
        RegisterContent();
    }
}
