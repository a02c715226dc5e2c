namespace Sorvani.Content.Airframes;

/// <summary>A growing set of textured triangles. Seen from its outside, a grid's columns run clockwise of its rows.</summary>
public sealed class Sheet
{
    public List<Vector3> Positions { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<Vector2> Uvs { get; } = [];
    public List<int> Indices { get; } = [];

    public bool IsEmpty => Indices.Count == 0;

    /// <summary>A smooth surface through rows of points. A closed grid repeats its first column as its last.</summary>
    public void Grid(int rows, int columns, Func<int, int, Vector3> point, Func<int, int, Vector2> uv, bool closed = false)
    {
        var points = new Vector3[rows, columns];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
                points[row, column] = point(row, column);
        }

        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int corner = AddVertex(points[row, column], GridNormal(points, row, column, closed), uv(row, column));
                if (row > 0 && column > 0)
                    Indices.AddRange([corner - columns - 1, corner - columns, corner - 1, corner - columns, corner, corner - 1]);
            }
        }
    }

    /// <summary>A flat convex outline that faces the given way.</summary>
    public void Polygon(IReadOnlyList<Vector3> outline, Vector3 facing, Vector2 uv) => Polygon(outline, facing, _ => uv);

    public void Polygon(IReadOnlyList<Vector3> outline, Vector3 facing, Func<Vector3, Vector2> uv)
    {
        Vector3 centre = outline.Aggregate(Vector3.Add) / outline.Count;
        Vector3 area = Vector3.Zero;
        for (int i = 0; i < outline.Count; i++)
            area += Vector3.Cross(outline[i] - centre, outline[(i + 1) % outline.Count] - centre);
        if (area == Vector3.Zero)
            return;

        bool reversed = Vector3.Dot(area, facing) < 0;
        Vector3 normal = Vector3.Normalize(reversed ? -area : area);
        int hub = AddVertex(centre, normal, uv(centre));
        for (int i = 0; i < outline.Count; i++)
        {
            int current = AddVertex(outline[i], normal, uv(outline[i]));
            int next = hub + 1 + (i + 1) % outline.Count;
            Indices.AddRange(reversed ? [hub, next, current] : [hub, current, next]);
        }
    }

    /// <summary>A thin panel that shows on both sides.</summary>
    public void Plate(IReadOnlyList<Vector3> outline, Vector3 facing, Vector2 front, Vector2 back)
    {
        Polygon(outline, facing, front);
        Polygon(outline, -facing, back);
    }

    public void Add(Sheet other) => Add(other, position => position, normal => normal, reverse: false);

    public void Add(Sheet other, Vector3 shift, Quaternion turn) =>
        Add(other, position => Vector3.Transform(position, turn) + shift, normal => Vector3.Transform(normal, turn), reverse: false);

    /// <summary>Adds the other sheet as it would be on the opposite side of the aircraft.</summary>
    public void AddMirrored(Sheet other) => Add(other, Mirror, Mirror, reverse: true);

    public void AddBothSides(Sheet right)
    {
        Add(right);
        AddMirrored(right);
    }

    /// <summary>Adds the reverse of the other sheet in one plain colour.</summary>
    public void AddInside(Sheet other, Vector2 uv)
    {
        int first = Uvs.Count;
        Add(other, position => position, normal => -normal, reverse: true);
        for (int i = first; i < Uvs.Count; i++)
            Uvs[i] = uv;
    }

    /// <summary>
    /// Halves the edges longer than <paramref name="longest"/> metres of every triangle whose corners lie in different pieces, until
    /// none is left, so that a tear between the pieces runs through small triangles. An edge is halved for both triangles that share
    /// it, so that no crack opens between them.
    /// </summary>
    public void Refine<TKey>(float longest, Func<Vector3, TKey> pieceAt)
    {
        const int MostPasses = 16;
        for (int pass = 0; pass < MostPasses && RefineOnce(longest, pieceAt); pass++)
        {
        }
    }

    bool RefineOnce<TKey>(float longest, Func<Vector3, TKey> pieceAt)
    {
        var comparer = EqualityComparer<TKey>.Default;
        var middles = new Dictionary<(int, int), int>();
        for (int i = 0; i < Indices.Count; i += 3)
        {
            (int a, int b, int c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            TKey piece = pieceAt(Positions[a]);
            if (comparer.Equals(piece, pieceAt(Positions[b])) && comparer.Equals(piece, pieceAt(Positions[c])))
                continue;
            foreach ((int from, int to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
            {
                if (Vector3.Distance(Positions[from], Positions[to]) > longest)
                    middles.TryAdd((Math.Min(from, to), Math.Max(from, to)), -1);
            }
        }

        if (middles.Count == 0)
            return false;
        foreach ((int from, int to) in middles.Keys.ToList())
            middles[(from, to)] = AddVertex((Positions[from] + Positions[to]) / 2, Vector3.Normalize(Normals[from] + Normals[to]), (Uvs[from] + Uvs[to]) / 2);

        int[] triangles = [.. Indices];
        Indices.Clear();
        for (int i = 0; i < triangles.Length; i += 3)
        {
            (int a, int b, int c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            AddCut(a, b, c, Middle(a, b), Middle(b, c), Middle(c, a));
        }

        return true;

        int Middle(int from, int to) => middles.GetValueOrDefault((Math.Min(from, to), Math.Max(from, to)), -1);
    }

    /// <summary>Adds triangle abc in the pieces that the middles of its edges ab, bc and ca make; a middle of -1 leaves its edge whole.</summary>
    void AddCut(int a, int b, int c, int ab, int bc, int ca)
    {
        int halved = (ab >= 0 ? 1 : 0) + (bc >= 0 ? 1 : 0) + (ca >= 0 ? 1 : 0);
        if (halved == 0)
            Indices.AddRange([a, b, c]);
        else if (halved == 3)
            Indices.AddRange([a, ab, ca, ab, b, bc, ca, bc, c, ab, bc, ca]);
        else if (halved == 1 ? ab < 0 : ca >= 0)
            AddCut(b, c, a, bc, ca, ab);
        else if (halved == 1)
            Indices.AddRange([a, ab, c, ab, b, c]);
        else
            Indices.AddRange([ab, b, bc, a, ab, bc, a, bc, c]);
    }

    /// <summary>Shares the triangles out by a key chosen from the position and texture coordinate of each one's centre.</summary>
    public Dictionary<TKey, Sheet> Split<TKey>(Func<Vector3, Vector2, TKey> keyAt) where TKey : notnull
    {
        var pieces = new Dictionary<TKey, Sheet>();
        var copies = new Dictionary<(TKey, int), int>();
        for (int i = 0; i < Indices.Count; i += 3)
        {
            (int a, int b, int c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            TKey key = keyAt((Positions[a] + Positions[b] + Positions[c]) / 3, (Uvs[a] + Uvs[b] + Uvs[c]) / 3);
            if (!pieces.TryGetValue(key, out Sheet? piece))
                pieces[key] = piece = new Sheet();

            for (int corner = i; corner < i + 3; corner++)
            {
                int source = Indices[corner];
                if (!copies.TryGetValue((key, source), out int copy))
                    copies[(key, source)] = copy = piece.AddVertex(Positions[source], Normals[source], Uvs[source]);
                piece.Indices.Add(copy);
            }
        }

        return pieces;
    }

    /// <summary>The mesh for an object that stands at this place and rotation in the sheet's space.</summary>
    public Mesh ToMesh(Vector3 origin, Quaternion rotation) => new(builder =>
    {
        Quaternion inverse = rotation.Inverted;
        for (int i = 0; i < Positions.Count; i++)
            builder.Vertex(inverse * (Positions[i] - origin), inverse * Normals[i], Uvs[i]);
        for (int i = 0; i < Indices.Count; i += 3)
            builder.Triangle(Indices[i], Indices[i + 1], Indices[i + 2]);
    });

    public (Vector3 Min, Vector3 Max) Extent() => (Positions.Aggregate(Vector3.Min), Positions.Aggregate(Vector3.Max));

    int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        Positions.Add(position);
        Normals.Add(normal);
        Uvs.Add(uv);
        return Positions.Count - 1;
    }

    public static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    void Add(Sheet other, Func<Vector3, Vector3> position, Func<Vector3, Vector3> normal, bool reverse)
    {
        int first = Positions.Count;
        int vertices = other.Positions.Count;
        int indices = other.Indices.Count;
        for (int i = 0; i < vertices; i++)
            AddVertex(position(other.Positions[i]), normal(other.Normals[i]), other.Uvs[i]);
        for (int i = 0; i < indices; i++)
            Indices.Add(first + other.Indices[reverse ? indices - 1 - i : i]);
    }

    static Vector3 GridNormal(Vector3[,] points, int row, int column, bool closed)
    {
        int lastRow = points.GetLength(0) - 1;
        int lastColumn = points.GetLength(1) - 1;
        int before = column > 0 ? column - 1 : closed ? lastColumn - 1 : 0;
        int after = column < lastColumn ? column + 1 : closed ? 1 : lastColumn;
        Vector3 here = points[row, column];
        Vector3 along =
            Direction(points[Math.Min(row + 1, lastRow), column] - here) + Direction(here - points[Math.Max(row - 1, 0), column]);
        Vector3 across = Direction(points[row, after] - here) + Direction(here - points[row, before]);
        if (across == Vector3.Zero)
        {
            // The row has shrunk to a point, so its neighbour tells which way is across.
            int neighbour = row == 0 ? 1 : row - 1;
            across = points[neighbour, after] - points[neighbour, before];
        }

        Vector3 normal = Direction(Vector3.Cross(across, along));
        return normal == Vector3.Zero ? Vector3.UnitY : normal;
    }

    static Vector3 Direction(Vector3 step) => step.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(step);
}
