namespace Cloudstep.Engine;

/// <summary>Which way an image grows as its fill rises.</summary>
public enum FillStyle
{
    Rightward,
    Upward,

    /// <summary>Round the centre, from the top.</summary>
    Clockwise,
}

/// <summary>A tinted sprite, or without one a plain rectangle of colour.</summary>
public class Image : Element
{
    /// <summary>A software renderer fills an area as large as this much sooner with plain colour, though that costs a batch.</summary>
    private const float LargeArea = 120 * 120;

    private static readonly Rectangle Whole = new(Vector2.Zero, Vector2.One);

    public Sprite? Sprite { get; set; }

    /// <summary>Shows the sprite as large as fits without stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public FillStyle FillStyle { get; set; }

    /// <summary>How much of the image is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>What a control shows in place of the authored sprite.</summary>
    internal Sprite? StateSprite { get; set; }

    /// <summary>Whether nothing shows through any part of its rectangle.</summary>
    internal bool IsOpaque => ShownColor.A >= 1 && Fill == 1 && !KeepsAspect && (StateSprite ?? Sprite) is null or { IsOpaque: true };

    private Vector2 FilledPart => FillStyle == FillStyle.Upward ? new(1, Fill) : new(Fill, 1);

    /// <summary>Gives the rectangle the sprite's native size.</summary>
    public void UseNativeSize()
    {
        if (Sprite is not null)
        {
            this.Rect.Size = Sprite.Size;
        }
    }

    internal override void Paint(Painter painter)
    {
        var bounds = Bounds;
        if (Fill == 0 || bounds.IsEmpty || ShownColor.A <= 0)
        {
            return;
        }

        if ((StateSprite ?? Sprite) is not { } sprite)
        {
            PaintFilled(painter, bounds, default);
        }
        else if (!painter.CanShow(sprite))
        {
            return;
        }
        else if (sprite.Border != default && FillStyle != FillStyle.Clockwise)
        {
            PaintSliced(painter, bounds, sprite);
        }
        else
        {
            var zoom = bounds.Size / sprite.Size;
            zoom = KeepsAspect ? new(Math.Min(zoom.X, zoom.Y)) : zoom;
            var area = painter.InWholePixels(Rectangle.Around(bounds.Centre, (sprite.Size + new Vector2(2 * sprite.Bleed)) * zoom));
            PaintFilled(painter, area, painter.PatchOf(sprite, area.Size));
        }
    }

    private void PaintFilled(Painter painter, Rectangle area, Patch patch)
    {
        if (FillStyle == FillStyle.Clockwise && Fill < 1)
        {
            painter.Sector(area, patch, Fill, ShownColor);
            return;
        }

        var part = Whole with { Max = FilledPart };
        painter.Quad(area.Part(part), patch.Part(part), ShownColor);
    }

    private void PaintSliced(Painter painter, Rectangle bounds, Sprite sprite)
    {
        // Corners shrink evenly in a rectangle too small for them, so one round sprite makes a pill of any height.
        var room = bounds.Size / Vector2.Max(sprite.Border.Total, new(float.Epsilon));
        var zoom = Math.Min(1, Math.Min(room.X, room.Y));
        var bleed = new Vector2(sprite.Bleed);
        var painted = sprite.Size + (2 * bleed);
        var patch = painter.PatchOf(sprite, painted * zoom);

        // A part-filled frame is shortened rather than cut, so that a bar keeps its rounded end.
        var outer = bounds.Part(Whole with { Max = FilledPart }).Grown(bleed * zoom);
        var (lower, upper) = (sprite.Border.Lower + bleed, sprite.Border.Upper + bleed);
        var squeeze = Vector2.Min(new(zoom), outer.Size / (lower + upper));
        ReadOnlySpan<Vector2> places = [outer.Min, outer.Min + (lower * squeeze), outer.Max - (upper * squeeze), outer.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, lower / painted, Vector2.One - (upper / painted), Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Cell(places, column, row);
                if ((row, column) == (1, 1) && patch.Middle is { } plain && cell.Width * cell.Height > LargeArea)
                {
                    painter.Quad(cell, default, plain * ShownColor);
                }
                else
                {
                    painter.Quad(cell, patch.Part(Cell(cuts, column, row)), ShownColor);
                }
            }
        }
    }

    private static Rectangle Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
}
