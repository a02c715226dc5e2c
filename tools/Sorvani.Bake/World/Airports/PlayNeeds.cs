using Sorvani.Content.Airports;

namespace Sorvani.Bake.World;

/// <summary>
/// What the missions and challenges need of one airport. Places are in a marker's frame: X to the right, Y along the landing.
/// </summary>
public sealed record PlayNeeds
{
    /// <summary>The designator that is end 0 of runway 0.</summary>
    public string? MainEnd { get; init; }

    /// <summary>Runway 0's length and width in metres, where the real ones will not do.</summary>
    public float? Length { get; init; }

    public float? Width { get; init; }

    /// <summary>Metres of paving beyond the ends of runway 1.</summary>
    public float? SecondOverrun { get; init; }

    /// <summary>The altitude of the airport's ground in its zone, in metres.</summary>
    public int? Elevation { get; init; }

    public float TaxiwayShare { get; init; } = 1;

    /// <summary>The end of runway 0 that has the apron on its right.</summary>
    public int? ApronRightOfEnd { get; init; }

    public IReadOnlyList<Pad> Pads { get; init; } = [];

    public IReadOnlyList<LowRun> LowRuns { get; init; } = [];

    public bool IsMain(RunwayRecord runway) => runway.First.Designator == MainEnd || runway.Second.Designator == MainEnd;

    public RunwayPlan Adjust(RunwayPlan runway, int index)
    {
        if (index > 0)
            return runway with { Overrun = (index == 1 ? SecondOverrun : null) ?? runway.Overrun };

        int first = runway.SecondEnd == MainEnd ? 1 : 0;
        var pavement = runway.Facing(first).Part(0, 0, Length ?? runway.Pavement.Length, Width ?? runway.Pavement.Width);
        return runway with { Pavement = pavement, FirstEnd = runway.Designator(first), SecondEnd = runway.Designator(1 - first) };
    }

    public List<Strip> PadsAt(RunwayPlan runway) => [.. Pads.Select(pad => Strip.Between(
        runway.Marker(pad.End).Point(pad.From.X, pad.From.Y), runway.Marker(pad.End).Point(pad.To.X, pad.To.Y), pad.Width))];
}

/// <summary>A straight piece of paving, placed from the marker of an end of runway 0.</summary>
public sealed record Pad(int End, Vector2 From, Vector2 To, float Width);

/// <summary>A belt of gentle dry land for a low flight, placed from a marker; its heights are metres above the runway.</summary>
public sealed record LowRun(int End, Vector2 From, Vector2 To, float Width, float FromHeight, float ToHeight);
