using static Sorvani.Cockpit.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The target's runway symbol on the navigation display, heading up, with the three range rings scaled to hold it.</summary>
public class GUI_ND_Airport : UpdateEveryBase
{
    const int Rings = 3;
    const float WeatherCircleMiles = 18;

    /// <summary>The symbol loses this share of its size with each further mile per ring, down to a size that can still be seen.</summary>
    const float ShrinkPerMile = 0.1f, SmallestSymbol = 0.4f;

    /// <summary>Size of the symbol at the closest range.</summary>
    public float baseX = 17, baseY = 34;

    /// <summary>Layout units between two rings.</summary>
    public float circleSize = 47;

    public Label Scale1 = null!, Scale2 = null!, Scale3 = null!;
    public Widget label = null!;

    /// <summary>The map of storm cells around the runway.</summary>
    public Picture meteo = null!;

    /// <summary>The pointer at the centre of the rings, and a further part that goes dark with the radar.</summary>
    public Transform direction = null!, helper = null!;

    float ratio;
    Widget widget = null!;

    public override void UpdateEvery()
    {
        if (StateManager.ActiveStateManager == null)
            return;
        if (Failures.radar.isCurrentyDamaged)
        {
            foreach (var part in (ReadOnlySpan<Transform>)[direction, helper, label.Transform, Transform])
                part.Object.SetActive(false);
            return;
        }
        direction.Object.SetActive(true);
        widget.Alpha = 1;
        widget.Enabled = Navigation.isILSAvailable;
        Transform.TurnTo(Heading - Navigation.Orientation.Y);

        var offset = Navigation.Position - Snapshot.AircraftPosition;
        var miles = NauticalMiles(new Vector2(offset.X, offset.Z).Length());
        var milesPerRing = ((int)miles + 1) / Rings + 1;
        Place(float.RadiansToDegrees(MathF.Atan2(offset.X, offset.Z)) - Heading, miles / milesPerRing * circleSize);
        ShowRange(milesPerRing);
    }

    protected override void OnCreate()
    {
        ratio = Object.Parent!.Require<SingleControlManager_ClippedPanel>().getScaleRatio();
        widget = Require<Widget>();
    }

    protected override void OnStart() => meteo.Texture = OwnAircraft.Object.GetInChildren<WeatherManager>(includeInactive: true)?.meteoTexture;

    void Place(float bearing, float radius)
    {
        direction.TurnTo(-bearing);
        Transform.LocalPosition = label.Transform.LocalPosition = direction.LocalPosition + new Vector3(Shape.OnCircle(radius, bearing), 0);
    }

    void ShowRange(int milesPerRing)
    {
        Scale1.WriteIfChanged($"{milesPerRing}");
        Scale2.WriteIfChanged($"{2 * milesPerRing}");
        Scale3.WriteIfChanged($"{Rings * milesPerRing}");
        var factor = ratio * MathF.Max(SmallestSymbol, 1 - ShrinkPerMile * (milesPerRing - 1));
        widget.Size = new Vector2((int)(baseX * factor), (int)(baseY * factor));
        meteo.Size = new Vector2((int)(WeatherCircleMiles * circleSize / milesPerRing));
    }
}
