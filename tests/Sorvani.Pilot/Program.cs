/*
 * Hands the pilot's command line to one command and returns that command's result as the exit code
 * of the process. Main picks the command by the shape of the argument list, and whatever fits no
 * shape ends in Usage.
 */
using System.Runtime.CompilerServices;

namespace Sorvani.Pilot;

static class Program
{
    /// <summary>The file of the pilot's code, which the runtime runs; a pilot compiled whole to machine code is its own program, and has none.</summary>
    public static string? AssemblyFile =>
        RuntimeFeature.IsDynamicCodeSupported ? Path.Combine(AppContext.BaseDirectory, typeof(Program).Assembly.GetName().Name + ".dll") : null;

    /// <summary>
    /// The first pattern that fits wins. A scene run needs at least three arguments, so "bench"
    /// with one unknown word falls through to Usage, while a missing log arrives as null.
    /// </summary>
    static int Main(string[] arguments) => arguments switch
    {
        ["fly", .. var rest] => FlyCommand.Run(rest),
        ["bench"] => BenchCommand.Run(),
        ["bench", BenchCommand.SimulationSpeedName] => BenchCommand.RunSimulationSpeed(),
        ["bench", var scene, var size, .. var log] => BenchCommand.RunScene(scene, size, log.FirstOrDefault()),
        [BenchCommand.ColdStart] => BenchCommand.RunColdStart(),
        [BenchCommand.FiftyFlights] => BenchCommand.RunFiftyFlights(),
        ["shots", .. var rest] => ShotsCommand.Run(rest),
        ["monkey", .. var rest] => MonkeyCommand.Run(rest),
        ["winner", .. var rest] => KillCommands.RunWinner(rest),
        ["kept", .. var rest] => KillCommands.RunKept(rest),
        _ => Usage(),
    };

    static int Usage()
    {
        Console.Error.WriteLine("Run this through ./dev fly, ./dev shots, ./dev monkey, ./dev kills or ./dev bench.");
        return 2;
    }
}
