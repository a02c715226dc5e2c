using System.Runtime.InteropServices;

namespace Sorvani.Platform.Input;

/// <summary>The controllers that are plugged in, real or virtual, in the order of their arrival.</summary>
public static class Joysticks
{
    static readonly List<Joystick> connected = [];

    public static event Action<Joystick>? Connected;

    public static event Action<Joystick>? Disconnected;

    /// <summary>Set by a host that cannot tell which device is which after one comes or goes, so that the player has to show it.</summary>
    public static bool NeedIdentification { get; set; }

    public static ReadOnlySpan<Joystick> All => CollectionsMarshal.AsSpan(connected);

    public static void Connect(Joystick joystick)
    {
        connected.Add(joystick);
        Connected?.Invoke(joystick);
    }

    public static void Disconnect(Joystick joystick)
    {
        if (connected.Remove(joystick))
            Disconnected?.Invoke(joystick);
    }
}
