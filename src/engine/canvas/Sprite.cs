using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cloudstep.Engine;

/// <summary>
/// A flat picture for images and billboards. It holds no pixels: it is painted when first shown, at the size it is shown at.
/// </summary>
/// <param name="size">The native size, in canvas units.</param>
/// <param name="paint">Paints within that size, from the top left with y downward.</param>
public class Sprite(Vector2 size, Action<SKCanvas> paint) : EngineObject
{
    public Sprite(float width, float height, Action<SKCanvas> paint)
        : this(new(width, height), paint) { }

    public Vector2 Size => size;

    /// <summary>The edges that keep their thickness when the sprite is stretched; none for a sprite that stretches as a whole.</summary>
    public Insets Border { get; init; }

    /// <summary>How far the painting reaches beyond the size on every side, as a shadow or a glow does.</summary>
    public float Bleed { get; init; }

    /// <summary>A promise that it paints every pixel fully, so that nothing need be drawn behind it where it fills the window.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Tells whether painting it now would be quick; none for a sprite that always is.</summary>
    internal Func<bool>? IsReady { get; private init; }

    /// <summary>A sprite that shows a picture, which is asked for whenever the sprite is painted, once it is ready.</summary>
    public static Sprite Of(Vector2 size, Func<Picture> take, Func<bool>? isReady = null)
    {
        return new(size, canvas =>
        {
            var picture = take();
            var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(picture.Pixels));
            canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        })
        { IsReady = isReady };
    }

    /// <summary>The same picture with another native width.</summary>
    public Sprite Resized(float width)
    {
        var zoom = width / size.X;
        return new(size * zoom, canvas =>
        {
            canvas.Scale(zoom);
            paint(canvas);
        })
        {
            Border = new(Border.Left * zoom, Border.Bottom * zoom, Border.Right * zoom, Border.Top * zoom),
            Bleed = Bleed * zoom,
            IsReady = IsReady,
        };
    }

    /// <summary>Paints the sprite at its native size, so that it can be part of another.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);
}
