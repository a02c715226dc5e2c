namespace Sorvani.Platform.Graphics;

public enum BlendMode { Opaque, Alpha, Additive }

/// <summary>How a mesh is drawn: a shader of the renderer, by name, with its values. Meshes that share a material are drawn together.</summary>
public sealed class Material : ShaderValues
{
    public const int OpaqueQueue = 2000, TransparentQueue = 3000;

    /// <summary>
    /// "lit": colour x vertex colour x texture, under sun, sky and landing light, in fog. "unlit": the same colour as it is, in fog.
    /// "billboard": unlit quads that face the camera (see <see cref="Billboards"/>).
    /// </summary>
    public Material(string shader = "lit")
    {
        Shader = shader;
        Color = Color.White;
        Tiling = Rect.Unit;
    }

    public string Shader { get; set; }

    /// <summary>Words, separated by spaces, that the shader sees as #defines.</summary>
    public string Keywords { get; set; } = "";

    public Color Color { get => GetColor("Tint"); set => Set("Tint", value); }

    public Texture? Texture { get => GetTexture("MainTexture"); set => Set("MainTexture", value); }

    /// <summary>The part of the texture that texture coordinates 0..1 cover.</summary>
    public Rect Tiling
    {
        get => GetVector("Tiling") is var v ? new Rect(v.X, v.Y, v.Z, v.W) : default;
        set => Set("Tiling", new Vector4(value.X, value.Y, value.Width, value.Height));
    }

    /// <summary>Light given off whatever the lighting, multiplied by <see cref="EmissionTexture"/> if there is one.</summary>
    public Color Emission { get => GetColor("Emission"); set => Set("Emission", value); }

    public Texture? EmissionTexture { get => GetTexture("EmissionTexture"); set => Set("EmissionTexture", value); }

    /// <summary>0 matt to 1 polished: the sun's highlight and the sky's reflection.</summary>
    public float Gloss { get => GetFloat("Gloss"); set => Set("Gloss", value); }

    public BlendMode Blend { get; set; }

    public bool TwoSided { get; set; }

    public bool Fogged { get; set; } = true;

    /// <summary>For the ground: takes the <see cref="Projector"/>'s shadow and the spot <see cref="Light"/>.</summary>
    public bool IsGround { get; set; }

    /// <summary>
    /// For a solid surface that hides much of what is drawn before it: its depth is laid before its range's solid meshes are drawn, so
    /// that nothing behind it is shaded. Drawn itself after them, it is shaded only where nothing covers it.
    /// </summary>
    public bool LaysDepthFirst { get; set; }

    public bool TestsDepth { get; set; } = true;

    /// <summary>By default only opaque materials write depth.</summary>
    public bool WritesDepth { get => writesDepth ?? Blend == BlendMode.Opaque; set => writesDepth = value; }

    /// <summary>Of surfaces that lie in one plane, the higher layer shows at any distance: pavement 1, markings 2, and so on.</summary>
    public float DepthLayer { get; set; }

    /// <summary>Lower queues are drawn first. From <see cref="TransparentQueue"/> - 500 on, after the sky and far to near within a queue.</summary>
    public int Queue { get => queue ?? (Blend == BlendMode.Opaque ? OpaqueQueue : TransparentQueue); set => queue = value; }

    bool? writesDepth;
    int? queue;

    public static Material Lit(Color color, float gloss = 0, Texture? texture = null) => new() { Color = color, Gloss = gloss, Texture = texture };

    public static Material Unlit(Color color, Texture? texture = null, BlendMode blend = BlendMode.Opaque) =>
        new("unlit") { Color = color, Texture = texture, Blend = blend };

    public Material Copy() => (Material)Clone();
}
