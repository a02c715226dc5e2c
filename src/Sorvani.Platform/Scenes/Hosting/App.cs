namespace Sorvani.Platform.Scenes;

/// <summary>The running program and its machine.</summary>
public static class App
{
    public static IHost Host { get => field ??= new HeadlessHost(); set; }

    /// <summary>The host never runs faster than 60 frames a second, whatever is asked here.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The display refreshes that each picture waits for; 0 shows it at once.</summary>
    public static int VerticalSyncCount { get; set; } = 1;

    /// <summary>When false, the game and its sound stand still while the window is minimised. Losing the focus never stops it.</summary>
    public static bool RunsInBackground { get; set; } = true;

    /// <summary>With true when the window gains the focus, or the host holds the game; with false when that ends.</summary>
    public static event Action<bool>? FocusChanged, PauseChanged;

    /// <summary>The host holds the whole game. This is not a flight's pause.</summary>
    public static bool IsPaused
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            PauseChanged?.Invoke(value);
        }
    }

    public static bool IsQuitting { get; private set; }

    public static string DeviceModel => Host.DeviceModel;

    /// <summary>The user's language by its English name, as far as the environment tells it.</summary>
    public static string SystemLanguage => Environment.GetEnvironmentVariable("LANG")?.Split('_', '.')[0] switch
    {
        "it" => "Italian",
        "fr" => "French",
        "de" => "German",
        "es" => "Spanish",
        "ru" => "Russian",
        "zh" => "Chinese",
        _ => "English",
    };

    public static bool IsOnline => Host.IsOnline;

    public static void ReportFocus(bool focused) => FocusChanged?.Invoke(focused);

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Opens an http or https address in the browser, and refuses anything else.</summary>
    public static bool OpenLink(string? address)
    {
        if (!WebAddress.TryParse(address, out Uri? link))
            return false;
        Host.OpenLink(link);
        return true;
    }
}
