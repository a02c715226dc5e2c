/*
 * Builds a grid of signed distances to the coast once, in the constructor, and then answers At by
 * looking up the nearest cell. SeaShares measures how much of each cell is sea, cells on the shore
 * get a distance from that share, and two opposite sweeps of Spread carry the distances over the
 * rest. Signs come last, because the sweeps look for the smallest value and need plain magnitudes.
 */
using Sorvani.Content.Zones;

namespace Sorvani.Bake.World;

/// <summary>Metres to the shore from anywhere in a zone: positive on land, negative at sea.</summary>
public sealed class ShoreDistance
{
    /// <summary>
    /// An odd number, so that the middle cell, 1280, is centred on the zone's origin.
    /// </summary>
    const int Side = 2561;
    const float Cell = 2 * ZoneGround.HalfSide / (Side - 1);
    /// <summary>
    /// The starting value away from the shore, and so also the largest distance that At can return.
    /// </summary>
    const float Far = 20000;
    const int LinesPerRow = 4;

    readonly float[] distances = new float[Side * Side];

    public ShoreDistance(Seas seas, LocalFrame frame)
    {
        float[] sea = SeaShares(seas, frame);
        // The nearer a shore cell is to half sea, the nearer its centre is to the coast: a share
        // of 0.7 gives 0.2 of a cell.
        for (int at = 0; at < sea.Length; at++)
            distances[at] = IsOnShore(sea, at) ? MathF.Abs(sea[at] - 0.5f) * Cell : Far;
        Spread(1);
        Spread(-1);
        for (int at = 0; at < sea.Length; at++)
            distances[at] *= sea[at] > 0.5f ? -1 : 1;
    }

    public float At(Vector2 point)
    {
        // Adding a half before the cast rounds to the nearest cell; points outside the zone get
        // the value at its edge.
        var grid = Vector2.Clamp((point + new Vector2(ZoneGround.HalfSide)) / Cell + new Vector2(0.5f), Vector2.Zero, new Vector2(Side - 1));
        return distances[(int)grid.Y * Side + (int)grid.X];
    }

    static float[] SeaShares(Seas seas, LocalFrame frame)
    {
        float[] sea = new float[Side * Side];
        double west = frame.LongitudeOf(new Vector2(-ZoneGround.HalfSide - Cell / 2, 0));
        double degreesPerCell = frame.LongitudeOf(new Vector2(Cell, 0)) - frame.LongitudeOf(Vector2.Zero);
        for (int line = 0; line < Side * LinesPerRow; line++)
        {
            // The four lines of row 0 lie 0.375 and 0.125 of a cell south and north of its centre.
            float north = ((line + 0.5f) / LinesPerRow - 0.5f) * Cell - ZoneGround.HalfSide;
            seas.AddCoverage(sea.AsSpan(line / LinesPerRow * Side, Side), frame.LatitudeOf(new Vector2(0, north)), west, degreesPerCell,
                1f / LinesPerRow);
        }

        return sea;
    }

    static bool IsOnShore(float[] sea, int at)
    {
        var (row, column) = Math.DivRem(at, Side);
        bool Differs(int other) => sea[other] > 0.5f != sea[at] > 0.5f;
        // Cells on the rim are never shore, which keeps the four neighbour lookups inside the
        // array.
        return row is > 0 and < Side - 1 && column is > 0 and < Side - 1
            && (Differs(at - 1) || Differs(at + 1) || Differs(at - Side) || Differs(at + Side));
    }

    /// <summary>One sweep over the grid, forward or backward, carrying distances on from the neighbours already passed.</summary>
    void Spread(int direction)
    {
        const float Diagonal = Cell * 1.4142f;
        int first = direction > 0 ? 0 : Side - 1;
        for (int row = first + direction; row is >= 0 and < Side; row += direction)
        {
            for (int column = first; column is >= 0 and < Side; column += direction)
            {
                int here = row * Side;
                int passed = here - direction * Side;
                // At the rim the clamp yields the column itself, which keeps the lookups within
                // the row.
                var (behind, ahead) = (Math.Clamp(column - direction, 0, Side - 1), Math.Clamp(column + direction, 0, Side - 1));
                float straight = MathF.Min(distances[here + behind], distances[passed + column]) + Cell;
                float slanted = MathF.Min(distances[passed + behind], distances[passed + ahead]) + Diagonal;
                distances[here + column] = MathF.Min(distances[here + column], MathF.Min(straight, slanted));
            }
        }
    }
}
