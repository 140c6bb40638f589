using Silk.NET.OpenGL;

namespace TrundleBay.Desktop;

/// <summary>A multisampled picture with a depth buffer, whose edges are smoothed as it is copied to where it belongs.</summary>
sealed class SmoothSurface(GL gl) : IDisposable
{
    // Every OpenGL 3.3 driver offers four, and in software they cost hardly more than a blurring filter would.
    const uint Samples = 4;

    readonly uint framebuffer = gl.GenFramebuffer();
    readonly uint colors = gl.GenRenderbuffer();
    readonly uint depths = gl.GenRenderbuffer();
    (int Width, int Height) size, inUse;

    /// <summary>Directs drawing here. It grows as needed, so that pictures of several sizes can take turns on it.</summary>
    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        inUse = (width, height);
        if (width <= size.Width && height <= size.Height) return;
        size = (Math.Max(width, size.Width), Math.Max(height, size.Height));
        Attach(colors, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depths, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Lets the next picture decide the size anew.</summary>
    public void Shrink() => size = default;

    /// <summary>Copies the picture into a framebuffer of the same size, and leaves that one bound.</summary>
    public void CopyTo(uint destination)
    {
        var (width, height) = inUse;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(colors);
        gl.DeleteRenderbuffer(depths);
    }

    void Attach(uint buffer, InternalFormat format, FramebufferAttachment role)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
    }
}
