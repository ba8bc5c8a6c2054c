/*
 * Gives the renderer a framebuffer to draw into and turns what was drawn into a PNG file. The
 * constructor creates the framebuffer with a colour and a depth-stencil buffer of one fixed size.
 * The renderer then draws to Framebuffer, and SavePng reads the pixels back, so a picture holds
 * whatever was drawn last. All calls need the GL context that was passed in.
 */
using Cloudstep.Desktop;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cloudstep.Tools;

/// <summary>An off-screen stand-in for the window, of any size, that can be read back. It lasts as long as its context.</summary>
internal sealed class Film
{
    private readonly GL gl;
    private readonly int width;
    private readonly int height;

    public Film(GL gl, WindowSize size)
    {
        (this.gl, width, height) = (gl, size.Width, size.Height);
        Framebuffer = gl.GenFramebuffer();
        // Attach works on whichever framebuffer is bound, so this has to come first. The binding
        // is still in place when the constructor ends.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public uint Framebuffer { get; }

    public Vector2 Size => new(width, height);

    public void SavePng(string path)
    {
        // Rgb888x has four bytes a pixel, like the RGBA data read below, but ignores the fourth,
        // so the picture is opaque whatever alpha was drawn. At 100 by 50, a row takes 400 bytes
        // and the buffer 20,000.
        using var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var bottomUp = new byte[picture.ByteCount];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        // OpenGL delivers the bottom row first and a bitmap starts at the top, so the rows are
        // swapped over: with a height of 3, row 0 goes to row 2 and row 1 stays.
        for (var row = 0; row < height; row++)
        {
            var mirrored = picture.GetPixelSpan()[((height - 1 - row) * picture.RowBytes)..];
            bottomUp.AsSpan(row * picture.RowBytes, picture.RowBytes).CopyTo(mirrored);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        // PNG is lossless, so the filter and level affect only speed and file size. Encode reports
        // failure by returning false, which is turned into an exception here so that the shot
        // counts as failed.
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)))
        {
            throw new IOException($"{path} could not be encoded.");
        }
    }

    private void Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
