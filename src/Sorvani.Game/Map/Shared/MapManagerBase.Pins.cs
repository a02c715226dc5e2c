namespace Sorvani.Map;

// The pins, and the objects that show them.
public abstract partial class MapManagerBase
{
    /// <summary>The least distance between two pins of one level, relative to the camera's size.</summary>
    const float Spacing = 0.09f;

    static readonly MapPin.ForceType[] ByPriority = [MapPin.ForceType.ShowAlways, MapPin.ForceType.DontMatchColliding, MapPin.ForceType.None];

    readonly PinSpacing spacing = new();
    readonly HashSet<MapPin> wanted = [];
    readonly List<MapPin> arriving = [];

    /// <summary>The parent of the shown pins, which moves with the map image.</summary>
    public Transform PinsHolder = null!;

    /// <summary>Of two pins that are too close, the earlier one shows.</summary>
    public List<MapPin> Pins = [];

    public List<MapPin> VisiblePins = [];

    public void RouteChanged() => Map_EndMove();

    public void Refresh()
    {
        MapMove.UpdateBounds();
        Map_EndMove();
    }

    /// <summary>Shows the pins that belong in the present view, and no others.</summary>
    public void Map_EndMove()
    {
        ChoosePins();
        for (int i = VisiblePins.Count - 1; i >= 0; i--)
        {
            if (!wanted.Contains(VisiblePins[i]))
                HidePin(VisiblePins[i]);
        }

        foreach (MapPin pin in arriving)
            ShowPin(pin);
        MapMove.RepositionDoubleMap();
    }

    public void ShowPin(MapPin pin)
    {
        if (pin.Object != null || TakeObject(pin) is not { } shown)
            return;
        VisiblePins.Add(pin);
        pin.Object = shown;
        pin.Object.Transform.Position = pin.Position;
        pin.Object.Require<PinBase>().MapPin = pin;
        pin.Object.Name = pin.Id;
    }

    public void HidePin(MapPin pin)
    {
        if (pin.Object is not { } shown)
            return;
        ReleaseObject(pin, shown);
        VisiblePins.Remove(pin);
        pin.Object = null;
    }

    /// <summary>Moves a pin and shows it whatever the zoom, unless it is never to be shown.</summary>
    public void RefreshPin(MapPin pin, Vector2 Coordinate)
    {
        if (pin.Force == MapPin.ForceType.ForceHide)
        {
            HidePin(pin);
            return;
        }

        pin.Coordinate = Coordinate;
        Place(pin);
        pin.Object?.Transform.Position = pin.Position;
        ShowPin(pin);
        MapMove.RepositionDoubleMap();
    }

    public void ReloadPin(MapPin pin)
    {
        HidePin(pin);
        RefreshPin(pin, pin.Coordinate);
    }

    public void ClearPins()
    {
        while (VisiblePins.Count > 0)
            HidePin(VisiblePins[^1]);
        Pins.Clear();
    }

    /// <summary>An object for a pin, already under its holder; null when there is none to be had.</summary>
    protected abstract SceneObject? TakeObject(MapPin pin);

    protected virtual void ReleaseObject(MapPin pin, SceneObject shown) => shown.SetActive(false).Destroy();

    void ChoosePins()
    {
        float size = MapMove.Size;
        Vector2 from = CalculateCoordinates(camera.PixelRect.Min), to = CalculateCoordinates(camera.PixelRect.Max);
        spacing.Reset(Spacing * size);
        wanted.Clear();
        arriving.Clear();
        foreach (MapPin.ForceType force in ByPriority)
        {
            foreach (MapPin pin in Pins)
            {
                if (pin.Force == force && pin.ShowsAt(size) && (MapMove.Polar || IsBetween(pin, from, to)))
                    Offer(pin);
            }
        }
    }

    void Offer(MapPin pin)
    {
        Place(pin);
        if (pin.Force == MapPin.ForceType.None && spacing.IsCrowded(pin))
            return;
        spacing.Add(pin);
        wanted.Add(pin);
        if (pin.Object == null)
            arriving.Add(pin);
    }

    void Place(MapPin pin) => pin.Position = MapMove.Map1.Transform.Position + CalculateRelativePosition(pin.Latitude, pin.Longitude);

    /// <summary>Between a south-west and a north-east corner, which may have the date line between them.</summary>
    static bool IsBetween(MapPin pin, Vector2 from, Vector2 to) =>
        pin.Latitude >= from.Y && pin.Latitude <= to.Y
        && (from.X < to.X ? pin.Longitude >= from.X && pin.Longitude <= to.X : pin.Longitude >= from.X || pin.Longitude <= to.X);
}
