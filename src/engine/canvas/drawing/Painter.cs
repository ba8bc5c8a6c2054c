namespace Cloudstep.Engine;

/// <summary>Turns one element after another into triangles, rasterised as finely as each needs where it is shown.</summary>
internal sealed class Painter(Atlas atlas)
{
    private const float SmallType = 36;
    private const float LargestType = 400;

    // Keeps a corner that lies on a half pixel from rounding one way and its neighbour the other.
    private static readonly Vector3 RoundingBias = new(0.013f, 0.013f, 0);

    private FlatBatch batch = null!;
    private Matrix4x4 toTarget;
    private Rectangle? clip;
    private float alpha;
    private float density;
    private bool snaps;

    public bool WaitsForSprites { get; set; }

    /// <summary>Whether the world is hidden, so that letters that may be needed later can be rasterised without holding up play.</summary>
    public bool PaintsAhead { get; set; }

    /// <summary>Prepares for an element.</summary>
    /// <param name="pixelsPerUnit">How finely to rasterise it.</param>
    /// <param name="onPixels">Whether it is shown upright at exactly that density, so that its corners can lie on whole pixels.</param>
    public void Begin(FlatBatch target, in Matrix4x4 transform, float pixelsPerUnit, bool onPixels, float groupAlpha, Rectangle? clipTo) =>
        (batch, toTarget, density, snaps, alpha, clip) = (target, transform, pixelsPerUnit, onPixels, groupAlpha, clipTo);

    public Rectangle InWholePixels(Rectangle area) =>
        snaps ? Rectangle.Around(area.Centre, Vector2.Round(area.Size * density) / density) : area;

    public bool CanShow(Sprite sprite) => WaitsForSprites || (sprite.IsReady?.Invoke() ?? true);

    public Patch PatchOf(Sprite sprite, Vector2 size) => atlas.Of(sprite, size * density);

    public PixelType TypeOf(TypeWeight weight, float fontSize, float outline)
    {
        var size = Math.Clamp(fontSize * density, 1, LargestType);
        return new(weight, size, (int)MathF.Ceiling(outline * size * 4));
    }

    /// <param name="along">How far the glyph's origin lies from the start of its line, in ems.</param>
    public void Letter(ushort glyph, PixelType type, float fontSize, Vector2 lineStart, float along, Color color)
    {
        // Small type would look unevenly spaced on whole pixels, so its glyphs come shifted by thirds of one.
        var step = type.Size < SmallType ? 1 : 3;
        var (pixels, thirds) = Math.DivRem((int)MathF.Round(along * type.Size * 3 / step) * step, 3);
        var (patch, box) = atlas.Of(glyph, type, thirds);
        var unit = fontSize / type.Size;
        var origin = lineStart + new Vector2(pixels * unit, 0);
        Quad(new(origin + (box.Min * unit), origin + (box.Max * unit)), patch, color);
    }

    /// <summary>Rasterises a glyph at every shift by thirds of a pixel that <see cref="Letter"/> can ask for at this type.</summary>
    public void LetterAhead(ushort glyph, PixelType type)
    {
        for (var thirds = 0; thirds < (type.Size < SmallType ? 3 : 1); thirds++)
        {
            atlas.Of(glyph, type, thirds);
        }
    }

    public void Quad(Rectangle area, Patch patch, Color color, CanvasModel? model = null)
    {
        if (area.IsEmpty)
        {
            return;
        }

        var packed = Pack(color);
        var (lowerLeft, upperLeft) = (Corner(area, patch, new(0, 0), packed), Corner(area, patch, new(0, 1), packed));
        var (lowerRight, upperRight) = (Corner(area, patch, new(1, 0), packed), Corner(area, patch, new(1, 1), packed));
        batch.Add(patch.Page, model, clip, lowerLeft, upperLeft, upperRight, lowerLeft, upperRight, lowerRight);
    }

    /// <summary>Shows the corner of a model's sheet that it is drawn on.</summary>
    public void Model(Rectangle area, CanvasModel model) =>
        Quad(area, new(null, new(Vector2.Zero, area.Size / model.SheetSize)), Color.White, model);

    /// <summary>The part of a rectangle that a hand sweeps clockwise from the top in a share of a turn.</summary>
    public void Sector(Rectangle area, Patch patch, float share, Color color)
    {
        var packed = Pack(color);
        var centre = Corner(area, patch, new(0.5f), packed);

        // Eighths of a turn end on the corners and the middles of the sides, so that no triangle cuts a corner off.
        for (var from = 0f; from < share; from += 0.125f)
        {
            batch.Add(patch.Page, null, clip, centre, Corner(area, patch, Rim(from), packed),
                Corner(area, patch, Rim(Math.Min(from + 0.125f, share)), packed));
        }
    }

    private static Vector2 Rim(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(0.5f) + (new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
    }

    private FlatVertex Corner(Rectangle area, Patch patch, Vector2 fraction, uint color)
    {
        var position = Vector3.Transform(new Vector3(area.At(fraction), 0), toTarget);
        return new(snaps ? Vector3.Round(position + RoundingBias) : position, patch.Place.At(fraction), color);
    }

    private uint Pack(Color color)
    {
        var opacity = Math.Clamp(color.A, 0, 1) * alpha;
        return color.Shaded(opacity).WithAlpha(opacity).Packed;
    }
}
