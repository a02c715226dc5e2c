/*
 * Opens and closes SDL's devices as they come and go, and passes their state to the platform's
 * joysticks. Handle takes the events: it calls Open and Close, and queues presses of buttons and
 * hats. Update, meant for each frame, reads the axes directly and renews the rumble. Both work on
 * the devices dictionary, keyed by SDL's instance id, which holds a device from Open until Close.
 */
using SDL;
using static SDL.SDL3;

namespace Sorvani.Desktop.Devices;

/// <summary>Keeps the platform's joysticks in step with the pads and sticks that are plugged in.</summary>
sealed unsafe class Controllers
{
    /// <summary>Rumble is renewed every frame and lasts this long, so that it stops by itself if the game hangs.</summary>
    const uint RumbleMilliseconds = 250;

    /// <summary>Words in the names of flight sticks that the driver does not know as such.</summary>
    static readonly string[] FlightStickWords = ["flight", "hotas", "throttle", "yoke"];

    /// <summary>
    /// Raw is open for as long as the device is kept; Pad is null for a joystick that SDL does not
    /// open as a gamepad. Rumbling tells whether the last update asked for rumble.
    /// </summary>
    sealed class Device(Joystick joystick, SDL_Joystick* raw, SDL_Gamepad* pad)
    {
        public readonly Joystick Joystick = joystick;
        public readonly SDL_Joystick* Raw = raw;
        public readonly SDL_Gamepad* Pad = pad;
        public bool Rumbling;
    }

    readonly Dictionary<SDL_JoystickID, Device> devices = [];

    /// <summary>True when the event was a controller's.</summary>
    public bool Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_JOYSTICK_ADDED:
                Open(happening.jdevice.which);
                return true;
            case SDL_EventType.SDL_EVENT_JOYSTICK_REMOVED:
                Close(happening.jdevice.which);
                return true;
            // SDL reports a gamepad's press both as a gamepad event and as a joystick event, with
            // different button numbers. The isPad filter here and below lets one of the two
            // through.
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (Find(happening.gbutton.which, isPad: true) is { } pad)
                    InputQueue.SetJoystickButton(pad, happening.gbutton.button, happening.gbutton.down);
                return true;
            case SDL_EventType.SDL_EVENT_JOYSTICK_BUTTON_DOWN or SDL_EventType.SDL_EVENT_JOYSTICK_BUTTON_UP:
                if (Find(happening.jbutton.which, isPad: false) is { } stick)
                    InputQueue.SetJoystickButton(stick, happening.jbutton.button, happening.jbutton.down);
                return true;
            case SDL_EventType.SDL_EVENT_JOYSTICK_HAT_MOTION:
                if (Find(happening.jhat.which, isPad: false) is { } owner)
                    MoveHat(owner, happening.jhat.hat, happening.jhat.value);
                return true;
            default:
                return false;
        }
    }

    public void Update()
    {
        foreach (Device device in devices.Values)
        {
            // Dividing by 32767 makes a full positive reading exactly 1, while -32768 comes out a
            // little beyond -1.
            for (int axis = 0; axis < device.Joystick.AxisCount; axis++)
                device.Joystick.SetAxis(axis, ReadAxis(device, axis) / (float)short.MaxValue);
            Rumble(device);
        }
    }

    static int ReadAxis(Device device, int axis)
    {
        if (device.Pad is null)
            return SDL_GetJoystickAxis(device.Raw, axis);
        // The axis number is used both as SDL's and as PadAxis, so the two must number the axes
        // alike.
        int value = SDL_GetGamepadAxis(device.Pad, (SDL_GamepadAxis)axis);
        // SDL's stick axes grow downwards, so the vertical ones are negated to make up positive.
        // The value is an int, so negating -32768 cannot overflow.
        return (PadAxis)axis is PadAxis.LeftY or PadAxis.RightY ? -value : value;
    }

    static void MoveHat(Joystick joystick, int hat, int directions)
    {
        // SDL's hat value has one bit each for up, right, down and left, in that order from the
        // lowest. Each hat takes four buttons: value 3 on hat 1 presses FirstHatButton + 4 and +
        // 5, and releases + 6 and + 7.
        for (int direction = 0; direction < 4; direction++)
            InputQueue.SetJoystickButton(joystick, joystick.FirstHatButton + 4 * hat + direction, (directions >> direction & 1) != 0);
    }

    static void Rumble(Device device)
    {
        static ushort Level(float level) => (ushort)(Scalar.Clamp01(level) * ushort.MaxValue);

        (float low, float high) = device.Joystick.Rumble;
        bool wanted = low > 0 || high > 0;
        // One more call goes out after the levels fall to zero, which stops the motors at once
        // instead of when the last request runs out. After that an idle device gets no calls.
        if (wanted || device.Rumbling)
            SDL_RumbleJoystick(device.Raw, Level(low), Level(high), RumbleMilliseconds);
        device.Rumbling = wanted;
    }

    Joystick? Find(SDL_JoystickID id, bool isPad) => devices.TryGetValue(id, out Device? device) && device.Joystick.IsPad == isPad ? device.Joystick : null;

    void Open(SDL_JoystickID id)
    {
        // A second added event for an open id counts as a failed opening, so it neither opens
        // another handle nor replaces the joystick.
        SDL_Joystick* raw = devices.ContainsKey(id) ? null : SDL_OpenJoystick(id);
        if (raw is null)
            return;
        // When the gamepad cannot be opened, the device is still connected as a plain joystick.
        SDL_Gamepad* pad = SDL_IsGamepad(id) ? SDL_OpenGamepad(id) : null;
        string name = SDL_GetJoystickName(raw) ?? "Joystick";
        // Vendor and product as four hexadecimal digits each: 0x12 and 0xAB give "001200ab".
        string model = $"{SDL_GetJoystickVendor(raw):x4}{SDL_GetJoystickProduct(raw):x4}";
        Joystick joystick = pad is not null
            ? Joystick.Pad(name, model)
            : new Joystick(name, model, SDL_GetNumJoystickAxes(raw), SDL_GetNumJoystickButtons(raw), hatCount: SDL_GetNumJoystickHats(raw),
                isFlightStick: IsFlightStick(SDL_GetJoystickType(raw), name));
        devices[id] = new Device(joystick, raw, pad);
        Joysticks.Connect(joystick);
    }

    /// <summary>By what the driver knows of the model, or else by what the maker calls it. Anything else is flown as a pad.</summary>
    static bool IsFlightStick(SDL_JoystickType type, string name) =>
        type is SDL_JoystickType.SDL_JOYSTICK_TYPE_FLIGHT_STICK or SDL_JoystickType.SDL_JOYSTICK_TYPE_THROTTLE
        || Array.Exists(FlightStickWords, word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    void Close(SDL_JoystickID id)
    {
        // An id that was never opened, or is closed already, is ignored.
        if (!devices.Remove(id, out Device? device))
            return;
        if (device.Pad is not null)
            SDL_CloseGamepad(device.Pad);
        SDL_CloseJoystick(device.Raw);
        Joysticks.Disconnect(device.Joystick);
    }
}
