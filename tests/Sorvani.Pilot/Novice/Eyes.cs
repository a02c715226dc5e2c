using System.Globalization;
using System.Text.RegularExpressions;

namespace Sorvani.Pilot.Novice;

/// <summary>
/// The novice's only view of the game: what the screen shows a person. It reads the read-outs and the crew's text as they are drawn,
/// the levers and lights on the panel in sight, the aircraft against the horizon, and the directions in which the runway and a
/// marked target are seen from the camera, each direction and attitude with a person's error. Nothing else of the state reaches the novice.
/// </summary>
public sealed partial class Eyes(int seed)
{
    /// <summary>Seconds between two looks at the least: a person takes in the screen about four times a second.</summary>
    public const float LookInterval = 0.25f;

    /// <summary>The spread of a person's judgement of a direction in the view, in degrees.</summary>
    const float AngleError = 0.8f;

    /// <summary>The share by which a person misjudges a lever's position.</summary>
    const float LeverError = 0.03f;

    /// <summary>Where along the runway the far point is looked for, in metres past the near end, and at least this far ahead of the eye.</summary>
    const float FarPoint = 1200, LookAhead = 600;

    /// <summary>Metres beyond which the runway and targets are too small to make out.</summary>
    const float SmallestSight = 25_000;

    /// <summary>A widget drawn fainter than this is not seen.</summary>
    const float Faint = 0.2f;

    readonly Random error = new(seed);
    readonly Attitude attitude = new(seed);

    /// <summary>The person's watch: seconds of real time.</summary>
    public float Now => Clock.RealTime;

    /// <summary>When it last looked at the screen; null before the first look.</summary>
    public float? LastLook { get; private set; }

    /// <summary>The game's own texts in English, one a line, as a player meets them on its screens: lessons, hints, the names of the controls.</summary>
    public static IEnumerable<string> GameTexts() =>
        (Resources.ReadText("texts/english") ?? "").Split('\n').Select(line => line.Split('=', 2)).Where(pair => pair.Length == 2).Select(pair => pair[1].Trim());

    /// <summary>Takes in the screen. A person cannot look again sooner than <see cref="LookInterval"/> after the last look.</summary>
    public Sight Look()
    {
        float time = Now;
        if (time - LastLook < LookInterval - SameMoment)
            throw new InvalidOperationException($"A look at {time:0.000} s comes {time - LastLook:0.000} s after the last, sooner than a person looks.");
        LastLook = time;
        var drawn = WidgetRoot.DrawnWidgets().Where(widget => widget.Alpha > Faint).ToList();
        var seen = new HashSet<Widget>(drawn.Select(widget => widget.Widget));
        var sight = new Sight
        {
            OpenScreen = ScreenActions.OpenView,
            Time = time,
            Message = CrewMessage(seen),
            SkipOffered = ScreenActions.FindControl("Skip") != null,
        };
        if (sight.OpenScreen is "Win" or "End")
            return sight with { ResultText = string.Join('\n', drawn.Select(widget => widget.Widget).OfType<Label>().Select(label => label.Text)) };
        if (Level.ActiveLevel?.ActiveAircraft is not { } aircraft || sight.OpenScreen != "InGame")
            return sight;

        sight = ReadInstruments(sight, drawn);
        sight = ReadLevers(sight, seen);
        sight = ReadWarnings(sight, drawn);
        return SeeOutside(sight, aircraft, drawn);
    }

    /// <summary>Seconds within which two clock readings count as the same moment.</summary>
    const float SameMoment = 1e-3f;

    static string CrewMessage(HashSet<Widget> seen) =>
        Stage.FindAll<GUIMessage>().Select(box => box.Label).FirstOrDefault(label => label != null && seen.Contains(label))?.Text ?? "";

    Sight ReadInstruments(Sight sight, List<DrawnWidget> drawn)
    {
        foreach (var (widget, _, toPixels) in drawn)
        {
            var parent = widget.Transform.Parent?.Object;
            sight = widget switch
            {
                Label label when label.Object.Get<GUI_CurrentSpeed_Label>() != null =>
                    sight with { Speed = sight.Speed ?? Number(label.Text), SpeedFailed = sight.SpeedFailed || Number(label.Text) == null },
                Label label when label.Object.Get<GUI_CurrentAltidute_Label>() is { Mode: GUI_CurrentAltidute_Label.AltitudeMode.Total or GUI_CurrentAltidute_Label.AltitudeMode.Kilo_Part } =>
                    sight with
                    {
                        Altitude = label.Object.Get<GUI_CurrentAltidute_Label>()!.Mode == GUI_CurrentAltidute_Label.AltitudeMode.Total ? sight.Altitude ?? Number(label.Text) : sight.Altitude,
                        HeightFailed = sight.HeightFailed || Number(label.Text) == null,
                    },
                Label label when label.Object.Get<GUI_CurrentVerticalSpeed_Label>() != null => sight with { VerticalSpeed = sight.VerticalSpeed ?? Number(label.Text) },
                Label label when label.Object.Get<GUI_CurrentHeading_Label>() != null => sight with { Heading = sight.Heading ?? Number(label.Text) },
                Label label when label.Object.Get<GUI_Target_Distance_Mission_Label>() != null => sight with { Distance = sight.Distance ?? Number(label.Text) },
                Label { Object.Name: "DeltaValue" } label when parent?.Get<GUI_ILS_DeltaLabel_Alt>() != null =>
                    sight with { AbovePath = sight.AbovePath ?? Number(label.Text) },
                Label { Object.Name: "DeltaValue" } label when parent?.Get<GUI_ILS_DeltaLabel_Speed>() != null =>
                    sight with { OverSpeed = sight.OverSpeed ?? Number(label.Text) },
                _ when widget.Object.Name == "PointTo" && parent?.Get<GUI_Compass_Target>() != null =>
                    sight with { TargetBearing = sight.TargetBearing ?? ScreenTurn(toPixels) },
                _ when widget.Object.Get<GUI_Compass_Target_Heading>() != null => sight with { RunwayCourse = sight.RunwayCourse ?? ScreenTurn(toPixels) },
                _ => sight,
            };
        }

        // A flight display shows the thousands of feet large and the rest small beside them.
        float? Part(GUI_CurrentAltidute_Label.AltitudeMode mode) => drawn.Select(widget => widget.Widget).OfType<Label>()
            .Where(label => label.Object.Get<GUI_CurrentAltidute_Label>()?.Mode == mode).Select(label => Number(label.Text)).FirstOrDefault();
        if (sight.Altitude == null && Part(GUI_CurrentAltidute_Label.AltitudeMode.Kilo_Part) is { } rest)
            sight = sight with { Altitude = 1000 * (Part(GUI_CurrentAltidute_Label.AltitudeMode.Kilo) ?? 0) + rest };

        sight = ReadRace(sight, drawn);

        // A deviation that is not drawn is within its tolerance, while the other one of the pair shows.
        bool onApproach = drawn.Any(widget => widget.Widget.Object.Name is "up" or "down" && widget.Widget.Transform.Parent?.Object.Get<GUI_ILS_DeltaLabel>() != null == true);
        return sight with
        {
            AbovePath = sight.AbovePath ?? (onApproach ? 0 : null),
            OverSpeed = sight.OverSpeed ?? (onApproach ? 0 : null),
        };
    }

    /// <summary>A race against the clock shows the time run and the time to beat, as minutes and seconds.</summary>
    static Sight ReadRace(Sight sight, List<DrawnWidget> drawn)
    {
        var shown = drawn.Select(widget => widget.Widget).OfType<Label>().ToHashSet();
        if (Stage.FindAll<GUI_Challenger>().FirstOrDefault(panel => shown.Contains(panel.currentValue) && shown.Contains(panel.targetValue)) is not { } race
            || Time(race.currentValue.Text) is not { } run || Time(race.targetValue.Text) is not { } target)
            return sight;
        return sight with { RaceTime = run, RaceTarget = target };
    }

    static float? Time(string text)
    {
        var match = Regex.Match(text, @"(\d+):(\d\d)\.(\d+)");
        return match.Success
            ? int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) * 60 + int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture)
            : null;
    }

    /// <summary>How far a drawn figure is turned from the screen's up, in degrees clockwise: right of the nose on the compass.</summary>
    float ScreenTurn(Matrix3x2 toPixels) =>
        -MathF.Atan2(toPixels.M12, toPixels.M11) * Scalar.ToDegrees + Misjudge(AngleError);

    /// <summary>A number as a person reads it off a label: digits with an optional sign, whatever else is around them.</summary>
    static float? Number(string text)
    {
        var digits = new string([.. text.Where(character => char.IsDigit(character) || character is '-' or '.' or '+')]);
        digits = digits.TrimStart('+');
        return float.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : null;
    }

    Sight ReadLevers(Sight sight, HashSet<Widget> seen)
    {
        bool InSight(Component part) => part.Object.GetAllInChildren<Widget>().Any(seen.Contains);

        if (Stage.FindAll<ThrottleLever>().FirstOrDefault(InSight) is { } throttle
            && throttle.Object.Get<SingleControlManager_SliderZoneAutoReturn>() is { } lever)
        {
            float position = lever.SecondaryZoneValue > 0 ? -lever.SecondaryZoneValue : lever.PrimaryZoneValue;
            sight = sight with { Throttle = Scalar.Clamp(position + Misjudge(LeverError), -1, 1) };
        }

        if (Stage.FindAll<GUI_FlapsSlider_Widget>().FirstOrDefault(InSight)?.Object.Get<Slider>() is { } flaps)
            sight = sight with { Flaps = Scalar.RoundToInt((1 - flaps.Value) * (GUI_FlapsSlider_Widget.Detents.Count - 1)) };

        // The gear's lights tell it: all green down, all unlit up, anything else moving. Without lights, the lever shows what it was told.
        var lights = Stage.FindAll<GUI_GearLight>().Where(light => !light.checkOnlyAllarm && InSight(light)).ToList();
        var colours = lights.Select(light => light.Object.Get<Widget>()!.Color).ToList();
        if (colours.Count > 0 && (colours.All(IsGreen) || colours.All(IsUnlit)))
            sight = sight with { GearDown = colours.All(IsGreen) };
        else if (colours.Count == 0 && Stage.FindAll<GearLever>().FirstOrDefault(InSight) is { } gearLever)
            sight = sight with { GearDown = gearLever.Object.GetAllInChildren<Widget>().Any(handle => handle.Object.Name == LeverDown && seen.Contains(handle)) };

        return sight;
    }

    /// <summary>The picture of a gear lever thrown down, drawn over the lever.</summary>
    const string LeverDown = "Checkmark";

    /// <summary>The caution banner, the engines' fire handles as they are pictured, and the keys' names over the controls.</summary>
    static Sight ReadWarnings(Sight sight, List<DrawnWidget> drawn)
    {
        var at = new Dictionary<Widget, Vector2>();
        foreach (var (widget, _, toPixels) in drawn)
            at.TryAdd(widget, Vector2.Transform(widget.Area.Center, toPixels));

        string caution = GUI_Alarm_Manager.instance?.label is { } banner && at.ContainsKey(banner) ? banner.Text : "";
        var handles = new List<FireHandle>();
        foreach (var handle in Stage.FindAll<SingleControlManager_Fire>())
        {
            foreach (var (picture, coverUp, pushed) in HandlePictures)
            {
                foreach (var (glow, lit) in new[] { ("On", true), ("Off", false) })
                {
                    if (handle.FindPart<Widget>(picture + glow) is { } shown && at.TryGetValue(shown, out var place))
                        handles.Add(new FireHandle(place, lit, coverUp, pushed));
                }
            }
        }

        var caps = Stage.FindAll<KeyBinder>().SelectMany(binder => binder.HelpObjects.GetAllInChildren<Label>())
            .Where(label => at.ContainsKey(label) && label.Text.Length > 0).Select(label => new KeyCap(label.Text, at[label])).ToList();
        return sight with { Caution = caution, FireHandles = handles, KeyCaps = caps };
    }

    static readonly (string Picture, bool CoverUp, bool Pushed)[] HandlePictures =
        [("closeState", false, false), ("openState", true, false), ("pressedState", true, true)];

    static bool IsGreen(Color color) => color.G > 0.7f && color.G > color.R + 0.3f && color.G > color.B + 0.2f;

    /// <summary>A lamp that is off shows grey or white, with no colour of its own.</summary>
    static bool IsUnlit(Color color) => MathF.Max(color.R, MathF.Max(color.G, color.B)) - MathF.Min(color.R, MathF.Min(color.G, color.B)) < 0.15f;

    Sight SeeOutside(Sight sight, Aircraft aircraft, List<DrawnWidget> drawn)
    {
        if (Level.ActiveLevel!.getActiveCamera() is not { IsRunning: true } camera)
            return sight with { Pitch = attitude.Judge(aircraft, null, drawn), Bank = attitude.JudgedBank, AttitudeSpread = attitude.Spread, AttitudeSeenOn = attitude.Source };
        var view = new View(camera, drawn, Level.ActiveLevel.currentView);
        sight = sight with
        {
            GearDown = sight.GearDown ?? WheelsSeen(aircraft, view),
            WheelsHeight = WheelsHeightSeen(aircraft, view),
            Pitch = attitude.Judge(aircraft, view, drawn),
            Bank = attitude.JudgedBank,
            AttitudeSpread = attitude.Spread,
            AttitudeSeenOn = attitude.Source,
        };
        if (Level.ActiveLevel.MissionReferencePoint is not { } marker)
            return sight;

        Vector3 forward = marker.Forward.WithY(0).Normalized;
        return sight with
        {
            RunwayNear = SeenFrom(view, aircraft, marker.Position),
            RunwayFar = SeenFrom(view, aircraft, marker.Position + forward * MathF.Max(FarPoint, LookAhead + Vector3.Dot(camera.Transform.Position - marker.Position, forward))),
            Target = ChallengerObjectTarget.instance is { } target ? SeenFrom(view, aircraft, target.Transform.Position) : null,
        };
    }

    /// <summary>Without gear lights on the panel, the wheels are seen hanging under the aircraft, or not, in a view from outside it.</summary>
    static bool? WheelsSeen(Aircraft aircraft, View view)
    {
        if (view.IsFromInside || aircraft.goWheelLeft is not { } wheel || !view.Shows(wheel.Transform.Position))
            return null;
        return aircraft.LandingGearState switch
        {
            eGearState.DOWN => true,
            eGearState.UP => false,
            _ => null,
        };
    }

    /// <summary>
    /// From outside, the gap between the wheels and the ground under them, judged against the aircraft's own size: roughly, and only
    /// while it is a few of the aircraft's lengths at most and the ground there shows.
    /// </summary>
    float? WheelsHeightSeen(Aircraft aircraft, View view)
    {
        float metres = aircraft.HeightAboveGround;
        if (view.IsFromInside || aircraft.goWheelLeft is not { } wheel || metres > HighestJudged || !view.Shows(wheel.Transform.Position - new Vector3(0, metres, 0)))
            return null;
        return MathF.Max(0, metres * FeetPerMetre * (1 + Misjudge(GapError)) + Misjudge(GapFeet));
    }

    /// <summary>Metres of height up to which the gap under the aircraft is judged; its error as a share and in feet.</summary>
    const float HighestJudged = 60, GapError = 0.2f, GapFeet = 5, FeetPerMetre = 3.28f;

    /// <summary>The direction of a point, if it is in the picture, not hidden by the fog or a widget, and not too small to make out.</summary>
    Sighting? SeenFrom(View view, Aircraft aircraft, Vector3 point)
    {
        Vector3 way = point - view.Eye;
        if (way.Length() > SmallestSight || !view.Shows(point))
            return null;

        float nose = aircraft.Transform.Angles.Y;
        float right = Scalar.DeltaAngle(nose, TestPilot.Bearing(way));
        float up = MathF.Atan2(way.Y, way.XZ.Length()) * Scalar.ToDegrees;
        return new Sighting(right + Misjudge(AngleError), up + Misjudge(AngleError / 2));
    }

    /// <summary>A normally spread error.</summary>
    float Misjudge(float spread)
    {
        double u = 1 - error.NextDouble(), v = error.NextDouble();
        return spread * (float)(Math.Sqrt(-2 * Math.Log(u)) * Math.Cos(2 * Math.PI * v));
    }
}
