using Sorvani.Content.Scenery;

namespace Sorvani.Content.Zones;

/// <summary>
/// Draws the buildings and trees of the squares around the camera. They are made a few at a time, with a ring of squares beyond
/// those drawn, and forgotten when left behind. The meshes of those forgotten, and a few kept spare from the start, hold the next
/// ones, so that flying on costs no new memory.
/// </summary>
sealed class ZoneScenery : Drawable
{
    /// <summary>Metres within which they are drawn, by the renderer's quality level.</summary>
    static readonly float[] Ranges = [900, 1600, 2400];

    const int BuildsPerPicture = 2;

    /// <summary>Squares from the camera's own within which the trees have many sides: those near enough to see them as trees.</summary>
    const int CloseReach = 1;

    /// <summary>What one square shows. The lamps are made on the first night that the square is drawn.</summary>
    sealed class Square
    {
        public Mesh Shapes = null!;

        /// <summary>The same square with close trees, while it is near the camera.</summary>
        public Mesh? Close;

        public readonly Mesh Lamps = new();
        public bool HasLamps;
    }

    readonly Dictionary<(int Column, int Row), Square> built = [];
    readonly SpareMeshes spareShapes = new(), spareClose = new();
    readonly Stack<Square> spareSquares = [];
    readonly List<(int Column, int Row)> leftBehind = [];
    bool reserved;

    public SceneryCells Cells { get; init; } = null!;

    protected override void Submit(DrawQueue queue)
    {
        float range = Ranges[Math.Clamp(Rendering.QualityLevel, 0, Ranges.Length - 1)];
        Vector2 eye = queue.Eye.XZ / SceneryCells.Side;
        int reach = Scalar.CeilToInt(range / SceneryCells.Side);
        Forget(eye, reach + 1);

        int builds = built.Count == 0 ? int.MaxValue : BuildsPerPicture;
        bool night = KW_WeatherSet.instance is { isNight: true };
        for (int row = Scalar.FloorToInt(eye.Y) - reach; row <= eye.Y + reach; row++)
        {
            for (int column = Scalar.FloorToInt(eye.X) - reach; column <= eye.X + reach; column++)
            {
                if (!built.TryGetValue((column, row), out Square? square))
                {
                    if (builds-- <= 0)
                        continue;
                    square = Build(column, row);
                }

                queue.Add(ShapesOf(square, column, row, IsClose(eye, column, row), ref builds), Facades.Material, Transform.LocalToWorld, range);
                if (night)
                    queue.Add(LampsOf(square, column, row), Halos.Material, Transform.LocalToWorld, range);
            }
        }

        BuildAhead(eye, reach + 1, Math.Min(builds, BuildsPerPicture));
    }

    /// <summary>Makes squares of the ring beyond those drawn, for a camera that moves on or turns back. Once the ring is whole, keeps spare meshes.</summary>
    void BuildAhead(Vector2 eye, int ring, int builds)
    {
        for (int row = Scalar.FloorToInt(eye.Y) - ring; row <= eye.Y + ring; row++)
        {
            for (int column = Scalar.FloorToInt(eye.X) - ring; column <= eye.X + ring; column++)
            {
                if (built.ContainsKey((column, row)))
                    continue;
                if (builds-- <= 0)
                    return;
                Build(column, row);
            }
        }

        // Enough spare meshes for one new side of the ring, each as large as the largest square so far, so that the squares
        // ahead find room even where they are fuller than those left behind.
        if (!reserved)
        {
            spareShapes.Reserve(2 * ring + 1);
            spareClose.Reserve(2 * CloseReach + 1);
            reserved = true;
        }
    }

    Square Build(int column, int row)
    {
        MeshBuilder shapes = Cells.Build(column, row);
        Square square = spareSquares.Count > 0 ? spareSquares.Pop() : new Square();
        square.Shapes = spareShapes.Take(shapes.VertexCount, shapes.Indices.Length);
        square.HasLamps = false;
        shapes.CopyTo(square.Shapes);
        built[(column, row)] = square;
        return square;
    }

    static bool IsClose(Vector2 eye, int column, int row) =>
        Math.Abs(column - Scalar.FloorToInt(eye.X)) <= CloseReach && Math.Abs(row - Scalar.FloorToInt(eye.Y)) <= CloseReach;

    /// <summary>The square's shapes, with close trees near the camera once they are made, and the plain ones until then.</summary>
    Mesh ShapesOf(Square square, int column, int row, bool close, ref int builds)
    {
        if (!close)
        {
            LetGoOfClose(square);
            return square.Shapes;
        }
        if (square.Close is null && builds-- > 0)
        {
            MeshBuilder shapes = Cells.Build(column, row, closeTrees: true);
            square.Close = spareClose.Take(shapes.VertexCount, shapes.Indices.Length);
            shapes.CopyTo(square.Close);
        }
        return square.Close ?? square.Shapes;
    }

    void LetGoOfClose(Square square)
    {
        if (square.Close is null)
            return;
        spareClose.Give(square.Close);
        square.Close = null;
    }

    Mesh LampsOf(Square square, int column, int row)
    {
        if (!square.HasLamps)
        {
            // A halo is a quad: four vertices and two triangles.
            square.Lamps.Reserve(4 * SceneryCells.MostLamps, 6 * SceneryCells.MostLamps);
            Cells.StreetLamps(column, row).CopyTo(square.Lamps);
            square.HasLamps = true;
        }
        return square.Lamps;
    }

    /// <summary>Lets go of the squares that lie wholly beyond this many squares from the eye.</summary>
    void Forget(Vector2 eye, int ring)
    {
        foreach (var (column, row) in built.Keys)
        {
            if (column + 1 < eye.X - ring || column > eye.X + ring || row + 1 < eye.Y - ring || row > eye.Y + ring)
                leftBehind.Add((column, row));
        }

        foreach (var place in leftBehind)
        {
            built.Remove(place, out Square? square);
            spareShapes.Give(square!.Shapes);
            LetGoOfClose(square);
            spareSquares.Push(square);
        }
        leftBehind.Clear();
    }
}
