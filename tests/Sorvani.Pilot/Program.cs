namespace Sorvani.Pilot;

static class Program
{
    static int Main(string[] arguments) => arguments switch
    {
        _ => Usage(),
    };

    static int Usage()
    {
        Console.Error.WriteLine("Run this through ./dev fly, ./dev shots or ./dev bench.");
        return 2;
    }
}
