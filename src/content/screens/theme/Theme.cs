namespace Cloudstep.Content;

/// <summary>
/// The colours and measures that all screens share. Every window holds <see cref="ShortSide"/> by <see cref="LongSide"/> canvas units.
/// </summary>
public static class Theme
{
    /// <summary>So a screen has 1280 by 720 units lying down, and 720 by 1280 upright.</summary>
    public const float ShortSide = 720;
    public const float LongSide = 1120;

    /// <summary>From the window's edge to the controls along it.</summary>
    public const float Margin = 20;

    /// <summary>The band along the bottom edge that controls leave free for the banner ad.</summary>
    public const float BannerHeight = 46;

    public const float TitleSize = 38;
    public const float LabelSize = 30;
    public const float BodySize = 26;

    /// <summary>Outlines, and type on paper.</summary>
    public static Color Ink => Color.Hex(0x2E2A5C);

    public static Color SoftInk => Color.Hex(0x6A6390);

    public static Color Paper => Color.Hex(0xFFF9EC);

    /// <summary>Hollows in the paper: wells, tracks and unlit stars.</summary>
    public static Color Sand => Color.Hex(0xF0E1C6);

    public static Color Dusk => Color.Hex(0x1B1840).WithAlpha(0.62f);

    /// <summary>Behind type that lies straight over the game.</summary>
    public static Color Smoke => Ink.WithAlpha(0.58f);
}
