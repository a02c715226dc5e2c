using System.Runtime.InteropServices;

namespace Sorvani.Platform.Graphics;

/// <summary>Gathers shapes into one mesh, so that they cost one draw. Everything added takes the current colour and placement.</summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public Color Color { get; set; } = Color.White;

    public Vector2 Extra { get; set; }

    /// <summary>Moves, turns, scales or mirrors what is added from now on.</summary>
    public Matrix4x4 Placement
    {
        get;
        set
        {
            field = value;
            mirrored = value.GetDeterminant() < 0;
            normalPlacement = Matrix4x4.Invert(value, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : value;
            placed = !value.IsIdentity;
        }
    } = Matrix4x4.Identity;

    Matrix4x4 normalPlacement;
    bool placed, mirrored;

    public int VertexCount => vertices.Count;

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public Span<int> Indices => CollectionsMarshal.AsSpan(indices);

    public MeshBuilder Tint(Color color)
    {
        Color = color;
        return this;
    }

    public MeshBuilder At(Vector3 position, Vector3 angles = default, float scale = 1)
    {
        Placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(angles)) * Matrix4x4.CreateTranslation(position);
        return this;
    }

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default) => Vertex(new Vertex(position, normal, uv, Color, Extra));

    /// <summary>Adds a vertex with its own colour and gives its index.</summary>
    public int Vertex(Vertex vertex)
    {
        if (placed)
        {
            vertex.Position = Vector3.Transform(vertex.Position, Placement);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Normalized;
        }
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Corners clockwise, as seen from the front.</summary>
    public void Triangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(mirrored ? c : b);
        indices.Add(mirrored ? b : c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a).Normalized;
        Triangle(Vertex(a, normal), Vertex(b, normal, Vector2.UnitY), Vertex(c, normal, Vector2.One));
        return this;
    }

    /// <summary>A flat quad: bottom left, top left, top right, bottom right, as seen from the front.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect? uv = null)
    {
        Rect r = uv ?? Rect.Unit;
        Vector3 normal = Vector3.Cross(c - a, d - b).Normalized;
        Quad(Vertex(a, normal, r.Min), Vertex(b, normal, new Vector2(r.X, r.Top)), Vertex(c, normal, r.Max), Vertex(d, normal, new Vector2(r.Right, r.Y)));
        return this;
    }

    /// <summary>A flat quad from its centre and the half-lengths towards its right and its top.</summary>
    public MeshBuilder Panel(Vector3 center, Vector3 right, Vector3 up, Rect? uv = null) =>
        Quad(center - right - up, center - right + up, center + right + up, center + right - up, uv);

    public MeshBuilder Box(Vector3 center, Vector3 size)
    {
        Vector3 x = Vector3.Right * size.X / 2, y = Vector3.Up * size.Y / 2, z = Vector3.Forward * size.Z / 2;
        Panel(center - z, x, y).Panel(center + z, -x, y);
        Panel(center + x, z, y).Panel(center - x, -z, y);
        return Panel(center + y, x, z).Panel(center - y, x, -z);
    }

    /// <summary>A cylinder or cone between two points, closed at both ends.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 12, bool closed = true)
    {
        var tube = new TubeSheet(from, to, fromRadius, toRadius, Quaternion.Between(Vector3.Up, to - from));
        Surface(sides, 1, tube);
        for (int side = 0; closed && side < sides; side++)
        {
            Vector3 a = tube.Spoke((float)side / sides), b = tube.Spoke((side + 1f) / sides);
            if (fromRadius > 0)
                Triangle(from, from + a * fromRadius, from + b * fromRadius);
            if (toRadius > 0)
                Triangle(to, to + b * toRadius, to + a * toRadius);
        }
        return this;
    }

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 16) => Surface(sides, Math.Max(sides / 2, 2), (u, v) =>
    {
        (float sinUp, float cosUp) = MathF.SinCos((v - 0.5f) * MathF.PI);
        return center + radii * new Vector3(MathF.Cos(u * MathF.Tau) * cosUp, sinUp, MathF.Sin(u * MathF.Tau) * cosUp);
    });

    /// <summary>A smooth sheet through pointAt(u, v), both 0..1 and also its texture coordinates. From the front, u runs right and v up.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> pointAt) => Surface(columns, rows, new SheetOf(pointAt));

    /// <summary>
    /// A smooth sheet through the points of a sheet given as a struct, which, unlike a lambda that captures its surroundings, costs no memory.
    /// </summary>
    public MeshBuilder Surface<TSheet>(int columns, int rows, TSheet sheet) where TSheet : struct, ISheet
    {
        int first = VertexCount;
        float du = 0.25f / columns, dv = 0.25f / rows;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                float u = (float)column / columns, v = (float)row / rows;
                float inner = Scalar.Clamp(v, dv / 4, 1 - dv / 4);
                Vector3 across = sheet.PointAt(u + du, inner) - sheet.PointAt(u - du, inner);
                Vector3 up = sheet.PointAt(u, MathF.Min(v + dv, 1)) - sheet.PointAt(u, MathF.Max(v - dv, 0));
                Vertex(sheet.PointAt(u, v), Vector3.Cross(up.Normalized, across.Normalized).Normalized, new Vector2(u, v));
            }
        }
        return Grid(first, columns, rows);
    }

    /// <summary>Joins (columns + 1) x (rows + 1) vertices that were added row by row, left to right and bottom to top.</summary>
    public MeshBuilder Grid(int firstVertex, int columns, int rows)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int corner = firstVertex + row * (columns + 1) + column;
                Quad(corner, corner + columns + 1, corner + columns + 2, corner + 1);
            }
        }
        return this;
    }

    /// <summary>Gives the vertices from this index on the average normal of the triangles that share them.</summary>
    public MeshBuilder SmoothNormals(int firstVertex = 0)
    {
        Span<Vertex> all = Vertices;
        foreach (ref Vertex vertex in all[firstVertex..])
            vertex.Normal = Vector3.Zero;
        for (int i = indices.Count - 3; i >= 0 && indices[i] >= firstVertex; i -= 3)
        {
            Vector3 a = all[indices[i]].Position;
            Vector3 normal = Vector3.Cross(all[indices[i + 1]].Position - a, all[indices[i + 2]].Position - a);
            for (int corner = 0; corner < 3; corner++)
                all[indices[i + corner]].Normal += normal;
        }
        foreach (ref Vertex vertex in all[firstVertex..])
            vertex.Normal = vertex.Normal == Vector3.Zero ? Vector3.Up : Vector3.Normalize(vertex.Normal);
        return this;
    }

    /// <summary>Makes room for this many vertices and indices in all, so that adding them costs no new memory.</summary>
    public void Reserve(int vertexCount, int indexCount)
    {
        vertices.EnsureCapacity(vertexCount);
        indices.EnsureCapacity(indexCount);
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>As new, but with its memory kept.</summary>
    public MeshBuilder Reset()
    {
        Clear();
        (Color, Extra, Placement) = (Color.White, Vector2.Zero, Matrix4x4.Identity);
        return this;
    }

    public void CopyTo(Mesh mesh) => mesh.Set(Vertices, Indices);

    public Mesh ToMesh()
    {
        var mesh = new Mesh();
        CopyTo(mesh);
        return mesh;
    }
}

/// <summary>A sheet's point at u and v, both 0..1.</summary>
public interface ISheet
{
    Vector3 PointAt(float u, float v);
}

readonly struct SheetOf(Func<float, float, Vector3> pointAt) : ISheet
{
    public Vector3 PointAt(float u, float v) => pointAt(u, v);
}

/// <summary>The side of a tube: u runs round, v from one end to the other.</summary>
readonly struct TubeSheet(Vector3 from, Vector3 to, float fromRadius, float toRadius, Quaternion turn) : ISheet
{
    public Vector3 Spoke(float u) => turn * new Vector3(MathF.Cos(u * MathF.Tau), 0, MathF.Sin(u * MathF.Tau));

    public Vector3 PointAt(float u, float v) => Vector3.Blend(from, to, v) + Spoke(u) * Scalar.Lerp(fromRadius, toRadius, v);
}
