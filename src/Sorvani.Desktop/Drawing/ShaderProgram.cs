using Silk.NET.OpenGL;
using Texture = Sorvani.Platform.Graphics.Texture;

namespace Sorvani.Desktop.Drawing;

/// <summary>One compiled variant of a shader. It fills its own uniforms by name, and skips the values that it already holds.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    sealed class Uniform(string name, int location, UniformType type)
    {
        public readonly string Name = name;
        public readonly int Location = location;
        public readonly UniformType Type = type;
        public Vector4 Value;
    }

    readonly GL gl;
    readonly uint handle;
    readonly List<Uniform> numbers = [];
    readonly List<string> samplers = [];
    readonly int model, viewProjection;

    public ShaderProgram(GL gl, string name, string source)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + source, name);
        Attach(ShaderType.FragmentShader, source, name);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
        DetachShaders();
        model = gl.GetUniformLocation(handle, "Model");
        viewProjection = gl.GetUniformLocation(handle, "ViewProjection");
        ListUniforms();
    }

    /// <summary>The number of the scene that last drew with it.</summary>
    public int LastScene { get; set; }

    /// <summary>The text of a variant. Defines that the shader never mentions are left out, so that equal variants have equal texts.</summary>
    public static string Compose(string name, IEnumerable<string> defines)
    {
        string body = Source("common") + "#line 1\n" + Source(name);
        return string.Concat(defines.Where(body.Contains).Select(word => $"#define {word}\n")) + body;
    }

    /// <summary>Makes this the current program. Each uniform takes the material's value, or else the camera's, or else the global one.</summary>
    public void Use(Material material, ShaderValues camera, DeviceCopies copies)
    {
        gl.UseProgram(handle);
        foreach (Uniform uniform in numbers)
        {
            if (!material.TryGet(uniform.Name, out Vector4 value) && !camera.TryGet(uniform.Name, out value))
                value = Rendering.Globals.GetVector(uniform.Name);
            if (value != uniform.Value)
                Upload(uniform, value);
        }
        for (int unit = 0; unit < samplers.Count; unit++)
        {
            string name = samplers[unit];
            copies.Bind(material.GetTexture(name) ?? camera.GetTexture(name) ?? Rendering.Globals.GetTexture(name) ?? Texture.White, unit);
        }
    }

    /// <summary>Starts painting the textures that <see cref="Use"/> would bind, so that several are painted at once.</summary>
    public void PrepareTextures(Material material, ShaderValues camera)
    {
        foreach (string name in samplers)
            (material.GetTexture(name) ?? camera.GetTexture(name) ?? Rendering.Globals.GetTexture(name))?.Prepare();
    }

    public void SetModel(Matrix4x4 matrix) => gl.UniformMatrix4(model, 1, false, (float*)&matrix);

    public void SetViewProjection(Matrix4x4 matrix) => gl.UniformMatrix4(viewProjection, 1, false, (float*)&matrix);

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>The compiled stages are of no use once linked, and go when nothing holds them.</summary>
    void DetachShaders()
    {
        const int Stages = 2;
        uint* shaders = stackalloc uint[Stages];
        gl.GetAttachedShaders(handle, Stages, null, shaders);
        for (int stage = 0; stage < Stages; stage++)
            gl.DetachShader(handle, shaders[stage]);
    }

    /// <summary>The text of a shader, with its <c>#include name</c> lines replaced.</summary>
    static string Source(string name)
    {
        const string Include = "#include ";
        using Stream stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"There is no shader named {name}.");
        string[] lines = new StreamReader(stream).ReadToEnd().Split('\n');
        return string.Join('\n', lines.Select(line => line.StartsWith(Include) ? Source(line[Include.Length..].Trim()) : line));
    }

    void Attach(ShaderType stage, string source, string name)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }

    void ListUniforms()
    {
        gl.UseProgram(handle);
        int count = gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms);
        for (uint index = 0; index < count; index++)
        {
            string name = gl.GetActiveUniform(handle, index, out _, out UniformType type);
            int location = gl.GetUniformLocation(handle, name);
            if (type == UniformType.Sampler2D)
            {
                gl.Uniform1(location, samplers.Count);
                samplers.Add(name);
            }
            else if (type != UniformType.FloatMat4)
                numbers.Add(new Uniform(string.Intern(name), location, type));
        }
    }

    void Upload(Uniform uniform, Vector4 value)
    {
        uniform.Value = value;
        switch (uniform.Type)
        {
            case UniformType.Float: gl.Uniform1(uniform.Location, value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(uniform.Location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(uniform.Location, value.X, value.Y, value.Z); break;
            default: gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W); break;
        }
    }
}
