/*
 * Moves the pin to the aircraft's place on every frame and turns its symbols and compass to match.
 * OnFrame copies the world's coordinates into the pin, lets Follow place and turn it, and calls
 * RefreshTexts at a slower pace. Subclasses extend Follow and RefreshTexts.
 */
namespace Sorvani.Map;

/// <summary>Follows the player's aircraft, and keeps the map centred on it until the player moves the map.</summary>
public class PinAircraft : PinSelectable
{
    const float TextPeriod = 0.5f;

    /// <summary>The symbols that turn with the heading.</summary>
    public Transform[] aircraft = [];

    public Label? compassText;
    public Transform? compass;

    /// <summary>
    /// Starts at the full period, so the first frame with any time in it fills the texts at once.
    /// </summary>
    float valueUpdate = TextPeriod;

    /// <summary>
    /// Wraps into one turn and pads to three digits: -10 gives 350 and 5 gives 005.
    /// </summary>
    protected static string FormatHeading(float degrees) => $"{Scalar.Repeat(degrees, 360):000}";

    protected override void Head(float angle)
    {
        float north = Map.NorthAt(MapPin!.Longitude);
        Turn(compass, north);
        // Angles here run anticlockwise and headings clockwise, hence the minus: with north at 10,
        // a heading of 90 turns the symbol to -80.
        foreach (Transform symbol in aircraft)
            Turn(symbol, north - angle);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (MapPin is not { } pin || KW_WorldManager.instance is not { } world || Level.ActiveLevel is not { } level)
            return;
        (pin.Latitude, pin.Longitude) = (world.CurrentLatitude, world.CurrentLongitude);
        Follow(pin, level.ActiveAircraft, world);

        valueUpdate += Clock.DeltaTime;
        if (valueUpdate <= TextPeriod)
            return;
        valueUpdate = 0;
        RefreshTexts(pin);
    }

    protected virtual void Follow(MapPin pin, Aircraft flown, KW_WorldManager world)
    {
        pin.Angle = flown.Transform.Angles.Y - world.PoleHeading;
        Transform.Position = Map.CalculatePosition(pin.Latitude, pin.Longitude);
        Head(pin.Angle);
        if (!Map.FirstMoved)
            Map.ZoomImmediate(pin.Latitude, pin.Longitude);
    }

    protected virtual void RefreshTexts(MapPin pin) => compassText?.Text = FormatHeading(pin.Angle);
}
