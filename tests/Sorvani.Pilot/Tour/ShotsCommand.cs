using Sorvani.Desktop;

namespace Sorvani.Pilot;

/// <summary>./dev shots: tours the real window and saves a picture of every screen, panel, aircraft and kind of weather.</summary>
static class ShotsCommand
{
    public static int Run(string[] arguments)
    {
        try
        {
            if (arguments is not [var folder, .. var rest] || folder.StartsWith("--", StringComparison.Ordinal))
                throw new ArgumentException("Usage: ./dev shots DIR [--language NAME] [--window WxH]");
            var options = CommandLine.Parse(rest);
            using var tour = new Tour(folder, options.Launch.Language ?? "english");
            (int width, int height) = options.Window ?? (GameWindow.DefaultWidth, GameWindow.DefaultHeight);
            tour.OpenWindow(width, height);
            tour.VisitEverything();
            return 0;
        }
        catch (Exception problem) when (problem is ArgumentException or NoDisplayException)
        {
            Console.Error.WriteLine(problem.Message);
            return 2;
        }
    }
}
