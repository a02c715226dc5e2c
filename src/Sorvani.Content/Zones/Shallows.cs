using Sorvani.Content.Airports;

namespace Sorvani.Content.Zones;

/// <summary>The paler water along a shore: a see-through sheet on the sea that fades as the bed falls away.</summary>
static class Shallows
{
    /// <summary>Metres of water through which the bed no longer shows.</summary>
    const float Deepest = 20;

    /// <summary>The sheet has a vertex at every so many altitude samples.</summary>
    const int Stride = 2;

    static readonly Material Sheet =
        new() { Blend = BlendMode.Alpha, Queue = Material.OpaqueQueue + 390, DepthLayer = 0.5f, IsGround = true };

    public static void Add(SceneObject parent, ZonePiece piece, bool tropical)
    {
        Color colour = tropical ? Color.Hex(0x3cd0c4, 0.72f) : Color.Hex(0x3c9ca0, 0.55f);
        parent.AddChild("Shallows").AddMesh(new Mesh(mesh => Lay(mesh, piece, colour)), Sheet).MaxDistance = 14000;
    }

    static void Lay(MeshBuilder mesh, ZonePiece piece, Color colour)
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

        for (int row = 0; row < piece.Resolution - 1; row += Stride)
        {
            for (int column = 0; column < piece.Resolution - 1; column += Stride)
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
