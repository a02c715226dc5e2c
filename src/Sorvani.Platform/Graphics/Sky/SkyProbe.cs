namespace Sorvani.Platform.Graphics;

/// <summary>Holds the sky that glossy surfaces reflect, as it was when last rendered. Without a running probe they follow the live sky.</summary>
public sealed class SkyProbe : Component
{
    public int Renders { get; private set; }

    public void Render()
    {
        if (!IsRunning || Sky.Current is not { } sky)
            return;
        Renders++;
        Rendering.Globals.Set("ZenithColor", sky.Palette.Zenith);
    }
}
