namespace Sorvani.Tests.Platform;

public class DrawQueueTests : Harness
{
    /// <summary>Smoke that has not started shows nothing, but what the loading screen readies includes its material, so that its start costs no more than any other frame.</summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void IdleSmokeIsGatheredOnlyToBeReadied(bool readying, int items)
    {
        Material puff = Billboards.Material(Billboards.Puff, BlendMode.Alpha);
        var smoke = new SceneObject("Smoke").Add(new Particles { Material = puff, PlayOnEnable = false, Rate = 90, Life = (1, 1) });
        var camera = new SceneObject("Camera").Add(new Camera());
        camera.Transform.Place(smoke.Transform.Position - 10 * Vector3.Forward, Quaternion.Identity);
        Frame();
        var queue = new DrawQueue { Readying = readying };

        queue.Collect(camera);

        Assert.Equal(items, queue.Items.Length);
        Assert.All(queue.Items.ToArray(), item => Assert.Same(puff, item.Material));
    }
}
