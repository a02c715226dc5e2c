/*
 * Plays the seeds in turn on one shared harness, each with its own Monkey and temporary folder,
 * and sums up time, faults and visited views. Survives turns an exception into a printed line and
 * a count, so one bad seed does not stop the rest. The exit code is 0 without faults, 1 with any
 * and 2 for bad arguments.
 */
namespace Sorvani.Pilot;

/// <summary>./dev monkey: one random game for each seed of a range, with a line for each fault and a summary.</summary>
static class MonkeyCommand
{
    public static int Run(string[] arguments)
    {
        if (arguments is not [var from, var to, .. var flags] || !int.TryParse(from, out int first) || !int.TryParse(to, out int last)
            || flags.Except(["--window", "--trace"]).Any())
        {
            Console.Error.WriteLine("./dev monkey FIRST_SEED LAST_SEED [--window] [--trace]");
            return 2;
        }

        using var game = new Harness();
        if (flags.Contains("--window"))
        {
            game.OpenWindow(106, 80);
            game.ShowsEveryFrame = true;
        }

        (float seconds, int faults, SortedSet<string> visited) = (0, 0, []);
        for (int seed = first; seed <= last; seed++)
        {
            DirectoryInfo folder = Directory.CreateTempSubdirectory("sorvani-monkey");
            var monkey = new Monkey(game, seed, folder.FullName) { Trace = flags.Contains("--trace") ? Console.WriteLine : null };
            faults += Survives(monkey, seed) ? 0 : 1;
            // Counted after a failed run too, up to the frame where it stopped.
            seconds += monkey.Seconds;
            visited.UnionWith(monkey.Visited);
            // Comes before the delete, since the game was last started on that folder.
            game.Restart();
            folder.Delete(recursive: true);
        }
        Console.WriteLine($"views {string.Join(' ', visited)}\ngame_minutes {seconds / 60:0}\nfaults {faults}");
        return faults == 0 ? 0 : 1;
    }

    static bool Survives(Monkey monkey, int seed)
    {
        try
        {
            monkey.Run();
            return true;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"seed {seed} at {monkey.Seconds:0.0} s: {fault}");
            return false;
        }
    }
}
