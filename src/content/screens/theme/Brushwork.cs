using SkiaSharp;

namespace Cloudstep.Content;

/// <summary>The strokes that screen art is painted with. Shapes are SVG path data, from the top left with y downward.</summary>
public static class Brushwork
{
    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 1 {2 * radius} 0a{radius} {radius} 0 1 1 {-2 * radius} 0Z");

    public static string Box(float x, float y, float width, float height, float radius)
    {
        var (r, across, down) = (radius, width - (2 * radius), height - (2 * radius));
        return FormattableString.Invariant(
            $"M{x + r} {y}h{across}a{r} {r} 0 0 1 {r} {r}v{down}a{r} {r} 0 0 1 {-r} {r}h{-across}a{r} {r} 0 0 1 {-r} {-r}v{-down}a{r} {r} 0 0 1 {r} {-r}Z");
    }

    /// <summary>A ring of corners that starts at the top, at each of the radii in turn: a star or a cog.</summary>
    public static string Spokes(float x, float y, int corners, params float[] radii) =>
        string.Concat(Enumerable.Range(0, corners).Select(i =>
        {
            var (sine, cosine) = MathF.SinCos(i * MathF.Tau / corners);
            var radius = radii[i % radii.Length];
            return FormattableString.Invariant($"{(i == 0 ? 'M' : 'L')}{x + (sine * radius):F2} {y - (cosine * radius):F2}");
        })) + "Z";

    extension(SKCanvas canvas)
    {
        /// <param name="swell">Grows the shape by this much all round, which also rounds its corners.</param>
        public void Fill(string shape, Color color, float swell = 0)
        {
            using var paint = PaintOf(color, swell > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * swell);
            Draw(canvas, shape, paint);
        }

        /// <summary>Fills with a gradient from the shape's top to its bottom.</summary>
        public void Fill(string shape, Color top, Color bottom, float swell = 0) =>
            DrawBlended(canvas, shape, [top, bottom], swell > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * swell);

        /// <summary>Fills, or with a line width strokes, in colours that are spread evenly from the shape's top to its bottom.</summary>
        public void Blend(string shape, Color[] colors, float lineWidth = 0) =>
            DrawBlended(canvas, shape, colors, lineWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, lineWidth);

        public void Stroke(string shape, Color color, float width)
        {
            using var paint = PaintOf(color, SKPaintStyle.Stroke, width);
            Draw(canvas, shape, paint);
        }

        /// <summary>Fills with a soft edge that reaches about three times the softness.</summary>
        public void Blur(string shape, Color color, float softness)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
            using var paint = PaintOf(color, SKPaintStyle.Fill, 0);
            paint.MaskFilter = blur;
            Draw(canvas, shape, paint);
        }

        /// <summary>Fills with a colour that fades to nothing at a distance from a centre.</summary>
        public void Glow(string shape, Color color, Vector2 centre, float radius)
        {
            SKColor[] colors = [ToSkia(color), ToSkia(color.WithAlpha(0))];
            using var shader = SKShader.CreateRadialGradient(new(centre.X, centre.Y), radius, colors, [0.25f, 1], SKShaderTileMode.Clamp);
            using var paint = PaintOf(Color.White, SKPaintStyle.Fill, 0);
            paint.Shader = shader;
            Draw(canvas, shape, paint);
        }
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKPaint PaintOf(Color color, SKPaintStyle style, float width) => new()
    {
        Color = ToSkia(color),
        IsAntialias = true,
        Style = style,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    private static void DrawBlended(SKCanvas canvas, string shape, Color[] colors, SKPaintStyle style, float width)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        var box = path.TightBounds;
        using var shader =
            SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp);
        using var paint = PaintOf(Color.White, style, width);
        paint.Shader = shader;
        canvas.DrawPath(path, paint);
    }

    private static void Draw(SKCanvas canvas, string shape, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.DrawPath(path, paint);
    }
}
