using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cloudstep.Engine;

/// <summary>
/// A rectangle of pixels, top row first, each one RGBA with the colour already multiplied by its alpha.
/// It takes no memory and is not painted until its pixels are first asked for.
/// </summary>
public class Picture(int width, int height, Action<Picture>? paint = null) : EngineObject
{
    private uint[]? pixels;

    public int Width => width;

    public int Height => height;

    public Vector2 Size => new(width, height);

    /// <summary>Whether it tiles beyond its edges; otherwise the edge pixels go on.</summary>
    public bool Repeats { get; init; }

    /// <summary>Asks for reduced copies, which keep it clean when it is shown at less than half its size.</summary>
    public bool IsShownSmall { get; init; }

    /// <summary>Goes up with every change, so that a copy on the graphics card knows that it is out of date.</summary>
    public int Revision { get; private set; }

    /// <summary>The pixels, in the form of <see cref="Color.Packed"/>. Call <see cref="MarkChanged"/> after writing to them.</summary>
    public Span<uint> Pixels
    {
        get
        {
            if (pixels is null)
            {
                pixels = new uint[width * height];
                paint?.Invoke(this);
            }

            return pixels;
        }
    }

    /// <summary>A picture that is drawn on first use.</summary>
    public static Picture Drawn(int width, int height, Action<SKCanvas> draw, bool repeats = false) =>
        new(width, height, picture => picture.Draw(draw)) { Repeats = repeats };

    public void MarkChanged() => Revision++;

    /// <summary>Draws over the present pixels; the origin is the top left corner.</summary>
    public void Draw(Action<SKCanvas> draw)
    {
        _ = Pixels;
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), pin.AddrOfPinnedObject());
            draw(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }

        MarkChanged();
    }
}
