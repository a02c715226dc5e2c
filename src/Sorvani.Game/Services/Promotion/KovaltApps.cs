namespace Sorvani.Services;

/// <summary>The store identifiers of the maker's apps.</summary>
public static class KovaltApps
{
    /// <summary>The maker's web site; empty while there is none.</summary>
    public const string WebSite = "";

    /// <summary>One row for each app known to be on this machine, with the identifiers of its editions. A desktop can vouch only for this game.</summary>
    public static readonly string[][] BundleIds = [["com.kovalt.sorvani", "com.kovalt.sorvanipro"]];

    public static string GetAppName(string bundleId) => bundleId[(bundleId.LastIndexOf('.') + 1)..];

    public static string GetUrlIdentifier(string bundleId) => bundleId + ".url";

    public static string GetUrlSchema(string bundleId) => "kovalt." + GetAppName(bundleId);

    /// <summary>The identifier that ends the address of an app's store page; any other address as it is.</summary>
    public static string BundleIdOf(string url) => url.Split("?id=")[^1];
}
