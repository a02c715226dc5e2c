namespace Sorvani.Content.Airports;

/// <summary>The ground plans of all airports. A line is parsed when its airport is asked for.</summary>
public static class AirportPlans
{
    static readonly Lazy<Dictionary<string, string>> Lines = new(() =>
        (Resources.ReadText("kworld/data/airportplans") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .ToDictionary(line => line[..line.IndexOf(';')], StringComparer.OrdinalIgnoreCase));

    public static AirportPlan? Find(string ident) => Lines.Value.TryGetValue(ident, out string? line) ? AirportPlan.Parse(line) : null;
}
