using Silk.NET.OpenGL;
using Texture = Sorvani.Platform.Graphics.Texture;

namespace Sorvani.Desktop.Drawing;

/// <summary>The meshes and textures that the graphics device holds: uploaded when first drawn or changed, freed when unused.</summary>
sealed unsafe class DeviceCopies(GL gl, bool software)
{
    const int IdleFramesBeforeRelease = 1800;
    const int FramesBetweenSweeps = 60;

    /// <summary>Bytes of textures above which those that are not being drawn are freed, the longest unused first.</summary>
    const long TextureBudget = 160 << 20;

    /// <summary>
    /// Bytes of shed pixels that are worth a collection. Painting so many has cost more time than collecting them will, in the background
    /// while the flight goes on.
    /// </summary>
    const long LitterLimit = 32 << 20;

    sealed class Copy(DeviceCopies keeper, DeviceAsset asset)
    {
        public readonly WeakReference<DeviceAsset> Asset = new(asset);
        public DeviceCopies? Keeper = keeper;
        public VertexBuffers? Buffers;
        public Framebuffer? Framebuffer;
        public uint Texture;
        public int Version, LastUsed;
        public long TextureBytes;

        /// <summary>With a software renderer: the texture that a drawn picture is copied into, and that is sampled in its place.</summary>
        public uint Settled;

        /// <summary>Whether the latest picture drawn into it is still to be copied into <see cref="Settled"/>.</summary>
        public bool Unsettled;

        /// <summary>The frame in which that picture was drawn.</summary>
        public int PaintedFrame;

        /// <summary>A drawn picture cannot be uploaded again, so it stays for as long as its texture does.</summary>
        public bool IsReplaceable => Framebuffer is null;

        public bool IsOrphan => !Asset.TryGetTarget(out _);
    }

    readonly List<Copy> copies = [];
    readonly bool anisotropic = !software && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
    int frame;
    long textureBytes, litter;

    /// <summary>Room for a drawn picture on its way to the texture that is sampled in its place, shared by all and as large as the largest.</summary>
    Rgba[] passing = [];

    /// <summary>The draw calls and triangles since <see cref="EndFrame"/>.</summary>
    public FrameWork Work { get; private set; }

    /// <summary>The work of the last whole frame.</summary>
    public FrameWork LastFrame { get; private set; }

    public void Count(int indices) => Work = new FrameWork(Work.DrawCalls + 1, Work.Triangles + indices / 3);

    public void Draw(Mesh mesh)
    {
        Ready(mesh).Draw(0, mesh.Indices.Length);
        Count(mesh.Indices.Length);
    }

    /// <summary>Uploads a mesh that is new or has changed, without drawing it.</summary>
    public VertexBuffers Ready(Mesh mesh)
    {
        Copy copy = CopyOf(mesh);
        copy.Buffers ??= VertexBuffers.ForMeshes(gl);
        if (copy.Version != mesh.Version)
            copy.Buffers.Upload(mesh.Vertices, mesh.Indices, changesOften: copy.Version > 0);
        copy.Version = mesh.Version;
        return copy.Buffers;
    }

    public void Bind(Texture texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Copy copy = CopyOf(texture);
        if (copy.Texture == 0)
            copy.Texture = gl.GenTexture();
        if (copy.Version != texture.Version)
        {
            gl.BindTexture(TextureTarget.Texture2D, copy.Texture);
            Refresh(copy, texture);
        }
        if (copy.Unsettled && copy.PaintedFrame != frame)
            Settle(copy, texture);
        gl.BindTexture(TextureTarget.Texture2D, copy.Settled != 0 ? copy.Settled : copy.Texture);
    }

    /// <summary>Makes a camera's picture and, with a software renderer, the room that it passes through on its way to being sampled.</summary>
    public void ReadyPicture(RenderTexture target)
    {
        FramebufferOf(target);
        if (software)
            MakeRoomToPass(target);
    }

    public Framebuffer FramebufferOf(RenderTexture target)
    {
        Bind(target, 0);
        Copy copy = CopyOf(target);
        return copy.Framebuffer ??= Framebuffer.OnTexture(gl, copy.Texture, target.Width, target.Height);
    }

    /// <summary>
    /// Call before a camera draws into a texture, with its framebuffer bound. A software renderer takes a texture that one of its jobs
    /// has drawn into for a picture still being drawn, for as long as that job keeps its place, and then each use of it waits for all
    /// the work in the queue. So the picture is copied into another texture that is sampled in its place and never drawn into, once it
    /// is finished: before the next is drawn, or when it is used in a later frame. A picture drawn in every frame is thus seen a frame late.
    /// </summary>
    public void BeginPicture(RenderTexture target)
    {
        Copy copy = CopyOf(target);
        if (copy.Unsettled)
            Settle(copy, target);
        (copy.Unsettled, copy.PaintedFrame) = (true, frame);
    }

    /// <summary>Copies out a camera's picture that is still to be settled, as <see cref="BeginPicture"/> would, and tells whether a copy is sampled in its place.</summary>
    public bool SettlePicture(RenderTexture target)
    {
        Copy copy = CopyOf(target);
        if (copy.Unsettled)
            Settle(copy, target);
        return copy.Settled != 0;
    }

    void Settle(Copy copy, Texture target)
    {
        copy.Unsettled = false;
        MakeRoomToPass(target);
        if (copy.Settled == 0)
            copy.Settled = gl.GenTexture();
        int reading = gl.GetInteger(GetPName.ReadFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, copy.Framebuffer!.Handle);
        gl.BindTexture(TextureTarget.Texture2D, copy.Settled);
        fixed (Rgba* pixels = passing)
        {
            gl.ReadPixels(0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            SetSampling(target, mipmapped: false);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)target.Width, (uint)target.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)reading);
    }

    void MakeRoomToPass(Texture target)
    {
        if (passing.Length < target.Width * target.Height)
            passing = new Rgba[target.Width * target.Height];
    }

    public void EndFrame()
    {
        (LastFrame, Work) = (Work, default);
        if (litter > LitterLimit)
            CollectLitter();
        if (++frame % FramesBetweenSweeps != 0)
            return;
        foreach (Copy copy in copies)
        {
            if (copy.IsOrphan || copy.Buffers is not null && frame - copy.LastUsed > IdleFramesBeforeRelease)
                Release(copy);
        }
        copies.RemoveAll(static copy => copy.Keeper is null);
    }

    /// <summary>Whatever is drawn again is uploaded again.</summary>
    public void ReleaseAll()
    {
        litter = 0;
        foreach (Copy copy in copies)
        {
            if (copy.IsReplaceable || copy.IsOrphan)
                Release(copy);
        }
        copies.RemoveAll(static copy => copy.Keeper is null);
    }

    void CollectLitter()
    {
        litter = 0;
        ProcessMemory.CollectInSpareTime();
    }

    void Refresh(Copy copy, Texture texture)
    {
        if (copy.Version == 0)
        {
            textureBytes += copy.TextureBytes = (long)texture.Width * texture.Height * sizeof(Rgba);
            KeepWithinBudget();
        }
        Upload(texture);
        copy.Version = texture.Version;
        if (texture.Shed())
            litter += copy.TextureBytes;
    }

    void KeepWithinBudget()
    {
        if (textureBytes <= TextureBudget)
            return;
        var unused = copies.Where(copy => copy is { TextureBytes: > 0, IsReplaceable: true } && frame - copy.LastUsed > FramesBetweenSweeps);
        foreach (Copy copy in unused.OrderBy(copy => copy.LastUsed).TakeWhile(_ => textureBytes > TextureBudget))
            Release(copy);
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
        textureBytes -= copy.TextureBytes;
        copy.Buffers?.Dispose();
        copy.Framebuffer?.Dispose();
        gl.DeleteTexture(copy.Texture);
        gl.DeleteTexture(copy.Settled);
    }

    void Upload(Texture texture)
    {
        bool mipmapped = texture.Filter == TextureFilter.Mipmapped && texture is not RenderTexture;

        // The filter comes first: it tells the driver to make room for the smaller levels at once, which saves it a copy.
        SetSampling(texture, mipmapped);
        fixed (Rgba* pixels = texture is RenderTexture ? null : texture.Pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        if (!mipmapped)
            return;
        UploadSmallerLevels(texture);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinLod, (float)Rendering.TextureReduction);
        if (anisotropic && Rendering.Anisotropy != Anisotropy.Off)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, 8f);
    }

    /// <summary>
    /// The levels are made here and not by the driver. A software renderer makes them by drawing into the texture, and it then takes
    /// every later use of the texture for the use of a picture still being drawn, which waits until all the work in its queue is done.
    /// </summary>
    void UploadSmallerLevels(Texture texture)
    {
        static int Half(int size) => Math.Max(size / 2, 1);

        (int width, int height) = (texture.Width, texture.Height);
        Rgba[] larger = texture.Pixels;
        Rgba[][] levels = [new Rgba[Half(width) * Half(height)], new Rgba[Half(Half(width)) * Half(Half(height))]];
        for (int level = 1; width > 1 || height > 1; level++)
        {
            Rgba[] smaller = levels[(level - 1) % 2];
            Texture.Halve(larger, width, height, smaller);
            (width, height, larger) = (Half(width), Half(height), smaller);
            fixed (Rgba* pixels = smaller)
            {
                gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            }
        }
    }

    void SetSampling(Texture texture, bool mipmapped)
    {
        GLEnum magnify = texture.Filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        GLEnum wrap = texture.Wrap == TextureWrap.Clamp ? GLEnum.ClampToEdge : GLEnum.Repeat;
        SetParameter(GLEnum.TextureMagFilter, magnify);
        SetParameter(GLEnum.TextureMinFilter, !mipmapped ? magnify : software ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        SetParameter(GLEnum.TextureWrapS, wrap);
        SetParameter(GLEnum.TextureWrapT, wrap);
    }

    void SetParameter(GLEnum name, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, name, (int)value);
}
