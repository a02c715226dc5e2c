/*
 * Views a square of rough ground from above and compares the meshes drawn with the collider under
 * them. AddRelief builds the ground, SeenFrom gathers what a camera would draw, and
 * AssertOnTheCollider checks those meshes by casting rays.
 */
namespace Sorvani.Tests.Platform;

public class TerrainTests : Harness
{
    const int Samples = 129;
    const float Side = 2000;

    [Fact]
    public void FromCloseByTheTrianglesLieOnTheColliderAndFromAfarThereAreFew()
    {
        AddRelief();

        Mesh[] near = SeenFrom(Side / 2, 150), far = SeenFrom(Side / 2, 90000);

        Assert.Single(far);
        // The collider check passes on an empty array, so this has to be asserted separately.
        Assert.NotEmpty(near);
        AssertOnTheCollider(near);
    }

    [Fact]
    public void ChunksThatNoCameraHasDrawnForAWhileLendTheirMeshesAndAreMadeAgainWhenSeen()
    {
        AddRelief();
        Mesh[] west = SeenFrom(Side / 4, 150);
        // Nothing is gathered for six seconds, long enough for the western chunks to give up their
        // meshes.
        Run(6);

        Mesh[] east = SeenFrom(Side * 3 / 4, 150);
        Assert.NotEmpty(east.Intersect(west));
        // A borrowed mesh must have been refilled completely, its bounds included.
        Assert.All(east, mesh => Assert.True(mesh.Bounds.Center.X > Side / 2));
        AssertOnTheCollider(east);
        AssertOnTheCollider(SeenFrom(Side / 4, 150));
    }

    static void AddRelief()
    {
        var data = new TerrainData(Samples, 2) { Size = new Vector3(Side, 100, Side), Layers = [new(GroundKind.Fields, Texture.White, 100)] };
        Terrain.AddSolid(new SceneObject("Ground"), data);
        var heights = new float[Samples, Samples];
        for (int i = 0; i < heights.Length; i++)
            heights[i / Samples, i % Samples] = Noise.Cell(i / Samples, i % Samples);
        data.SetHeights(heights);
    }

    static void AssertOnTheCollider(Mesh[] meshes)
    {
        foreach (Mesh mesh in meshes)
        {
            // One triangle stands for each mesh. It must face upwards, and a ray from 200 above
            // its middle must meet the collider at the same height.
            Vector3[] corners = [.. mesh.Indices[..3].ToArray().Select(index => mesh.Vertices[index].Position)];
            Vector3 middle = (corners[0] + corners[1] + corners[2]) / 3;
            Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y > 0);
            Assert.True(Physics.Raycast(middle + Vector3.Up * 200, Vector3.Down, out RayHit hit, 400));
            Assert.Equal(middle.Y, hit.Point.Y, 0.02);
        }
    }

    /// <summary>The meshes that a camera this high over a point on the middle line from west to east draws.</summary>
    static Mesh[] SeenFrom(float east, float height)
    {
        var camera = new SceneObject("Camera").Add(new Camera { Far = 100000 });
        // A pitch of 90 degrees looks straight down.
        camera.Transform.Place(new Vector3(east, height, Side / 2), Quaternion.FromAngles(90, 0, 0));
        var queue = new DrawQueue();
        queue.Collect(camera);
        return [.. queue.Items.ToArray().Select(item => item.Mesh)];
    }
}
