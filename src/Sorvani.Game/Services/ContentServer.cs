namespace Sorvani.Services;

/// <summary>The maker's server of small text files. Without an address no request is made, and every download fails at once.</summary>
public static class ContentServer
{
    public const string AddressVariable = "SORVANI_CONTENT_SERVER";

    /// <summary>Taken from the environment unless set; empty when there is no server.</summary>
    public static string Address { get => field ??= Environment.GetEnvironmentVariable(AddressVariable) ?? ""; set; }

    /// <summary>The address of the folder that holds the files, without a final slash; empty when there is no server.</summary>
    public static string Folder => Address == "" ? "" : Address.TrimEnd('/') + "/sv";

    public static string AddressOf(string file) => $"{Folder}/{file}";

    /// <summary>The name of the current market's edition of a file, such as "more_google.txt".</summary>
    public static string MarketFile(string stem) => $"{stem}_{Master.Market.ToString().ToLowerInvariant()}.txt";
}
