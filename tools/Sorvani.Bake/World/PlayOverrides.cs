using Sorvani.Content.Airports;
using Sorvani.Content.Zones;

namespace Sorvani.Bake.World;

/// <summary>Every place where the world departs from the real one because a mission or a challenge needs it to.</summary>
public static class PlayOverrides
{
    /// <summary>Airports that the survey lacks.</summary>
    public static readonly AirportRecord[] Invented =
    [
        // The field that missions 0600 and 0601 look for, on the gravel plain west of Muscat.
        Invent("MIZONE4", "Zone 4 Desert Strip", "Oman", "Al Batinah", AirportKind.DesertStrip, 70,
            new("09", 23.5900, 58.0050), new("27", 23.5900, 58.0325), width: 60),

        // Neighbours for the airport-to-airport races from Gibraltar and Nice; the real ones are a heliport and a shorter runway.
        Invent("GECE", "Ceuta Airport", "Spain", "Ceuta", AirportKind.Regional, 6,
            new("17", 35.8790, -5.3300), new("35", 35.8560, -5.3250), width: 45),
        Invent("LFMD", "Cannes Mandelieu Airport", "France", "Cannes", AirportKind.Regional, 5,
            new("17", 43.5580, 6.9498), new("35", 43.5365, 6.9536), width: 45),
    ];

    static readonly Dictionary<string, PlayNeeds> Needs = new()
    {
        ["LICJ"] = new() { MainEnd = "07" },

        // Low enough for the beach to run right up to the threshold.
        ["TNCM"] = new() { MainEnd = "10", Elevation = 1, TaxiwayShare = 0.55f, ApronRightOfEnd = 1 },
        ["LXGB"] = new() { MainEnd = "09", Length = 1950, TaxiwayShare = 0.4f, ApronRightOfEnd = 1 },

        // Challenge 0417 starts 49 m above the runway, 12.5 km past the marker.
        ["EGBB"] = new() { MainEnd = "15", LowRuns = [new(1, new(0, 11000), new(0, 40000), 2500, -12, -18)] },

        // Challenge 0401 flies away from the runway, up the fjord.
        ["ENBO"] = new() { MainEnd = "07", LowRuns = [new(1, new(0, -600), new(0, -30000), 1800, 0, 30)] },
        ["VTBD"] = new() { MainEnd = "03L" },

        // Mission 0204 wants 4000 m between the markers. Challenge 0704 starts far out on the apron's side and 0424 over the hills.
        ["RJBB"] = new()
        {
            MainEnd = "06L",
            Length = 4600,
            ApronRightOfEnd = 0,
            Pads = [new(1, new(-1110, -760), new(160, -760), 70), new(1, new(0, -800), new(0, -300), 60), .. LineUpPad(1)],
            LowRuns = [new(1, new(-11954, -1000), new(-11954, 21000), 2500, 500, 330)],
        },
        ["SPIM"] = new() { MainEnd = "16L", Pads = [.. LineUpPad(0), .. SideEntry(1)] },
        ["OEJN"] = new() { MainEnd = "16C" },

        // Challenge 0300 rolls 3658 m from the reversed marker; 0409 flies on from there along the shore of Lantau.
        ["VHHH"] = new() { MainEnd = "25L", Length = 4250, LowRuns = [new(1, new(0, 3600), new(0, 28000), 1100, 0, 20)] },
        ["KLAS"] = new() { MainEnd = "08L", Pads = SideEntry(0) },

        // Challenge 0310 rolls 2896 m from the marker.
        ["LEPA"] = new() { MainEnd = "06L", Length = 3450, Pads = SideEntry(1) },
        ["HKJK"] = new() { MainEnd = "06", Pads = LineUpPad(1) },
        ["LFMN"] = new() { MainEnd = "04R", ApronRightOfEnd = 1, Pads = LineUpPad(1) },
        ["EPWA"] = new() { MainEnd = "15", Pads = LineUpPad(1) },
        ["KSEA"] = new() { MainEnd = "16L" },
        ["KBFI"] = new(),

        // Mission 0602 rolls into a net at the far marker of runway 1 and drags it on.
        ["KSMF"] = new() { MainEnd = "17R", SecondOverrun = 600 },

        // Mission 0603 lands beside a wreck.
        ["NCRG"] = new() { MainEnd = "08", Width = 120, TaxiwayShare = 0.5f, ApronRightOfEnd = 1 },

        // Mission 0600 taxis to a loading zone, turns there and joins the runway.
        ["OOMS"] = new()
        {
            MainEnd = "08L",
            ApronRightOfEnd = 0,
            Pads = [new(0, new(290, 2640), new(290, 3330), 320), new(0, new(-60, 3130), new(140, 3130), 300)],
        },
        ["VRMM"] = new() { MainEnd = "18", ApronRightOfEnd = 0 },
        ["KEWR"] = new() { MainEnd = "04L" },
        ["HECA"] = new() { MainEnd = "05C" },
        ["LIPX"] = new() { MainEnd = "04" },
    };

    /// <summary>The airports that the world must have.</summary>
    public static readonly HashSet<string> Idents = [.. Needs.Keys, .. Invented.Select(airport => airport.Ident)];

    public static PlayNeeds For(string ident) => Needs.GetValueOrDefault(ident) ?? new PlayNeeds();

    /// <summary>Room to turn onto the runway from a start across its right edge, at the marker.</summary>
    static Pad[] LineUpPad(int end) => [new(end, new(0, -60), new(0, 160), 170)];

    /// <summary>A way in from a start 180 m left of the runway and 84 m past the marker.</summary>
    static Pad[] SideEntry(int end) => [new(end, new(-250, 72), new(0, 116), 80), new(end, new(0, 50), new(0, 260), 150)];

    static AirportRecord Invent(
        string ident, string name, string country, string city, AirportKind kind, float elevation,
        RunwayEndRecord first, RunwayEndRecord second, float width)
    {
        float length = new LocalFrame(first.Latitude, first.Longitude).PointOf(second.Latitude, second.Longitude).Length();
        return new AirportRecord(ident, name, country, city, kind, elevation, [new RunwayRecord(first, second, length, width)]);
    }
}
