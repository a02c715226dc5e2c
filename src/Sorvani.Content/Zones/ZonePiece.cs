namespace Sorvani.Content.Zones;

/// <summary>What grows or stands on the ground, in the order of a piece's cover bytes. The rest is open field.</summary>
public enum Cover
{
    Forest,
    Rock,
    Town,
    Water,
}

/// <summary>One square of a zone's ground: altitudes in metres, and cover at half their resolution, both in rows from the south.</summary>
public sealed class ZonePiece
{
    public const int CoverKinds = 4;

    /// <summary>Altitudes are stored in steps of this many metres.</summary>
    const float AltitudeStep = 0.5f;

    public ZonePiece(int index)
    {
        SouthWest = ZoneGround.SouthWestOf(index);
        Resolution = ZoneGround.ResolutionOf(index);
        Altitudes = new float[Resolution * Resolution];
        CoverBytes = new byte[CoverResolution * CoverResolution * CoverKinds];
    }

    public Vector2 SouthWest { get; }

    public int Resolution { get; }

    public int CoverResolution => Resolution / 2 + 1;

    /// <summary>Metres between two altitude samples.</summary>
    public float Cell => ZoneGround.PieceSide / (Resolution - 1);

    public float[] Altitudes { get; }

    public byte[] CoverBytes { get; }

    public float AltitudeAt(Vector2 point)
    {
        var grid = Vector2.Clamp((point - SouthWest) / Cell, Vector2.Zero, new Vector2(Resolution - 1.001f));
        int at = (int)grid.Y * Resolution + (int)grid.X;
        float east = grid.X % 1;
        float south = float.Lerp(Altitudes[at], Altitudes[at + 1], east);
        float north = float.Lerp(Altitudes[at + Resolution], Altitudes[at + Resolution + 1], east);
        return float.Lerp(south, north, grid.Y % 1);
    }

    public float CoverAt(Vector2 point, Cover kind)
    {
        var grid = Vector2.Clamp((point - SouthWest) / (2 * Cell) + new Vector2(0.5f), Vector2.Zero, new Vector2(CoverResolution - 1));
        return CoverBytes[((int)grid.Y * CoverResolution + (int)grid.X) * CoverKinds + (int)kind] / 255f;
    }

    /// <summary>
    /// Each altitude is stored as its difference from the plane through three earlier samples, low bytes first, which packs well.
    /// </summary>
    public void Write(BinaryWriter writer)
    {
        float[] steps = Array.ConvertAll(Altitudes, altitude => MathF.Round(altitude / AltitudeStep) * AltitudeStep);
        byte[] bytes = new byte[steps.Length * 2];
        for (int row = 0, at = 0; row < Resolution; row++)
        {
            for (int column = 0; column < Resolution; column++, at++)
            {
                int difference = (int)((steps[at] - Predict(steps, at, row, column)) / AltitudeStep);
                int folded = (difference << 1) ^ (difference >> 31);
                bytes[at] = (byte)folded;
                bytes[steps.Length + at] = (byte)(folded >> 8);
            }
        }

        writer.Write(bytes);
        writer.Write(CoverBytes);
    }

    public static ZonePiece Read(BinaryReader reader, int index)
    {
        var piece = new ZonePiece(index);
        float[] altitudes = piece.Altitudes;
        byte[] bytes = reader.ReadBytes(altitudes.Length * 2);
        for (int row = 0, at = 0; row < piece.Resolution; row++)
        {
            for (int column = 0; column < piece.Resolution; column++, at++)
            {
                int folded = bytes[at] | (bytes[altitudes.Length + at] << 8);
                altitudes[at] = piece.Predict(altitudes, at, row, column) + ((folded >> 1) ^ -(folded & 1)) * AltitudeStep;
            }
        }

        reader.ReadExactly(piece.CoverBytes);
        return piece;
    }

    float Predict(float[] altitudes, int at, int row, int column)
    {
        if (row == 0)
            return column == 0 ? 0 : altitudes[at - 1];
        return column == 0 ? altitudes[at - Resolution] : altitudes[at - 1] + altitudes[at - Resolution] - altitudes[at - Resolution - 1];
    }
}
