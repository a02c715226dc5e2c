namespace Sorvani.Map;

/// <summary>The sliding panel that adds the selected airport to the route or takes it off.</summary>
public class AirportPopUp : Component
{
    public Label title = null!, description = null!, detail = null!;

    /// <summary>Says which airport this is.</summary>
    public Label summary = null!;

    public MenuViewWorld menuViewWorld = null!;
    public SceneObject ButtomAdd = null!, ButtomRemove = null!;
    public Button ButtonClose = null!;

    /// <summary>Whether the airport starts the route, ends it or lies on the way.</summary>
    public Sprite pointType = null!;

    string? currentAirport;

    /// <summary>The airport to show once the panel has slid out.</summary>
    string? nextAirport;

    public MapPin? pin { get; private set; }

    /// <summary>The button that is on offer; none while the panel is out or sliding.</summary>
    public SceneObject? Offer => hider.isHide || hider.isMoving ? null : ButtomAdd.ActiveSelf ? ButtomAdd : ButtomRemove;

    SingleControlManager_Hider hider => field ??= Require<SingleControlManager_Hider>();

    public void ShowAirport(MapPin selectedPin)
    {
        pin = selectedPin;
        if (!hider.isHide && currentAirport == pin.Id)
            return;
        nextAirport = pin.Id;
        Slide(shown: false);
        if (!hider.isMoving)
            Hided();
    }

    public void Hide()
    {
        nextAirport = null;
        Slide(shown: false);
    }

    public void Hided()
    {
        if (nextAirport == null || KW_Main.getAirport(nextAirport) is not { } airport)
            return;
        currentAirport = nextAirport;
        Describe(airport);
        ShowRole();
        Slide(shown: true);
    }

    public void Showed() => menuViewWorld.PopupShown();

    public void Add() => Edit(menuViewWorld.AddToRoute);

    public new void Remove() => Edit(menuViewWorld.RemoveFromRoute);

    void Edit(Action<MapPin> change)
    {
        if (Offer == null || pin == null)
            return;
        change(pin);
        ShowRole();
    }

    void Slide(bool shown) => (hider.isHide, ButtonClose.Interactable) = (!shown, shown);

    void Describe(KW_Airport airport)
    {
        title.Hidden().Text = airport.Ident;
        detail.Hidden().Text = $"{airport.Continent}, {airport.Country}, {airport.City} {airport.ToDecimalGradeString()}";
        description.Text = Strings.Get("map_choose_airport");
        summary.Text = $"[b]{airport.LocalName}[/b]\n{airport.Ident}, {airport.City}, {airport.LocalCountry}";
    }

    void ShowRole()
    {
        List<KW_Waypoint> route = KW_Main.FlightPlan.Points;
        int index = route.FindIndex(point => point.isAirport && point.Ident == currentAirport);
        ButtomAdd.SetActive(index < 0);
        ButtomRemove.SetActive(index >= 0);
        if (index >= 0)
            pointType.SpriteName = index == 0 ? "fp_takeoff" : index == route.Count - 1 ? "fp_land" : "fp_takeoffland";
    }
}
