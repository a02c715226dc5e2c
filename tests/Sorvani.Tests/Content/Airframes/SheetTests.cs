/*
 * Refines a flat sheet that is cut in two by a line, and checks that the result covers the same
 * area, faces the same way, is fine along the cut and has no cracks. The helpers read triangles
 * straight from the sheet's index and position lists.
 */
using Sorvani.Content.Airframes;

namespace Sorvani.Tests.Content;

public class SheetTests
{
    [Theory]
    [InlineData(5, 1)]
    [InlineData(2.5, 0.3)]
    public void RefiningLeavesOnlySmallTrianglesAcrossATearAndOpensNoCrack(float cutAt, float longest)
    {
        var sheet = new Sheet();
        // Three rows 4 apart and two columns 10 apart make a sheet of 10 by 8, hence the area of
        // 80 expected below.
        sheet.Grid(3, 2, (row, column) => new Vector3(10 * column, 0, 4 * row), (row, column) => new Vector2(column, row / 2f));
        bool PieceAt(Vector3 point) => point.X < cutAt;
        // Taken before Refine changes the sheet, as the direction that the pieces must keep.
        Vector3 facing = Facing(sheet, 0);

        sheet.Refine(longest, PieceAt);

        var triangles = Enumerable.Range(0, sheet.Indices.Count / 3).ToList();
        Assert.Equal(80, triangles.Sum(t => Facing(sheet, t).Length() / 2), 2);
        Assert.All(triangles, t => Assert.True(Vector3.Dot(Facing(sheet, t), facing) > 0, "A piece turned over."));

        var edges = triangles.SelectMany(t => Edges(sheet, t)).ToList();
        // A triangle is torn when its corners lie on both sides of the cut. The starts of its
        // three edges are its three corners.
        var torn = triangles.Where(t => Edges(sheet, t).Select(edge => PieceAt(edge.From)).Distinct().Count() > 1).ToList();
        Assert.NotEmpty(torn);
        Assert.All(torn.SelectMany(t => Edges(sheet, t)), edge => Assert.InRange(Vector3.Distance(edge.From, edge.To), 0, longest));
        // Neighbours that turn the same way run along their shared edge in opposite directions. An
        // inner edge without its reverse therefore means a crack, such as a corner that lies on
        // the middle of a neighbour's side.
        Assert.All(edges.Where(edge => !OnOutline(edge.From, edge.To)), edge => Assert.Contains((edge.To, edge.From), edges));

        bool OnOutline(Vector3 from, Vector3 to) =>
            from.X == to.X && from.X is 0 or 10 || from.Z == to.Z && from.Z is 0 or 8;
    }

    static Vector3 Facing(Sheet sheet, int triangle)
    {
        var (a, b, c) = Corners(sheet, triangle);
        return Vector3.Cross(b - a, c - a);
    }

    static IEnumerable<(Vector3 From, Vector3 To)> Edges(Sheet sheet, int triangle)
    {
        var (a, b, c) = Corners(sheet, triangle);
        return [(a, b), (b, c), (c, a)];
    }

    static (Vector3, Vector3, Vector3) Corners(Sheet sheet, int triangle) =>
        (sheet.Positions[sheet.Indices[3 * triangle]], sheet.Positions[sheet.Indices[3 * triangle + 1]], sheet.Positions[sheet.Indices[3 * triangle + 2]]);
}
