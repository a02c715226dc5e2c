/*
 * Polls engines, fuel, flight state and systems on each UpdateEvery, once the scene has been
 * loaded for ten seconds and an aircraft is active. The Watch methods report their conditions to
 * isNewAlarm, which keeps alarmsList in step and tells whether something was just raised. While
 * the list has entries, its texts are shown in turn; a fresh alarm also starts the tone, which
 * OnClick silences while the alarm itself stays listed. When the list is empty, StandDown hides
 * the display and stops the tone and the music.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The master caution: keeps the active alarms, newest first, shows them in turn and sounds for each new one.</summary>
public class GUI_Alarm_Manager : UpdateEveryBase
{
    /// <summary>An alarm is identified by its text, which is also its Chinese wording.</summary>
    public const string ALR_FIRE = "火", ALR_FUEL_L = "L.TANK", ALR_FUEL_R = "R.TANK", ALR_ASY = "A.S.Y.", ALR_ASM = "A.S.M.",
        ALR_GEAR = "齿轮", ALR_SPEED_S = "SPEED S.", ALR_ALT_S = "ALT. S.", ALR_STALL = "失速", ALR_NOCTRL = "冷却器",
        ALR_AIRBRAKE = "空气制动器", ALR_PROX = "近程", ALR_FLAPS = "襟翼", ALR_ICE = "冰", ALR_ROLL = "滚动", ALR_DEFLATE = "轮胎",
        ALR_RUDDER = "方向舵", ALR_BRAKE = "制动器", ALR_RADAR = "雷达", ALR_LOWSPEED = "低速", ALR_INVERSOR = "颠倒";

    /// <summary>
    /// Indexed by engine in WatchEngines, so an aircraft may have at most four.
    /// </summary>
    public static readonly string[] ALR_ENGINE = ["引擎 1", "引擎 2", "引擎 3", "引擎 4"];

    /// <summary>Seconds after the flight scene has loaded before anything is watched.</summary>
    public static float alarmFromSecond = 10;

    /// <summary>A tank below this share of its capacity is low.</summary>
    public const float LowFuel = 0.05f;

    const string GenericAlarm = "警报";

    /// <summary>Sinking faster than this (m/s) below this height (m) with the gear up is the proximity alarm.</summary>
    const float ProximitySink = 5, ProximityHeight = 60.96f;

    const int FirstAlarmTrack = 3, LastAlarmTrack = 6;

    /// <summary>
    /// The control panel that OnClick opens for an alarm. An alarm missing here can still be
    /// silenced, but opens none.
    /// </summary>
    static readonly Dictionary<string, int> panelIndex = new()
    {
        [ALR_ENGINE[0]] = 1,
        [ALR_ENGINE[1]] = 1,
        [ALR_ENGINE[2]] = 1,
        [ALR_ENGINE[3]] = 1,
        [ALR_FIRE] = 1,
        [ALR_GEAR] = 2,
        [ALR_FUEL_L] = 4,
        [ALR_FUEL_R] = 4,
        [ALR_ASY] = 4,
        [ALR_ASM] = 4,
        [ALR_NOCTRL] = 4,
        [ALR_ICE] = 4,
    };

    /// <summary>
    /// Translation keys. An alarm without an entry, such as ALR_ASY, is shown by its own text.
    /// </summary>
    static readonly Dictionary<string, string> TextKeys = new()
    {
        [GenericAlarm] = "alarm_generic",
        [ALR_ENGINE[0]] = "alarm_engine1",
        [ALR_ENGINE[1]] = "alarm_engine2",
        [ALR_ENGINE[2]] = "alarm_engine3",
        [ALR_ENGINE[3]] = "alarm_engine4",
        [ALR_FIRE] = "alarm_fire",
        [ALR_FUEL_L] = "alarm_tank_Left",
        [ALR_FUEL_R] = "alarm_tank_Right",
        [ALR_SPEED_S] = "alarm_speedsensor",
        [ALR_ALT_S] = "alarm_altitudesensor",
        [ALR_GEAR] = "alarm_gear",
        [ALR_STALL] = "alarm_stall",
        [ALR_NOCTRL] = "alarm_nocontrol",
        [ALR_AIRBRAKE] = "alarm_airbrake",
        [ALR_PROX] = "alarm_proximity",
        [ALR_FLAPS] = "alarm_flaps",
        [ALR_ICE] = "alarm_ice",
        [ALR_ROLL] = "alarm_roll",
        [ALR_DEFLATE] = "alarm_tyre",
        [ALR_RUDDER] = "alarm_rudder",
        [ALR_BRAKE] = "alarm_brake",
        [ALR_RADAR] = "alarm_radar",
        [ALR_LOWSPEED] = "alarm_lowspeed",
        [ALR_INVERSOR] = "alarm_reverser",
    };

    public Label label = null!;
    public bool alarmMusicEnabled = true;

    readonly List<string> alarmsList = [];
    int cicleIndex, alarmMusic;
    string currentStringShowed = "";
    /// <summary>
    /// Latches: once set, they hold until ResetAllAlarm, even if the pilot moves the lever back to
    /// 0.
    /// </summary>
    bool airBrakeFailDetected, flapFailDetected;

    public static GUI_Alarm_Manager? instance { get => field.Live(); private set; }

    /// <summary>A new alarm has sounded and has not been acknowledged.</summary>
    public bool isAlarmOn { get; private set; }

    SingleControlManager_Hider hider => field ??= Require<SingleControlManager_Hider>();

    SoundSource tone => field ??= Require<SoundSource>();

    public bool isInAlarm(string key) => alarmsList.Contains(key);

    /// <summary>Adds or removes an alarm; true when it was not there before.</summary>
    public bool isNewAlarm(string key, bool alarmOn)
    {
        // Nothing to change: listed and still on, or absent and still off.
        if (isInAlarm(key) == alarmOn)
            return false;
        // Restarting the cycle shows a new alarm first, and keeps the index from pointing past the
        // end of a shortened list.
        cicleIndex = 0;
        if (alarmOn)
        {
            Log.Info("New Alarm:" + key);
            alarmsList.Insert(0, key);
        }
        else
            alarmsList.Remove(key);
        // Reached only after a change, so true means raised and false means cleared.
        return alarmOn;
    }

    /// <summary>
    /// Leaves the tone and the display to the next update, which raises conditions that still hold
    /// as new alarms, or stands down if there are none.
    /// </summary>
    public void ResetAllAlarm()
    {
        Log.Info("ResetAllAlarm");
        alarmsList.Clear();
        cicleIndex = 0;
        airBrakeFailDetected = flapFailDetected = isAlarmOn = false;
    }

    /// <summary>Acknowledges the alarm and brings up the panel on which it is dealt with.</summary>
    public void OnClick()
    {
        Silence();
        // currentStringShowed holds the alarm even while the generic text is on screen, so a click
        // finds the same panel in both phases.
        if (Level.ActiveLevel is { } level && panelIndex.TryGetValue(currentStringShowed, out var panel)
            && level.canSelectControlPanel(panel))
            level.CurrentPanelIndex = panel;
    }

    public override void UpdateEvery()
    {
        if (Clock.SinceSceneLoad < alarmFromSecond || Level.ActiveLevel?.ActiveAircraft is not { } aircraft)
            return;
        var inFlight = aircraft.Stato == eAereoState.INVOLO;
        // The single bars matter: with || the first new alarm would skip the remaining Watch
        // calls, and their alarms would be neither added nor removed in this step.
        var raised = WatchEngines(inFlight) | WatchFuel(inFlight) | WatchFlight(aircraft, inFlight) | WatchSystems(aircraft, inFlight);
        if (alarmsList.Count == 0)
        {
            StandDown();
            return;
        }
        ShowNextAlarm();
        // Alarms already known go on cycling, but do not restart a tone that was silenced.
        if (!raised)
            return;
        isAlarmOn = true;
        if (!tone.IsPlaying)
            tone.Play();
    }

    protected override void OnCreate()
    {
        instance = this;
        // Drawn once here, so the music stays the same from one alarm to the next.
        alarmMusic = Dice.Range(FirstAlarmTrack, LastAlarmTrack + 1);
    }

    /// <summary>
    /// An engine that is switched off raises no engine alarm. Fire is watched on the ground too,
    /// with one alarm for all engines; in flight, a burning engine that is switched on raises both,
    /// since its state is not Started.
    /// </summary>
    bool WatchEngines(bool inFlight)
    {
        var engines = OwnAircraft.goEngineManager.engines;
        bool raised = false, fire = false;
        for (var i = 0; i < engines.Length; i++)
        {
            raised |= isNewAlarm(ALR_ENGINE[i], inFlight && engines[i].EngineSwitch && engines[i].state != EngineState.Started);
            fire |= engines[i].state == EngineState.Fired;
        }
        return raised | isNewAlarm(ALR_FIRE, fire);
    }

    /// <summary>
    /// On the ground all three conditions are passed as off, which clears alarms left from the
    /// flight.
    /// </summary>
    bool WatchFuel(bool inFlight) =>
        isNewAlarm(ALR_FUEL_L, inFlight && Fuel.getTankRatio(FuelManager.TankPosition.Left) < LowFuel)
        | isNewAlarm(ALR_FUEL_R, inFlight && Fuel.getTankRatio(FuelManager.TankPosition.Right) < LowFuel)
        | isNewAlarm(ALR_ASY, inFlight && Fuel.isAsyState);

    /// <summary>
    /// Conditions without inFlight are watched on the ground too. Each call inserts at the front of
    /// the list, so when low speed and stall begin together, the stall is shown first.
    /// </summary>
    bool WatchFlight(Aircraft aircraft, bool inFlight) =>
        isNewAlarm(ALR_ASM, inFlight && Failures.asm.isCurrentyDamaged && aircraft.AsmOn)
        | isNewAlarm(ALR_SPEED_S, Failures.speedSensor.isCurrentyDamaged)
        | isNewAlarm(ALR_ALT_S, inFlight && Failures.altitudeSensor.isCurrentyDamaged)
        | isNewAlarm(ALR_GEAR, aircraft.LandingGearState == eGearState.DOWN && Failures.gear.isCurrentyDamaged)
        | isNewAlarm(ALR_LOWSPEED, aircraft.isNearToStall())
        | isNewAlarm(ALR_STALL, aircraft.Stallo)
        | isNewAlarm(ALR_NOCTRL, inFlight && Failures.control.isCurrentyDamaged);

    bool WatchSystems(Aircraft aircraft, bool inFlight)
    {
        var failures = Failures;

        // Jammed airbrakes and flaps go unnoticed until the pilot asks for them.
        airBrakeFailDetected |= inFlight && failures.airBrake.isCurrentyDamaged && Hub.Airbrake > 0;
        flapFailDetected |= failures.flaps.isCurrentyDamaged && Hub.Flaps > 0;
        // Depends on a working altitude sensor. With the gear not down, sinking at 6 m/s with the
        // wheels at 50 m raises the alarm; sinking at 4 m/s does not.
        var nearGround = inFlight && !failures.altitudeSensor.isCurrentyDamaged && aircraft.LandingGearState != eGearState.DOWN
            && Snapshot.VerticalSpeed < -ProximitySink && Snapshot.WheelsHeight < ProximityHeight;
        return isNewAlarm(ALR_AIRBRAKE, inFlight && airBrakeFailDetected)
            | isNewAlarm(ALR_FLAPS, flapFailDetected)
            | isNewAlarm(ALR_ROLL, failures.turn.isCurrentyDamaged)
            | isNewAlarm(ALR_PROX, nearGround)
            | isNewAlarm(ALR_ICE, failures.IceCondition)
            | isNewAlarm(ALR_DEFLATE, failures.wheelDeflated.isCurrentyDamaged)
            | isNewAlarm(ALR_RUDDER, failures.rudder is { isCurrentyDamaged: true, rendered: true })
            | isNewAlarm(ALR_BRAKE, failures.brake.isCurrentyDamaged)
            | isNewAlarm(ALR_RADAR, failures.radar.isCurrentyDamaged)
            | isNewAlarm(ALR_INVERSOR, failures.inversor.isCurrentyDamaged);
    }

    void ShowNextAlarm()
    {
        if (alarmMusicEnabled)
            BackgroundMusicManager.FadeToMusic(alarmMusic);
        // Half the index picks the alarm and its parity picks the text, generic first. With two
        // alarms, 0 and 1 show the newest, 2 and 3 the older one, and then the index wraps to 0.
        currentStringShowed = alarmsList[cicleIndex / 2];
        label.Text = Wording(cicleIndex % 2 == 0 ? GenericAlarm : currentStringShowed);
        cicleIndex = (cicleIndex + 1) % (2 * alarmsList.Count);
        hider.isHide = false;
    }

    /// <summary>
    /// Runs on every update without alarms, so it also ends a tone that ResetAllAlarm left playing.
    /// </summary>
    void StandDown()
    {
        hider.isHide = true;
        Silence();
        if (alarmMusicEnabled)
            BackgroundMusicManager.Stop(alarmMusic);
    }

    /// <summary>
    /// Does not touch alarmsList: the alarms stay on display, and a later new one sounds again.
    /// </summary>
    void Silence()
    {
        isAlarmOn = false;
        if (tone.IsPlaying)
            tone.Stop();
    }

    static string Wording(string alarm) => TextKeys.TryGetValue(alarm, out var key) ? Strings.Get(key) : alarm;
}
