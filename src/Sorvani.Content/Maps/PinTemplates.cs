/*
 * Registers the templates for the pins of both maps, and one for a map line. Each pin template is
 * a callback that wraps the root it gets in a Pin, with half a view's height and a depth, and then
 * hangs sprites, figures and names on it. Pin.Part scales such a part from layout units to the
 * view, so the same building methods serve the planner and the flight. Register has to run before
 * a map asks for a pin by name.
 */
namespace Sorvani.Content.Maps;

/// <summary>The pins of both maps. They are drawn up in layout units; where names would overlap, the pin of the higher depth keeps its own.</summary>
public sealed class PinTemplates : IContentSet
{
    public const string Folder = "kworld/menu/pins/";

    /// <summary>Half the height of each map's view in layout units, and a figure between them for pins that both use.</summary>
    const float OnPlanner = WidgetRoot.FrameHeight / 2, InFlight = OnPlanner * (1 - DeckStrip.Share), OnBoth = 300;

    /// <summary>
    /// RoutePoint also takes AirportDepth, so it ranks with the airport pins, while the start,
    /// middle and end of a route rank above both them and the markers.
    /// </summary>
    const int CityDepth = 0, WaypointDepth = 1, AirportDepth = 2, MarkerDepth = 3, RouteDepth = 4, AircraftDepth = 5;
    const float RoseRadius = 58;

    /// <summary>How far under an airport's middle its name hangs: clear of the ends of its runway's bar, which reach 15 units out.</summary>
    const float DescriptionGap = 23;

    public void Register()
    {
        // This goes to Resources directly, because the Register below would put Folder in front of
        // the name.
        Resources.RegisterTemplate("Menu/mapline", root =>
            root.AddMesh(MapLook.Square, MapLook.Flat("unlit", MapLook.Coat.Graticule, new Color(1, 1, 1, 0.06f))));
        Register("CityBlack", root => City(new Pin<PinCity>(root, OnPlanner, CityDepth)));
        Register("City", root => City(new Pin<PinCity>(root, InFlight, CityDepth)));
        Register("AirportLabel", root => Airport(new Pin<PinBase>(root, OnPlanner, AirportDepth)));
        Register("RoutePoint", root => new Pin<PinBase>(root, InFlight, AirportDepth).Title(15, MapLook.Airport, above: 14).Bold());
        Register("RoutePointWaypoint", root => Waypoint(new Pin<PinBase>(root, OnBoth, WaypointDepth)));
        Register("RoutePointStart", root => Stop(root, "fp_takeoff", Theme.Accent));
        Register("RoutePointMiddle", root => Stop(root, "fp_takeoffland", Theme.Text));
        Register("RoutePointEnd", root => Stop(root, "fp_land", Theme.Accent));
        Register("PinSelection", root => Marker(root, OnPlanner, Theme.Text, radius: 27));
        Register("PinSelectionInGame", root => Marker(root, InFlight, Palette.Amber, radius: 18));
        Register("PinMissionTargetInGame", root => Marker(root, InFlight, Palette.Magenta, radius: 18));
        Register("Aircraft", root => Aircraft(new Pin<PinAircraftSorvani>(root, InFlight, AircraftDepth)));
    }

    static void Register(string name, Action<SceneObject> build) => Resources.RegisterTemplate(Folder + name, build);

    static void City(Pin<PinCity> pin)
    {
        pin.Component.ZoomDetailLimit = 0.85f;
        pin.Sprite("Dot", "dot", 4, MapLook.Town.WithAlpha(0.6f));
        // A negative distance hangs the name under the dot: Text makes a box 4 + 13 = 17 units
        // high from the pin's middle down and aligns the text to its bottom, so the letters begin
        // 4 units down, 2 clear of the dot's edge.
        pin.Title(13, MapLook.Town.WithAlpha(0.75f), above: -4);
    }

    static void Airport(Pin<PinBase> pin)
    {
        pin.Sprite("Disc", "map_airport", 30, Color.White);
        var title = pin.Title(16, MapLook.Airport, above: 17).Bold();
        // The title's object already has the scale from Part, so a plain child of it keeps to
        // layout units; another Part inside it would shrink the text twice.
        pin.Component.Description = Text(title.Object.AddChild("Description"), 13, Theme.Text, above: -DescriptionGap).Object;
    }

    static void Waypoint(Pin<PinBase> pin)
    {
        pin.Sprite("Dot", "dot", 5, MapLook.Navaid);
        pin.Title(12, MapLook.Navaid, above: 8);
    }

    static void Stop(SceneObject root, string icon, Color color)
    {
        var pin = new Pin<PinBase>(root, OnPlanner, RouteDepth);
        pin.Sprite("Edge", "dot", 42, MapLook.Outline);
        pin.Sprite("Disc", "dot", 36, color);
        pin.Sprite("Icon", icon, 23, Theme.OnAccent);
        pin.Title(18, color, above: 27).Bold();
    }

    static void Marker(SceneObject root, float halfView, Color color, float radius)
    {
        var pin = new Pin<PinSelection>(root, halfView, MarkerDepth);
        (pin.Component.ZoomDetailLimit, pin.Component.ZoomDetailUpLimit) = (1, 0.012f);
        // Each arc spans 44 degrees around a diagonal: 23 to 67, 113 to 157 and so on, which
        // leaves gaps of 46 degrees at the top, bottom and sides.
        var ring = pin.Figure("Ring").Tinted(color);
        for (int quarter = 0; quarter < 4; quarter++)
            ring.Arc(Vector2.Zero, radius, 90 * quarter + 45 - 22, 90 * quarter + 45 + 22, 2.5f);
    }

    static void Aircraft(Pin<PinAircraftSorvani> pin)
    {
        var own = pin.Component;
        var rose = pin.Figure("Compass").Tinted(Palette.Ink.WithAlpha(0.55f)).Ring(Vector2.Zero, RoseRadius, 1.2f);
        for (int angle = 0; angle < 360; angle += 30)
            rose.Tick(angle, RoseRadius - (angle % 90 == 0 ? 9 : 5), RoseRadius, angle == 0 ? 3 : 1.2f);

        var arrow = pin.Figure("Target").Tick(0, 22, RoseRadius, 2).Polygon([new(0, RoseRadius + 13), new(6, RoseRadius), new(-6, RoseRadius)]);
        // Bearing is a child of the arrow, so whatever turns the arrow carries the text along.
        own.targetHeadingText = Text(arrow.Object.AddChild("Bearing").At(22, RoseRadius + 20), 14, Palette.Magenta, above: 0).Bold();
        (own.missionTargetColor, own.customTargetColor) = (Palette.Magenta, Palette.Amber);
        (own.compass, own.targetHeading, own.targetLine) = (rose.Transform, arrow.Transform, arrow);

        // The line starts at 20, the edge of the 40-unit plane, and has the plane as its child, so
        // the one transform in aircraft moves both. Heading is a separate part and is not carried
        // along.
        var symbol = pin.Figure("Symbol").Tick(0, 20, RoseRadius, 1.2f);
        symbol.Object.AddSprite("Plane", "map_aircraft", 40);
        own.aircraft = [symbol.Transform];
        own.compassText = Text(pin.Part("Heading"), 14, Palette.Ink, above: -26).Bold();
    }

    /// <summary>A label centred over its object's origin at a distance, under it when that is negative, or on it.</summary>
    static Label Text(SceneObject owner, float size, Color color, float above) => owner.Add(new Label
    {
        FontSize = size,
        Color = color,
        Shadow = MapLook.Outline,
        Overflow = Overflow.Free,
        Size = new Vector2(0, MathF.Abs(above) + size),
        Pivot = above > 0 ? Pivot.Bottom : above < 0 ? Pivot.Top : Pivot.Center,
        Align = above > 0 ? Pivot.Top : above < 0 ? Pivot.Bottom : Pivot.Center,
    });

    /// <summary>One pin being built.</summary>
    sealed class Pin<T>(SceneObject root, float halfView, int depth) where T : PinBase, new()
    {
        /// <summary>
        /// The initialiser runs before root.Add, so Front and Main exist by the time the component
        /// joins the root. The depth goes to Main's widget, not to Front.
        /// </summary>
        public T Component { get; } = root.Add(new T
        {
            Front = root.Add<Widget>(),
            Main = root.AddChild("Main").Add(new Widget { Depth = depth }).Object,
        });

        /// <summary>
        /// One unit inside Main stands for half the view's height: with OnBoth, 30 layout units
        /// become 30 / 300 = 0.1.
        /// </summary>
        public SceneObject Part(string name) => Component.Main.AddScaled(name, new Vector2(1 / halfView));

        public Shape Figure(string name) => Part(name).Add<Shape>();

        public void Sprite(string name, string sprite, float size, Color color) =>
            Part(name).Add(new Sprite { SpriteName = sprite, Size = new Vector2(size), Color = color });

        /// <summary>
        /// The assignment stores the scene object in the component, while the call returns its
        /// label, so that callers can go on styling it, as with Bold.
        /// </summary>
        public Label Title(float size, Color color, float above) => Text(Component.Title = Part("Title"), size, color, above);
    }
}
