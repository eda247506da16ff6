using Silk.NET.OpenGL;

namespace DoughRun.Desktop.Drawing;

/// <summary>
/// The world's own multisampled picture, the size of the window: the world is drawn into it with smooth edges and
/// then resolved into the window, whose pixels are single, so that the interface laid over them afterwards fills
/// each pixel once rather than each of its samples. Where the graphics offer no multisampled picture, the world is
/// drawn straight into the window.
/// </summary>
internal sealed class WorldTarget(GL gl) : IDisposable
{
    public const int Samples = 4;

    private uint framebuffer;
    private uint color;
    private uint depth;
    private int width;
    private int height;

    /// <summary>Draws what follows into the world's picture, made again when the window's size changed.</summary>
    public void Begin(int pixelWidth, int pixelHeight)
    {
        if (pixelWidth != width || pixelHeight != height) Make(pixelWidth, pixelHeight);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>Resolves the world's picture into the window, and draws what follows there.</summary>
    public void End()
    {
        if (framebuffer == 0) return;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void Make(int w, int h)
    {
        Release();
        (width, height) = (w, h);
        var samples = Math.Min(Samples, gl.GetInteger(GLEnum.MaxSamples));
        if (samples < 2 || w <= 0 || h <= 0) return;
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        color = Buffer(samples, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Buffer(samples, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        var complete = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) == GLEnum.FramebufferComplete;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (!complete) Release();
    }

    private uint Buffer(int samples, InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, 0);
        return buffer;
    }

    private void Release()
    {
        if (framebuffer != 0) gl.DeleteFramebuffer(framebuffer);
        if (color != 0) gl.DeleteRenderbuffer(color);
        if (depth != 0) gl.DeleteRenderbuffer(depth);
        framebuffer = color = depth = 0;
    }

    public void Dispose() => Release();
}
