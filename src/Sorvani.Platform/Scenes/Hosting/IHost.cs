using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Sorvani.Platform.Scenes;

/// <summary>What the game asks of the machine it runs on. The desktop window is one host; <see cref="HeadlessHost"/> is the other.</summary>
public interface IHost
{
    /// <summary>The drawing area in pixels.</summary>
    (int Width, int Height) ScreenSize { get; }

    float Dpi { get; }

    string DeviceModel => RuntimeInformation.OSDescription;

    bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>The player's own choice; the game cannot turn a window into full screen.</summary>
    bool IsFullScreen { get; }

    /// <summary>The display's full-screen resolutions, smallest first.</summary>
    IReadOnlyList<(int Width, int Height)> Resolutions { get; }

    /// <summary>Applies while the player has chosen full screen.</summary>
    void RequestResolution(int width, int height);

    void KeepScreenAwake(bool awake);

    void OpenLink(Uri address);
}
