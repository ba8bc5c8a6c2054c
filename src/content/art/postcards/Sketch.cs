using SkiaSharp;

namespace Cloudstep.Content;

/// <summary>Flat vector illustration in a few strokes. Shapes are SVG path data, with y downward.</summary>
internal readonly struct Sketch(SKCanvas canvas)
{
    public static Sprite Sprite(float width, float height, Action<Sketch> draw) => new(width, height, canvas => draw(new(canvas)));

    /// <summary>Draws something about its own origin, at a place, size and tilt.</summary>
    public void Put(float x, float y, float scale, Action<Sketch> draw, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale, Math.Abs(scale));
        draw(this);
        canvas.Restore();
    }

    /// <summary>Fills a shape with one colour, or with several that blend from its top to its bottom.</summary>
    public void Fill(string shape, params ReadOnlySpan<Color> colors) => Draw(SKPath.ParseSvgPathData(shape), 0, colors);

    public void Line(string shape, float width, params ReadOnlySpan<Color> colors) => Draw(SKPath.ParseSvgPathData(shape), width, colors);

    public void Oval(float x, float y, float across, float up, params ReadOnlySpan<Color> colors) => Fill(OvalShape(x, y, across, up), colors);

    public void Disc(float x, float y, float radius, params ReadOnlySpan<Color> colors) => Oval(x, y, radius, radius, colors);

    /// <summary>Fills overlapping circles as one shape, so that a blend or a transparency runs through them all.</summary>
    public void Puffs(IEnumerable<(float X, float Y, float Radius)> puffs, params ReadOnlySpan<Color> colors) =>
        Fill(string.Concat(puffs.Select(puff => OvalShape(puff.X, puff.Y, puff.Radius, puff.Radius))), colors);

    public void Glow(float x, float y, float radius, Color color)
    {
        using var fade = SKShader.CreateRadialGradient(
            new(x, y), radius, [Ink(color), Ink(color.WithAlpha(color.A * 0.3f)), Ink(color.WithAlpha(0))], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawCircle(x, y, radius, paint);
    }

    private static string OvalShape(float x, float y, float across, float up) =>
        FormattableString.Invariant($"M{x - across} {y} a{across} {up} 0 1 1 {2 * across} 0 a{across} {up} 0 1 1 {-2 * across} 0Z");

    private static SKColor Ink(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private void Draw(SKPath shape, float lineWidth, ReadOnlySpan<Color> colors)
    {
        using var path = shape;
        var bounds = path.TightBounds;
        using var blend = colors.Length == 1
            ? null
            : SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), Array.ConvertAll(colors.ToArray(), Ink), SKShaderTileMode.Clamp);
        using var paint = new SKPaint
        {
            Color = blend is null ? Ink(colors[0]) : SKColors.White,
            Shader = blend,
            IsAntialias = true,
            IsStroke = lineWidth > 0,
            StrokeWidth = lineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }
}
