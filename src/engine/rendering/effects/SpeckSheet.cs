namespace Cloudstep.Engine;

/// <summary>The figure that a particle shows.</summary>
public enum Speck
{
    /// <summary>A soft spot of light.</summary>
    Glow,

    /// <summary>A disc with a clean edge: dust, snow, steam.</summary>
    Puff,

    /// <summary>A star with four thin points.</summary>
    Sparkle,

    /// <summary>A slip of paper, which flutters as it spins.</summary>
    Confetti,

    Shard,

    Ring,

    Leaf,

    /// <summary>A thin stroke along the way that it flies, as long as the particle's size: wind, rain, sparks.</summary>
    Streak,
}

/// <summary>All specks side by side in one white picture, so that every effect of a frame can share a batch.</summary>
internal static class SpeckSheet
{
    private const int Cell = 64;
    private const int Cells = 8;

    /// <summary>The share of a cell that its figure covers; the margin keeps neighbours apart in the reduced copies.</summary>
    private const float Filled = 0.875f;

    public static Picture Picture { get; } = new(Cell * Cells, Cell, Paint) { IsShownSmall = true };

    /// <summary>A place that is plain white.</summary>
    public static Vector2 Solid => Locate(Speck.Puff, Vector2.Zero);

    /// <summary>Where in the picture a point of a figure lies; figures reach from -1 to 1.</summary>
    public static Vector2 Locate(Speck speck, Vector2 point) =>
        new(((int)speck + 0.5f + (point.X * Filled / 2)) / Cells, 0.5f + (point.Y * Filled / 2));

    private static void Paint(Picture picture)
    {
        var pixels = picture.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i % picture.Width, i / picture.Width);
            var point = (new Vector2((x % Cell) + 0.5f, y + 0.5f) - new Vector2(Cell / 2)) / (Cell / 2 * Filled);
            pixels[i] = 0x01010101u * (uint)(255 * Math.Clamp(Cover((Speck)(x / Cell), point), 0, 1));
        }
    }

    private static float Cover(Speck speck, Vector2 point)
    {
        const float Crisp = 20;
        var (x, y, radius) = (MathF.Abs(point.X), MathF.Abs(point.Y), point.Length());
        var soft = Math.Max(0, 1 - radius);
        return speck switch
        {
            Speck.Glow => soft * soft * (3 - (2 * soft)) * (0.5f + soft),
            Speck.Sparkle => Math.Max((1 - MathF.Pow(x, 0.55f) - MathF.Pow(y, 0.55f)) * 10, 0.7f * soft * soft),
            Speck.Confetti => Math.Min(0.9f - x, 0.6f - y) * Crisp,
            Speck.Shard => Math.Min(0.9f - point.Y - (0.4f * point.X), (0.35f * (point.Y + 1)) - x) * Crisp,
            Speck.Ring => (0.09f - MathF.Abs(radius - 0.9f)) * Crisp,
            Speck.Leaf => ((0.5f * (1 - (y * y))) - x) * Crisp,
            Speck.Streak => soft * 2,
            _ => (1 - radius) * Crisp,
        };
    }
}
