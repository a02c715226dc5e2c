using Silk.NET.OpenGL;

namespace Sorvani.Desktop.Drawing;

/// <summary>What a shader variant is compiled for. Each flag is a #define, in capitals with underscores.</summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    EmissionTextured = 2,
    Glossy = 4,
    TwoSided = 8,
    Additive = 16,
    Fogged = 32,
    Shadowed = 64,
    Spotlit = 128,
    LowQuality = 256,

    /// <summary>Lays only the depth: a software renderer would otherwise shade every pixel of a pass whose colour is thrown away.</summary>
    DepthOnly = 512,
}

/// <summary>Sets the program and the drawing state for a material. Variants compile when first needed.</summary>
sealed class MaterialBinder(GL gl, DeviceCopies copies)
{
    /// <summary>A few flights and the menus between them.</summary>
    const int ScenesBeforeRelease = 6;

    readonly Dictionary<(string Shader, string Keywords, string GlobalKeywords, ShaderFeatures Features), ShaderProgram> programs = [];
    readonly Dictionary<string, ShaderProgram> programsBySource = [];
    int scene;

    /// <summary>
    /// <paramref name="surroundings"/> tells whether the camera has fog, a shadow and a spot light at all, and whether only the depth is
    /// laid.
    /// </summary>
    public ShaderProgram Bind(Material material, ShaderValues camera, ShaderFeatures surroundings)
    {
        ShaderProgram program = ProgramFor(material, FeaturesOf(material, surroundings));
        program.LastScene = scene;
        program.Use(material, camera, copies);
        Switch(EnableCap.CullFace, !material.TwoSided);
        gl.DepthFunc(material.TestsDepth ? DepthFunction.Lequal : DepthFunction.Always);
        gl.DepthMask(material.WritesDepth);
        Switch(EnableCap.PolygonOffsetFill, material.DepthLayer != 0);
        gl.PolygonOffset(-0.25f * material.DepthLayer, -6 * material.DepthLayer);
        SetBlend(material.Blend);
        return program;
    }

    /// <summary>Frees the variants that the latest scenes have done without. Each weighs a megabyte or more in a software renderer.</summary>
    public void EndScene()
    {
        scene++;
        RemoveStale(programs);
        RemoveStale(programsBySource).ForEach(program => program.Dispose());
    }

    List<ShaderProgram> RemoveStale<TKey>(Dictionary<TKey, ShaderProgram> cache) where TKey : notnull
    {
        var stale = cache.Where(entry => scene - entry.Value.LastScene > ScenesBeforeRelease).ToList();
        stale.ForEach(entry => cache.Remove(entry.Key));
        return stale.ConvertAll(entry => entry.Value);
    }

    static ShaderFeatures FeaturesOf(Material material, ShaderFeatures surroundings)
    {
        static ShaderFeatures When(bool condition, ShaderFeatures features) => condition ? features : ShaderFeatures.None;

        return When(material.Texture is not null, ShaderFeatures.Textured)
            | When(material.EmissionTexture is not null, ShaderFeatures.EmissionTextured)
            | When(material.Gloss > 0, ShaderFeatures.Glossy)
            | When(material.TwoSided, ShaderFeatures.TwoSided)
            | When(material.Blend == BlendMode.Additive, ShaderFeatures.Additive)
            | When(material.Fogged, surroundings & ShaderFeatures.Fogged)
            | When(material.IsGround, surroundings & (ShaderFeatures.Shadowed | ShaderFeatures.Spotlit))
            | When(Rendering.IsLowQuality, ShaderFeatures.LowQuality)
            | (surroundings & ShaderFeatures.DepthOnly);
    }

    ShaderProgram ProgramFor(Material material, ShaderFeatures features)
    {
        var key = (material.Shader, material.Keywords, Rendering.GlobalKeywords, features);
        if (programs.TryGetValue(key, out ShaderProgram? program))
            return program;
        string source = ShaderProgram.Compose(material.Shader, Defines(material, features));
        if (!programsBySource.TryGetValue(source, out program))
            programsBySource[source] = program = new ShaderProgram(gl, material.Shader, source);
        return programs[key] = program;
    }

    static IEnumerable<string> Defines(Material material, ShaderFeatures features) => Enum.GetValues<ShaderFeatures>()
        .Where(flag => (features & flag) != 0)
        .Select(flag => string.Concat(flag.ToString().Select((c, i) => i > 0 && char.IsUpper(c) ? $"_{c}" : $"{char.ToUpperInvariant(c)}")))
        .Concat($"{material.Keywords} {Rendering.GlobalKeywords}".Split(' ', StringSplitOptions.RemoveEmptyEntries));

    void SetBlend(BlendMode mode)
    {
        Switch(EnableCap.Blend, mode != BlendMode.Opaque);
        if (mode == BlendMode.Alpha)
            gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        else if (mode == BlendMode.Additive)
            gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
