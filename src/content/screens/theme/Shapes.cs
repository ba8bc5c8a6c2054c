/*
 * Paints the theme's widget bodies as sprites, each from a function that draws on a canvas of
 * fixed size with y running down. Bodies of one look are static properties, while those that vary
 * by colour are functions that a Tone calls on first use, keeping the result. Later fills cover
 * earlier ones, so a layered body goes from shadow through ink and shade to the lit face and its
 * gloss. Border marks the rims that keep their shape when a body is stretched, and Bleed leaves
 * room for paint beyond the canvas.
 */
using static Cloudstep.Content.Brushwork;

namespace Cloudstep.Content;

/// <summary>The bodies of the theme's widgets. The white ones are meant to be tinted.</summary>
public static class Shapes
{
    /// <summary>
    /// The width of the ink rim. An inner box starts this far in, and its radius shrinks by as much
    /// to keep the rim even: 80 less twice 3 is 74, and 26 less 3 is 23.
    /// </summary>
    private const float Edge = 3;

    private static readonly Color Gloss = Color.White.WithAlpha(0.55f);
    private static readonly Color Shadow = Theme.Ink.WithAlpha(0.3f);

    public static Sprite Panel { get; } = new(128, 128, canvas =>
    {
        // Painted first to lie beneath, and 12 lower, so it passes the bottom edge and its blur
        // goes further still; the bleed has to hold both.
        canvas.Blur(Box(0, 12, 128, 128, 40), Color.Hex(0x0E0B2B).WithAlpha(0.45f), 9);
        canvas.Fill(Box(0, 0, 128, 128, 40), Theme.Ink);
        canvas.Fill(Box(4, 4, 120, 120, 36), Tone.Cream.Shade);
        canvas.Fill(Box(4, 4, 120, 110, 36), Color.White);
        canvas.Fill(Box(9, 9, 110, 102, 31), Theme.Paper);
    })
    { Border = new(60), Bleed = 40 };

    /// <summary>A hollow in a panel.</summary>
    public static Sprite Well { get; } = new(64, 64, canvas =>
    {
        canvas.Fill(Box(0, 0, 64, 64, 22), Tone.Cream.Shade);
        canvas.Fill(Box(0, 4, 64, 60, 22), Theme.Sand);
    })
    { Border = new(28) };

    /// <summary>White, with half circles for ends at any height up to its own.</summary>
    public static Sprite Pill { get; } = new(132, 128, canvas => canvas.Fill(Box(0, 0, 132, 128, 64), Color.White)) { Border = new(64) };

    /// <summary>White, with rounded corners.</summary>
    public static Sprite Rounded { get; } = new(56, 56, canvas => canvas.Fill(Box(0, 0, 56, 56, 22), Color.White)) { Border = new(24) };

    public static Sprite Dot { get; } = new(64, 64, canvas => canvas.Fill(Circle(32, 32, 32), Color.White)) { Bleed = 1 };

    public static Sprite Ring { get; } = new(64, 64, canvas => canvas.Stroke(Circle(32, 32, 28), Color.White, 8)) { Bleed = 1 };

    /// <summary>The groove of a bar or a slider.</summary>
    public static Sprite Track { get; } = new(48, 40, canvas =>
    {
        canvas.Fill(Box(0, 0, 48, 40, 20), Theme.Ink);
        canvas.Fill(Box(Edge, Edge, 42, 34, 17), Color.Hex(0x3F3A78), Color.Hex(0x57519A));
    })
    { Border = new(20) };

    public static Sprite KeyCap { get; } = new(48, 48, canvas =>
    {
        canvas.Fill(Box(0, 0, 48, 48, 12), Theme.Ink);
        canvas.Fill(Box(Edge, Edge, 42, 42, 9), Tone.Slate.Face);
        canvas.Fill(Box(Edge, Edge, 42, 36, 9), Color.White);
    })
    { Border = new(20) };

    /// <summary>White rays, to turn slowly behind a prize.</summary>
    public static Sprite Rays { get; } = new(256, 256, canvas =>
    {
        // The turns add up, so twelve of 30 degrees close the circle. A ray spans about 16
        // degrees, which leaves gaps of about 14.
        for (var ray = 0; ray < 12; ray++)
        {
            canvas.Glow("M128 128L110 0H146Z", Color.White, new(128), 128);
            canvas.RotateDegrees(30, 128, 128);
        }
    });

    /// <summary>
    /// The parts are joined into one outline so that a single gradient runs over them all. A height
    /// of 0.45 times the width keeps its shape.
    /// </summary>
    public static Sprite Cloud { get; } = new(200, 90, canvas => canvas.Fill(
        Box(0, 46, 200, 44, 22) + Circle(58, 50, 30) + Circle(104, 42, 42) + Circle(150, 54, 27), Color.White, Color.Hex(0xDDEBFF)));

    /// <summary>A morning sky of any size. Its border keeps it a narrow strip that is stretched, however large the window.</summary>
    public static Sprite Sky { get; } = new(8, 256, canvas =>
    {
        // The two bands overlap by two units and share the colour where they meet, so no seam
        // shows. They overrun the canvas so that its edge pixels are fully covered, as an opaque
        // sprite needs.
        canvas.Fill("M-1 -1H9V172H-1Z", Color.Hex(0x3F8FEA), Color.Hex(0xA5DDFB));
        canvas.Fill("M-1 170H9V257H-1Z", Color.Hex(0xA5DDFB), Color.Hex(0xFFE9D2));
    })
    { Border = new(2, 0), IsOpaque = true };

    public static Sprite SwitchOn { get; } = Switch(Tone.Green, knobAt: 80);

    public static Sprite SwitchOff { get; } = Switch(Tone.Slate, knobAt: 28);

    public static Sprite StickBase { get; } = new(200, 200, canvas =>
    {
        canvas.Fill(Circle(100, 100, 97), Theme.Ink.WithAlpha(0.3f));
        canvas.Stroke(Circle(100, 100, 96), Color.White.WithAlpha(0.85f), 5);
        for (var side = 0; side < 4; side++)
        {
            canvas.Stroke("M89 32L100 21L111 32", Color.White.WithAlpha(0.85f), 6);
            canvas.RotateDegrees(90, 100, 100);
        }
    });

    internal static Sprite Slab(Tone tone) => new(80, 80, canvas =>
    {
        canvas.Fill(Box(0, 4, 80, 80, 26), Shadow);
        canvas.Fill(Box(0, 0, 80, 80, 26), Theme.Ink);
        canvas.Fill(Box(Edge, Edge, 74, 74, 23), tone.Shade);
        // Ends at 69 where the shade ends at 77, so 8 units of shade stay visible as the button's
        // thickness.
        canvas.Fill(Box(Edge, Edge, 74, 66, 23), tone.Light, tone.Face);
        canvas.Stroke("M11 23Q13 13 23 11", Gloss, 4);
    })
    { Border = new(28, 36, 28, 28), Bleed = 5 };

    internal static Sprite Disc(Tone tone) => new(80, 80, canvas =>
    {
        canvas.Fill(Circle(40, 44, 40), Shadow);
        canvas.Fill(Circle(40, 40, 40), Theme.Ink);
        canvas.Fill(Circle(40, 40, 37), tone.Shade);
        // The upper arc follows the shaded circle, but the lower one is flatter and ends near 69,
        // which leaves about 8 units of shade below, as on a slab.
        canvas.Fill("M3.2 37A36.9 36.9 0 0 1 76.8 37A36.9 34.5 0 0 1 3.2 37Z", tone.Light, tone.Face);
        canvas.Stroke("M13 27Q17 17 27 12.5", Gloss, 3.5f);
    })
    { Bleed = 5 };

    /// <summary>
    /// The side borders of 72 hold the tails and the gloss, so only the plain 56 units between them
    /// stretch with the title.
    /// </summary>
    internal static Sprite Ribbon(Tone tone) => new(200, 92, canvas =>
    {
        const string Tails = "M4 24H62V86H4L20 55Z M138 24H196L180 55L196 86H138Z";
        canvas.Fill(Tails, Theme.Ink, swell: 4.5f);
        canvas.Fill(Tails, tone.Shade, swell: 1);
        canvas.Fill("M38 70H63V87Z M162 70H137V87Z", Theme.Ink);
        canvas.Fill(Box(33, 0, 134, 76, 16), Theme.Ink);
        canvas.Fill(Box(36.5f, 3.5f, 127, 69, 12.5f), tone.Shade);
        canvas.Fill(Box(36.5f, 3.5f, 127, 63, 12.5f), tone.Light, tone.Face);
        canvas.Stroke("M45 20Q45 12 54 12H62", Gloss, 4);
    })
    { Border = new(72, 0), Bleed = 2 };

    internal static Sprite Bar(Tone tone) => new(40, 32, canvas =>
    {
        canvas.Fill(Box(0, 0, 40, 32, 16), tone.Light, tone.Face);
        canvas.Stroke("M12 8H28", Gloss, 4);
    })
    { Border = new(16, 15) };

    private static Sprite Switch(Tone tone, float knobAt) => new(108, 56, canvas =>
    {
        canvas.Fill(Box(0, 0, 108, 56, 28), Theme.Ink);
        canvas.Fill(Box(Edge, Edge, 102, 50, 25), tone.Shade, tone.Face);
        // The mark goes where the knob is not, 54 being the middle: a knob at 80 gets a tick on
        // the left, one at 28 a cross on the right.
        canvas.Stroke(knobAt > 54 ? "M22 29L28 35L39 22" : "M73 22L85 34M85 22L73 34", Color.White.WithAlpha(0.9f), 5);
        canvas.Fill(Circle(knobAt, 28, 24), Theme.Ink);
        canvas.Fill(Circle(knobAt, 28, 21), Color.White, Theme.Sand);
    })
    { Bleed = 1 };
}
