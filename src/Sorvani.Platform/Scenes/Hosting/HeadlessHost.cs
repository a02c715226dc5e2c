namespace Sorvani.Platform.Scenes;

/// <summary>A host without window or sound, whose clock is stepped by hand through <see cref="Stage.Tick"/>.</summary>
public sealed class HeadlessHost : IHost
{
    public (int Width, int Height) ScreenSize { get; set; } = (1280, 720);

    public float Dpi => 96;

    public string DeviceModel { get; set; } = "Headless";

    public bool IsOnline { get; set; } = true;

    public bool IsFullScreen => false;

    public IReadOnlyList<(int Width, int Height)> Resolutions => [(1024, 768), (1280, 720), (1920, 1080)];

    public List<Uri> OpenedLinks { get; } = [];

    public void RequestResolution(int width, int height) { }

    public void KeepScreenAwake(bool awake) { }

    public void OpenLink(Uri address) => OpenedLinks.Add(address);
}
