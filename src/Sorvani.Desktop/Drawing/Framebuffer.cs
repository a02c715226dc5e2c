using Silk.NET.OpenGL;

namespace Sorvani.Desktop.Drawing;

/// <summary>Something to draw into other than the window, with a depth buffer of its own.</summary>
sealed class Framebuffer : IDisposable
{
    readonly GL gl;
    readonly List<uint> renderbuffers = [];

    Framebuffer(GL gl, int width, int height, uint samples)
    {
        this.gl = gl;
        Size = (width, height);
        Handle = gl.GenFramebuffer();
        Bind();
        AttachStorage(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public uint Handle { get; }

    public (int Width, int Height) Size { get; }

    public static Framebuffer OnTexture(GL gl, uint texture, int width, int height)
    {
        var framebuffer = new Framebuffer(gl, width, height, samples: 0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        return framebuffer;
    }

    public static Framebuffer Multisampled(GL gl, int width, int height)
    {
        const uint Samples = 4;
        var framebuffer = new Framebuffer(gl, width, height, Samples);
        framebuffer.AttachStorage(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
        return framebuffer;
    }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    void AttachStorage(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
    }
}
