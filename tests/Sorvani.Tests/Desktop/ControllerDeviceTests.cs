/*
 * Drives the game's controller input through SDL virtual joysticks. PlugIn attaches a device and
 * keeps its id and handle, a test sets axes, buttons and hats on it, and Frames lets the polling
 * object carry them to JoypadBridge, where they are read back. Rumble goes the other way: SDL
 * calls the Rumble callback, which leaves the motor strengths in a static field. Unplug comes last
 * and uses the id that PlugIn stored.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Sorvani.Tests.Desktop;

/// <summary>Virtual devices, plugged into the real window.</summary>
public unsafe class ControllerDeviceTests : Harness
{
    /// <summary>
    /// Static because the native callback has no test instance to write to.
    /// </summary>
    static (ushort Low, ushort High) motors;

    SDL_JoystickID id;
    SDL_Joystick* device;

    public ControllerDeviceTests()
    {
        OpenWindow(320, 240);
        ShowsEveryFrame = true;
        new SceneObject("Polling").Add<JoypadPolling>();
    }

    [Fact]
    public void APadIsPluggedInReadRumbledAndUnplugged()
    {
        PlugIn(SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD, axes: 6, buttons: 15, hats: 0);
        Assert.True(Joysticks.All[^1].IsPad);
        Assert.Equal(0, JoypadBridge.GetAxis("Rudder"));

        // SDL's vertical axes grow downwards, so the least value is the stick pushed fully up,
        // read as Vertical 1.
        SDL_SetJoystickVirtualAxis(device, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(device, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        SDL_SetJoystickVirtualButton(device, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN, true);
        JoypadBridge.Vibrate(1, 1);
        // Values set on a virtual device reach the game only when later frames update and poll it.
        Frames(3);
        Assert.Equal((1, 1, true), (JoypadBridge.GetAxis("Vertical"), JoypadBridge.GetAxis("Rudder"), JoypadBridge.GetButton("KeyFlapsDown")));
        // At full vibration the low motor gets a quarter of its range, 16383, and the high one all
        // of it, 65535.
        Assert.Equal((ushort.MaxValue / 4, ushort.MaxValue), motors);
        JoypadBridge.Vibrate(0, 0);
        Frames(2);
        Assert.Equal((0, 0), motors);

        Unplug();
        // The stick and button were still held when the pad went, so this shows that a lost device
        // leaves nothing pressed.
        Assert.Equal((0, false), (JoypadBridge.GetAxis("Vertical"), JoypadBridge.GetButton("KeyFlapsDown")));
    }

    [Fact]
    public void AFlightStickGivesItsThrottleButtonsAndHat()
    {
        PlugIn(SDL_JoystickType.SDL_JOYSTICK_TYPE_FLIGHT_STICK, axes: 4, buttons: 12, hats: 1);
        // The throttle axis is reversed: its least value is full throttle.
        SDL_SetJoystickVirtualAxis(device, ControlScheme.StickThrottle, short.MinValue);
        SDL_SetJoystickVirtualButton(device, 1, true);
        SDL_SetJoystickVirtualHat(device, 0, (byte)SDL_HAT_RIGHT);
        Frames(3);
        Assert.Equal((1, true, true),
            (JoypadBridge.GetAxis("Throttle"), JoypadBridge.GetButton("KeyGear"), JoypadBridge.GetButton(PanelCursor.Next)));

        Unplug();
        Assert.False(JoypadBridge.player.IsConnected("Throttle"));
    }

    [Fact]
    public void AControllerOfUnknownKindFliesAsAPadWithItsThrottleOnButtons()
    {
        PlugIn(SDL_JoystickType.SDL_JOYSTICK_TYPE_UNKNOWN, axes: 4, buttons: 12, hats: 1);
        Assert.Equal((false, false), (Joysticks.All[^1].IsPad, Joysticks.All[^1].IsFlightStick));

        SDL_SetJoystickVirtualAxis(device, ControlScheme.StickThrottle, short.MinValue);
        SDL_SetJoystickVirtualButton(device, 5, true);
        SDL_SetJoystickVirtualHat(device, 0, (byte)SDL_HAT_DOWN);
        Frames(3);
        // The axis that is a flight stick's throttle moves the view here, so Throttle stays at 0
        // and button 5 raises it instead.
        Assert.Equal((0, true, true),
            (JoypadBridge.GetAxis("Throttle"), JoypadBridge.GetButton("KeyThrottleUp"), JoypadBridge.GetButton("KeyFlapsDown")));
        Assert.True(JoypadBridge.GetAxis("ViewVertical") > 0.9f);
        Unplug();
    }

    /// <summary>
    /// SDL calls this through a C function pointer, so it must be static with the C calling
    /// convention. Returning true reports success.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Rumble(nint userData, ushort low, ushort high)
    {
        motors = (low, high);
        return true;
    }

    void PlugIn(SDL_JoystickType type, ushort axes, ushort buttons, ushort hats)
    {
        // Lets earlier device changes settle, so that the count below is a true starting point.
        Frames(2);
        var before = Joysticks.All.Length;
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)type,
            naxes = axes,
            nbuttons = buttons,
            nhats = hats,
            Rumble = &Rumble,
        };
        id = SDL_AttachVirtualJoystick(&description);
        Frames(3);
        Assert.Equal(before + 1, Joysticks.All.Length);
        // SDL finds a joystick by id only once it has been opened, so this must follow the frames
        // in which the game picks the device up.
        device = SDL_GetJoystickFromID(id);
    }

    void Unplug()
    {
        var before = Joysticks.All.Length;
        SDL_DetachVirtualJoystick(id);
        Frames(3);
        Assert.Equal(before - 1, Joysticks.All.Length);
    }
}
