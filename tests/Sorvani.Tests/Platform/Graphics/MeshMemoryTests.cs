/*
 * Checks that meshes are reused rather than allocated: directly, through the pool's Give, Take and
 * Reserve, and by counting the bytes that starting smoke allocates.
 */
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

        // Large fits too, but middling wastes less. The next request needs 900 indices, which only
        // large has.
        Assert.Same(middling, spares.Take(300, 600));
        Assert.Same(large, spares.Take(300, 900));
        Mesh tiny = Spare(50, 50);
        // Neither small nor tiny is big enough, so the larger of them grows and tiny is kept for
        // small contents.
        Mesh grown = spares.Take(500, 500);
        Assert.Same(small, grown);
        Assert.True(grown is { VertexCapacity: >= 500, IndexCapacity: >= 500 });
        Assert.Same(tiny, spares.Take(20, 20));
        Assert.DoesNotContain(spares.Take(20, 20), new[] { small, large, middling, tiny });

        spares.Reserve(2);
        Assert.Equal(2, spares.Count);
        // Spares made in advance get the largest sizes requested so far: 500 vertices and 900
        // indices, from two different calls to Take.
        Assert.True(spares.Take(1, 1) is { VertexCapacity: 500, IndexCapacity: 900 });
    }

    [Fact]
    public void SmokeThatStartsInFlightCostsNoNewMemory()
    {
        static Particles Smoke() =>
            new SceneObject("Wheel").Add(new Particles { PlayOnEnable = false, Rate = 90, Duration = 0.4f, Life = (1.1f, 1.6f), Growth = 2.6f });
        AfterFrame = () => Stage.Draw(static () => { });
        Particles first = Smoke(), second = Smoke();

        // The first puff of all runs the code for the first time.
        first.Play();
        Run(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        second.Play();
        Run(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
