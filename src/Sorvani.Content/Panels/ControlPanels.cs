/*
 * Registers six panel templates for each aircraft and for the Shared folder. A template makes a
 * Deck for the flight's fit, hands it to one layout method and then calls Finish. The layouts dock
 * controls by their middles at a distance from an edge of the frame, which is why offsets add half
 * a control's width to the margins. A control that fills a gap uses DockBetween and has to come
 * after the two it stands between.
 */
using Side = Sorvani.PanelControls.SingleControlManager.Side;

namespace Sorvani.Content.Panels;

/// <summary>The six control panels. They are drawn up for a frame 1024 units wide, and spread out in a wider one.</summary>
public sealed class ControlPanels : IContentSet
{
    const float Margin = Mounting.Margin;

    /// <summary>
    /// The place in this array is the panel's number: Fly becomes Controls_Panel0 and Navigation
    /// Controls_Panel5, so a new order renumbers the panels.
    /// </summary>
    static readonly Action<Deck>[] Layouts = [Fly, Engines, Flight, Autopilot, Systems, Navigation];

    public void Register()
    {
        foreach (var folder in AircraftsData.Aircraft.Keys.Append("Shared"))
        {
            foreach (var (index, layout) in Layouts.Index())
                Resources.RegisterTemplate($"Aircrafts/{folder}/Controls_Panel{index}", root => Build(root, layout));
        }
    }

    static void Build(SceneObject root, Action<Deck> layout)
    {
        var deck = new Deck(root, PanelFit.OfFlight);
        layout(deck);
        // Finish comes last, once the layout has added its controls and set values such as
        // TakenAboveStrip.
        deck.Finish();
    }

    static void Fly(Deck deck)
    {
        ThrottleAtLeft(deck);
        FlapsBesideThrottle(deck);
        GearAndBrakeAtRight(deck);

        // In the cockpit view the numbers flank its screens, and its navigation display takes the place of the compass.
        const float CockpitSpread = 268;
        bool dials = deck.Fit.HasAirDataDials;
        (float width, float height) = dials ? (Dials.Size, Dials.Height) : (AirData.Width, AirData.Height);
        // Half of both widths plus a margin keeps the instruments at either side clear of the
        // compass.
        float spread = (CompassRose.Size + width) / 2 + Margin, y = Margin + height / 2;
        var radar = CompassRose.Radar(deck.Root, "Radar").Dock(Side.Bottom, 0, Margin + CompassRose.Size / 2);
        // At a whole compass size below the bottom edge it is out of sight in the cockpit view.
        radar.InCockpitView(0, -CompassRose.Size);
        CompassRose.BankScale(radar.Object);
        CompassRose.LocaliserScale(radar.Object);
        (dials ? Dials.Speed(deck.Root) : AirData.Speed(deck.Root)).Dock(Side.Bottom, -spread, y).InCockpitView(-CockpitSpread, y);
        (dials ? Dials.Altitude(deck.Root) : AirData.Altitude(deck.Root)).Dock(Side.Bottom, spread, y).InCockpitView(CockpitSpread, y);
    }

    static void Engines(Deck deck)
    {
        deck.Strip();
        FlightDataOverTheStrip(deck);
        EngineModules.Build(deck).Dock(Side.Bottom, 0);
        // Each engine adds a module to the row, and from three on no flaps, gear or brake are
        // placed beside it.
        if (deck.Fit.Engines > 2)
            return;
        Levers.Flaps(deck).Dock(Side.BottomLeft, Margin + Levers.FlapsWidth / 2);
        GearAndBrakeAtRight(deck);
    }

    static void Flight(Deck deck)
    {
        deck.Strip();
        ThrottleAtLeft(deck);
        var flaps = FlapsBesideThrottle(deck);
        var display = PrimaryDisplay.Build(deck.Root, "").Dock(Side.Bottom, -Margin);
        Levers.Brake(deck).Dock(Side.BottomRight, -Margin - Levers.BrakeWidth / 2);
        // The distance adds up from the right edge: a margin, the brake's width, another margin,
        // then half the lever.
        var gear = GearControls.Lever(deck).Dock(Side.BottomRight, -2 * Margin - Levers.BrakeWidth - GearControls.LeverWidth / 2);
        GearControls.Locks(deck).DockBetween(display, gear);

        var steering = deck.Root.Group("Steering", new Vector2(Levers.RudderWidth, Mounting.Tall), plate: false)
            .DockBetween(flaps, display);
        // The compass and the rudder are placed from the middle of the group, 38 up and 77 down,
        // so they move with it when it is docked between flaps and display.
        CompassRose.Radar(steering.Object, "Compass").Transform.LocalPosition = new Vector3(0, 38, 0);
        Levers.Rudder(deck, steering.Object.Node("Rudder", 0, -77));
    }

    static void Autopilot(Deck deck)
    {
        deck.Strip();
        var window = AutopilotControls.OutsideWindow(deck.Root).Dock(Side.BottomLeft, Margin + AutopilotControls.WindowWidth / 2);
        var knobs = AutopilotControls.Knobs(deck).Dock(Side.Bottom, 92);
        AirData.WithCompass(deck.Root).DockBetween(window, knobs);
        var navigation = AutopilotControls.Navigation(deck).Dock(Side.BottomRight, -Margin - AutopilotControls.NavigationWidth / 2);
        // The map is given the target switch that AutopilotControls.Navigation has just built, so
        // this call has to follow it.
        MapPanel.Add(deck, navigation.Object.GetInChildren<GUI_NavigationManager_Switch>(includeInactive: true)!);
    }

    static void Systems(Deck deck)
    {
        deck.Strip();
        FlightDataOverTheStrip(deck);
        ThrottleAtLeft(deck);
        GearAndBrakeAtRight(deck);
        FuelControls.Build(deck).Dock(Side.Bottom, -186);
        SystemSwitches.Build(deck).Dock(Side.Bottom, 190);
    }

    static void Navigation(Deck deck)
    {
        deck.Strip();
        ThrottleAtLeft(deck);
        FlapsBesideThrottle(deck);
        GearAndBrakeAtRight(deck);
        var primary = PrimaryDisplay.Build(deck.Root, "PFD_").Dock(Side.Bottom, -148);
        var navigation = NavigationDisplay.Build(deck.Root, new Vector2(312, Mounting.Tall)).Dock(Side.Bottom, 186);
        // The runway button is given the ILS component inside the primary display, so both
        // displays have to be built first.
        NavigationDisplay.AddRunwayButton(deck, navigation, primary.Object.GetInChildren<GUI_PFD_ILS>(includeInactive: true)!);
    }

    /// <summary>The crew sends the pilot to these panels in flight, and they have no flight display: the slim strip sits above them.</summary>
    static void FlightDataOverTheStrip(Deck deck)
    {
        FlightStrip.Build(deck.Root).Dock(Side.Bottom, 0, Deck.StripHeight + Margin + FlightStrip.Height / 2);
        // Two margins: one under the slim strip and one over it.
        deck.TakenAboveStrip = 2 * Margin + FlightStrip.Height;
    }

    static void ThrottleAtLeft(Deck deck) => Levers.Throttle(deck).Dock(Side.BottomLeft, Margin + Levers.ThrottleWidth / 2);

    /// <summary>
    /// The left edge lies one margin beyond the throttle's right edge. The control is returned so
    /// that Flight can dock the steering against it.
    /// </summary>
    static SingleControlManager FlapsBesideThrottle(Deck deck) =>
        Levers.Flaps(deck).Dock(Side.BottomLeft, 2 * Margin + Levers.ThrottleWidth + Levers.FlapsWidth / 2);

    static void GearAndBrakeAtRight(Deck deck) =>
        GearControls.WithBrake(deck).Dock(Side.BottomRight, -Margin - GearControls.WithBrakeWidth / 2);
}
