using SkiaSharp;

namespace Cloudstep.Content;

/// <summary>The game's name in its own fat, round letters: "Cloud" in white, and "step" in gold, each letter a stair higher.</summary>
public static class Logo
{
    private const string Bowl = "M0 -29 a28 29 0 1 1 56 0 a28 29 0 1 1 -56 0Z";
    private const float StrokeWidth = 21;
    private const float Stair = 11;
    private const int FirstGoldLetter = 5;

    // The line that the pen takes through each letter, and where that letter starts.
    private static readonly (string Stroke, float X)[] Letters =
    [
        ("M66 -80 A42 45 0 1 0 66 -9", 36),
        ("M0 -92 V-14 Q0 0 12 0", 132),
        (Bowl, 168),
        ("M0 -58 V-24 A23 24 0 0 0 46 -24 V-58 M46 -24 V0", 254),
        (Bowl + " M56 -92 V0", 330),
        ("M39 -55 C26 -62 2 -61 2 -45 C2 -28 41 -33 41 -14 C41 3 14 4 0 -4", 416),
        ("M10 -84 V-16 Q10 0 29 0 M-2 -57 H30", 484),
        ("M3 -28 H56 A28 31 0 1 0 47 -5", 540),
        (Bowl + " M0 -58 V34", 626),
    ];

    public static Sprite Wordmark { get; } = new(718, 190, canvas =>
    {
        // Pass by pass, so that the outlines of neighbours run together.
        Write(canvas, 16, (letter, stroke, _) => letter.Stroke(stroke, Theme.Ink.WithAlpha(0.2f), StrokeWidth + 22));
        Write(canvas, 8, (letter, stroke, _) => letter.Stroke(stroke, Theme.Ink, StrokeWidth + 20));
        Write(canvas, 0, (letter, stroke, _) => letter.Stroke(stroke, Theme.Ink, StrokeWidth + 20));

        // Closes the slivers of sky that are left inside and between the letters.
        canvas.Stroke("M70 104L130 116H380L660 72", Theme.Ink, 64);
        Write(canvas, 3, (letter, stroke, isGold) => letter.Stroke(stroke, Color.Hex(isGold ? 0xEE7F2Du : 0x86BFF2u), StrokeWidth));
        Write(canvas, -1, (letter, stroke, isGold) => letter.Blend(
            stroke, isGold ? [Color.Hex(0xFFF08F), Tone.Gold.Face] : [Color.White, Color.Hex(0xDDF1FF)], lineWidth: StrokeWidth - 2));
    });

    private static void Write(SKCanvas canvas, float drop, Action<SKCanvas, string, bool> draw)
    {
        foreach (var (index, (stroke, x)) in Letters.Index())
        {
            var stairs = Math.Max(0, index - FirstGoldLetter + 1);
            canvas.Put(x, 146 + drop - (stairs * Stair), 1, letter => draw(letter, stroke, stairs > 0));
        }
    }
}
