namespace Cloudstep.Content;

/// <summary>The things that the postcards are made of. Each stands on its origin, and an island is 200 units wide.</summary>
internal static partial class Motifs
{
    public static readonly Color Night = Color.Hex(0x22306B);
    public static readonly Color Gold = Color.Hex(0xFFD447);

    private static readonly Color Cream = Color.Hex(0xFFF6E3);
    private static readonly Color Coral = Color.Hex(0xF7604F);
    private static readonly Color Wood = Color.Hex(0x8D5A3C);
    private static readonly Color Shade = Night.WithAlpha(0.16f);

    public static void Island(this Sketch sketch, PostcardPalette palette)
    {
        var rock = palette.Rock;
        sketch.Fill("M-96 6 L-80 54 L-60 66 L-46 108 L-30 98 L-2 152 L26 104 L46 118 L62 72 L82 48 L96 6Z", rock, Color.Mix(rock, palette.Zenith, 0.3f));
        sketch.Fill("M-96 6 L-80 54 L-60 66 L-50 24Z M-20 62 L-2 152 L-30 98Z M-50 24 L-20 62 L-4 30Z", palette.Horizon.WithAlpha(0.3f));
        sketch.Fill("M-60 66 L-46 108 L-30 98 L-20 62Z", palette.Horizon.WithAlpha(0.14f));
        sketch.Fill("M96 6 L82 48 L62 72 L46 118 L26 104 L-2 152 L24 66 L20 30Z", Shade);
        sketch.Fill("M96 6 L82 48 L62 72 L52 26Z M62 72 L46 118 L26 104 L24 66Z", Shade);
        sketch.Fill("M-96 6 L-90 28 L-34 50 L36 50 L88 30 L96 6Z", Shade);
        sketch.Fill("M-102 0 V12 L-84 29 L-68 32 L-58 44 L-48 36 L-30 39 H2 L14 50 L24 39 H34 L58 34 L68 41 L74 31 L84 29 L102 12 V0Z", palette.Lip);
        sketch.Fill("M34 26 V39 L58 34 L68 41 L74 31 L84 29 L102 12 V0Z", Shade);
        sketch.Fill("M-102 0 L-80 -17 L-34 -26 H28 L78 -17 L102 0 L82 17 L34 26 H-30 L-82 17Z", Color.Mix(palette.Cap, palette.Lip, 0.35f), palette.Cap);
        sketch.Line("M-99 1 L-81 16 L-30 25 H33", 2.5f, Color.White.WithAlpha(0.35f));
    }

    /// <summary>About 260 units wide, centred on its origin.</summary>
    public static void Cloud(this Sketch sketch, PostcardPalette palette) => sketch.Fill(
        "M-98 44 A30 30 0 1 1 -88 -15 A40 40 0 0 1 -38 -30 A50 50 0 0 1 56 -16 A30 30 0 0 1 92 -2 A24 24 0 1 1 104 44Z",
        palette.Cloud, palette.Cloud, palette.CloudShade);

    public static void Sparkle(this Sketch sketch)
    {
        sketch.Glow(0, 0, 18, Cream.WithAlpha(0.7f));
        sketch.Fill("M0 -12 Q2 -2 12 0 Q2 2 0 12 Q-2 2 -12 0 Q-2 -2 0 -12Z", Color.White, Gold);
    }

    /// <summary>In mid-leap to the right, about its belt.</summary>
    public static void Climber(this Sketch sketch)
    {
        var (skin, jacket, trousers) = (Color.Hex(0xFFD2A8), Color.Hex(0xFF8A3D), Color.Hex(0x35509E));
        sketch.Fill("M-4 -32 C-18 -44 -28 -30 -46 -44 L-41 -33 L-49 -25 C-30 -18 -20 -30 -4 -24Z", Coral);
        sketch.Line("M-4 2 L-14 19 L-30 22", 13, trousers.Shaded(0.8f));
        sketch.Line("M-33 21 L-36 30", 12, Cream.Shaded(0.9f));
        sketch.Line("M8 -22 L25 -28 L33 -42", 10, jacket.Shaded(0.85f));
        sketch.Disc(35, -46, 6.5f, skin);
        sketch.Line("M4 2 L22 5 L23 23", 13, trousers);
        sketch.Line("M22 28 L32 27", 12, Cream);
        sketch.Line("M3 -19 L0 -8", 28, jacket);
        sketch.Line("M-5 -20 L-19 -11 L-27 -5", 10, jacket.Shaded(0.92f));
        sketch.Disc(-30, -2, 6.5f, skin);
        sketch.Line("M-6 -29 L14 -27", 8, Coral);
        sketch.Put(7, -50, 1, head =>
        {
            head.Fill("M-9 -19 H9 Q21 -19 21 -7 V7 Q21 19 9 19 H-9 Q-21 19 -21 7 V-7 Q-21 -19 -9 -19Z", skin);
            head.Fill("M-22 6 V-9 Q-22 -24 -6 -24 L-2 -31 L3 -24 H10 Q25 -22 23 -7 Q10 -7 4 -13 Q-2 -6 -12 -6 L-14 6Z", Wood.Shaded(0.75f));
            head.Oval(1, 2, 2.4f, 3.6f, Night);
            head.Oval(14, 2, 2.4f, 3.6f, Night);
            head.Oval(-5, 9, 4, 2.6f, Coral.WithAlpha(0.4f));
            head.Fill("M3 9 H13 Q12 15 8 15 Q4 15 3 9Z", Coral.Shaded(0.7f));
        }, degrees: -6);
    }

    public static void Flag(this Sketch sketch)
    {
        sketch.Oval(4, 1, 16, 4, Shade);
        sketch.Fill("M2 -84 C20 -94 32 -76 56 -82 L46 -66 L58 -52 C34 -46 20 -62 2 -52Z", Coral, Coral.Shaded(0.88f));
        sketch.Line("M0 0 V-88", 5, Cream);
        sketch.Disc(0, -93, 6, Gold);
    }

    public static void Tree(this Sketch sketch)
    {
        sketch.Oval(6, 1, 28, 7, Shade);
        sketch.Fill("M-7 1 L-4 -40 H4 L8 1Z", Wood);
        sketch.Fill("M-38 -52 L-28 -84 L2 -98 L30 -84 L39 -54 L22 -30 H-20Z", Color.Hex(0x5CC94F), Color.Hex(0x2F9E50));
        sketch.Fill("M-38 -52 L-28 -84 L2 -98 L-4 -62Z", Cream.WithAlpha(0.25f));
        sketch.Fill("M-4 -62 L39 -54 L22 -30 H-20Z", Shade);
        sketch.Puffs([(-18, -52, 4.5f), (14, -74, 4.5f), (16, -46, 4.5f)], Coral);
    }

    public static void Flowers(this Sketch sketch)
    {
        sketch.Puffs([(-14, 0, 3), (2, 5, 3), (16, -1, 3)], Color.White);
        sketch.Puffs([(-14, 0, 1.3f), (2, 5, 1.3f), (16, -1, 1.3f), (-4, -4, 2), (26, 4, 2)], Gold);
    }

    public static void Mushroom(this Sketch sketch)
    {
        sketch.Oval(4, 1, 24, 6, Shade);
        sketch.Fill("M-11 2 L-8 -22 H8 L11 2 Q0 6 -11 2Z", Cream.Shaded(0.85f), Cream);
        sketch.Fill("M-34 -22 C-32 -56 32 -56 34 -22 Q0 -10 -34 -22Z", Coral, Coral.Shaded(0.85f));
        sketch.Puffs([(-17, -30, 5), (2, -38, 5.5f), (19, -28, 4.5f), (0, -23, 3)], Cream);
    }

    public static void Windmill(this Sketch sketch)
    {
        sketch.Oval(10, 2, 44, 10, Shade);
        sketch.Fill("M-32 2 L-20 -92 H20 L32 2 L12 8 H-12Z", Cream);
        sketch.Fill("M8 -92 H20 L32 2 L12 8Z", Shade);
        sketch.Fill("M-9 8 V-14 A8 8 0 0 1 7 -14 V8Z", Wood);
        sketch.Fill("M-28 -90 L0 -126 L28 -90Z", Coral);
        for (var sail = 0; sail < 4; sail++)
        {
            sketch.Put(0, -90, 1, arm =>
            {
                arm.Fill("M2 -18 H19 L23 -72 H2Z", Color.White);
                arm.Line("M2 -36 H19 M2 -54 H21", 1.5f, Wood.WithAlpha(0.45f));
                arm.Line("M0 0 V-74", 4, Wood);
            }, degrees: 28 + (sail * 90));
        }

        sketch.Disc(0, -90, 6, Gold);
    }

    /// <summary>About the middle of its envelope.</summary>
    public static void Balloon(this Sketch sketch)
    {
        sketch.Line("M-12 52 L-8 72 M12 52 L8 72", 1.5f, Wood);
        sketch.Fill("M-11 70 H11 L8 85 H-8Z", Wood);
        sketch.Fill("M-13 54 C-76 -4 -40 -48 0 -48 C40 -48 76 -4 13 54Z", Coral, Coral.Shaded(0.9f));
        sketch.Fill("M-8 54 C-46 -4 -26 -48 0 -48 C26 -48 46 -4 8 54Z", Cream);
        sketch.Fill("M-3 54 C-16 -4 -10 -48 0 -48 C10 -48 16 -4 3 54Z", Gold);
        sketch.Fill("M13 54 C76 -4 40 -48 0 -48 C40 -36 44 8 4 54Z", Shade);
    }
}
