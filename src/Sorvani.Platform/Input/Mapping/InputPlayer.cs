using System.Collections.Frozen;
using System.Runtime.CompilerServices;

namespace Sorvani.Platform.Input;

/// <summary>One player's controllers and maps, and the state of every action as they give it in this frame.</summary>
public sealed partial class InputPlayer
{
    /// <summary>An axis beyond this counts as a held button.</summary>
    const float ButtonThreshold = 0.5f;

    /// <summary>
    /// Seconds that a key pressed and let go within one frame drives its axis for, however short the press was; a key whose press
    /// came with its moment drives it at least this long however it was let go.
    /// </summary>
    public const float ShortestPress = 0.05f;

    sealed class State(InputAction action)
    {
        public readonly InputAction Action = action;

        /// <summary>The action's type, kept at hand: every action's state is worked out every frame.</summary>
        public readonly ActionType Type = action.Type;
        public float Digital, Ramped, Analog, Value;
        public bool Held, WasHeld, OnAxis, Lasting;

        /// <summary>
        /// The direction in which keys drive the ramp, from the input time <see cref="DriveFrom"/> until <see cref="DriveUntil"/>,
        /// which a release does not bring before <see cref="ShortestUntil"/>. Before that, the drive it took over from may still
        /// run, until <see cref="EarlierUntil"/>.
        /// </summary>
        public float Drive, EarlierDrive;
        public double DriveFrom = double.NegativeInfinity, DriveUntil = double.NegativeInfinity, ShortestUntil = double.NegativeInfinity;
        public double EarlierUntil = double.NegativeInfinity, RampedAt;

        /// <summary>
        /// When this frame's keys changed, first and last, and when the latest of its tapped keys was let go, where the changes came
        /// with their moments.
        /// </summary>
        public double? FirstChange, LastChange, TapLetGo;

        /// <summary>For a button: whether it is on the list of those that have been fed since they last came to rest.</summary>
        public bool Stirred;

        /// <summary>A button at rest reads nothing, and neither a frame's reset nor its combining changes it.</summary>
        public bool AtRest => !Held && !WasHeld && !OnAxis && !Lasting && Digital == 0 && Analog == 0
            && FirstChange is null && LastChange is null && TapLetGo is null;

        public void NoteChange(double moment, double? letGo)
        {
            (FirstChange, LastChange) = (Math.Min(FirstChange ?? moment, moment), Math.Max(LastChange ?? moment, moment));
            if (letGo is { } released)
                TapLetGo = Math.Max(TapLetGo ?? released, released);
        }
    }

    /// <summary>What an action that does not exist reads as.</summary>
    readonly State unknown = new(new InputAction(-1, "", ActionType.Button, -1));

    readonly IControlScheme scheme;
    readonly State[] states;

    /// <summary>The axes and levers, which ramp every frame; and the buttons that are not at rest, the only ones that a frame must visit.</summary>
    readonly State[] ramping;
    readonly List<State> stirredButtons = [];
    readonly State?[] byId;
    readonly FrozenDictionary<string, State> byName;
    readonly List<MappedJoystick> joysticks = [];
    int nextJoystickId, updatedIn = -1;
    bool anyHeld, anyWentDown;
    MappedJoystick? inUse;

    public InputPlayer(string name, IControlScheme scheme)
    {
        (Name, this.scheme, Behavior) = (name, scheme, scheme.CreateBehavior());
        states = [.. scheme.Actions.Select(action => new State(action))];
        ramping = Array.FindAll(states, state => state.Type != ActionType.Button);
        byName = states.ToFrozenDictionary(state => state.Action.Name);
        byId = new State?[states.Max(state => state.Action.Id) + 1];
        foreach (var state in states)
            byId[state.Action.Id] = state;

        scheme.BindKeyboard(KeyboardMap);
        scheme.BindSystemKeys(systemKeys);
        foreach (var device in Input.Joysticks.All)
            Adopt(device);
        Input.Joysticks.Connected += Adopt;
        Input.Joysticks.Disconnected += Drop;
    }

    /// <summary>A joystick has been plugged in and has its default map.</summary>
    public event Action<MappedJoystick>? JoystickConnected;

    /// <summary>Raised just before and just after a joystick leaves <see cref="Joysticks"/>.</summary>
    public event Action<MappedJoystick>? JoystickDisconnecting, JoystickDisconnected;

    public string Name { get; }

    public IReadOnlyList<InputAction> Actions => scheme.Actions;

    public InputBehavior Behavior { get; }

    public ControllerMap KeyboardMap { get; } = new(ControllerType.Keyboard);

    /// <summary>Binds mouse buttons by their <see cref="MouseButton"/> number; empty by default.</summary>
    public ControllerMap MouseMap { get; } = new(ControllerType.Mouse);

    public IReadOnlyList<MappedJoystick> Joysticks => joysticks;

    /// <summary>The joystick on which a button was last pressed; null once a key or the mouse has been pressed since.</summary>
    public MappedJoystick? JoystickInUse => Current().inUse;

    public bool AnyButtonIsHeld => Current().anyHeld;

    public bool AnyButtonWentDown => Current().anyWentDown;

    public InputAction? FindAction(string name) => byName.GetValueOrDefault(name)?.Action;

    public float GetAxis(string action) => ValueOf(Read(action));

    public float GetAxis(int action) => ValueOf(Read(action));

    /// <summary>
    /// An axis in its two shares, each -1 to 1: what keys and buttons give along their ramp, and what sticks and levers give. Their
    /// sum, clamped, is <see cref="GetAxis(int)"/>; a game may answer keys and sticks differently.
    /// </summary>
    public (float Keys, float Sticks) GetAxisShares(int action)
    {
        var state = Read(action);
        ValueOf(state);
        return (state.Ramped, Scalar.Clamp(state.Analog, -1, 1));
    }

    /// <summary>The way that keys and buttons push an axis in this frame: 1, -1, or 0 while none is held.</summary>
    public int GetKeyPush(int action) => (int)DirectionOf(Read(action).Digital);

    public bool GetButton(string action) => Read(action).Held;

    public bool GetButton(int action) => Read(action).Held;

    public bool GetButtonDown(string action) => Read(action) is { Held: true, WasHeld: false };

    public bool GetButtonDown(int action) => Read(action) is { Held: true, WasHeld: false };

    public bool GetButtonUp(string action) => Read(action) is { Held: false, WasHeld: true };

    public bool GetButtonUp(int action) => Read(action) is { Held: false, WasHeld: true };

    /// <summary>Whether anything feeds the action now. A lever that reads 0 may be fully back, or may not be there at all.</summary>
    public bool IsConnected(string action) => IsConnected(Read(action));

    public bool IsConnected(int action) => IsConnected(Read(action));

    /// <summary>Works out this frame's actions, if no query has yet.</summary>
    public void Update() => Current();

    public void Vibrate(float leftMotor, float rightMotor)
    {
        foreach (var joystick in joysticks)
            joystick.Device.Rumble = (leftMotor, rightMotor);
    }

    /// <summary>Puts back the default maps of the keyboard and of every joystick. Calibrations stay.</summary>
    public void LoadDefaultMaps()
    {
        KeyboardMap.Clear();
        scheme.BindKeyboard(KeyboardMap);
        foreach (var joystick in joysticks)
        {
            joystick.Map.Clear();
            scheme.BindJoystick(joystick.Map, joystick.Device);
        }
    }

    void Adopt(Joystick device)
    {
        var calibration = new CalibrationMap(Enumerable.Range(0, device.AxisCount).Select(axis => scheme.DeadZone(device, axis)));
        var joystick = new MappedJoystick(nextJoystickId++, device, calibration);
        scheme.BindJoystick(joystick.Map, device);
        joysticks.Add(joystick);
        JoystickConnected?.Invoke(joystick);
    }

    void Drop(Joystick device)
    {
        if (joysticks.Find(joystick => joystick.Device == device) is not { } leaving)
            return;
        JoystickDisconnecting?.Invoke(leaving);
        joysticks.Remove(leaving);
        if (inUse == leaving)
            inUse = null;
        JoystickDisconnected?.Invoke(leaving);
    }

    bool IsConnected(State state) => state.OnAxis || ValueOf(state) != 0;

    State Read(string action) => Current().byName.GetValueOrDefault(action, unknown);

    State Read(int action) => Current().StateOf(action) ?? unknown;

    State? StateOf(int action) => (uint)action < byId.Length ? byId[action] : null;

    /// <summary>Actions are worked out when a frame first asks for one, so nobody sees the last frame's.</summary>
    InputPlayer Current()
    {
        if (updatedIn == Clock.Frame)
            return this;
        updatedIn = Clock.Frame;
        var frameStart = Clock.InputFrameStart;
        foreach (var state in ramping)
        {
            Advance(state, frameStart);
            Clear(state);
        }
        foreach (var state in stirredButtons)
            Clear(state);
        if (Keyboard.FirstPressed != Key.None || Mouse.WentDown())
            inUse = null;
        ReadKeyboard(KeyboardMap);
        ReadKeyboard(systemKeys);
        foreach (var binding in MouseMap.Span)
            FeedButton(binding, Mouse.IsHeld((MouseButton)binding.Element.Index), tapped: false);
        foreach (var joystick in joysticks)
            ReadJoystick(joystick);
        Combine(frameStart);
        return this;
    }

    void ReadKeyboard(ControllerMap map)
    {
        if (!Keyboard.AnyHeldOrChanged)
            return;
        foreach (var binding in map.Span)
        {
            var key = binding.Element.Key;
            if (Keyboard.IsHeld(key))
                FeedButton(binding, ModifiersSuit(binding.Element), Keyboard.IsTapped(key));
            if (Keyboard.ChangedAt(key) is { } moment && StateOf(binding.ActionId) is { } state)
            {
                state.NoteChange(moment, Keyboard.LetGoAt(key));
                Stir(state);
            }
        }
    }

    /// <summary>A plain key works whatever is held with it, unless that very combination has a binding of its own.</summary>
    bool ModifiersSuit(ControllerElement element)
    {
        var combination = element with { Modifiers = Modifiers.Held };
        if (element.Modifiers != ModifierKeys.None || combination == element)
            return combination == element;
        foreach (var other in KeyboardMap.Span)
        {
            if (other.Element == combination)
                return false;
        }
        return true;
    }

    void ReadJoystick(MappedJoystick joystick)
    {
        foreach (var binding in joystick.Map.Span)
        {
            if (binding.Element.Type == ElementType.Button)
            {
                FeedButton(binding, joystick.Device.IsHeld(binding.Element.Index), joystick.Device.IsTapped(binding.Element.Index));
                if (joystick.Device.WentDown(binding.Element.Index))
                    inUse = joystick;
            }
            else if (StateOf(binding.ActionId) is { } state)
            {
                FeedAxis(state, binding, joystick.CalibratedAxis(binding.Element.Index));
                Stir(state);
            }
        }
    }

    void FeedButton(Binding binding, bool held, bool tapped)
    {
        if (!held || StateOf(binding.ActionId) is not { } state)
            return;
        state.Digital += binding.Sign;
        state.Lasting |= !tapped;
        state.Held |= binding.Contribution == Pole.Positive || state.Type == ActionType.Button;
        Stir(state);
    }

    static void Clear(State state)
    {
        (state.Digital, state.Analog, state.OnAxis, state.WasHeld, state.Held, state.Lasting) = (0, 0, false, state.Held, false, false);
        (state.FirstChange, state.LastChange, state.TapLetGo) = (null, null, null);
    }

    /// <summary>Puts a button that has just been fed on the list of those that the frame visits.</summary>
    void Stir(State state)
    {
        if (state.Type == ActionType.Button && !state.Stirred)
        {
            state.Stirred = true;
            stirredButtons.Add(state);
        }
    }

    static void FeedAxis(State state, Binding binding, float reading)
    {
        var value = binding.Invert ? -reading : reading;
        if (!binding.IsFullAxis)
            value = MathF.Max(0, binding.Element.Range == AxisRange.Positive ? reading : -reading) * binding.Sign;
        else if (state.Type == ActionType.Lever)
            value = (value + 1) / 2;
        state.Analog += value;
        state.OnAxis = true;
        state.Held |= value > ButtonThreshold && state.Type == ActionType.Button;
    }

    void Combine(double frameStart)
    {
        anyHeld = anyWentDown = false;
        foreach (var state in ramping)
        {
            Steer(state, frameStart);
            Take(state);
        }
        // A button that has come to rest reads 0 and leaves the list until it is fed again.
        int kept = 0;
        for (int i = 0; i < stirredButtons.Count; i++)
        {
            var state = stirredButtons[i];
            state.Ramped = DirectionOf(state.Digital);
            Take(state);
            if (state.AtRest)
                state.Stirred = false;
            else
                stirredButtons[kept++] = state;
        }
        stirredButtons.RemoveRange(kept, stirredButtons.Count - kept);
    }

    void Take(State state)
    {
        state.Value = Clamped(state);
        anyHeld |= state.Held;
        anyWentDown |= state.Held && !state.WasHeld;
    }

    /// <summary>
    /// Keys drive an axis from the moment they went down, or from the start of the frame's span where that is not known: while they
    /// are held, or, when they were pressed and let go within the frame, for as long as they were held and at least for the shortest
    /// press. A short press that is still running goes on into the next frame.
    /// </summary>
    static void Steer(State state, double frameStart)
    {
        var direction = DirectionOf(state.Digital);
        var held = double.IsPositiveInfinity(state.DriveUntil);
        if (direction == 0)
        {
            if (held)
                state.DriveUntil = EndOfHold(state, state.FirstChange ?? frameStart);
        }
        else if (!held || direction != state.Drive || !state.Lasting)
        {
            (state.EarlierDrive, state.EarlierUntil) = (state.Drive, held ? EndOfHold(state, state.FirstChange ?? frameStart) : state.DriveUntil);
            var from = state.LastChange ?? frameStart;
            var shortest = from + ShortestPress;
            (state.Drive, state.DriveFrom) = (direction, from);
            state.ShortestUntil = state.LastChange is null ? double.NegativeInfinity : shortest;
            state.DriveUntil = state.Lasting ? double.PositiveInfinity : Math.Max(shortest, state.TapLetGo ?? shortest);
        }
    }

    static double EndOfHold(State state, double letGo) => Math.Max(letGo, Math.Max(state.ShortestUntil, state.DriveFrom));

    /// <summary>The way that the keys push: a sum of whole presses, so never NaN, which spares the check of the library's sign.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float DirectionOf(float digital) => digital > 0 ? 1 : digital < 0 ? -1 : 0;

    /// <summary>An axis's value at the present moment, inside a physics step too.</summary>
    float ValueOf(State state)
    {
        if (state.Type != ActionType.Button && Advance(state, Clock.InputTime))
            state.Value = Clamped(state);
        return state.Value;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Clamped(State state) => Scalar.Clamp(state.Ramped + state.Analog, state.Type == ActionType.Lever ? 0 : -1, 1);

    /// <summary>
    /// Runs the ramp on to an input time, through what is left of the drive that the keys' last change took over from, then toward
    /// their direction while they drive it, and back to rest between and after. True if it moved.
    /// </summary>
    bool Advance(State state, double time)
    {
        var from = state.RampedAt;
        state.RampedAt = time;
        if (time <= from || state.Type == ActionType.Button || (state.Ramped == 0 && state.DriveUntil <= from))
            return false;
        var before = state.Ramped;
        float done = 0;
        RampToward(state.EarlierDrive, Math.Min(state.EarlierUntil, state.DriveFrom));
        RampToward(0, state.DriveFrom);
        RampToward(state.Drive, state.DriveUntil);
        RampToward(0, time);
        return state.Ramped != before;

        // Seconds are counted from the ramp's last moment, so that each piece of the span is ramped once and in order.
        void RampToward(float direction, double until)
        {
            var reached = (float)(Math.Clamp(until, from, time) - from);
            if (reached > done)
                (state.Ramped, done) = (Behavior.Ramp(state.Ramped, direction, reached - done), reached);
        }
    }
}
