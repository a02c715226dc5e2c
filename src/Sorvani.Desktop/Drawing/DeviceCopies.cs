using Silk.NET.OpenGL;
using Texture = Sorvani.Platform.Graphics.Texture;

namespace Sorvani.Desktop.Drawing;

/// <summary>The meshes and textures that the graphics device holds: uploaded when first drawn or changed, freed when long unused.</summary>
sealed unsafe class DeviceCopies(GL gl, bool software)
{
    const int IdleFramesBeforeRelease = 1800;
    const int FramesBetweenSweeps = 60;

    sealed class Copy(DeviceCopies keeper, DeviceAsset asset)
    {
        public readonly WeakReference<DeviceAsset> Asset = new(asset);
        public DeviceCopies? Keeper = keeper;
        public VertexBuffers? Buffers;
        public Framebuffer? Framebuffer;
        public uint Texture;
        public int Version, LastUsed;
    }

    readonly List<Copy> copies = [];
    readonly bool anisotropic = !software && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
    int frame;

    public void Draw(Mesh mesh)
    {
        Copy copy = CopyOf(mesh);
        copy.Buffers ??= VertexBuffers.ForMeshes(gl);
        if (copy.Version != mesh.Version)
            copy.Buffers.Upload(mesh.Vertices, mesh.Indices, changesOften: copy.Version > 0);
        copy.Version = mesh.Version;
        copy.Buffers.Draw(0, mesh.Indices.Length);
    }

    public void Bind(Texture texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Copy copy = CopyOf(texture);
        if (copy.Texture == 0)
            copy.Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, copy.Texture);
        if (copy.Version != texture.Version)
            Upload(texture);
        copy.Version = texture.Version;
    }

    public Framebuffer FramebufferOf(RenderTexture target)
    {
        Bind(target, 0);
        Copy copy = CopyOf(target);
        return copy.Framebuffer ??= Framebuffer.OnTexture(gl, copy.Texture, target.Width, target.Height);
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;
        foreach (Copy copy in copies)
        {
            // A drawn picture cannot be uploaded again, so it stays for as long as its texture does.
            bool idle = copy.Framebuffer is null && frame - copy.LastUsed > IdleFramesBeforeRelease;
            if (idle || !copy.Asset.TryGetTarget(out _))
                Release(copy);
        }
        copies.RemoveAll(static copy => copy.Keeper is null);
    }

    Copy CopyOf(DeviceAsset asset)
    {
        if (asset.DeviceCopy is not Copy copy || copy.Keeper != this)
        {
            asset.DeviceCopy = copy = new Copy(this, asset);
            copies.Add(copy);
        }
        copy.LastUsed = frame;
        return copy;
    }

    void Release(Copy copy)
    {
        copy.Keeper = null;
        copy.Buffers?.Dispose();
        copy.Framebuffer?.Dispose();
        gl.DeleteTexture(copy.Texture);
    }

    void Upload(Texture texture)
    {
        fixed (Rgba* pixels = texture is RenderTexture ? null : texture.Pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        bool mipmapped = texture.Filter == TextureFilter.Mipmapped && texture is not RenderTexture;
        GLEnum magnify = texture.Filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        GLEnum wrap = texture.Wrap == TextureWrap.Clamp ? GLEnum.ClampToEdge : GLEnum.Repeat;
        SetParameter(GLEnum.TextureMagFilter, magnify);
        SetParameter(GLEnum.TextureMinFilter, !mipmapped ? magnify : software ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        SetParameter(GLEnum.TextureWrapS, wrap);
        SetParameter(GLEnum.TextureWrapT, wrap);
        if (!mipmapped)
            return;
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinLod, (float)Rendering.TextureReduction);
        if (anisotropic && Rendering.Anisotropy != Anisotropy.Off)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, 8f);
    }

    void SetParameter(GLEnum name, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, name, (int)value);
}
