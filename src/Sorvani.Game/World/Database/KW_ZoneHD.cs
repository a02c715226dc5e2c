namespace Sorvani.World;

/// <summary>A ready-built piece of the world around an airport, which replaces the streamed terrain.</summary>
public class KW_ZoneHD(string id, float latitude, float longitude, int parts, float rangeIn, float rangeOut)
{
    internal const int UsualParts = 25;
    internal const float UsualRangeIn = 40000;
    internal const float UsualRangeOut = 45000;

    /// <summary>The zone's resource folder.</summary>
    public string ID = id;

    public float Latitude = latitude;
    public float Longitude = longitude;

    /// <summary>The number of terrain pieces.</summary>
    public int Parts = parts;

    /// <summary>A flight enters when it is nearer to the centre than this, in metres.</summary>
    public float RangeIn = rangeIn;

    /// <summary>A flight leaves when it is further from the centre than this, in metres.</summary>
    public float RangeOut = rangeOut;

    public KW_ZoneHD(string airportIdent)
        : this(KW_Main.RequireAirport(airportIdent))
    {
    }

    KW_ZoneHD(KW_Airport airport)
        : this(airport.Ident + "_HD", airport.Latitude, airport.Longitude, UsualParts, UsualRangeIn, UsualRangeOut)
    {
    }

    // Every zone is asked at every physics step, and nearly all are ruled out by their latitude alone.
    public bool CheckIn(float latitude, float longitude) =>
        MathF.Abs(latitude - Latitude) * WorldPixels.MetresPerDegree < RangeIn && DistanceTo(latitude, longitude) < RangeIn;

    public bool CheckOut(float latitude, float longitude) => DistanceTo(latitude, longitude) > RangeOut;

    float DistanceTo(float latitude, float longitude) => KW_Main.Distance(latitude, longitude, Latitude, Longitude);
}
