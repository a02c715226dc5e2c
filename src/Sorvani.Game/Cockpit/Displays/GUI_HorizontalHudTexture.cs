using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The artificial horizon: a picture 180 degrees of pitch tall that banks with the earth and scrolls with the nose.</summary>
public class GUI_HorizontalHudTexture : Component
{
    const float DegreesShown = 180;

    /// <summary>The pitch ladder drawn over the picture, which is kept in step with it.</summary>
    public Transform? ladder;

    Picture texture => field ??= Require<Picture>();

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var attitude = Snapshot.AircraftEulerAngles;
        Transform.TurnTo(-attitude.Z);
        texture.UvRect = new Rect(0, 1 - attitude.X / DegreesShown, 1, 1);
        ladder?.LocalPosition = new Vector3(0, Scalar.DeltaAngle(0, attitude.X) / DegreesShown * texture.Height, 0);
    }
}
