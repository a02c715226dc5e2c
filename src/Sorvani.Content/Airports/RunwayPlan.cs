using System.Globalization;

namespace Sorvani.Content.Airports;

/// <summary>One runway. Its pavement heads the way an aircraft lands on end 0; end 1 is the opposite direction.</summary>
/// <param name="MarkerInset">Metres from each threshold to its ILS marker and aiming point.</param>
/// <param name="Overrun">Metres of paving beyond each threshold.</param>
public sealed record RunwayPlan(Strip Pavement, string FirstEnd, string SecondEnd, float MarkerInset, float Overrun)
{
    /// <summary>The pavement with both overruns.</summary>
    public Strip Paved => Pavement.Grown(Overrun, 0);

    public Strip Facing(int end) => end == 0 ? Pavement : Pavement.Reversed;

    public string Designator(int end) => end == 0 ? FirstEnd : SecondEnd;

    /// <summary>The frame of an end's ILS marker: a strip of no size that heads in the landing direction.</summary>
    public Strip Marker(int end) => Facing(end).Part(0, MarkerInset - Pavement.Length / 2, 0, 0);

    public static RunwayPlan Parse(string text)
    {
        string[] fields = text.Split(',');
        return new RunwayPlan(Strip.Parse(fields[0]), fields[1], fields[2],
            float.Parse(fields[3], CultureInfo.InvariantCulture), float.Parse(fields[4], CultureInfo.InvariantCulture));
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Pavement},{FirstEnd},{SecondEnd},{MarkerInset:0},{Overrun:0}");
}
