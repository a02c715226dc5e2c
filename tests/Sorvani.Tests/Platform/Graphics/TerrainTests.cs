namespace Sorvani.Tests.Platform;

public class TerrainTests : Harness
{
    const int Samples = 129;
    const float Side = 2000;

    [Fact]
    public void FromCloseByTheTrianglesLieOnTheColliderAndFromAfarThereAreFew()
    {
        var data = new TerrainData(Samples, 2) { Size = new Vector3(Side, 100, Side), Layers = [new(GroundKind.Fields, Texture.White, 100)] };
        Terrain.AddSolid(new SceneObject("Ground"), data);
        var heights = new float[Samples, Samples];
        for (int i = 0; i < heights.Length; i++)
            heights[i / Samples, i % Samples] = Noise.Cell(i / Samples, i % Samples);
        data.SetHeights(heights);

        Mesh[] near = SeenFrom(150), far = SeenFrom(90000);

        Assert.Single(far);
        Assert.NotEmpty(near);
        foreach (Mesh mesh in near)
        {
            Vector3[] corners = [.. mesh.Indices[..3].ToArray().Select(index => mesh.Vertices[index].Position)];
            Vector3 middle = (corners[0] + corners[1] + corners[2]) / 3;
            Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y > 0);
            Assert.True(Physics.Raycast(middle + Vector3.Up * 200, Vector3.Down, out RayHit hit, 400));
            Assert.Equal(middle.Y, hit.Point.Y, 0.02);
        }
    }

    static Mesh[] SeenFrom(float height)
    {
        var camera = new SceneObject("Camera").Add(new Camera { Far = 100000 });
        camera.Transform.Place(new Vector3(Side / 2, height, Side / 2), Quaternion.FromAngles(90, 0, 0));
        var queue = new DrawQueue();
        queue.Collect(camera);
        return [.. queue.Items.ToArray().Select(item => item.Mesh)];
    }
}
