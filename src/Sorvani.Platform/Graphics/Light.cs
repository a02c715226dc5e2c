namespace Sorvani.Platform.Graphics;

public enum LightKind { Sun, Spot }

/// <summary>
/// Shines along its forward axis. A camera is lit by one sun and one spot: the newest running ones that share a layer with it.
/// The spot lights only materials marked <see cref="Material.IsGround"/>.
/// </summary>
public sealed class Light : Component
{
    static readonly List<Light> running = [];

    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>A spot's reach in metres.</summary>
    public float Range { get; set; } = 300;

    /// <summary>The full width of a spot's cone in degrees.</summary>
    public float SpotAngle { get; set; } = 40;

    public int LayerMask { get; set; } = Camera.AllLayers;

    public bool CastsShadows { get; set; }

    public float ShadowBias { get; set; }

    public float ShadowNormalBias { get; set; }

    /// <summary>The picture of its lens flare.</summary>
    public Texture? Flare { get; set; }

    public bool PerPixel { get; set; } = true;

    public static Light? For(Camera camera, LightKind kind)
    {
        for (int i = running.Count - 1; i >= 0; i--)
        {
            if (running[i].Kind == kind && running[i].Intensity > 0 && (running[i].LayerMask & camera.LayerMask) != 0)
                return running[i];
        }
        return null;
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
