using Sorvani.Tests.UI;

namespace Sorvani.Tests.Content;

public class ApproachFrameTests : ScreenFixture
{
    [Fact]
    public void AFrameFadesAsTheCameraNearsItsPlaneWhileFartherOnesStayWhole()
    {
        Fly("mission:0000");
        var frames = Stage.FindAll<NearFade>();
        Assert.True(frames.Count > 10, $"Only {frames.Count} frames fade by themselves.");

        // Ahead of the camera and behind it, in the frame's own measure of nearness.
        float[] fromPlane = [0.5f, -0.9f, 1.5f, 3];
        var eye = Level.ActiveLevel!.getActiveCamera()!.Transform;
        for (var i = 0; i < fromPlane.Length; i++)
        {
            var (gone, whole) = (frames[i].GoneWithin, frames[i].WholeBeyond);
            var metres = fromPlane[i] < 1 ? fromPlane[i] * gone : gone + (fromPlane[i] - 1) * (whole - gone);
            frames[i].Transform.Place(eye.Position + eye.Forward * metres + eye.Up * 30, eye.Rotation);
        }
        Stage.Draw(static () => { });

        var views = frames.Take(fromPlane.Length).Select(frame => frame.Require<MeshView>());
        Assert.Equal([(false, 0f), (false, 0f), (true, 0.5f), (true, 1f)],
            views.Select(view => (view.Enabled, MathF.Round(view.Material!.Color.A, 1))));
    }
}
