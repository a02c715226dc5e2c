using Sorvani.Content.Airports;

namespace Sorvani.Content.Zones;

/// <summary>The paler water along a shore: a see-through sheet on the sea that fades as the bed falls away.</summary>
static class Shallows
{
    /// <summary>Metres of water through which the bed no longer shows.</summary>
    const float Deepest = 20;

    /// <summary>The sheet has a vertex at every so many altitude samples.</summary>
    const int Stride = 2;

    /// <summary>A piece's sheet is cut into this many squares along a side, so that those out of view are not drawn.</summary>
    const int SquaresAlong = 8;

    const float SeenFrom = 14000;

    static readonly Material Sheet =
        new() { Blend = BlendMode.Alpha, Queue = Material.OpaqueQueue + 390, DepthLayer = 0.5f, IsGround = true };

    public static void Add(SceneObject parent, ZonePiece piece, bool tropical)
    {
        Color colour = tropical ? Color.Hex(0x3cd0c4, 0.72f) : Color.Hex(0x3c9ca0, 0.55f);
        int side = Scalar.CeilToInt((piece.Resolution - 1f) / (Stride * SquaresAlong)) * Stride;
        Mesh[] squares = new Mesh[SquaresAlong * SquaresAlong];
        for (int square = 0; square < squares.Length; square++)
        {
            (int column, int row) = (square % SquaresAlong * side, square / SquaresAlong * side);
            squares[square] = new Mesh(mesh => Lay(mesh, piece, colour, column, row, side));
        }
        parent.AddChild("Shallows").Add(new MeshesView { Meshes = squares, Material = Sheet, MaxDistance = SeenFrom });
    }

    /// <summary>The quads of one square, whose south-west sample and width in samples are given.</summary>
    static void Lay(MeshBuilder mesh, ZonePiece piece, Color colour, int firstColumn, int firstRow, int side)
    {
        var made = new Dictionary<(int, int), int>();
        float Depth((int Column, int Row) at) => -piece.Altitudes[at.Row * piece.Resolution + at.Column];
        int Corner((int Column, int Row) at)
        {
            float clear = 1 - Scalar.Clamp01(Depth(at) / Deepest);
            Vector2 point = piece.SouthWest + new Vector2(at.Column, at.Row) * piece.Cell;
            mesh.Color = colour.WithAlpha(colour.A * clear * clear);
            return made.TryGetValue(at, out int index) ? index : made[at] = mesh.Vertex(point.At(0), Vector3.Up);
        }

        int lastRow = Math.Min(firstRow + side, piece.Resolution - 1), lastColumn = Math.Min(firstColumn + side, piece.Resolution - 1);
        for (int row = firstRow; row < lastRow; row += Stride)
        {
            for (int column = firstColumn; column < lastColumn; column += Stride)
            {
                var (a, b, c, d) = ((column, row), (column, row + Stride), (column + Stride, row + Stride), (column + Stride, row));
                float shallowest = MathF.Min(MathF.Min(Depth(a), Depth(b)), MathF.Min(Depth(c), Depth(d)));
                float deepest = MathF.Max(MathF.Max(Depth(a), Depth(b)), MathF.Max(Depth(c), Depth(d)));
                if (shallowest < Deepest && deepest > -2)
                    mesh.Quad(Corner(a), Corner(b), Corner(c), Corner(d));
            }
        }
    }
}
