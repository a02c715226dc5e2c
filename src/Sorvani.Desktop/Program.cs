using System.Runtime.InteropServices;
using Sorvani.Content.Scenes;

namespace Sorvani.Desktop;

static class Program
{
    const int BadOption = 2, CannotRun = 1;

    static int Main(string[] arguments)
    {
        Log.Sink = Print;
        GameWindow window;
        try
        {
            CommandLine options = CommandLine.Parse(arguments);
            CheckBeforeWriting(options);
            UserFiles.Open(options.DataFolder);
            window = options.Window is var (width, height) ? new GameWindow(width, height) : GameWindow.AtDisplayScale();
            Launcher.Start(options.Launch);
            WarmUp.Start();
        }
        catch (Exception problem) when (problem is ArgumentException or NoDisplayException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(problem.Message);
            return problem is ArgumentException ? BadOption : CannotRun;
        }

        using (window)
        using (PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder))
        using (PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder))
        {
            try
            {
                window.Run();
            }
            finally
            {
                Stage.Shutdown();
            }
        }
        return 0;
    }

    /// <summary>An option that names nothing, or asks for what cannot be, is refused before the data folder is made or opened.</summary>
    /// <exception cref="ArgumentException">The message is one line for the player.</exception>
    static void CheckBeforeWriting(CommandLine options)
    {
        Launcher.Check(options.Launch);
        if (options.Window is var (width, height))
            GameWindow.CheckFitsADisplay(width, height);
    }

    /// <summary>Ctrl+C or the end of the session saves as closing the window does. A second signal ends the process at once.</summary>
    static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !App.IsQuitting;
        App.Quit();
    }

    static void Print(LogLevel level, string text)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {text}");
    }
}
