using System.Diagnostics;

namespace Sorvani.Bake;

static class Shell
{
    /// <summary>Runs a program in a folder, and throws when it fails.</summary>
    public static void Run(string folder, string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { WorkingDirectory = folder })!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"{program} {string.Join(' ', arguments)} ended with code {process.ExitCode}.");
    }
}
