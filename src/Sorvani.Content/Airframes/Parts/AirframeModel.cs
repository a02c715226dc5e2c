using System.Collections.Concurrent;

namespace Sorvani.Content.Airframes;

/// <summary>The geometry of one type at one level of detail, in drawing space. It never changes, and is kept while in use.</summary>
public sealed class AirframeModel
{
    const float HighestOrigin = 4.6f;

    /// <summary>The share of the wheelbase by which the centre of gravity lies ahead of the main wheels.</summary>
    const float NoseWheelLoad = 0.08f;

    [ProcessCache]
    static readonly ConcurrentDictionary<(string, ModelDetail), WeakReference<AirframeModel>> lofted = new();

    AirframeModel(string id, ModelDetail detail)
    {
        Id = id;
        Detail = detail;
        Record = AirframeRecord.Of(id);
        Fuselage = Record.Fuselage.ToHull();
        Wing = new Aerofoil(Record.Wing);
        Fins = [.. Record.Fins.Select(fin => new Aerofoil(fin))];

        float balance = float.Lerp(Record.MainGear.Station, Record.NoseGear.Station, NoseWheelLoad);
        FlightDeckRecord deck = Record.FlightDeck;
        Origin = new Vector3(0, MathF.Min(Fuselage.Middle(balance), HighestOrigin), -balance);
        PilotSeat =
            new Vector3(0, float.Lerp(deck.Sill, deck.Brow, 0.6f), -(deck.Station ?? Fuselage.StationReaching(deck.Brow) + deck.Setback));

        Vector3[] finCorners = [.. Record.Fins.SelectMany(fin => fin.Sections)
            .SelectMany(row => new[] { new Vector3(0, row[2], -row[1]), new Vector3(0, row[2], -row[1] - row[3]) })];
        FinExtent = (finCorners.Aggregate(Vector3.Min), finCorners.Aggregate(Vector3.Max));

        Root = new ModelPart(id) { Position = Origin };
        FuselageParts.AddTo(this);
        WingParts.AddTo(this);
        EngineParts.AddTo(this);
        GearParts.AddTo(this);
    }

    public string Id { get; }
    public ModelDetail Detail { get; }
    public AirframeRecord Record { get; }
    public Hull Fuselage { get; }
    public Aerofoil Wing { get; }
    public Aerofoil[] Fins { get; }
    public (Vector3 Min, Vector3 Max) FinExtent { get; }
    public ModelPart Root { get; }

    /// <summary>The point that becomes the origin of the aircraft's scene object.</summary>
    public Vector3 Origin { get; }

    /// <summary>Eye level between the pilots.</summary>
    public Vector3 PilotSeat { get; }

    public static AirframeModel Of(string id, ModelDetail detail)
    {
        if (!lofted.TryGetValue((id, detail), out WeakReference<AirframeModel>? known) || !known.TryGetTarget(out AirframeModel? model))
            lofted[(id, detail)] = new(model = new AirframeModel(id, detail));
        return model;
    }

    /// <summary>The parked aircraft as one sheet, with or without its landing gear.</summary>
    public Sheet Merged(bool withGear)
    {
        var whole = new Sheet();
        foreach (ModelPart part in Root.SelfAndDescendants)
        {
            bool isGear = part.Role is PartRole.Leg or PartRole.GearDoor or PartRole.Bogie or PartRole.Axle;
            if (part.Role != PartRole.BlurredFan && (withGear || !isGear))
                whole.Add(part.Skin);
        }

        return whole;
    }
}
