namespace Sorvani.Platform.Graphics;

/// <summary>
/// Casts a shadow along its forward axis, in parallel rays, on materials marked <see cref="Material.IsGround"/>. The texture's alpha is
/// the shadow, and its border must be clear. Only the newest running projector shows.
/// </summary>
public sealed class Projector : Component
{
    static readonly List<Projector> running = [];

    public static Projector? Current => running.Count > 0 ? running[^1] : null;

    public Texture? Texture { get; set; }

    /// <summary>Half the side of the shadow's square, in metres.</summary>
    public float Size { get; set; } = 40;

    /// <summary>Its width over its length.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>The shadow fades to nothing at this many metres from the projector.</summary>
    public float Far { get; set; } = 600;

    /// <summary>0 none to 1 all of the sun's light taken away.</summary>
    public float Strength { get; set; } = 1;

    /// <summary>How far the shadow's edge is blurred, as a share of the side of its square: 0 is sharp.</summary>
    public float Softness { get; set; }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
