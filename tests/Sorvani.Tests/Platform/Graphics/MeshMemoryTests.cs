namespace Sorvani.Tests.Platform;

public class MeshMemoryTests : Harness
{
    [Fact]
    public void ASpareMeshGoesToTheContentsThatItFitsMostClosely()
    {
        var spares = new SpareMeshes();
        Mesh Spare(int vertices, int indices)
        {
            var mesh = new Mesh();
            mesh.Reserve(vertices, indices);
            spares.Give(mesh);
            return mesh;
        }
        Mesh small = Spare(100, 300), large = Spare(800, 2400), middling = Spare(400, 600);

        Assert.Same(middling, spares.Take(300, 600));
        Assert.Same(large, spares.Take(300, 900));
        Mesh tiny = Spare(50, 50);
        Mesh grown = spares.Take(500, 500);
        Assert.Same(small, grown);
        Assert.True(grown is { VertexCapacity: >= 500, IndexCapacity: >= 500 });
        Assert.Same(tiny, spares.Take(20, 20));
        Assert.DoesNotContain(spares.Take(20, 20), new[] { small, large, middling, tiny });

        spares.Reserve(2);
        Assert.Equal(2, spares.Count);
        Assert.True(spares.Take(1, 1) is { VertexCapacity: 500, IndexCapacity: 900 });
    }
}
