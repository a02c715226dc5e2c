using static Sorvani.Controls.FlightDeck;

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
            foreach (var part in (ReadOnlySpan<Transform>)[direction, helper, label.Transform, meteo.Transform, Transform])
                part.Object.SetActive(false);
            return;
        }
        direction.Object.SetActive(true);
        widget.Alpha = 1;
        widget.Enabled = Navigation.isILSAvailable;
        Transform.TurnTo(Heading - Navigation.Orientation.Y);

        var target = MilesTo(Navigation.Position);
        var milesPerRing = ((int)target.Length() + 1) / Rings + 1;
        var unitsPerMile = circleSize / milesPerRing;
        direction.TurnTo(-float.RadiansToDegrees(MathF.Atan2(target.X, target.Y)));
        Transform.LocalPosition = label.Transform.LocalPosition = direction.LocalPosition + target * unitsPerMile;
        ShowRange(milesPerRing);
        ShowWeather(unitsPerMile);
    }

    protected override void OnCreate()
    {
        ratio = Object.Parent!.Require<SingleControlManager_ClippedPanel>().getScaleRatio();
        widget = Require<Widget>();
    }

    protected override void OnStart() =>
        meteo.Texture = OwnAircraft.Object.GetInChildren<WeatherManager>(includeInactive: true)?.meteoTexture;

    /// <summary>Nautical miles to the right of the aircraft (x) and ahead of it (y).</summary>
    static Vector3 MilesTo(Vector3 point)
    {
        var offset = Quaternion.FromAngles(0, -Heading, 0) * (point - Snapshot.AircraftPosition);
        return new Vector3(NauticalMiles(offset.X), NauticalMiles(offset.Z), 0);
    }

    /// <summary>The storm cells lie around the flight's own runway, whichever target is followed.</summary>
    void ShowWeather(float unitsPerMile)
    {
        var origin = Level.ActiveLevel!.WeatherReferencePoint.Live();
        meteo.Enabled = origin != null;
        if (origin == null)
            return;
        meteo.Size = new Vector2((int)(WeatherCircleMiles * unitsPerMile));
        meteo.Transform.LocalPosition = direction.LocalPosition + MilesTo(origin.Position) * unitsPerMile;
        meteo.Transform.TurnTo(Heading - origin.Angles.Y);
    }

    void ShowRange(int milesPerRing)
    {
        Scale1.WriteIfChanged($"{milesPerRing}");
        Scale2.WriteIfChanged($"{2 * milesPerRing}");
        Scale3.WriteIfChanged($"{Rings * milesPerRing}");
        var factor = ratio * MathF.Max(SmallestSymbol, 1 - ShrinkPerMile * (milesPerRing - 1));
        widget.Size = new Vector2((int)(baseX * factor), (int)(baseY * factor));
    }
}
