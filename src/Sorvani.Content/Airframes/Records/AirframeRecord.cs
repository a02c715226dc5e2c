using System.Collections.Concurrent;
using System.Text.Json.Serialization.Metadata;

namespace Sorvani.Content.Airframes;

/// <summary>
/// The shape and livery of one aircraft type, read from resources/aircrafts. It is measured in metres, like a drawing of the
/// parked aircraft: a station is the distance behind the nose, a height is above the ground and an offset is right of the
/// centre line. Only the right side is described.
/// </summary>
public sealed record AirframeRecord
{
    [ProcessCache]
    static readonly ConcurrentDictionary<string, AirframeRecord> loaded = new();

    public required FuselageRecord Fuselage { get; init; }
    public required FlightDeckRecord FlightDeck { get; init; }
    public required SurfaceRecord Wing { get; init; }
    public required SurfaceRecord[] Fins { get; init; }
    public required LiveryRecord Livery { get; init; }

    /// <summary>None on a delta, whose inner elevons stand in for the elevators.</summary>
    public SurfaceRecord? Tailplane { get; init; }

    /// <summary>Fixed surfaces: fences, end plates and leading-edge extensions.</summary>
    public SurfaceRecord[] Strakes { get; set; } = [];

    public CabinRecord[] Cabins { get; set; } = [];
    public PodRecord[] Pods { get; set; } = [];

    /// <summary>From the inside outwards.</summary>
    public required EngineRecord[] Engines { get; init; }

    public ReverserKind Reverser { get; init; }
    public required GearRecord NoseGear { get; init; }
    public required GearRecord MainGear { get; init; }
    public GearRecord? CentreGear { get; init; }
    public NoseDoorRecord? NoseDoor { get; init; }

    /// <summary>The stations between which the underside is a loading ramp.</summary>
    public float[]? Ramp { get; init; }

    /// <summary>The station ahead of which the nose droops for landing.</summary>
    public float? DroopStation { get; init; }

    public bool HasHook { get; init; }
    public bool HasAfterburners { get; init; }

    public static AirframeRecord Of(string id) => loaded.GetOrAdd(id, static id => Read(id + ".airframe", AirframeJson.Default.AirframeRecord));

    internal static T Read<T>(string name, JsonTypeInfo<T> type) where T : class =>
        Resources.ReadJson("aircrafts/" + name, type) ?? throw new FileNotFoundException($"There is no aircraft record {name}.");
}

/// <summary>A row of windows with its doors. Window is the width and height of one.</summary>
public sealed record CabinRecord(float Height, float First, float Last, float Pitch,
    float[] Window, float[] Doors, float DoorHeight = 1.9f);

/// <summary>
/// The skin between two stations, down to Arc degrees from the top, swings up to load cargo onto a deck at the height Floor.
/// </summary>
public sealed record NoseDoorRecord(float From, float To, float Arc, float Floor);

/// <summary>One leg, hinged at the height Top. Twin legs have two tyres on each axle.</summary>
public sealed record GearRecord(float Station, float Top, float TyreRadius, int Axles, float Offset = 0, bool Twin = true);

/// <summary>A fairing, canopy or tank. Each section is station, top, bottom and half width; an intake is open at the front.</summary>
public sealed record PodRecord(Finish Finish, float[][] Sections, float Offset = 0, float Squareness = 2, bool Intake = false);
