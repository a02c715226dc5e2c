using System.Globalization;

namespace Sorvani.Core;

/// <summary>The build's names, read from the text resource "buildcode": build;version;native build.</summary>
public static class DynamicBuildCode
{
    static string? _buildCode, _versionCode, _nativeBuildCode;

    public static string BuildCode => _buildCode ??= Field(0);
    public static string VersionCode => _versionCode ??= Field(1);
    public static string NativeBuildCode => _nativeBuildCode ??= Field(2);

    /// <summary>A number that orders versions: a.b.c gives a x 100000 + b x 1000 + c x 10, and anything unreadable 0.</summary>
    public static int VersionToNumber(string? version)
    {
        int number = 0;
        int weight = 100000;
        foreach (string part in (version ?? "").Split('.', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!int.TryParse(part, NumberStyles.Integer, Master.SysCulture, out int value))
            {
                Log.Warning($"\"{version}\" is not a version number.");
                return 0;
            }

            number += value * weight;
            weight /= 100;
        }

        return number;
    }

    static string Field(int index) =>
        Resources.ReadText("buildcode")?.Split(';', StringSplitOptions.TrimEntries).ElementAtOrDefault(index) ?? "";
}
