namespace Sorvani.Platform.Graphics;

/// <summary>The wind along its object's forward axis, offered to shaders as the global "Wind": its velocity, then its turbulence.</summary>
public sealed class WindZone : Component
{
    /// <summary>Metres per second.</summary>
    public float Strength { get; set; }

    public float Turbulence { get; set; }

    protected override void OnBeforeDraw() => Rendering.Globals.Set("Wind", new Vector4(Transform.Forward * Strength, Turbulence));
}
