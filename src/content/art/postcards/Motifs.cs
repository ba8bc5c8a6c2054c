/*
 * Paints the island and the figures and plants that postcards are built from, as flat shapes laid
 * over one another on a canvas. Shapes are path data with y downward, so whatever stands up has
 * negative y. The light comes from the left: shade lies on the right sides and ground shadows are
 * pushed to the right. Postcard draws an island through Put and then its motifs in the island's
 * own units, so they shrink and move with it.
 */
using SkiaSharp;

namespace Cloudstep.Content;

/// <summary>The things that the postcards are made of. Each stands on its origin, and an island is 200 units wide.</summary>
internal static partial class Motifs
{
    /// <summary>
    /// The class is split into parts, and the order in which static fields of different parts are
    /// set is not defined. These colours therefore do not read one another across the parts.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xFFD447);
    private static readonly Color Cream = Color.Hex(0xFFF6E3);
    private static readonly Color Coral = Color.Hex(0xF7604F);
    private static readonly Color Wood = Color.Hex(0x8D5A3C);
    /// <summary>
    /// Translucent, so the same shade works over the colours of any palette, and it darkens again
    /// where two shaded shapes overlap.
    /// </summary>
    private static readonly Color Shade = Theme.Ink.WithAlpha(0.16f);

    /// <summary>
    /// Paints from the hanging rock up to the grass. The top face spans y from -26 at the back to
    /// 26 at the front, which is the room that motifs have to stand in.
    /// </summary>
    public static void Island(this SKCanvas canvas, PostcardPalette palette)
    {
        var rock = palette.Rock;
        canvas.Fill("M-96 6 L-80 54 L-60 66 L-46 108 L-30 98 L-2 152 L26 104 L46 118 L62 72 L82 48 L96 6Z",
            rock, Color.Mix(rock, Color.Hex(0x8A4F9E), 0.35f));
        canvas.Fill("M-96 6 L-80 54 L-60 66 L-50 24Z M-20 62 L-2 152 L-30 98Z M-50 24 L-20 62 L-4 30Z", palette.Horizon.WithAlpha(0.3f));
        canvas.Fill("M-60 66 L-46 108 L-30 98 L-20 62Z", palette.Horizon.WithAlpha(0.14f));
        // Shades the whole right side of the rock once; the next fill shades two of its facets
        // again, so that they come out darkest.
        canvas.Fill("M96 6 L82 48 L62 72 L46 118 L26 104 L-2 152 L24 66 L20 30Z", Shade);
        canvas.Fill("M96 6 L82 48 L62 72 L52 26Z M62 72 L46 118 L26 104 L24 66Z", Shade);
        // The shadow that the overhanging top casts on the rock. It must come before the lip,
        // which covers its upper part and leaves only the lower edge showing.
        canvas.Fill("M-96 6 L-90 28 L-34 50 L36 50 L88 30 L96 6Z", Shade);
        // The lip reaches 102 units to each side where the rock reaches 96, so it overhangs by 6.
        // Its straight upper edge at y 0 is hidden later by the top face.
        canvas.Fill("M-102 0 V12 L-84 29 L-68 32 L-58 44 L-48 36 L-30 39 H2 L14 50 L24 39 H34 L58 34 L68 41 L74 31 L84 29 L102 12 V0Z",
            palette.Lip);
        // Repeats the lip's own corners from x 34 on, so a change to the lip's outline there must
        // be made here too.
        canvas.Fill("M34 26 V39 L58 34 L68 41 L74 31 L84 29 L102 12 V0Z", Shade);
        canvas.Fill("M-102 0 L-80 -17 L-34 -26 H28 L78 -17 L102 0 L82 17 L34 26 H-30 L-82 17Z", Color.Mix(palette.Cap, palette.Lip, 0.35f),
            palette.Cap);
        // A highlight along the front edge, which stops at x 33, just where the shaded part of the
        // lip begins.
        canvas.Stroke("M-99 1 L-81 16 L-30 25 H33", Color.White.WithAlpha(0.35f), 2.5f);
    }

    /// <summary>About 260 units wide, centred on its origin.</summary>
    public static void Cloud(this SKCanvas canvas, PostcardPalette palette) => canvas.Blend(
        "M-98 44 A30 30 0 1 1 -88 -15 A40 40 0 0 1 -38 -30 A50 50 0 0 1 56 -16 A30 30 0 0 1 92 -2 A24 24 0 1 1 104 44Z",
        [palette.Cloud, palette.Cloud, palette.CloudShade]);

    public static void Sparkle(this SKCanvas canvas)
    {
        // PaintedSky paints this at 0.55 in the middle of a 20 unit sprite, where the halo's
        // radius comes to 9.9. A wider halo would not fit.
        canvas.Halo(0, 0, 18, Cream.WithAlpha(0.7f));
        canvas.Fill("M0 -12 Q2 -2 12 0 Q2 2 0 12 Q-2 2 -12 0 Q-2 -2 0 -12Z", Color.White, Gold);
    }

    /// <summary>The scout in mid-leap to the right, about its belt.</summary>
    public static void Climber(this SKCanvas canvas)
    {
        // The figure is built from thick strokes for limbs and body, from back to front. The
        // raised arm comes before the jacket and the other arm after it, so that the body stands
        // between them.
        var (skin, jacket, shorts, red) = (ToyColors.Peach, ToyColors.Gold, ToyColors.Navy, ToyColors.Cherry);
        canvas.Stroke("M-17 -22 L-20 -10", ToyColors.Teal, 20);
        canvas.Fill("M-4 -32 C-18 -44 -28 -30 -46 -44 L-41 -33 L-49 -25 C-30 -18 -20 -30 -4 -24Z", red);
        canvas.Stroke("M-14 19 L-30 22", skin.Shaded(0.92f), 10);
        canvas.Stroke("M-4 2 L-12 16", shorts.Shaded(0.8f), 14);
        canvas.Stroke("M-33 21 L-36 30", red.Shaded(0.85f), 12);
        canvas.Stroke("M8 -22 L25 -28 L33 -42", jacket.Shaded(0.85f), 10);
        canvas.Disc(35, -46, 6.5f, skin);
        canvas.Stroke("M22 6 L23 23", skin, 10);
        canvas.Stroke("M4 2 L19 4", shorts, 14);
        canvas.Stroke("M22 28 L32 27", red, 12);
        canvas.Stroke("M3 -19 L0 -8", jacket, 28);
        canvas.Stroke("M-5 -20 L-19 -11 L-27 -5", jacket.Shaded(0.92f), 10);
        canvas.Disc(-30, -2, 6.5f, skin);
        canvas.Stroke("M-6 -29 L14 -27", red, 8);
        // The head has its own origin, so that it can tilt by itself; -6 degrees turns the face,
        // which looks right, slightly upward. Hair goes over the skin, and the eyes and mouth
        // follow.
        canvas.Put(7, -50, 1, head =>
        {
            head.Fill("M-22 -4 Q-32 -18 -46 -10 Q-38 6 -22 2Z", Wood.Shaded(0.85f));
            head.Disc(-24, -2, 4, ToyColors.Teal);
            head.Fill("M-9 -19 H9 Q21 -19 21 -7 V7 Q21 19 9 19 H-9 Q-21 19 -21 7 V-7 Q-21 -19 -9 -19Z", skin);
            head.Fill("M-22 6 V-9 Q-22 -24 -6 -24 L-2 -31 L3 -24 H10 Q25 -22 23 -7 Q10 -7 4 -13 Q-2 -6 -12 -6 L-14 6Z", Wood.Shaded(0.85f));
            head.Oval(1, 2, 2.4f, 3.6f, Theme.Ink);
            head.Oval(14, 2, 2.4f, 3.6f, Theme.Ink);
            head.Oval(-5, 9, 4, 2.6f, Coral.WithAlpha(0.4f));
            head.Fill("M3 9 H13 Q12 15 8 15 Q4 15 3 9Z", Coral.Shaded(0.7f));
        }, degrees: -6);
    }

    public static void Flag(this SKCanvas canvas)
    {
        canvas.Oval(4, 1, 16, 4, Shade);
        canvas.Fill("M2 -84 C20 -94 32 -76 56 -82 L46 -66 L58 -52 C34 -46 20 -62 2 -52Z", Coral, Coral.Shaded(0.88f));
        // The pole comes after the cloth and covers its edge at x 2, as the stroke reaches 2.5 to
        // each side.
        canvas.Stroke("M0 0 V-88", Cream, 5);
        canvas.Disc(0, -93, 6, Gold);
    }

    public static void Tree(this SKCanvas canvas)
    {
        canvas.Oval(6, 1, 28, 7, Shade);
        canvas.Fill("M-7 1 L-4 -40 H4 L8 1Z", Wood);
        canvas.Fill("M-38 -52 L-28 -84 L2 -98 L30 -84 L39 -54 L22 -30 H-20Z", Color.Hex(0x5CC94F), Color.Hex(0x2F9E50));
        // The lit and the shaded facet meet at the point -4 -62. The crown's upper right is left
        // in its plain blend, which gives three tones.
        canvas.Fill("M-38 -52 L-28 -84 L2 -98 L-4 -62Z", Cream.WithAlpha(0.25f));
        canvas.Fill("M-4 -62 L39 -54 L22 -30 H-20Z", Shade);
        canvas.Puffs([(-18, -52, 4.5f), (14, -74, 4.5f), (16, -46, 4.5f)], Coral);
    }

    public static void Flowers(this SKCanvas canvas)
    {
        canvas.Puffs([(-14, 0, 3), (2, 5, 3), (16, -1, 3)], Color.White);
        // The first three circles repeat the places of the white ones at a smaller radius, as
        // their centres. The last two have no white behind them and show as buds.
        canvas.Puffs([(-14, 0, 1.3f), (2, 5, 1.3f), (16, -1, 1.3f), (-4, -4, 2), (26, 4, 2)], Gold);
    }

    public static void Mushroom(this SKCanvas canvas)
    {
        canvas.Oval(4, 1, 24, 6, Shade);
        canvas.Fill("M-11 2 L-8 -22 H8 L11 2 Q0 6 -11 2Z", Cream.Shaded(0.85f), Cream);
        // Covers the top of the stem, since its lower edge bulges down from -22 to -16.
        canvas.Fill("M-34 -22 C-32 -56 32 -56 34 -22 Q0 -10 -34 -22Z", Coral, Coral.Shaded(0.85f));
        canvas.Puffs([(-17, -30, 5), (2, -38, 5.5f), (19, -28, 4.5f), (0, -23, 3)], Cream);
    }

    public static void Windmill(this SKCanvas canvas)
    {
        canvas.Oval(10, 2, 44, 10, Shade);
        canvas.Fill("M-32 2 L-20 -92 H20 L32 2 L12 8 H-12Z", Cream);
        canvas.Fill("M8 -92 H20 L32 2 L12 8Z", Shade);
        canvas.Fill("M-9 8 V-14 A8 8 0 0 1 7 -14 V8Z", Wood);
        canvas.Fill("M-28 -90 L0 -126 L28 -90Z", Coral);
        // Four sails a quarter turn apart, at 28, 118, 208 and 298 degrees about the hub. They
        // come after the roof so that they pass in front of it, and the gold disc then hides where
        // the arms cross.
        for (var sail = 0; sail < 4; sail++)
        {
            canvas.Put(0, -90, 1, arm =>
            {
                arm.Fill("M2 -18 H19 L23 -72 H2Z", Color.White);
                arm.Stroke("M2 -36 H19 M2 -54 H21", Wood.WithAlpha(0.45f), 1.5f);
                arm.Stroke("M0 0 V-74", Wood, 4);
            }, degrees: 28 + (sail * 90));
        }

        canvas.Disc(0, -90, 6, Gold);
    }

    /// <summary>About the middle of its envelope.</summary>
    public static void Balloon(this SKCanvas canvas)
    {
        canvas.Stroke("M-12 52 L-8 72 M12 52 L8 72", Wood, 1.5f);
        canvas.Fill("M-11 70 H11 L8 85 H-8Z", Wood);
        // The three envelope shapes share top and bottom and get narrower, so what is left showing
        // of each makes the coral, cream and gold stripes. Paint them in another order and the
        // widest would hide the rest.
        canvas.Fill("M-13 54 C-76 -4 -40 -48 0 -48 C40 -48 76 -4 13 54Z", Coral, Coral.Shaded(0.9f));
        canvas.Fill("M-8 54 C-46 -4 -26 -48 0 -48 C26 -48 46 -4 8 54Z", Cream);
        canvas.Fill("M-3 54 C-16 -4 -10 -48 0 -48 C10 -48 16 -4 3 54Z", Gold);
        canvas.Fill("M13 54 C76 -4 40 -48 0 -48 C40 -36 44 8 4 54Z", Shade);
    }
}
