using System.Diagnostics;

namespace Sorvani.Tests.Desktop;

/// <summary>Runs other programs: the real game, and xdotool for real clicks and keys.</summary>
static class Shell
{
    public static string Game => Path.Combine(Resources.Folder, "..", "src", "Sorvani.Desktop", "bin", "Release", "Sorvani.Desktop.dll");

    public static Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;

    public static (int ExitCode, string Errors) Run(string program, params string[] arguments)
    {
        using Process process = Start(program, arguments);
        return process.Finish();
    }

    public static (int ExitCode, string Errors) Finish(this Process process)
    {
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors);
    }

    public static void Xdotool(string command) => Assert.Equal((0, ""), Run("xdotool", command.Split(' ')));

    /// <summary>Focuses the game's window, which the command then names as %1, and sends it the command.</summary>
    public static void XdotoolInGame(string command) => Xdotool($"search --sync --onlyvisible --name ^Sorvani$ windowfocus {command}");

    /// <summary>The command that moves the pointer to a pixel of the game's screen, which counts its rows from the bottom.</summary>
    public static string PointerTo(Vector2 pixel) => $"mousemove --window %1 {(int)pixel.X} {Screen.Height - (int)pixel.Y}";
}
