using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cloudstep.Engine;

/// <summary>
/// A picture's place on a page, in texture coordinates from its lower left corner to its upper right. Without a page it is plain white.
/// </summary>
internal readonly record struct Patch(AtlasPage? Page, Rectangle Place)
{
    /// <summary>The one colour of the part of a bordered sprite that stretches both ways, if it is opaque and has only one.</summary>
    public Color? Middle { get; init; }

    public Patch Part(Rectangle fractions) => this with { Place = Place.Part(fractions) };
}

/// <summary>Type as it is rasterised: its size in pixels, and its outline's thickness in quarters of one.</summary>
internal readonly record struct PixelType(TypeWeight Weight, float Size, int OutlineQuarters);

/// <summary>Rasterises sprites and glyphs at the sizes asked for, once each.</summary>
internal sealed class Atlas
{
    private const int PageSide = 1024;

    /// <summary>
    /// A sprite longer than this, most often a screen's picture, gets a page of its own, which goes once the sprite is no longer
    /// shown. Shared pages stay: they hold the letters that are painted ahead while the world is hidden, to be there in play.
    /// </summary>
    private const int OwnPageSide = PageSide / 4;

    private const int LongestSide = 4000;
    private const long PixelBudget = 24L << 20;

    /// <summary>A sprite's own page goes when it has not been shown in this many frames, and is rasterised anew if asked for.</summary>
    private const int KeptUnshown = 120;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<(Sprite, int, int), Patch> sprites = [];
    private readonly Dictionary<(ushort, PixelType, int), (Patch, Rectangle)> glyphs = [];
    private long pixels;
    private long frame;

    public IReadOnlyList<AtlasPage> Pages => pages;

    /// <summary>
    /// Lets a sprite's own page go once it has not been shown for a while, and starts afresh once sizes that are no longer shown
    /// have piled up, as they do while the window is resized. Once a frame, and only between frames.
    /// </summary>
    public void Trim()
    {
        if (pixels > PixelBudget)
        {
            Clear();
        }
        else if (++frame % KeptUnshown == 0)
        {
            for (var i = pages.Count - 1; i >= 0; i--)
            {
                if (pages[i].HoldsOne && frame - pages[i].LastShown > KeptUnshown)
                {
                    Forget(pages[i]);
                    pages.RemoveAt(i);
                }
            }
        }
    }

    /// <summary>Lets every page go, so that whatever is shown next is rasterised anew. Only between frames.</summary>
    public void Clear()
    {
        pages.Clear();
        sprites.Clear();
        glyphs.Clear();
        pixels = 0;
    }

    /// <summary>A sprite, bleed included, at a size in pixels.</summary>
    public Patch Of(Sprite sprite, Vector2 size)
    {
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new(LongestSide));
        var key = (sprite, (int)size.X, (int)size.Y);
        return Shown(sprites.TryGetValue(key, out var patch) ? patch : sprites[key] = Rasterise(sprite, size));
    }

    /// <summary>A glyph moved right by thirds of a pixel, and the pixels that it covers about its origin, y upward.</summary>
    public (Patch Patch, Rectangle Box) Of(ushort glyph, PixelType type, int thirds)
    {
        var (patch, box) = glyphs.TryGetValue((glyph, type, thirds), out var found)
            ? found
            : glyphs[(glyph, type, thirds)] = Rasterise(glyph, type, thirds / 3f);
        return (Shown(patch), box);
    }

    /// <summary>Repeats a picture's outermost pixels in the ring around it, so that filtering at its edge finds no neighbour.</summary>
    private static void Pad<T>(T[] all, int width)
    {
        for (var start = width; start < all.Length - width; start += width)
        {
            (all[start], all[start + width - 1]) = (all[start + 1], all[start + width - 2]);
        }

        Array.Copy(all, width, all, 0, width);
        Array.Copy(all, all.Length - (2 * width), all, all.Length - width, width);
    }

    /// <summary>The colour of a part of a piece, given from its top left corner, if all of that is the same and opaque.</summary>
    private static Color? PlainColorOf(in AtlasPiece piece, Vector2 from, Vector2 to)
    {
        var (left, top, right, bottom) = ((int)from.X + 1, (int)from.Y + 1, (int)to.X + 1, (int)to.Y + 1);
        var first = piece.Pixels[Math.Min((top * piece.Width) + left, piece.Pixels.Length - 1)];
        var isPlain = left < right && top < bottom && Color.Unpack(first).A == 1;
        for (var row = top; isPlain && row < bottom; row++)
        {
            isPlain = !piece.Pixels.AsSpan((row * piece.Width) + left, right - left).ContainsAnyExcept(first);
        }

        return isPlain ? Color.Unpack(first) : null;
    }

    private Patch Rasterise(Sprite sprite, Vector2 size)
    {
        var (zoom, bleed, border) = (size / (sprite.Size + new Vector2(2 * sprite.Bleed)), new Vector2(sprite.Bleed), sprite.Border);
        var patch = Paint((int)size.X, (int)size.Y, isCoverage: false, out var piece, canvas =>
        {
            canvas.Scale(zoom.X, zoom.Y);
            canvas.Translate(bleed.X, bleed.Y);
            Guard.Run(sprite.Paint, canvas);
        });
        var (from, to) = (bleed + new Vector2(border.Left, border.Top), bleed + sprite.Size - new Vector2(border.Right, border.Bottom));
        return border == default ? patch : patch with { Middle = PlainColorOf(piece, from * zoom, to * zoom) };
    }

    private (Patch, Rectangle) Rasterise(ushort glyph, PixelType type, float shift)
    {
        using var shape = Typeface.Of(type.Weight).Shape(glyph, type.Size);
        if (shape.IsEmpty)
        {
            return default;
        }

        shape.Transform(SKMatrix.CreateTranslation(shift, 0));
        var outline = type.OutlineQuarters / 4f;
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, outline + 1, outline + 1), outwards: true);
        var patch = Paint(box.Width, box.Height, isCoverage: true, out _, canvas =>
        {
            using var ink =
                new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * outline };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, ink);
            if (outline > 0)
            {
                ink.IsStroke = true;
                canvas.DrawPath(shape, ink);
            }
        });
        return (patch, new(new(box.Left, -box.Bottom), new(box.Right, -box.Top)));
    }

    private Patch Paint(int width, int height, bool isCoverage, out AtlasPiece piece, Action<SKCanvas> paint)
    {
        var (page, left, top) = Reserve(width + 2, height + 2, isCoverage);
        var count = (width + 2) * (height + 2);
        piece = isCoverage ? new(left, top, width + 2, height + 2, [], new byte[count]) : new(left, top, width + 2, height + 2, new uint[count], []);
        Array pixels = isCoverage ? piece.Coverage : piece.Pixels;
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var (kind, bytes) = isCoverage ? (SKColorType.Alpha8, sizeof(byte)) : (SKColorType.Rgba8888, sizeof(uint));
            var format = new SKImageInfo(width, height, kind, SKAlphaType.Premul);
            var start = Marshal.UnsafeAddrOfPinnedArrayElement(pixels, piece.Width + 1);
            using var surface = SKSurface.Create(format, start, piece.Width * bytes);
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }

        if (isCoverage)
        {
            Pad(piece.Coverage, piece.Width);
        }
        else
        {
            Pad(piece.Pixels, piece.Width);
        }

        page.NewPieces.Enqueue(piece);
        (left, top) = (left + 1, top + 1);
        var sheet = new Vector2(page.Width, page.Height);
        return new(page, new(new Vector2(left, top + height) / sheet, new Vector2(left + width, top) / sheet));
    }

    private Patch Shown(Patch patch)
    {
        if (patch.Page is { } page)
        {
            page.LastShown = frame;
        }

        return patch;
    }

    /// <summary>Takes out all that lies on a page.</summary>
    private void Forget(AtlasPage page)
    {
        foreach (var (key, patch) in sprites)
        {
            if (patch.Page == page)
            {
                sprites.Remove(key);
            }
        }

        foreach (var (key, (patch, _)) in glyphs)
        {
            if (patch.Page == page)
            {
                glyphs.Remove(key);
            }
        }

        pixels -= page.Width * page.Height;
    }

    private (AtlasPage Page, int Left, int Top) Reserve(int width, int height, bool isCoverage)
    {
        var isLarge = Math.Max(width, height) > OwnPageSide;
        for (var i = 0; !isLarge && i < pages.Count; i++)
        {
            if (pages[i].IsCoverage == isCoverage && pages[i].TryReserve(width, height, out var left, out var top))
            {
                return (pages[i], left, top);
            }
        }

        var page = isLarge
            ? new AtlasPage(width, height) { HoldsOne = true, IsCoverage = isCoverage }
            : new(PageSide, PageSide) { IsCoverage = isCoverage };
        pages.Add(page);
        pixels += page.Width * page.Height;
        page.TryReserve(width, height, out _, out _);
        return (page, 0, 0);
    }
}
