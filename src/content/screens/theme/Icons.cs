/*
 * Draws the game's icons from SVG path strings, without image assets. Each property passes a list
 * of Part values, made by Solid, Mark, Line and Shine, to Icon, which wraps them in a Sprite with
 * a painting callback. That callback first lays down the ink silhouette of the whole list and then
 * paints the parts over it in order. Ink therefore surrounds the icon as a whole, and a line
 * between two touching parts has to be a part of its own.
 */
using static Cloudstep.Content.Brushwork;

namespace Cloudstep.Content;

/// <summary>The icons, each drawn in a square of 64 and outlined in ink like the type beside it.</summary>
public static class Icons
{
    private const float Side = 64;
    /// <summary>
    /// Added on every side of a part, so a stroke of width 12 gets an ink stroke of 12 + 2 * 3.2 =
    /// 18.4 beneath it.
    /// </summary>
    private const float OutlineWidth = 3.2f;

    /// <summary>
    /// Static initializers run from top to bottom, so this colour and the star path must stay above
    /// the icons that use them.
    /// </summary>
    private static readonly Color Pale = Color.Hex(0xCFDCF7);
    /// <summary>
    /// Ten corners alternate between radii 27 and 14, which gives five points. The first is at (32,
    /// 34 - 27) = (32, 7).
    /// </summary>
    private static readonly string FivePoints = Spokes(32, 34, 10, 27, 14);

    /// <summary>
    /// The last Solid joins a box and two circles into one path. Their outlines run in the same
    /// direction, so the overlaps stay filled and read as one cloud.
    /// </summary>
    public static Sprite Coin { get; } = Icon(
        Solid(Circle(32, 32, 26), Tone.Gold), Solid(Circle(32, 32, 18), Tone.Gold.Shade),
        Solid(Box(19, 31, 26, 8, 4) + Circle(29, 30, 5.5f) + Circle(36.5f, 31.5f, 3.5f), Tone.Gold.Light), Shine("M13 24Q16 15 25 12"));

    public static Sprite Star { get; } = Icon(Solid(FivePoints, Tone.Gold), Shine("M28 25L31.5 17"));

    public static Sprite EmptyStar { get; } = Icon(Solid(FivePoints, Theme.Sand));

    public static Sprite Heart { get; } = Icon(
        Solid("M32 55C14 43 7 33 7 24C7 9 26 6 32 20C38 6 57 9 57 24C57 33 50 43 32 55Z", Tone.Coral), Shine("M14 24Q14 18 20 17"));

    /// <summary>
    /// Four radii repeat over 32 corners, two far and two near, which makes 32 / 4 = 8 teeth. The
    /// hub is ink painted on top, not a hole.
    /// </summary>
    public static Sprite Gear { get; } = Icon(Solid(Spokes(32, 32, 32, 26, 26, 19, 19)), Mark(Circle(32, 32, 7)));

    public static Sprite Map { get; } = Icon(
        Solid("M8 15L24 10L40 16L56 11V49L40 54L24 48L8 53Z"), Solid("M25 12L39 17V52L25 47Z", Pale),
        Line("M14 43Q20 28 29 35T42 31", 3, Theme.Ink), Line("M44 19L51 26M51 19L44 26", 3.5f, Tone.Coral.Face));

    public static Sprite Shirt { get; } = Icon(
        Solid("M22 10Q32 20 42 10L58 20L52 32L45 29V54H19V29L12 32L6 20Z"), Solid("M19 36H45V39H19Z", Tone.Coral.Face));

    public static Sprite Hat { get; } = Icon(
        Solid("M19 13Q32 8 45 13L44 44H20Z"), Solid("M20 34H44V42H20Z", Tone.Coral.Face), Solid(Box(7, 44, 50, 8, 4)));

    public static Sprite Close { get; } = Icon(Line("M17 17L47 47M47 17L17 47", 12));

    public static Sprite Check { get; } = Icon(Line("M12 34L26 48L52 18", 12));

    public static Sprite Plus { get; } = Icon(Line("M32 12V52M12 32H52", 12));

    /// <summary>
    /// The shackle comes first, so that the body, whose top is at 29, covers its ends at 30.
    /// </summary>
    public static Sprite Lock { get; } = Icon(
        Line("M21 30V21A11 11 0 0 1 43 21V30", 6, Pale), Solid(Box(13, 29, 38, 27, 6), Tone.Gold), Mark(Circle(32, 39, 3)),
        Line("M32 40V48", 4, Theme.Ink));

    public static Sprite Play { get; } = Icon(Solid("M18 11L53 32L18 53Z"));

    public static Sprite Video { get; } = Icon(
        Solid(Box(8, 26, 48, 29, 4)), Solid("M6 15L52 7L53.5 15L7.5 23Z"), Line("M21 11.5L17 22.5M34 9.5L30 20.5M47 7L43 18", 4, Theme.Ink),
        Mark("M27 34L39 40.5L27 47Z"));

    public static Sprite Up { get; } = Icon(Solid("M32 9L54 33H41V54H23V33H10Z"));

    public static Sprite Down { get; } = Icon(Solid("M32 55L54 31H41V10H23V31H10Z"));

    public static Sprite Left { get; } = Icon(Line("M40 12L20 32L40 52", 12));

    public static Sprite Right { get; } = Icon(Line("M24 12L44 32L24 52", 12));

    public static Sprite Jump { get; } = Icon(Solid("M32 7L52 28H40V39H24V28H12Z"), Line("M14 56Q32 47 50 56", 5));

    public static Sprite Music { get; } = Icon(
        Line("M25 47V16L51 11V42", 5), Solid("M25 16L51 11V19L25 24Z"), Solid(Circle(18, 47, 8)), Solid(Circle(44, 42, 8)));

    public static Sprite Sound { get; } = Icon(Solid("M7 25H17L30 13V51L17 39H7Z"), Line("M41 25Q45 32 41 39M49 17Q60 32 49 47", 4.5f));

    public static Sprite Vibration { get; } = Icon(
        Solid(Box(22, 10, 20, 44, 4)), Mark(Box(27, 16, 10, 26, 1)),
        Line("M11 20L7 26L11 32L7 38L11 44M53 20L57 26L53 32L57 38L53 44", 3.5f));

    /// <summary>
    /// The arc follows a circle of radius 20 around roughly (32, 33) and leaves a gap at the right,
    /// where the triangle forms the arrowhead.
    /// </summary>
    public static Sprite Restart { get; } = Icon(Line("M51 39A20 20 0 1 1 44 17", 9), Solid("M55 9V28H36Z"));

    /// <summary>A snail.</summary>
    public static Sprite SlowMotion { get; } = Icon(
        Line("M49 28L46 17M53 28L57 18", 3), Solid("M5 52Q12 44 26 44H44V32A6.5 6.5 0 0 1 57 32V41Q57 52 45 52Z"),
        Solid(Circle(26, 31, 17), Theme.Ink), Solid(Circle(26, 31, 14), Tone.Gold),
        Line("M26 31A3 3 0 0 1 20 31A7 7 0 0 1 34 31A11 12 0 0 1 24 45", 2.6f, Theme.Ink), Mark(Circle(52, 33, 0.6f)));

    public static Sprite Eye { get; } = Icon(
        Solid("M5 32Q32 0 59 32Q32 64 5 32Z"), Solid(Circle(32, 32, 10), Tone.Blue.Shade), Mark(Circle(32, 32, 4.5f)),
        Solid(Circle(36.5f, 27.5f, 1.5f)));

    public static Sprite Clock { get; } = Icon(
        Line("M26 7H38M32 8V14", 5, Tone.Coral.Face), Solid(Circle(32, 36, 21)), Line("M32 23V36L41 42", 4.5f, Theme.Ink));

    public static Sprite Mountain { get; } = Icon(
        Solid("M30 53L45 25L59 53Z", Tone.Blue.Shade), Solid("M5 53L26 11L48 53Z", Tone.Blue),
        Solid("M26 11L35 28L30 26L26 31L22 26L17.5 28Z"));

    public static Sprite Flag { get; } = Icon(Solid("M17 12Q26 7 35 12T54 12V34Q44 39 35 34T17 34Z", Tone.Coral), Line("M14 9V56", 5));

    /// <summary>
    /// The tip at 57 is about as low as a Solid may go: 57 + 1.5 swell + 3.2 ink + 1.6 drop = 63.3
    /// of the 64 available.
    /// </summary>
    public static Sprite Pin { get; } =
        Icon(Solid("M32 57Q14 38 14 25A18 18 0 0 1 50 25Q50 38 32 57Z", Tone.Coral), Solid(Circle(32, 25, 6)));

    /// <summary>Points up, with its fingertip at the top.</summary>
    public static Sprite Hand { get; } = Icon(
        Line("M27 10V38M36 28V38M44 30V38M51 34V42M13 36L24 50", 8.5f), Solid("M24 34H53V44Q53 57 42 57H32Q26 57 22 48Z"),
        Line("M31.8 27V34M40.2 28V35M47.8 31V37", 1.8f, Theme.Ink));

    public static Sprite Gift { get; } = Icon(
        Line("M32 21C14 21 16 2 27 11ZM32 21C50 21 48 2 37 11Z", 4.5f, Tone.Gold.Face), Solid(Box(13, 33, 38, 22, 3), Tone.Coral.Shade),
        Solid(Box(9, 23, 46, 11, 2), Tone.Coral), Solid("M29 23H35V55H29Z", Tone.Gold));

    public static Sprite Download { get; } = Icon(Solid("M32 40L47 24H37V8H27V24H17Z"), Line("M10 43V54H54V43", 5.5f));

    public static Sprite Camera { get; } = Icon(
        Solid(Box(7, 19, 50, 33, 6)), Solid("M21 20L25 12H39L43 20Z"), Mark(Circle(32, 35, 10)), Solid(Circle(32, 35, 5.5f), Tone.Blue));

    public static Sprite Teleport { get; } = Icon(
        Solid("M8 49A24 8 0 0 1 56 49A24 8 0 0 1 8 49Z", Tone.Blue), Solid("M32 5Q34 21 47 24Q34 27 32 46Q30 27 17 24Q30 21 32 5Z"),
        Solid(Spokes(53, 12, 8, 5, 1.5f), Tone.Gold.Light));

    /// <summary>
    /// The ink lines separate the buttons from the body, as the silhouette puts no ink between
    /// parts that touch.
    /// </summary>
    public static Sprite Mouse { get; } =
        Icon(Solid(Box(16, 8, 32, 48, 16)), Solid("M17 27V24Q18 10 31 9V27Z", Tone.Coral), Line("M32 7V29M15 29H49", 3, Theme.Ink));

    public static Sprite Trophy { get; } = Icon(
        Line("M19 15H9Q8 31 22 33M45 15H55Q56 31 42 33", 4, Tone.Gold.Shade), Line("M32 38V50", 7, Tone.Gold.Shade),
        Solid("M18 9H46V24A14 15 0 0 1 18 24Z", Tone.Gold), Solid(Box(20, 50, 24, 6, 2), Tone.Gold), Shine("M24 15V25"));

    /// <summary>
    /// Order matters in the argument list: later parts cover earlier ones.
    /// </summary>
    private static Sprite Icon(params Part[] parts) => new(Side, Side, canvas =>
    {
        // Paints the silhouette twice, first 1.6 lower and then in place, which makes the outline
        // heavier along the bottom.
        foreach (var drop in (float[])[1.6f, 0])
        {
            canvas.Translate(0, drop);
            // Each copy keeps its shape and kind, and only turns to ink and grows. Shine and Mark
            // get ink too, which stays unseen only where other parts cover it.
            Array.ForEach(
                parts, part => (part with { Top = Theme.Ink, Bottom = Theme.Ink, Swell = part.Swell + OutlineWidth }).Paint(canvas));
            // Undoes the shift, so that the second pass and the colours start from the original
            // position.
            canvas.Translate(0, -drop);
        }

        Array.ForEach(parts, part => part.Paint(canvas));
    })
    { Bleed = 4 };

    /// <summary>
    /// A single colour, white when none is given, serves as both ends of the gradient and so fills
    /// flat. The swell of 1.5 also rounds the corners.
    /// </summary>
    private static Part Solid(string shape, Color? color = null) =>
        new(shape, color ?? Color.White, color ?? Color.White, 1.5f, IsLine: false);

    /// <summary>
    /// Shades from the tone's light colour to its face colour over the height of this shape alone,
    /// not of the icon.
    /// </summary>
    private static Part Solid(string shape, Tone tone) => new(shape, tone.Light, tone.Face, 1.5f, IsLine: false);

    private static Part Mark(string shape) => Solid(shape, Theme.Ink);

    /// <summary>
    /// Borrows the colour default from Solid and then replaces the swell. Half the width is stored,
    /// so that swell means growth to each side for lines and solids alike.
    /// </summary>
    private static Part Line(string shape, float width, Color? color = null) =>
        Solid(shape, color) with { Swell = width / 2, IsLine = true };

    /// <summary>
    /// Slightly transparent, so the colour below shows through; it belongs after the part it lies
    /// on.
    /// </summary>
    private static Part Shine(string shape) => Line(shape, 3.5f, Color.White.WithAlpha(0.8f));

    private readonly record struct Part(string Shape, Color Top, Color Bottom, float Swell, bool IsLine)
    {
        public void Paint(SkiaSharp.SKCanvas canvas)
        {
            if (IsLine)
            {
                // Doubling the swell gives back the full line width. A line uses only Top, so
                // Bottom has no effect here.
                canvas.Stroke(Shape, Top, 2 * Swell);
            }
            else
            {
                canvas.Fill(Shape, Top, Bottom, Swell);
            }
        }
    }
}
