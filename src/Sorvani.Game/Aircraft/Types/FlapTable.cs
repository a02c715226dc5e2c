namespace Sorvani.Aircrafts;

/// <summary>Stall speed in m/s, added lift and drag at each of the five flap detents. Without drags, the aircraft's own are used.</summary>
public sealed record FlapTable(float[] StallSpeeds, float[] Lifts, float[]? Drags = null)
{
    public static readonly FlapTable Airliner = WithStallSpeeds(58, 56, 54, 52, 50);
    public static readonly FlapTable ShortField = WithStallSpeeds(52, 50, 48, 46, 44);
    public static readonly FlapTable Jumbo = new([65, 63, 61, 59, 57], [0, 0.2f, 0.4f, 0.6f, 0.8f], [95, 150, 200, 300, 400]);

    public static FlapTable WithStallSpeeds(params float[] speeds) => new(speeds, [0, 0, 0.1f, 0.15f, 0.2f]);
}
