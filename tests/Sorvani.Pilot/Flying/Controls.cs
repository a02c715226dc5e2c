namespace Sorvani.Pilot;

/// <summary>
/// The pilot's hands: a virtual flight stick and the keyboard. Everything is asked for anew in each frame;
/// what is not asked for is let go when the frame's wishes are sent, except the throttle, which stays.
/// </summary>
public sealed class Controls
{
    public const int FlyPanel = 0, EnginesPanel = 1, FlightPanel = 2, AutopilotPanel = 3, SystemsPanel = 4;

    /// <summary>The throttle lever's travel below idle, which is reverse.</summary>
    const float ReverseZone = 0.2f;

    /// <summary>Frames between two taps of one key, so that the game has answered the first.</summary>
    const int TapInterval = 8;

    /// <summary>Frames between two shifts of the hand on the throttle lever.</summary>
    const int GripInterval = 30;

    readonly Joystick stick = new("Test pilot's stick", "test-pilot", axisCount: 4, buttonCount: 8);
    readonly Dictionary<string, Key> keys = [];
    readonly Dictionary<Key, int> lastTaps = [];
    HashSet<Key> wanted = [], held = [];
    float? throttle;

    /// <summary>Where the throttle lever last came to rest as the game sees it, until when it follows the lever, and where it was last heeded.</summary>
    float restingLever = -1, heededLever = -1;
    double followedUntil;

    public Controls() => Joysticks.Connect(stick);

    /// <summary>-1 to 1: positive rolls right, pushes the nose down, yaws right.</summary>
    public float Roll { get; set; }

    public float Pitch { get; set; }

    public float Rudder { get; set; }

    /// <summary>1 is full power, 0 idle and -1 full reverse. The lever is left alone until this is first set.</summary>
    public float Throttle { get => throttle ?? Hub.Potenza; set => throttle = Scalar.Clamp(value, -1, 1); }

    /// <summary>The airbrake and the wheel brakes.</summary>
    public bool Brake { get; set; }

    static InputManager Hub => InputManager.ActiveInputManager;

    static Level Level => Level.ActiveLevel!;

    static Aircraft Aircraft => Level.ActiveAircraft;

    public void Unplug() => Joysticks.Disconnect(stick);

    /// <summary>Takes the hand off the throttle, for the autothrottle or the keys to move it.</summary>
    public void ReleaseThrottle() => throttle = null;

    /// <summary>Presses the key of an action, or does nothing if it has just been pressed.</summary>
    public void Tap(string action) => Tap(KeyOf(action));

    public void Tap(Key key)
    {
        if (lastTaps.TryGetValue(key, out int frame) && Clock.Frame - frame < TapInterval)
            return;

        lastTaps[key] = Clock.Frame;
        InputQueue.Tap(key);
    }

    /// <summary>Keeps the key of an action down for this frame.</summary>
    public void Hold(string action) => wanted.Add(KeyOf(action));

    /// <summary>True once the panel shows.</summary>
    public bool ShowPanel(int index)
    {
        if (Level.CurrentPanelIndex != index)
            Tap(Key.Digit1 + index);

        return Level.CurrentPanelIndex == index;
    }

    public void Gear(bool down)
    {
        bool allowed = Aircraft.Stato == eAereoState.INVOLO && (!down || Aircraft.Velocita < 149);
        if (allowed && Aircraft.LandingGearState == (down ? eGearState.UP : eGearState.DOWN))
            Tap("KeyGear");
    }

    /// <summary>
    /// Moves the flap lever toward a detent: 0 is clean and 4 is for landing, also on the type whose lever droops its nose.
    /// </summary>
    public void Flaps(int detent)
    {
        int present = AircraftBase.FlapDetent(Hub.Flaps);
        present = Level.AircraftModel == AircraftsData.KU145 ? 4 - present : present;
        if (present != detent)
            Tap(present < detent ? "KeyFlapsDown" : "KeyFlapsUp");
    }

    /// <summary>Starts every engine that can run; true once none is left.</summary>
    public bool StartEngines()
    {
        bool done = true;
        foreach (Engine engine in Aircraft.goEngineManager.engines)
            done &= StartEngine(engine);

        return done;
    }

    /// <summary>True once the engine runs, or cannot be made to.</summary>
    public bool StartEngine(Engine engine)
    {
        if (engine.state != EngineState.Off || engine.isFuelEmpty())
            return true;

        if (!ShowPanel(EnginesPanel))
            return false;

        if (!engine.EngineSwitch)
            Tap($"KeyEngineSwitch{engine.engineIndex + 1}");
        else if (!engine.StarterRunnig || engine.currentRotation < engine.maxRPM)
            Hold($"KeyEngineStart{engine.engineIndex + 1}");

        return false;
    }

    /// <summary>Pulls the handle of every burning engine; true once none burns.</summary>
    public bool PutOutFires()
    {
        bool done = true;
        foreach (Engine engine in Aircraft.goEngineManager.engines)
        {
            if (engine.state != EngineState.Fired)
                continue;

            done = false;
            if (ShowPanel(EnginesPanel))
                Tap($"KeyEngineFire{engine.engineIndex + 1}");
        }

        return done;
    }

    /// <summary>Feeds an empty tank that does not leak from the other one; true once there is nothing to move.</summary>
    public bool ShareFuel()
    {
        const float Enough = 0.015f;
        float left = Aircraft.fuelManager.getTankRatio(FuelManager.TankPosition.Left);
        float right = Aircraft.fuelManager.getTankRatio(FuelManager.TankPosition.Right);
        Damage leak = left < right ? Aircraft.damageManager.leftTank : Aircraft.damageManager.rightTank;
        if (MathF.Min(left, right) > Enough || MathF.Max(left, right) < 2 * Enough || leak.isCurrentyDamaged)
            return true;

        if (ShowPanel(SystemsPanel))
            Hold(left < right ? "KeyFuelMoveL" : "KeyFuelMoveR");

        return false;
    }

    /// <summary>Switches every running engine off; true once none runs.</summary>
    public bool StopEngines()
    {
        foreach (Engine engine in Aircraft.goEngineManager.engines)
        {
            if (engine.state == EngineState.Started && ShowPanel(EnginesPanel))
                Tap($"KeyEngineSwitch{engine.engineIndex + 1}");
        }

        return Aircraft.powerResult.numberOfEngineWord == 0;
    }

    /// <summary>Starts the APU when no engine is left to power the controls; true while they have power.</summary>
    public bool KeepControlsPowered()
    {
        if (Aircraft.ApuOn || Aircraft.powerResult.numberOfEngineWord > 0)
            return true;

        if (ShowPanel(SystemsPanel))
            Tap("KeyAPU");

        return false;
    }

    /// <summary>Hands this frame's wishes to the game.</summary>
    public void Send()
    {
        stick.SetAxis(ControlScheme.StickRoll, PastDeadZone(Roll));
        stick.SetAxis(ControlScheme.StickPitch, PastDeadZone(-Pitch));
        stick.SetAxis(ControlScheme.StickTwist, PastDeadZone(Rudder));
        SendThrottle();
        if (Brake)
            Hold("KeyBrake");

        SendKeys();
        (Roll, Pitch, Rudder, Brake) = (0, 0, 0, false);
    }

    static float PastDeadZone(float value) =>
        value == 0 ? 0 : MathF.CopySign(ControlScheme.StickDeadZone, value) + value * (1 - ControlScheme.StickDeadZone);

    /// <summary>
    /// The game heeds the lever once it moves past its dead band, and follows it for a moment after, so that the keys can have the
    /// throttle while it rests. The pilot's hand makes a change too small to be heeded by going a little past it first, toward the
    /// middle or down into the idle band, and shifts its grip so twice a second, to take back a throttle that something else has
    /// moved. Reverse is held at the stop, where the game keeps it.
    /// </summary>
    void SendThrottle()
    {
        if (throttle is not { } power)
            return;

        float lever = ReverseZone + power * (power < 0 ? ReverseZone : 1 - ReverseZone);
        float sent = lever;
        bool heeded = MathF.Abs(lever - restingLever) > JoyMapping.MoveDeadBand || Clock.RealTime < followedUntil;
        if (power >= 0 && ((lever != heededLever && !heeded) || Clock.Frame % GripInterval == 0))
            sent += 1.5f * JoyMapping.MoveDeadBand * (lever > 0.5f || power == 0 ? -1 : 1);

        if (MathF.Abs(sent - restingLever) > JoyMapping.MoveDeadBand)
            (restingLever, followedUntil) = (sent, Clock.RealTime + JoyMapping.SettleSeconds);
        if (MathF.Abs(sent - restingLever) > JoyMapping.MoveDeadBand || Clock.RealTime < followedUntil)
            heededLever = sent;

        stick.SetAxis(ControlScheme.StickThrottle, 1 - 2 * (sent + (power == 0 ? 1e-5f : 0)));
    }

    void SendKeys()
    {
        foreach (Key key in wanted)
        {
            if (!held.Remove(key))
                InputQueue.SetKey(key, true);
        }

        foreach (Key key in held)
            InputQueue.SetKey(key, false);

        (held, wanted) = (wanted, held);
        wanted.Clear();
    }

    Key KeyOf(string action)
    {
        if (!keys.TryGetValue(action, out Key key))
            keys[action] = key = Enum.TryParse(JoypadBridge.getKeyCodeOf(action), out Key bound) ? bound : Key.None;

        return key;
    }
}
