namespace Sorvani.Core;

/// <summary>Where the game reports screen views, choices and milestones. No service is behind it: nothing is sent or stored.</summary>
public class KAnalytics : Component
{
    public const string Platform = "Android";

    public bool showDebug = true;

    public static string GameKey => Environment.GetEnvironmentVariable("SORVANI_ANALYTICS_GAME_KEY") ?? "";
    public static string SecretKey => Environment.GetEnvironmentVariable("SORVANI_ANALYTICS_SECRET_KEY") ?? "";

    /// <summary>Accepts an event of category <paramref name="a"/> with up to four details.</summary>
    public static void DesignEvents(string a, string? b = null, string? c = null, string? d = null, string? e = null)
    {
    }
}
