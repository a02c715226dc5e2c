namespace Sorvani.Tests.Content;

public class TownTests : Harness
{
    /// <summary>A layer that nothing else is on, so that a camera sees the towns alone.</summary>
    const int TownsOnly = 30;

    [Fact]
    public void FlyingToAndFroOverTownsSoonCostsNoNewMemory()
    {
        Launch("land:TNCM");
        RunUntil(() => Master.GameState == eGameState.PLAYING);
        Stage.Find("TownsAndTrees")!.Layer = TownsOnly;
        var eye = new SceneObject("Eye").Add(new Camera { LayerMask = 1 << TownsOnly, Far = 5000 });
        var queue = new DrawQueue();
        int mostDrawn = 0;
        void Fly(float from, float to)
        {
            for (float east = from; MathF.Abs(east - to) > 1; east += MathF.Sign(to - from) * 100)
            {
                eye.Transform.Place(new Vector3(east, 400, -3000), Quaternion.FromAngles(90, 0, 0));
                for (int picture = 0; picture < 3; picture++)
                    queue.Collect(eye);
                mostDrawn = Math.Max(mostDrawn, queue.Items.Length);
            }
        }
        long RoundTrip()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Fly(-7000, 3000);
            Fly(3000, -7000);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first trips make the squares, and the meshes that hold them grow to fit the fullest that come together.
        Assert.True(RoundTrip() > 0 && mostDrawn > 0);
        for (int trip = 0; trip < 8; trip++)
            RoundTrip();

        Assert.Equal(0, RoundTrip());
    }
}
