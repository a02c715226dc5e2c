namespace Sorvani.Pilot;

/// <summary>
/// Holds what the crew says against the instruments. In every frame that a line of the crew stays in the radio box, a line that
/// states a fact or asks for an action is compared with the aircraft as it is: a line asking for the gear while it is already on its
/// way, for a panel already shown, or for less speed below the speed marker contradicts them. The reading is this class's own, not the
/// game's, with some room beyond where the crew is meant to change its mind; it is the same for the test pilot's flights and the
/// novice's.
/// </summary>
public sealed class CrewChecker
{
    /// <summary>Room for the readings that the crew and this check take a moment apart, in m/s, metres and throttle travel.</summary>
    const float SpeedRoom = 5, HeightRoom = 1.5f, WidthRoom = 1.5f, ThrottleRoom = 0.05f, FlapRoom = 2;

    /// <summary>The K340's flaps at the last detent, in degrees.</summary>
    const float FullFlaps = 40;

    /// <summary>The Long Glide's floors until it is lined up: 250 knots in m/s, and 2000 ft over the ground in metres.</summary>
    const float GlideSpeed = 250 * StateManager.meterToKnotDivision, GlideLevelOff = 2000 * StateManager.meterToFeetDivision;

    /// <summary>Degrees off the runway's heading beyond which the aircraft is not lined up with it.</summary>
    const float LinedUp = 30;

    static readonly Dictionary<string, Func<string?>> Claims = new()
    {
        ["msg_mss_01_gear"] = () => GearIs(eGearState.TOUP, eGearState.UP) ?? (Snapshot.VerticalSpeed < -2 ? "not climbing" : null),
        ["msg_mss_01_gear_sol_a"] = () => GearIs(eGearState.TOUP, eGearState.UP),
        ["msg_mss_01_gear_sol_b"] = () => GearIs(eGearState.TOUP, eGearState.UP),
        ["msg_geardown_sol_a"] = () => GearIs(eGearState.TODOWN, eGearState.DOWN),
        ["msg_geardown_sol_b"] = () => GearIs(eGearState.TODOWN, eGearState.DOWN),
        ["msg_geardown_sol_toospeed"] = () =>
            GearIs(eGearState.TODOWN, eGearState.DOWN) ?? (Snapshot.Speed < GearLever.SpeedLimit - 2 ? Knots("below the gear's limit") : null),
        ["msg_mss_00_geardown"] = () => GearIs(eGearState.TODOWN, eGearState.DOWN),
        ["msg_mss_00_geardown_new"] = () => GearIs(eGearState.TODOWN, eGearState.DOWN),
        ["msg_mss_03_gear"] = () => GearIs(eGearState.TODOWN, eGearState.DOWN),
        ["msg_mss_02_prepare"] = () => GearIs(eGearState.TODOWN, eGearState.DOWN) ?? FlapsAtLeast(FullFlaps),
        ["msg_mss_02_prepare_gear"] = () => GearIs(eGearState.TODOWN, eGearState.DOWN)
            ?? (Aircraft.Flaps < FullFlaps - FlapRoom ? $"flaps {Aircraft.Flaps:0}" : null),
        ["msg_mss_00_powerdown"] = () => ThrottleUnder(0.5f),
        ["msg_mss_00_powerdown_sol_a"] = () => ThrottleUnder(0.5f),
        ["msg_mss_00_powerdown_sol_b"] = () => ThrottleUnder(0.5f),
        ["msg_mss_00_powerdown_sol_c"] = () => ThrottleUnder(0.5f),
        ["msg_mss_00_poweroff_sol_a"] = () => ThrottleUnder(0.02f),
        ["msg_mss_00_speeddown_sol_a"] = () => Snapshot.Speed < GearLever.SpeedLimit - SpeedRoom ? Knots("slow enough") : null,
        ["msg_mss_01_maxpower_sol_a"] = () => Hub.Potenza >= 0.999f ? "full throttle" : null,
        ["msg_mss_01_maxpower_sol_b"] = () => Hub.Potenza >= 0.999f ? "full throttle" : null,
        ["msg_mss_01_flap_sol_a"] = () => FlapsAtLeast(12.5f),
        ["msg_mss_01_flap_sol_b"] = () => FlapsAtLeast(12.5f),
        ["msg_mss_01_flapoff_sol_a"] = () => Aircraft.Flaps < 0.5f ? "flaps up" : null,
        ["msg_mss_03_flap"] = () => FlapsAtLeast(FullFlaps),
        ["msg_mss_02_engine_ok2_sola"] = () => EngineLeverUnder(2, 0.3f),
        ["msg_mss_02_engine_ok2_solb"] = () => EngineLeverUnder(2, 0.3f),
        ["msg_mss_00_brake_sol_b"] = () => Snapshot.Speed < 0.5f && Aircraft.Stato != eAereoState.INVOLO ? "standing still" : null,
        ["msg_mss_00_landing_sol_ok"] = () => OnTheApproach(Landing.Good),
        ["msg_mss_00_landing_sol_lowalt"] = () => OnTheApproach(Landing.Low),
        ["msg_mss_00_landing_sol_tooalt"] = () => OnTheApproach(Landing.High),
        ["msg_mss_00_landing_sol_toospeed"] = () => OnTheApproach(Landing.Fast),
        ["msg_mss_00_landing_sol_lowspeed"] = () => OnTheApproach(Landing.Slow),
        ["msg_mss_00_landing_sol_noILS"] = () => OnTheApproach(Landing.OffTheApproach),
        ["msg_mss_00_landing_sol_rightof"] = () => OnTheApproach(Landing.RightOfTheLine),
        ["msg_mss_00_landing_sol_leftof"] = () => OnTheApproach(Landing.LeftOfTheLine),
        ["msg_mss_00_landing_sol_toovspeed"] = () => OnTheApproach(Landing.Sinking),
        ["msg_mss_00_landing_sol_toovspeed_a"] = () => OnTheApproach(Landing.Sinking),
        ["msg_mss_02_high"] = () => OnTheApproach(Landing.High),
        ["msg_mss_02_fast"] = () => Snapshot.Speed < Navigation.targetSpeed ? Knots("under the speed marker") : null,
        ["msg_mss_13_tooslow"] = () => Snapshot.Speed > GlideSpeed + SpeedRoom ? Knots("over 250 knots")
            : Snapshot.WheelsHeight < GlideLevelOff ? Feet("under the level-off, with no height for a lower nose") : null,
        ["msg_mss_13_toolow"] = () => Snapshot.WheelsHeight > GlideLevelOff ? Feet("over 2000 ft")
            : Snapshot.Speed < Aircraft.StallSpeed ? Knots("stalling, with the flaps asked up") : null,
        ["msg_mss_13_clean"] = NotLinedUp,
        ["msg_mss_13_slow"] = NotLinedUp,
        ["msg_mss_13_rightof"] = () => NotOnThatSide(1),
        ["msg_mss_13_leftof"] = () => NotOnThatSide(-1),
    };

    /// <summary>The lines that ask for a cockpit panel, by the panel they ask for.</summary>
    static readonly Dictionary<string, int> PanelRequests = new()
    {
        ["msg_mss_01_panel1"] = 1,
        ["msg_mss_01_panel2"] = 2,
        ["msg_mss_01_selftakeoff_panel2"] = 2,
        ["msg_mss_01_enginestartall_sol_b"] = 1,
        ["msg_mss_02_panel1"] = 1,
        ["msg_mss_02_panel2"] = 5,
        ["msg_mss_02_align_ok"] = 2,
        ["msg_mss_02_fire_panel1"] = 1,
        ["msg_mss_03_panel1"] = 2,
        ["msg_mss_04_panel4"] = 4,
        ["msg_mss_04_panel5"] = 5,
        ["msg_mss_05_panel5"] = 5,
    };

    readonly Dictionary<string, string> keysByText = [];
    string language = "";
    int message;
    string? text;
    bool found;

    /// <summary>Starts listening to the radio after every frame of the game.</summary>
    public CrewChecker(Harness game)
    {
        game.AfterFrame += Listen;
    }

    /// <summary>Stops listening, for a harness that flies on.</summary>
    public void Stop(Harness game) => game.AfterFrame -= Listen;

    /// <summary>What was untrue while it was on the radio: the line, when, and why; once for each time that it was said.</summary>
    public List<string> Contradictions { get; } = [];

    /// <summary>How many lines it has held against the instruments.</summary>
    public int LinesChecked { get; private set; }

    static Aircraft Aircraft => Level.ActiveLevel!.ActiveAircraft;

    static InputManager Hub => InputManager.ActiveInputManager;

    static StateManager Snapshot => StateManager.ActiveStateManager;

    static KW_NavigationState Navigation => KW_NavigationManager.instance!.NavigationState;

    /// <summary>A text with its line breaks and runs of spaces made single spaces, as the radio box wraps it.</summary>
    public static string Flat(string text) => string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    void Listen()
    {
        if (Manager.instance?.GUIMessage is not { Label.WholeText: { } shown } radio || Level.ActiveLevel is null
            || Master.GameState != eGameState.PLAYING || !radio.IsStillShowing(radio.MessagesShown))
            return;
        if (radio.MessagesShown != message)
        {
            (message, text, found) = (radio.MessagesShown, Flat(shown), false);
            LinesChecked++;
        }

        if (found || KeyOf(text!) is not { } key || Untruth(key) is not { } why)
            return;
        found = true;
        Contradictions.Add($"{key} \"{text}\" at {Level.ActiveLevel.LevelTime:0.0} s: {why}");
    }

    string? KeyOf(string said)
    {
        if (keysByText.Count == 0 || language != Strings.Language)
            LearnTexts();
        return keysByText.GetValueOrDefault(said);
    }

    void LearnTexts()
    {
        keysByText.Clear();
        foreach (var key in Claims.Keys.Concat(PanelRequests.Keys).Concat(PanelReminders()))
            keysByText.TryAdd(Flat(Strings.Get(key)), key);
        language = Strings.Language;
    }

    static IEnumerable<string> PanelReminders() => Enumerable.Range(0, Level.PanelCount).SelectMany(panel => (string[])[$"msg_panel_sol_a{panel}", $"msg_panel_sol_b{panel}"]);

    static string? Untruth(string key)
    {
        if (PanelRequests.TryGetValue(key, out var panel) || TryReminder(key, out panel))
            return Level.ActiveLevel!.CurrentPanelIndex == panel ? $"panel {panel + 1} is already shown" : null;
        return Claims.TryGetValue(key, out var claim) ? claim() : null;
    }

    static bool TryReminder(string key, out int panel)
    {
        panel = -1;
        return key.StartsWith("msg_panel_sol_", StringComparison.Ordinal) && int.TryParse(key[^1..], out panel);
    }

    static string? GearIs(params eGearState[] states) =>
        Array.IndexOf(states, Aircraft.LandingGearState) >= 0 ? $"the gear is {Aircraft.LandingGearState}" : null;

    static string? FlapsAtLeast(float degrees) => Aircraft.Flaps >= degrees - FlapRoom ? $"flaps {Aircraft.Flaps:0}" : null;

    static string? ThrottleUnder(float lever) => Hub.Potenza <= lever - ThrottleRoom ? $"throttle {Hub.Potenza:0.00}" : null;

    static string? EngineLeverUnder(int engine, float lever) =>
        Hub.getEngineRequestPower(engine) <= lever - ThrottleRoom ? $"engine {engine + 1} at {Hub.getEngineRequestPower(engine):0.00}" : null;

    static string Feet(string what) => $"{what}: {Snapshot.WheelsHeight / StateManager.meterToFeetDivision:0} ft";

    static string? NotLinedUp()
    {
        if (Level.ActiveLevel!.MissionReferencePoint is not { } marker)
            return null;
        float offHeading = MathF.Abs(Scalar.DeltaAngle(marker.Angles.Y, Snapshot.AircraftEulerAngles.Y));
        return offHeading > LinedUp ? $"{offHeading:0}° off the runway's heading" : null;
    }

    /// <summary>Why the aircraft is not on the named side of the centre line (1 right, -1 left), nor headed roughly along it.</summary>
    static string? NotOnThatSide(int side)
    {
        if (Level.ActiveLevel!.MissionReferencePoint is not { } marker)
            return null;
        float across = marker.PointToLocal(Aircraft.Transform.Position).X * side;
        return across < -WidthRoom ? $"{-across:0} m on the other side of the centre line" : NotLinedUp();
    }

    static string Knots(string what) =>
        $"{what}: {Snapshot.Speed / StateManager.meterToKnotDivision:0} kt, marker {Navigation.targetSpeed / StateManager.meterToKnotDivision:0} kt";

    /// <summary>Where the frames drawn are the final's, on its centre line, rather than the lead-in's off to its side.</summary>
    static bool OnTheFinalsFrames(float distanceOut) =>
        Level.ActiveLevel!.ShowsApproachFrames && (Level.ActiveLevel.ApproachLeadIn is not { } leadIn || distanceOut <= leadIn.JoinDistance);

    enum Landing { Good, Low, High, Fast, Slow, OffTheApproach, RightOfTheLine, LeftOfTheLine, Sinking }

    /// <summary>The approach advice against the height above the path that the pilot is shown, the speed marker and the sink rate.</summary>
    static string? OnTheApproach(Landing claim)
    {
        if (Aircraft.Stato != eAereoState.INVOLO || Level.ActiveLevel!.MissionReferencePoint is not { } marker)
            return null;

        var (distanceOut, aboveFrames) = TrainingApproach.Measure(marker, Aircraft.Transform.Position);
        var above = Level.ActiveLevel.ShowsApproachFrames ? aboveFrames : Snapshot.Altitude - Navigation.targetAltitude;
        var room = MathF.Min(150, TrainingApproach.HalfHeightAt(distanceOut));
        var slope = Level.ActiveLevel.ShowsApproachFrames ? TrainingApproach.Slope : KW_AccurateILSCalculator.GlideSlope;
        var sink = -Snapshot.VerticalSpeed;
        var pathSink = Snapshot.Speed * MathF.Sin(float.DegreesToRadians(slope));
        var fast = Snapshot.Speed - Navigation.targetSpeed;
        var offHeading = MathF.Abs(Scalar.DeltaAngle(marker.Angles.Y, Snapshot.AircraftEulerAngles.Y));
        var right = new Runway(marker).Right(Aircraft.Transform.Position);
        var offLine = MathF.Abs(right);
        var halfWidth = TrainingApproach.HalfWidthAt(distanceOut);
        var state = $"{above:0} m above the path, {sink / StateManager.meterToFeetDivision * 60:0} ft/min down, {fast:0} m/s fast, "
            + $"{offHeading:0}° off the runway, {right:0} m right of its line";

        bool wrong = claim switch
        {
            Landing.Good => MathF.Abs(above) > HeightRoom * room || sink > 1.6f * pathSink || offHeading > 15 || MathF.Abs(fast) > 25
                || (OnTheFinalsFrames(distanceOut) && offLine > WidthRoom * halfWidth),
            Landing.Low => above > 0,
            Landing.High => above < 0,
            Landing.Fast => fast < 0,
            Landing.Slow => fast > 0,
            Landing.OffTheApproach => offHeading < 5 && MathF.Abs(above) < room && offLine < halfWidth,
            Landing.RightOfTheLine => right < 0,
            Landing.LeftOfTheLine => right > 0,
            _ => sink < 25,
        };
        return wrong ? state : null;
    }
}
