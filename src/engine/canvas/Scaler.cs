namespace Cloudstep.Engine;

/// <summary>Scales the canvas on its object with the window, so that a layout made for one size serves every other.</summary>
public sealed class Scaler : Component
{
    /// <summary>The window size at which a canvas unit is one pixel.</summary>
    public required Vector2 ReferenceSize { get; set; }

    /// <summary>
    /// 0 keeps the reference width, 1 the reference height, and values between blend them. None keeps all of the reference size in
    /// view.
    /// </summary>
    public float? Match { get; set; }

    /// <summary>The canvas units that the window's longer side holds at the least, for a layout that lies or stands with it.</summary>
    public float LeastLongSide { get; set; }

    internal float FactorFor(Vector2 screen)
    {
        var ratio = screen / ReferenceSize;
        var factor = Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : Math.Min(ratio.X, ratio.Y);
        return LeastLongSide > 0 ? Math.Min(factor, Math.Max(screen.X, screen.Y) / LeastLongSide) : factor;
    }
}
