using System.IO.Compression;
using Sorvani.Content.Airports;

namespace Sorvani.Content.Zones;

/// <summary>
/// The baked ground of a high-detail zone: five by five square pieces around the zone's centre, row by row from the south-west.
/// </summary>
public sealed record ZoneGround(Landscape Landscape, IReadOnlyList<ZonePiece> Pieces)
{
    public const int PiecesAcross = 5;
    public const float PieceSide = 25000;
    public const float HalfSide = PiecesAcross * PieceSide / 2;

    public static Vector2 SouthWestOf(int piece) =>
        new Vector2(piece % PiecesAcross, piece / PiecesAcross) * PieceSide - new Vector2(HalfSide);

    /// <summary>Height samples along a piece's side: finest in the middle, where the zone's own airport lies.</summary>
    public static int ResolutionOf(int piece)
    {
        int ring = Math.Max(Math.Abs(piece % PiecesAcross - 2), Math.Abs(piece / PiecesAcross - 2));
        return (512 >> ring) + 1;
    }

    public static int PieceIndexAt(Vector2 point)
    {
        static int Cell(float metres) => Math.Clamp((int)((metres + HalfSide) / PieceSide), 0, PiecesAcross - 1);
        return Cell(point.Y) * PiecesAcross + Cell(point.X);
    }

    public float AltitudeAt(Vector2 point) => Pieces[PieceIndexAt(point)].AltitudeAt(point);

    public float CoverAt(Vector2 point, Cover kind) => Pieces[PieceIndexAt(point)].CoverAt(point, kind);

    public static ZoneGround Load(string zoneId)
    {
        byte[] bytes = Resources.ReadBytes($"kworld/HD/{zoneId}/ground.bytes") ?? throw new FileNotFoundException($"{zoneId} has no ground.");
        using var reader = new BinaryReader(new BrotliStream(new MemoryStream(bytes), CompressionMode.Decompress));
        var landscape = (Landscape)reader.ReadByte();
        return new ZoneGround(landscape,
            [.. Enumerable.Range(0, PiecesAcross * PiecesAcross).Select(index => ZonePiece.Read(reader, index))]);
    }

    public void Write(Stream stream)
    {
        using var writer = new BinaryWriter(new BrotliStream(stream, new BrotliCompressionOptions { Quality = 9 }));
        writer.Write((byte)Landscape);
        foreach (var piece in Pieces)
            piece.Write(writer);
    }
}
