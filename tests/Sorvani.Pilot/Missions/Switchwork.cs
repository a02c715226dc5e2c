/*
 * Turns the mission's current step into key presses, a little on each call, so Do has to be called
 * again and again until the step is over. Do notes the step and when it first saw it, waits out
 * the reaction time, then offers the step to the engine, lever, system and autopilot methods in
 * turn. They read the step from the shared field, and the first that knows it ends the search.
 * Set, HoldOn and Dial gate their keys on the panel being shown and, where a state is given, on
 * what the switch reads now.
 */
using static Sorvani.Missions.LevelStep_KN123_Options;

namespace Sorvani.Pilot;

/// <summary>Does what a mission's current step asks of the cockpit's levers, switches and knobs, by the keys that its message names.</summary>
sealed class Switchwork
{
    /// <summary>Seconds that a player needs to read an instruction and find the key.</summary>
    const float ReactionTime = 3;

    LevelStep? step;
    /// <summary>
    /// Counted from the first call with the step, not from the step's own start: if the plan holds
    /// calls back for 25 seconds, the hands move after about 28.
    /// </summary>
    float askedAt;

    static InputManager Hub => InputManager.ActiveInputManager;

    public void Do(LevelStep? current, TestPilot pilot)
    {
        if (current != step)
            (step, askedAt) = (current, Clock.Time);

        var hands = pilot.Controls;
        var hasRead = Clock.Time > askedAt + ReactionTime;
        // The order matters: nothing else is worked until PutOutFires returns true, and each Work
        // method runs only if those before it returned false.
        if (hasRead && hands.PutOutFires() && !WorkEngines(hands, pilot.Aircraft) && !WorkLevers(hands) && !WorkSystems(hands, pilot.Aircraft))
            WorkAutopilot(hands);
        if (hasRead && step is LevelStep_SVLandingStopTutorial && pilot.IsFlying)
            PrepareToLand(hands, pilot.Aircraft);
    }

    /// <summary>What the crew only advises.</summary>
    static void PrepareToLand(Controls hands, Aircraft aircraft)
    {
        // Each condition must hold before the next is tried, so anti-ice waits for fires, engines
        // and power; an early return is simply retried on the next call.
        if (!hands.PutOutFires() || !hands.StartEngines() || !hands.KeepControlsPowered())
            return;

        if (aircraft.damageManager.IceCondition)
            Set(hands, "KeyAntiIce", Hub.isAntiIceOn, true);
    }

    /// <summary>
    /// The same key serves for on and off, so it is tapped only while the state differs from the
    /// wanted one; a tap too many would switch it back.
    /// </summary>
    static void Set(Controls hands, string key, bool isOn, bool wanted, int panel = Controls.SystemsPanel)
    {
        if (isOn != wanted && hands.ShowPanel(panel))
            hands.Tap(key);
    }

    static void HoldOn(int panel, Controls hands, string key)
    {
        if (hands.ShowPanel(panel))
            hands.Hold(key);
    }

    /// <summary>
    /// True means that the step belongs here, not that the work is finished.
    /// </summary>
    bool WorkEngines(Controls hands, Aircraft aircraft)
    {
        switch (step)
        {
            case LevelStep_EngineOneOn:
                Set(hands, "KeyEngineSwitch1", Hub.getEngineSwitch(0), true, Controls.EnginesPanel);
                return true;
            case LevelStep_EngineOneStart start:
                hands.StartEngine(aircraft.goEngineManager[start.engineIndex]);
                return true;
            case LevelStep_EngineStartAll:
                hands.StartEngines();
                return true;
            case LevelStep_EnginesNoStart:
                // Engine indexes start at 0 but key names at 1, hence the added one.
                foreach (var engine in aircraft.goEngineManager.engines)
                    Set(hands, $"KeyEngineSwitch{engine.engineIndex + 1}", engine.EngineSwitch, false, Controls.EnginesPanel);
                return true;
            case LevelStep_EngineDown down:
                hands.ReleaseThrottle();
                HoldOn(Controls.EnginesPanel, hands, $"KeyThrottleDown{down.engineIndex + 1}");
                return true;
            default:
                return false;
        }
    }

    bool WorkLevers(Controls hands)
    {
        switch (step)
        {
            case LevelStep_SVChangePanel change:
                hands.ShowPanel(change.PanelTarget);
                return true;
            case LevelStep_SVThrottleUp:
                hands.Throttle = 1;
                return true;
            case LevelStep_SVThrottleDown down:
                // Only ever lowers a lever that is too high: with a target of 0.5 the ceiling is
                // 0.35, so 0.8 becomes 0.35 while 0.2 stays.
                hands.Throttle = Scalar.Clamp(hands.Throttle, 0, 0.7f * down.target);
                return true;
            case LevelStep_Speed:
                (hands.Throttle, hands.Brake) = (0, true);
                return true;
            case LevelStep_WaitAirbrakeFail:
                hands.Brake = true;
                return true;
            case LevelStep_GearDown or LevelStep_GearUp:
                hands.Gear(down: step is LevelStep_GearDown);
                return true;
            case LevelStep_FlapsDown or LevelStep_FlapsUp:
                var isNoseLever = Master.Aircraft == AircraftsData.KU145;
                // The test for FlapsDown is made first and then compared, so on the KU145 the two
                // keys swap: a FlapsDown step taps KeyFlapsUp.
                hands.Tap(step is LevelStep_FlapsDown != isNoseLever ? "KeyFlapsDown" : "KeyFlapsUp");
                return true;
            default:
                return false;
        }
    }

    bool WorkSystems(Controls hands, Aircraft aircraft)
    {
        switch (step)
        {
            case LevelStep_ApuOn:
                Set(hands, "KeyAPU", Hub.isApuOn, true);
                return true;
            case LevelStep_AntiIce_Ok:
                Set(hands, "KeyAntiIce", Hub.isAntiIceOn, true);
                return true;
            case LevelStep_Defuel dump:
                HoldOn(Controls.SystemsPanel, hands, dump.tankPosition == FuelManager.TankPosition.Left ? "KeyFuelJetL" : "KeyFuelJetR");
                return true;
            case LevelStep_ASY:
                var fuel = aircraft.fuelManager;
                HoldOn(Controls.SystemsPanel, hands, fuel.leftQuantity < fuel.rightQuantity ? "KeyFuelMoveL" : "KeyFuelMoveR");
                return true;
            case LevelStep_GearRepair:
                var isTrying = aircraft.LandingGearState == eGearState.UNLOCK;
                // The key is tapped in any gear state but UNLOCK, which counts as the switch being
                // on.
                Set(hands, $"KeyGear{aircraft.damageManager.gearInvolved}", isTrying, true, Controls.FlightPanel);
                return true;
            case LevelStep_KN123_Options doors:
                // MUSO_APERTO wants A and B on, TUTTO_CHIUSO wants both off, and PEDANA_APERTA
                // wants B on and leaves A as it is.
                if (doors.controllo != Controllo.PEDANA_APERTA)
                    Set(hands, "KeyOptionA", Hub.isAircraftOptionAOn, doors.controllo == Controllo.MUSO_APERTO);
                Set(hands, "KeyOptionB", Hub.isAircraftOptionBOn, doors.controllo != Controllo.TUTTO_CHIUSO);
                return true;
            default:
                return false;
        }
    }

    void WorkAutopilot(Controls hands)
    {
        var autopilot = Level.ActiveLevel!.ActiveAircraft.AutoPilot;
        switch (step)
        {
            case LevelStep_Autopilot mode:
                // The step's own test stands in for the switch state, so tapping ends once the
                // step is accomplished.
                Set(hands, $"KeyAuto{mode.type}On", mode.isAccomplished(), true, Controls.AutopilotPanel);
                break;
            case LevelStep_Autopilot_ALT altitude:
                // The gap over the size of one click gives signed clicks: 304.8 too low is 10
                // clicks up.
                Dial(hands, "ALT", autopilot.altOn, (altitude.targetAlt - autopilot.altTarget) / 30.48f);
                break;
            case LevelStep_Autopilot_VS climb:
                Dial(hands, "VS", autopilot.vsOn, (climb.targetVS - autopilot.vsTarget) / 0.508f);
                break;
            case LevelStep_Autopilot_SPD speed:
                Dial(hands, "SPD", autopilot.spdOn, (speed.targetSpeed - autopilot.spdTarget) / 2.572f);
                break;
            case LevelStep_Autopilot_HDG:
                var course = KW_NavigationManager.instance!.NavigationState.Heading;
                // One click per degree, by the shorter way round: from 350 to 10 is 20 up, not 340
                // down.
                Dial(hands, "HDG", autopilot.hdgOn, Scalar.DeltaAngle(autopilot.hdgTarget, course));
                break;
        }
    }

    /// <summary>Turns a knob by some clicks. Near the value it pauses between them, so that they do not grow and overshoot.</summary>
    public static void Dial(Controls hands, string knob, bool isOn, float clicks)
    {
        Set(hands, $"KeyAuto{knob}On", isOn, true, Controls.AutopilotPanel);
        // Within 20 clicks the key is held only for the first 0.25 of every 0.6 seconds; farther
        // off it is held throughout. Turning stops at 0.6 of a click, just over the half click
        // that whole clicks can leave, so the knob does not hunt back and forth.
        var pausing = MathF.Abs(clicks) < 20 && Clock.Time % 0.6f > 0.25f;
        if (isOn && MathF.Abs(clicks) > 0.6f && !pausing)
            HoldOn(Controls.AutopilotPanel, hands, $"KeyAuto{knob}{(clicks > 0 ? "Up" : "Down")}");
    }
}
