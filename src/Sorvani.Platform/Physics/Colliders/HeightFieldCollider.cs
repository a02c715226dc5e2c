/*
 * Answers overlap, ray and blocking queries against a height grid by building triangles only for
 * the cells concerned. SetHeights supplies the grid and Place stores the corner; queries subtract
 * that corner and use Column and Row to find cells, whose two facets come from Cell. Until
 * SetHeights has run, resolution is 0 and each query must return before it reaches Column or Row,
 * because Math.Clamp throws when its upper limit is below its lower one.
 */
namespace Sorvani.Platform.Physics;

/// <summary>
/// Ground given as a square grid of heights. Its south-west corner is at the object, whose rotation and scale are ignored.
/// Each cell is split along the diagonal from south-west to north-east.
/// </summary>
public sealed class HeightFieldCollider : Collider
{
    float[] heights = [];
    int resolution;
    Vector3 size;
    Vector3 corner;

    /// <summary>
    /// A row of n heights spans n - 1 cells: 5 heights over 100 m make cells 25 m wide.
    /// </summary>
    float CellWidth => size.X / (resolution - 1);

    float CellLength => size.Z / (resolution - 1);

    /// <summary>Heights are shares of <c>size.Y</c>, row by row from the south. The array is kept, not copied.</summary>
    public void SetHeights(float[] heights, int resolution, Vector3 size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(resolution, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(heights.Length, resolution * resolution);
        this.heights = heights;
        this.resolution = resolution;
        this.size = size;
        ShapeChanged();
    }

    /// <summary>
    /// Queries use the corner stored here, so a move has no effect on them until the next call. The
    /// bounds come from size alone and rely on heights being shares from 0 to 1.
    /// </summary>
    internal override Bounds Place()
    {
        corner = Transform.LocalToWorld.Translation;
        return new Bounds(corner, corner + size).Grown(1);
    }

    internal override bool MayTouch(in Bounds region)
    {
        if (resolution == 0)
            return false;

        // The region's underside as a share of size.Y: with the corner at 10, size.Y 50 and an
        // underside at 30, only heights of 0.4 or more count. A region wholly below the ground
        // passes too.
        float lowest = (region.Min.Y - corner.Y) / size.Y;
        // One row and column past the last cell takes in its far vertices; the clamp in Row and
        // Column keeps that inside the grid.
        for (int row = Row(region.Min.Z - corner.Z), lastRow = Row(region.Max.Z - corner.Z) + 1; row <= lastRow; row++)
        {
            for (int column = Column(region.Min.X - corner.X), last = Column(region.Max.X - corner.X) + 1; column <= last; column++)
            {
                if (heights[row * resolution + column] >= lowest)
                    return true;
            }
        }

        return false;
    }

    internal override bool Overlaps(in Volume volume)
    {
        Bounds region = volume.Bounds;
        if (!MayTouch(region))
            return false;

        // Touches expects corners relative to the volume's centre, so each facet is shifted by
        // this.
        Vector3 offset = corner - volume.Center;
        for (int row = Row(region.Min.Z - corner.Z), lastRow = Row(region.Max.Z - corner.Z); row <= lastRow; row++)
        {
            for (int column = Column(region.Min.X - corner.X), last = Column(region.Max.X - corner.X); column <= last; column++)
            {
                (Facet southEast, Facet northWest) = Cell(column, row);
                if (southEast.Moved(offset).Touches(volume) || northWest.Moved(offset).Touches(volume))
                    return true;
            }
        }

        return false;
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit)
    {
        hit = default;
        Vector3 from = origin - corner;
        float near = 0;
        float far = maxDistance;
        // Clip narrows near and far to the stretch of ray inside the field. The box reaches one
        // unit below and above, so that flat ground still has thickness.
        if (resolution == 0 || !new Bounds(-Vector3.UnitY, size + Vector3.UnitY).Clip(from, direction, ref near, ref far))
            return false;

        int column = Column(from.X + direction.X * near);
        int row = Row(from.Z + direction.Z * near);
        while (column >= 0 && row >= 0 && column < resolution - 1 && row < resolution - 1)
        {
            // Cells are visited in the order the ray crosses them, so the first one hit holds the
            // nearest hit.
            if (RaycastCell(column, row, from, direction, maxDistance, out float distance, out Vector3 normal))
            {
                hit = new RayHit(this, origin + direction * distance, normal, distance);
                return true;
            }

            float toNextColumn = DistanceToLeave(column, CellWidth, from.X, direction.X);
            float toNextRow = DistanceToLeave(row, CellLength, from.Z, direction.Z);
            // Both distances count from the ray's origin, as far does. A vertical ray gets
            // infinity for both and stops after one cell.
            if (MathF.Min(toNextColumn, toNextRow) > far)
                break;

            if (toNextColumn < toNextRow)
            {
                column += MathF.Sign(direction.X);
            }
            else
            {
                row += MathF.Sign(direction.Z);
            }
        }

        return false;
    }

    /// <summary>The ground is solid: a body that has got beneath it is pushed back up.</summary>
    internal override bool Blocks(Vector3 from, Vector3 to, out RayHit hit)
    {
        hit = default;
        Vector3 local = to - corner;
        if (resolution == 0 || local.X < 0 || local.Z < 0 || local.X > size.X || local.Z > size.Z)
            return false;

        // Only the end point matters, not the path from the inside, so the hit lies straight above
        // it at distance 0.
        float height = LocalHeight(local, out Facet facet);
        if (local.Y > height)
            return false;

        hit = new RayHit(this, to with { Y = corner.Y + height }, facet.NormalAgainst(-Vector3.UnitY), 0);
        return true;
    }

    /// <summary>
    /// For cell 2 of size 10 and origin 24, direction 0.5 leaves at 30 after 12, and direction -0.5
    /// leaves at 20 after 8.
    /// </summary>
    static float DistanceToLeave(int cell, float cellSize, float origin, float direction) =>
        direction == 0 ? float.PositiveInfinity : ((direction > 0 ? cell + 1 : cell) * cellSize - origin) / direction;

    bool RaycastCell(int column, int row, Vector3 from, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        (Facet southEast, Facet northWest) = Cell(column, row);
        distance = maxDistance;
        normal = default;
        foreach (Facet facet in (ReadOnlySpan<Facet>)[southEast, northWest])
        {
            // Distance shrinks with each hit, so the second facet replaces the first only if it is
            // no farther.
            if (facet.Crosses(from, direction, out float found) && found >= 0 && found <= distance)
            {
                distance = found;
                normal = facet.NormalAgainst(direction);
            }
        }

        return normal != default;
    }

    float LocalHeight(Vector3 local, out Facet facet)
    {
        int column = Column(local.X);
        int row = Row(local.Z);
        float east = Math.Clamp(local.X / CellWidth - column, 0, 1);
        float north = Math.Clamp(local.Z / CellLength - row, 0, 1);
        (Facet southEast, Facet northWest) = Cell(column, row);
        facet = east >= north ? southEast : northWest;
        // Relies on Cell's corner order: A south-west, C north-east, B the corner between. With
        // heights 0, 4, 6 for A, B, C, east 0.75 and north 0.25 give 0 + 4 * 0.75 + 2 * 0.25 =
        // 3.5.
        return facet.A.Y + (facet.B.Y - facet.A.Y) * MathF.Max(east, north) + (facet.C.Y - facet.B.Y) * MathF.Min(east, north);
    }

    (Facet SouthEast, Facet NorthWest) Cell(int column, int row)
    {
        Vector3 first = Vertex(column, row);
        Vector3 last = Vertex(column + 1, row + 1);
        return (new Facet(first, Vertex(column + 1, row), last), new Facet(first, Vertex(column, row + 1), last));
    }

    Vector3 Vertex(int column, int row) => new(column * CellWidth, heights[row * resolution + column] * size.Y, row * CellLength);

    /// <summary>
    /// The clamp puts the far edge into the last cell, and anything outside the field into the
    /// nearest edge cell.
    /// </summary>
    int Column(float x) => Math.Clamp((int)(x / CellWidth), 0, resolution - 2);

    int Row(float z) => Math.Clamp((int)(z / CellLength), 0, resolution - 2);
}
