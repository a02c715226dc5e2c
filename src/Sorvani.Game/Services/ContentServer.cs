namespace Sorvani.Services;

/// <summary>The maker's server of small text files. Its address comes from the environment; without one every request fails at once.</summary>
public static class ContentServer
{
    public const string AddressVariable = "SORVANI_CONTENT_SERVER";

    public static Download Get(string file) => new($"{Environment.GetEnvironmentVariable(AddressVariable)?.TrimEnd('/')}/sv/{file}");
}
