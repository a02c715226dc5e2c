namespace Sorvani.Platform.Graphics;

/// <summary>Data of which the renderer keeps a copy. The copy is made when first drawn, and freed once it goes unused.</summary>
public abstract class DeviceAsset
{
    public string Name { get; set; } = "";

    public int Version { get; private set; } = 1;

    protected bool HasChanged => Version > 1;

    /// <summary>The renderer's own.</summary>
    public object? DeviceCopy { get; set; }

    public void MarkChanged() => Version++;
}
