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

    /// <summary>One that is only copied from. With no samples it has one colour a pixel.</summary>
    public static Framebuffer OnStorage(GL gl, int width, int height, uint samples)
    {
        var framebuffer = new Framebuffer(gl, width, height, samples);
        framebuffer.AttachStorage(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        return framebuffer;
    }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);

    /// <summary>Copies the colours inside the scissor rectangle to a framebuffer of the same size, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer)
    {
        (int width, int height) = Size;
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
    }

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
