/*
 * Builds a mesh of waypoint icons from a list of ids and checks its quads, texture coordinates and
 * visibility.
 */
namespace Sorvani.Tests.Map;

public class QuadMeshTests : Harness
{
    [Fact]
    public void WaypointIconsAreCutUnmirroredFromTheAtlasAndAnEmptyMeshIsHidden()
    {
        var view = new SceneObject("Icons").Add<MeshView>();
        var icons = view.Object.Add<KW_WaypointRender>();
        foreach (int id in new[] { 0, 8, 999, 5 })
            icons.AddWayPoint(id, Vector3.Zero, 1, 2);
        icons.BuildMesh();

        Assert.True(view.Enabled);
        // Only one of the four ids yields an icon, and one quad has four vertices.
        Assert.Equal(4, view.Mesh!.Vertices.Length);
        // Tying a corner to its texture coordinate catches a mirrored icon.
        Assert.Contains(view.Mesh.Vertices.ToArray(), vertex => vertex.Position == new Vector3(4, 8, 0) && vertex.Uv == new Vector2(0.5f, 1));

        icons.Clear();
        icons.BuildMesh();
        Assert.False(view.Enabled);
    }
}
