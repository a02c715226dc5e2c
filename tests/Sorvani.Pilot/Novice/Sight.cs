namespace Sorvani.Pilot.Novice;

/// <summary>
/// A direction as a person sees it in the picture: degrees to the right of the aircraft's nose, and above the horizon.
/// </summary>
public readonly record struct Sighting(float Right, float Up);

/// <summary>An engine's fire handle on the panel in sight: where it is in pixels, whether it glows, and whether its cover is up or it is pushed in.</summary>
public readonly record struct FireHandle(Vector2 At, bool Lit, bool CoverUp, bool Pushed);

/// <summary>A key's name drawn over a control while the help key is held, and where, in pixels.</summary>
public readonly record struct KeyCap(string Text, Vector2 At);

/// <summary>
/// What the screen shows at one look. Read-outs are in the units they are drawn in (knots, feet, feet a minute, degrees, nautical miles),
/// and are null while nothing on screen shows them.
/// </summary>
public sealed record Sight
{
    /// <summary>The screen that is open: "InGame" while flying, "Pause", "Win", "End", or empty while one is loading.</summary>
    public string OpenScreen { get; init; } = "";

    /// <summary>The button that ends a flight that is over, after a crash or the last task.</summary>
    public bool SkipOffered { get; init; }

    public float? Speed { get; init; }

    /// <summary>The speed or the height read-out is on screen but shows no number: its sensor has failed.</summary>
    public bool SpeedFailed { get; init; }

    public bool HeightFailed { get; init; }

    /// <summary>Height over the ground below.</summary>
    public float? Altitude { get; init; }

    public float? VerticalSpeed { get; init; }

    public float? Heading { get; init; }

    /// <summary>The distance beside the target's name on the compass.</summary>
    public float? Distance { get; init; }

    /// <summary>On the approach: feet above the path (negative below), and knots over the approach speed.</summary>
    public float? AbovePath { get; init; }

    public float? OverSpeed { get; init; }

    /// <summary>The compass: the needle to the target, and the line of its runway, in degrees right of the nose.</summary>
    public float? TargetBearing { get; init; }

    public float? RunwayCourse { get; init; }

    /// <summary>The throttle lever: 0 idle to 1 full; negative in the reverse zone.</summary>
    public float? Throttle { get; init; }

    /// <summary>The flap lever's notch, 0 (up) to 4 (full).</summary>
    public int? Flaps { get; init; }

    /// <summary>True while every gear light is green, false while all are white; null while they show the gear moving, or none is on screen.</summary>
    public bool? GearDown { get; init; }

    /// <summary>In a view from outside, near the ground: the wheels' height over it as it is judged against the aircraft's own size, in feet.</summary>
    public float? WheelsHeight { get; init; }

    /// <summary>The aircraft against the horizon: degrees nose up, and right wing down.</summary>
    public float Pitch { get; init; }

    public float Bank { get; init; }

    /// <summary>How finely the attitude can be judged from what shows it, in degrees, and what that is.</summary>
    public float AttitudeSpread { get; init; }

    public string AttitudeSeenOn { get; init; } = "";

    /// <summary>The runway's near end and a point on its centre line further along; null while out of the picture.</summary>
    public Sighting? RunwayNear { get; init; }

    public Sighting? RunwayFar { get; init; }

    /// <summary>A marked target on the ground, such as a touchdown spot.</summary>
    public Sighting? Target { get; init; }

    /// <summary>A race against the clock: the seconds run so far, and the seconds to beat.</summary>
    public float? RaceTime { get; init; }

    public float? RaceTarget { get; init; }

    /// <summary>On a result screen: its texts, one a line.</summary>
    public string ResultText { get; init; } = "";

    /// <summary>The caution banner's word as it is drawn at this moment, or empty while it is not shown.</summary>
    public string Caution { get; init; } = "";

    public IReadOnlyList<FireHandle> FireHandles { get; init; } = [];

    /// <summary>The keys' names over the controls, shown while the help key is held.</summary>
    public IReadOnlyList<KeyCap> KeyCaps { get; init; } = [];

    /// <summary>The crew's message as typed so far, or empty.</summary>
    public string Message { get; init; } = "";

    public override string ToString() =>
        $"[{Speed:0} kt {Altitude:0} ft {VerticalSpeed:0} fpm hdg {Heading:0} {Distance:0.0} nm path {AbovePath:0} spd {OverSpeed:0}"
        + $" needle {TargetBearing:0} rwy {RunwayCourse:0} lever {Throttle:0.00} flaps {Flaps} gear {GearDown} wheels {WheelsHeight:0} ft pitch {Pitch:0} bank {Bank:0} on {AttitudeSeenOn} ±{AttitudeSpread:0.0}"
        + $" near {RunwayNear?.Right:0.0}/{RunwayNear?.Up:0.0} far {RunwayFar?.Right:0.0}/{RunwayFar?.Up:0.0} race {RaceTime:0}/{RaceTarget:0}]";

    /// <summary>Seconds on the clock of the person looking, from the first look.</summary>
    public float Time { get; init; }
}
