namespace Sorvani.Map;

/// <summary>The aircraft's pin with an arrow to the navigation target. A radar failure takes both off the map.</summary>
public class PinAircraftSorvani : PinAircraft
{
    /// <summary>The rate per second at which the arrow swings to the target.</summary>
    const float SwingRate = 4;

    public Transform targetHeading = null!;
    public Label targetHeadingText = null!;
    public Widget targetLine = null!;
    public Color missionTargetColor = new(1, 0, 0, 0.75f), customTargetColor = new(1, 0, 0, 0.75f);

    /// <summary>The arrow's turn, anticlockwise; none before its first frame.</summary>
    float? swing;

    bool radardFailureRendered;

    static float TargetBearing => KW_NavigationManager.instance?.NavigationState.Heading ?? 0;

    protected override void Follow(MapPin pin, Aircraft flown, KW_WorldManager world)
    {
        base.Follow(pin, flown, world);
        float wanted = Map.NorthAt(pin.Longitude) - TargetBearing;
        swing = swing is { } angle && !world.Polar ? Scalar.LerpAngle(angle, wanted, Clock.DeltaTime * SwingRate) : wanted;
        Turn(targetHeading, swing.Value);
        Turn(targetHeadingText.Transform, 0);
        if (!radardFailureRendered && flown.damageManager.radar.isCurrentyDamaged)
            ShowRadarFailure();
    }

    protected override void RefreshTexts(MapPin pin)
    {
        base.RefreshTexts(pin);
        targetHeadingText.Text = FormatHeading(TargetBearing);
        targetHeadingText.Color = targetLine.Color = StateManager.ActiveStateManager.missionTargetSelected ? missionTargetColor : customTargetColor;
    }

    void ShowRadarFailure()
    {
        radardFailureRendered = true;
        foreach (Transform symbol in aircraft)
            symbol.Object.SetActive(false);
        targetHeading.Object.SetActive(false);
    }
}
