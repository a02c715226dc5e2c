namespace Sorvani.Services;

/// <summary>The remote configuration file: key=value lines, of which only the services' own keys become settings.</summary>
public static class ConfigFile
{
    public const string PrivacyShow = "PRIVACY_SHOW", PrivacyVersion = "PRIVACY_REMOTE_VER", PrivacyLink = "PRIVACY_LINK";
    public const string RequiredVersion = "REQUIRED_VERSION", UpdateMandatory = "REQUIRED_VERSION_MANDATORY", Banner = "Remote_Banner";

    /// <summary>The keys of the privacy notice's texts are these followed by a language's suffix.</summary>
    public const string PrivacyTitle = "PRIVACY_TITLE_", PrivacyText = "PRIVACY_TEXT_",
        PrivacyLinkLabel = "PRIVACY_LINK_LABEL_", PrivacyAcceptLabel = "PRIVACY_ACCEPT_LABEL_";

    const string DefaultSuffix = "EN";

    static readonly Dictionary<string, string> suffixes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["english"] = DefaultSuffix,
        ["russian"] = "RU",
        ["chinese"] = "ZH",
        ["french"] = "FR",
        ["portuguese"] = "PT",
        ["japanese"] = "JP",
        ["italian"] = "IT",
        ["korean"] = "KR",
        ["german"] = "DE",
        ["spanish"] = "ES",
    };

    public static string FileName => ContentServer.MarketFile("cfg");

    public static string LanguageSuffix => suffixes.GetValueOrDefault(Master.CurrentLanguage, DefaultSuffix);

    /// <summary>Null when the body is not text.</summary>
    public static Dictionary<string, string>? Parse(string text)
    {
        if (text.AsSpan().ContainsAny('\0', '\uFFFD'))
            return null;
        Dictionary<string, string> entries = [];
        foreach (var line in RemoteFiles.Lines(text))
        {
            if (line.Split('=', 2) is [var key, var value])
                entries[key] = value;
        }
        return entries;
    }

    public static void Store(Dictionary<string, string> entries)
    {
        foreach (var (key, value) in entries)
        {
            if (MayStore(key))
                SettingsStore.SetText(key, value);
        }
    }

    /// <summary>Whether a version is newer than this game's.</summary>
    public static bool NeedsUpdate(string required) =>
        DynamicBuildCode.VersionToNumber(DynamicBuildCode.VersionCode) < DynamicBuildCode.VersionToNumber(required);

    /// <summary>Progress, records, options and the player's consent are never the server's to write.</summary>
    static bool MayStore(string key) =>
        key is PrivacyShow or PrivacyVersion or PrivacyLink or RequiredVersion or UpdateMandatory or Banner
            or iAD.MENU_FIRSTTIME or iAD.GAME_START or iAD.GAME_END or iAD.GAME_LEGACY
        || (key.Length > 2 && key[..^2] is PrivacyTitle or PrivacyText or PrivacyLinkLabel or PrivacyAcceptLabel && suffixes.ContainsValue(key[^2..]));
}
