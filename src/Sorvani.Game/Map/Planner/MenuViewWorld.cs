/*
 * Lets the player build a route from airports on a world map, then keep or drop it. InitView fills
 * the map with pins, and BuildRoute redraws what depends on the plan. MapSelectionChanged puts the
 * selector on a pin and opens the popup, whose buttons call AddToRoute or RemoveFromRoute; these
 * change the plan and then call BuildRoute. Confirm saves the plan, while Home loads the stored
 * one again.
 */
using ForceType = Sorvani.Map.MapPin.ForceType;

namespace Sorvani.Map;

/// <summary>The route planner: the player picks the airports of a free flight on the world map.</summary>
public class MenuViewWorld : MenuView
{
    const string LabelTemplate = "AirportLabel", RoutePrefix = "ROUTE";
    const float NauticalMilesPerKm = 0.54f;

    /// <summary>Camera sizes: the one that the map opens at, and those below which airports and route points are named.</summary>
    const float OpeningZoom = 0.2f, AirportZoom = 0.04f, RoutePointZoom = 0.25f;

    const int MostIcons = 4999;
    const float IconLift = 5.5f;

    /// <summary>Half an icon's width and height, in the frame of <see cref="waypointMap"/>.</summary>
    public static readonly Vector2 IconSize = new(0.01640625f, 0.025f);

    /// <summary>The map's own objects, which lie outside the interface.</summary>
    public SceneObject MapRoot = null!;

    public Transform Map1 = null!;
    public MapManager mapManager = null!;
    public KW_WaypointRender waypointMap = null!;
    public AirportPopUp airportPopup = null!;
    public SceneObject confirmButton = null!;
    public Label LblTotalDistance = null!, LblRoute = null!;

    /// <summary>
    /// One marker serves every selection. Its Force also records whether anything is selected:
    /// ShowAlways if so, ForceHide if not.
    /// </summary>
    MapPin pinSelector = null!;

    static KW_FlightPlan Plan => KW_Main.FlightPlan;

    public override void InitView()
    {
        base.InitView();
        KW_Main.Init();
        StartFromFirstAirport();
        LoadDefaultMapPins();
        if (Master.requestAutoSetMap && KW_Main.getAirport(Master.CurrentAirport) is { } airport)
            mapManager.Zoom(airport.Latitude, airport.Longitude, OpeningZoom);
        // The request counts once, and is dropped even when the current airport is unknown and the
        // map did not zoom.
        Master.requestAutoSetMap = false;
        (mapManager.baseDistanceForClick, mapManager.variabileDistanceForClick) = (30, 300);
        airportPopup.Hide();
    }

    public void LoadDefaultMapPins()
    {
        // Everything goes, route pins included, so BuildRoute has to add those again at the end.
        mapManager.ClearPins();
        mapManager.Pins.Add(pinSelector = MapPin.Marker("PINSELECTION", "PinSelection"));
        mapManager.Pins.AddRange(KW_Main.Cities.Select(city => MapPin.OfCity(city, "CityBlack", level: 0)));
        mapManager.pinFixedGroupManager = new PinFixedGroupManager();
        List<MapPin> labels = [];
        foreach (KW_Airport airport in KW_Main.Airports)
        {
            var label = new MapPin(
                airport.Ident, airport.Latitude, airport.Longitude, airport.Orientation, AirportZoom, 0, airport.Ident, airport.Name,
                LabelTemplate, 1, ForceType.None, Waypoint: airport);
            labels.Add(label);
            mapManager.pinFixedGroupManager.Add(label);
        }

        // Labels keep apart, and of two that crowd each other the one with the longer runway is named. A tap still finds either.
        mapManager.Pins.AddRange(labels.OrderByDescending(label => ((KW_Airport)label.Waypoint!).Lenght));
        // Has to follow the labels, because HideLabelsOnRoute works on the ones already among the
        // map's pins.
        BuildRoute();
    }

    public void BuildRoute()
    {
        ReplaceRoutePins();
        HideLabelsOnRoute();
        BuildIcons();
        confirmButton.SetActive(Plan.Targets.Count > 0);
        mapManager.Object.Send("RouteChanged");
        // The distance is converted from kilometres: 100 becomes 54.0.
        LblTotalDistance.Text = string.Format(Master.AppCulture, "{0:#,##0.0} {1}", Plan.TotalDistance * NauticalMilesPerKm, Strings.Get("unit_nm"));
        LblRoute.Text = Plan.Targets.Count > 0 ? DescribeRoute() : Strings.Get("map_empty_route");
    }

    /// <summary>A second tap on the selected airport lets go of it.</summary>
    public void MapSelectionChanged(MapPin pin)
    {
        // The popup remembers its pin after it is hidden, so the pin alone would not do: without
        // the check of Force, tapping an airport just let go of would not select it again.
        if (pinSelector.Force == ForceType.ShowAlways && pin == airportPopup.pin)
        {
            Deselect();
            return;
        }

        pinSelector.Force = ForceType.ShowAlways;
        mapManager.RefreshPin(pinSelector, pin.Coordinate);
        airportPopup.ShowAirport(pin);
    }

    public void Deselect()
    {
        pinSelector.Force = ForceType.ForceHide;
        // Passes the marker's own coordinate, so it changes visibility without moving.
        mapManager.RefreshPin(pinSelector, pinSelector.Coordinate);
        airportPopup.Hide();
        FocusOnMap();
    }

    /// <summary>A player who picked the airport with keys goes on to its button.</summary>
    public void PopupShown()
    {
        if (WidgetInput.UsesKeys)
            FocusOn(airportPopup.Offer);
    }

    /// <summary>
    /// The airport becomes the current one even if the route already ends there and nothing is
    /// added. Only a repeat in direct succession is refused, so A, B, A is a valid route.
    /// </summary>
    public void AddToRoute(MapPin pin)
    {
        Master.CurrentAirport = pin.Id;
        if (Plan.Targets.LastOrDefault()?.Ident == pin.Id)
            return;
        Plan.AddTarget(KW_Main.getAirport(pin.Id));
        BuildRoute();
    }

    public void RemoveFromRoute(MapPin pin)
    {
        if (Plan.RemoveAirport(pin.Id))
            BuildRoute();
    }

    /// <summary>Leaves without keeping the changes.</summary>
    public void Home()
    {
        KW_Main.UserFlightPlan.LoadData();
        Open("FlightSimulator");
    }

    public void Reset()
    {
        Deselect();
        Plan.Reset();
        BuildRoute();
    }

    public void Confirm()
    {
        // AddToRoute left the last picked airport as the current one. After adding A and then B
        // this puts A back, so the flight starts where the route does.
        StartFromFirstAirport();
        KW_Main.UserFlightPlan.SaveData();
        Open("FlightSimulator");
    }

    protected override void OnEnable()
    {
        MapRoot.SetActive(true);
        FocusOnMap();
    }

    protected override void OnDisable() => MapRoot.Live()?.SetActive(false);

    /// <summary>
    /// An empty route leaves the current airport unchanged.
    /// </summary>
    static void StartFromFirstAirport() => Master.CurrentAirport = Plan.Targets.FirstOrDefault()?.Ident ?? Master.CurrentAirport;

    /// <summary>Of a long route, only the first and last airports are named.</summary>
    static string DescribeRoute()
    {
        const int AtEachEnd = 4;
        string[] idents = [.. Plan.Targets.Select(target => target.Ident)];
        // Eight airports are listed in full. Nine become the first four, an ellipsis and the last
        // four, which leaves out the fifth.
        return string.Join(" → ", idents.Length > 2 * AtEachEnd ? [.. idents[..AtEachEnd], "…", .. idents[^AtEachEnd..]] : idents);
    }

    static bool IsOfRoute(MapPin pin) => pin.Id.StartsWith(RoutePrefix, StringComparison.Ordinal);

    static MapPin RoutePin(KW_Waypoint point, int index)
    {
        // The start is tested first, so the only point of a route counts as its start and not its
        // end.
        string role = index == 0 ? "RoutePointStart" : index == Plan.Points.Count - 1 ? "RoutePointEnd" : "RoutePointMiddle";
        // An airport's id leaves out the index, so repeated visits share one id and are merged
        // later. Other points include theirs, so one passed twice keeps two pins.
        var (id, zoom, template, level, force) = point.isAirport
            ? (RoutePrefix + point.Ident, AirportZoom, role, 2, ForceType.ShowAlways)
            : ($"{RoutePrefix}POINT{point.Ident}{index}", RoutePointZoom, "RoutePointWaypoint", 3, ForceType.DontMatchColliding);
        return new MapPin(id, point.Latitude, point.Longitude, 0, zoom, 0, point.Ident, point.Description, template, level, force);
    }

    void FocusOnMap() => WidgetInput.Selected = FirstControlFocus;

    /// <summary>A pin that stays as it was keeps its object. An airport visited twice has one pin, in its last role.</summary>
    void ReplaceRoutePins()
    {
        // ToDictionary throws on a repeated id. The grouping below keeps the ids unique for the
        // next call.
        var old = mapManager.Pins.Where(IsOfRoute).ToDictionary(pin => pin.Id);
        mapManager.Pins.RemoveAll(IsOfRoute);
        foreach (MapPin pin in Plan.Points.Select(RoutePin).GroupBy(pin => pin.Id, (_, visits) => visits.Last()))
        {
            // The template is compared as well as the place: when a route A, B grows to A, B, C,
            // the pin of B turns from end to middle and must be replaced.
            bool stays = old.TryGetValue(pin.Id, out MapPin? before) && (before.ResourceName, before.Coordinate) == (pin.ResourceName, pin.Coordinate);
            mapManager.Pins.Add(stays ? before! : pin);
        }
    }

    void HideLabelsOnRoute()
    {
        // An airport on the route is named by its route pin, so its label is hidden. The others
        // return to None, which brings back the label of an airport taken off the route.
        foreach (MapPin label in mapManager.Pins.Where(pin => pin.ResourceName == LabelTemplate))
            label.Force = Plan.Targets.Contains(label.Waypoint!) ? ForceType.ForceHide : ForceType.None;
    }

    void BuildIcons()
    {
        float width = Map1.LocalScale.X;
        waypointMap.Clear();
        foreach (KW_Waypoint point in Plan.Points.Where(point => !point.isAirport).Take(MostIcons))
        {
            Vector3 onMap = Map1.Position + mapManager.CalculateRelativePosition(point.Latitude, point.Longitude);
            // Each icon is drawn three times, one map width apart, so it also appears beyond the
            // left and right edges. With a width of 4, an icon at 1 is repeated at 5 and -3.
            foreach (float copy in (ReadOnlySpan<float>)[0, width, -width])
            {
                Vector3 position = waypointMap.Transform.PointToLocal(onMap + Vector3.Right * copy) + Vector3.Back * IconLift;
                waypointMap.AddWayPoint(point.IconId, position, IconSize.X, IconSize.Y);
            }
        }

        // Runs even when no icons were added, so that those of the previous route go too.
        waypointMap.BuildMesh();
    }
}
