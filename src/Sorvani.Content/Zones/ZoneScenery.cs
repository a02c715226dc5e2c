using Sorvani.Content.Scenery;

namespace Sorvani.Content.Zones;

/// <summary>
/// Draws the buildings and trees of the squares around the camera. They are made a few at a time and forgotten when left behind,
/// and the meshes of those forgotten hold the next ones, so that flying on costs no new memory.
/// </summary>
sealed class ZoneScenery : Drawable
{
    /// <summary>Metres within which they are drawn, by the renderer's quality level.</summary>
    static readonly float[] Ranges = [900, 1600, 2400];

    const int BuildsPerPicture = 2;

    readonly Dictionary<(int Column, int Row), (Mesh Shapes, Mesh Lamps)> built = [];
    readonly Stack<Mesh> spare = [];
    readonly MeshBuilder builder = new();

    public SceneryCells Cells { get; init; } = null!;

    protected override void Submit(DrawQueue queue)
    {
        float range = Ranges[Math.Clamp(Rendering.QualityLevel, 0, Ranges.Length - 1)];
        Vector2 eye = queue.Eye.XZ / SceneryCells.Side;
        int reach = Scalar.CeilToInt(range / SceneryCells.Side);
        int builds = built.Count == 0 ? int.MaxValue : BuildsPerPicture;
        for (int row = Scalar.FloorToInt(eye.Y) - reach; row <= eye.Y + reach; row++)
        {
            for (int column = Scalar.FloorToInt(eye.X) - reach; column <= eye.X + reach; column++)
            {
                if (!built.TryGetValue((column, row), out var cell))
                {
                    if (builds-- <= 0)
                        continue;
                    Mesh shapes = spare.Count > 0 ? spare.Pop() : new Mesh();
                    built[(column, row)] = cell = (shapes, Cells.Build(column, row, builder, shapes));
                }

                queue.Add(cell.Shapes, Facades.Material, Transform.LocalToWorld, range);
                if (KW_WeatherSet.instance is { isNight: true })
                    queue.Add(cell.Lamps, Halos.Material, Transform.LocalToWorld, range);
            }
        }

        // A ring of squares beyond the drawn ones is kept, for a camera that turns back.
        int kept = 2 * (reach + 1) + 1;
        if (built.Count > kept * kept)
            Forget(eye, reach + 1);
    }

    void Forget(Vector2 eye, int beyond)
    {
        foreach (var ((column, row), cell) in built)
        {
            if (MathF.Abs(column - eye.X) <= beyond && MathF.Abs(row - eye.Y) <= beyond)
                continue;
            built.Remove((column, row));
            spare.Push(cell.Shapes);
        }
    }
}
