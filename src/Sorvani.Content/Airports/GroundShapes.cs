namespace Sorvani.Content.Airports;

/// <summary>
/// Flat shapes for the layers of an airport. Textures lie in the airport's frame, so shapes of one layer may overlap unseen.
/// </summary>
public static class GroundShapes
{
    /// <summary>Long shapes are cut into pieces of about this many metres, which keeps their depth exact close to the camera.</summary>
    const float LongestPiece = 150;

    public static Vector3 At(this Vector2 point, float height) => new(point.X, height, point.Y);

    public static void Lay(this MeshBuilder mesh, Strip strip)
    {
        int pieces = (int)(strip.Length / LongestPiece) + 1;
        int first = mesh.VertexCount;
        for (int row = 0; row <= pieces; row++)
        {
            float along = strip.Length * ((float)row / pieces - 0.5f);
            mesh.Corner(strip.Point(-strip.Width / 2, along));
            mesh.Corner(strip.Point(strip.Width / 2, along));
        }

        mesh.Grid(first, 1, pieces);
    }

    public static void Lay(this MeshBuilder mesh, Vector2 a, Vector2 b, Vector2 c)
    {
        bool clockwise = (b - a).X * (c - a).Y < (b - a).Y * (c - a).X;
        mesh.Triangle(mesh.Corner(a), mesh.Corner(clockwise ? b : c), mesh.Corner(clockwise ? c : b));
    }

    /// <summary>A border around a strip that fades to nothing over a width.</summary>
    public static void Fringe(this MeshBuilder mesh, Strip strip, float width)
    {
        Color solid = mesh.Color;
        int first = mesh.VertexCount;
        foreach (var (ring, colour) in new[] { (strip, solid), (strip.Grown(width, width), solid.WithAlpha(0)) })
        {
            mesh.Color = colour;
            foreach (var (right, forward) in new[] { (-1, -1), (-1, 1), (1, 1), (1, -1), (-1, -1) })
                mesh.Corner(ring.Point(right * ring.Width / 2, forward * ring.Length / 2));
        }

        mesh.Tint(solid).Grid(first, 4, 1);
    }

    /// <summary>Turns the texture of all that is laid so far to run along a strip, repeating every so many metres.</summary>
    public static void AlignTexture(this MeshBuilder mesh, Strip along, float repeat)
    {
        foreach (ref Vertex vertex in mesh.Vertices)
            vertex.Uv = along.Local(vertex.Position.XZ) / repeat;
    }

    static int Corner(this MeshBuilder mesh, Vector2 point) => mesh.Vertex(point.At(0), Vector3.Up);
}
