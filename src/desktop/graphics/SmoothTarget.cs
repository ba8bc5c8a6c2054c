/*
 * Keeps multisampled colour and depth renderbuffers behind one framebuffer. A frame calls Bind,
 * draws, then calls ResolveInto, which relies on this framebuffer still being bound for reading.
 * Storage is made anew only when the size changes.
 */
using Silk.NET.OpenGL;

namespace Cloudstep.Desktop;

/// <summary>An off-screen framebuffer with several samples to a pixel, whose average has smooth edges.</summary>
internal sealed class SmoothTarget(GL gl) : IDisposable
{
    private const int Samples = 4;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint colors = gl.GenRenderbuffer();
    private readonly uint depths = gl.GenRenderbuffer();
    /// <summary>
    /// Starts at (0, 0), so the first Bind with a real size allots both buffers.
    /// </summary>
    private (int Width, int Height) size;

    /// <summary>Makes it the target of drawing, at this size.</summary>
    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != (width, height))
        {
            size = (width, height);
            Allot(colors, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Allot(depths, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }
    }

    /// <summary>Averages the samples into another framebuffer, which is then the target of drawing.</summary>
    public void ResolveInto(uint target)
    {
        // Replaces only the draw side; the read side stays where Bind put it.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        // Both rectangles are equal because a multisampled blit may not scale. Depth is not
        // carried over.
        gl.BlitFramebuffer(
            0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(colors);
        gl.DeleteRenderbuffer(depths);
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound, so Bind binds its own first. Both buffers need
    /// the same sample count, or the framebuffer is incomplete.
    /// </summary>
    private void Allot(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        // A driver limit of 2 would give 2 samples, not an error.
        var samples = (uint)Math.Min(Samples, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
