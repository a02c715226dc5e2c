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

/// <summary>The third lesson starts 16 nm out and across the final: its frames take the pilot from the start onto the final in one path.</summary>
public class LeadInFrameTests : Missions.MissionFixture
{
    /// <summary>
    /// No frame is farther from the next than this along the way, in metres, which is the final's own spacing some 8 km out: the path
    /// has no gap to guess across.
    /// </summary>
    const float LongestGap = 1000;

    [Fact]
    public void TheFramesLeadFromTheStartDownAndRoundOntoTheFinal()
    {
        FlyMission("0002");
        var marker = Flight.MissionReferencePoint!;
        var leadIn = Flight.ApproachLeadIn!;
        var frames = Stage.FindAll<NearFade>().Select(frame => frame.Object).ToList();
        var (onTheWay, onTheFinal) = (frames.FindAll(frame => frame.Name == "LeadIn"), frames.FindAll(frame => frame.Name == "Frame"));

        var first = onTheWay[0].Transform.Position - Plane.Transform.Position;
        Assert.InRange(first.XZ.Length(), 800, 2000);
        Assert.InRange(MathF.Abs(Scalar.DeltaAngle(Plane.Transform.Angles.Y, float.RadiansToDegrees(MathF.Atan2(first.X, first.Z)))), 0, 5);
        Assert.InRange(first.Y, -60, 10);
        Assert.InRange(MathF.Abs(TrainingApproach.Measure(marker, Plane.Transform.Position).AbovePath), 0, 5);

        var way = onTheWay.Concat(onTheFinal.OrderByDescending(frame => -marker.PointToLocal(frame.Transform.Position).Z)).ToList();
        var gaps = way.Zip(way.Skip(1), (from, to) => (from.Transform.Position - to.Transform.Position).Length());
        Assert.InRange(gaps.Max(), 100, LongestGap);
        Assert.All(onTheFinal, frame => Assert.InRange(-marker.PointToLocal(frame.Transform.Position).Z, 0, leadIn.JoinDistance));
        Assert.True(way[^1].Transform.Position.Y < way[0].Transform.Position.Y - 200, "the frames do not lead down");
    }
}
