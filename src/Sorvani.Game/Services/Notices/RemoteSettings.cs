using System.Globalization;

namespace Sorvani.Services;

/// <summary>The remote-settings service: the content server's configuration as last fetched. It lives in memory and touches no setting.</summary>
public static class RemoteSettings
{
    const float TimeOut = 30;

    static Dictionary<string, string>? values;

    public static event Action? Updated;

    public static string GetText(string key, string fallback) => values?.GetValueOrDefault(key) ?? fallback;

    public static float GetFloat(string key, float fallback) =>
        float.TryParse(GetText(key, ""), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static IEnumerator<Wait> Refresh() => RemoteFiles.FetchText(ContentServer.AddressOf(ConfigFile.FileName), TimeOut, text =>
    {
        if (ConfigFile.Parse(text) is not { } fetched)
            return;
        values = fetched;
        Updated?.Invoke();
    });
}
