namespace Sorvani.Content.Scenes;

/// <summary>Starts the game on whichever host is running.</summary>
public static class Launcher
{
    public static readonly IReadOnlyList<string> Languages = ["english", "italian", "french", "german", "spanish", "russian", "chinese"];

    public static void RegisterContent() => Resources.RegisterContent(typeof(Launcher).Assembly);

    /// <summary>Sets the game up and asks for its first scene, which loads at the end of the first frame.</summary>
    /// <exception cref="ArgumentException">An option names something that does not exist; the message is one line for the player.</exception>
    public static void Start(LaunchOptions options)
    {
        string? language = options.Language is { } asked ? OneOf(Languages, asked, "language") : null;
        if (options.Seed is { } seed)
            Dice.Pin(seed);
        RegisterContent();
        Stage.SceneUnloaded += Singletons.ForgetDestroyed;
        Master.SetUp();
        QualitySet.Init();

        if (language != null)
            Master.SwitchLanguage(language);
        if (options.Aircraft is { } aircraft)
            Master.Aircraft = OneOf(AircraftsData.Aircraft.Keys, aircraft, "aircraft");
        if (options.Play is { } play)
            PlayNames.Choose(play);
        Stage.LoadScene(options.Play == null ? GameScenes.Boot : GameScenes.Flight);
    }

    /// <summary>Refuses options that name nothing, before anything is read from the data folder or written to it.</summary>
    /// <exception cref="ArgumentException">The message is one line for the player.</exception>
    public static void Check(LaunchOptions options)
    {
        if (options.Language is { } language)
            OneOf(Languages, language, "language");
        if (options.Aircraft is { } aircraft)
            OneOf(AircraftsData.Aircraft.Keys, aircraft, "aircraft");
        if (options.Play is { } play)
            PlayNames.Check(play);
    }

    static string OneOf(IReadOnlyCollection<string> known, string name, string kind) =>
        known.FirstOrDefault(candidate => candidate.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new ArgumentException($"There is no {kind} \"{name}\". Choose one of {string.Join(", ", known)}.");
}
