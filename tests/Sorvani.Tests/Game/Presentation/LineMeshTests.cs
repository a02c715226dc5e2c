/*
 * Builds a line mesh from three segments and compares its index list, width and visibility, then
 * clears it and builds again.
 */
namespace Sorvani.Tests.Presentation;

public class LineMeshTests : Harness
{
    [Fact]
    public void OnlyAConnectedSegmentIsJoinedToTheOneBeforeAndNoSegmentsHideTheLine()
    {
        var view = new SceneObject("Line").Add<MeshView>();
        var line = view.Object.Add<KLineRender>();
        line.AddLine(Vector3.Zero, Vector3.Right, 2);
        line.AddLine(Vector3.Right, Vector3.One, 2);
        line.AddLine(Vector3.Up, Vector3.One, 2, fineConnect: false);
        line.BuildMesh();

        // Each segment takes four vertices: 2, 3, 4, 4, 3, 5 bridges the first two, while the
        // third starts afresh at 8.
        Assert.Equal([0, 1, 2, 2, 1, 3, 2, 3, 4, 4, 3, 5, 4, 5, 6, 6, 5, 7, 8, 9, 10, 10, 9, 11], line.triangles);
        Assert.Equal(2, MathF.Abs(line.vertices[0].Y - line.vertices[1].Y), 0.001f);
        Assert.True(view.Enabled);

        line.Clear();
        line.BuildMesh();
        Assert.False(view.Enabled);
    }
}
