/*
 * Draws the trees, ice, machines and aurora that the dusk and ember postcards set on and above
 * their islands. Each method paints around its own origin with y downward, so a caller places,
 * sizes and tilts it through Put. Later shapes cover earlier ones, so the order of the calls is
 * the order of depth. The wood, gold, cream, coral and shade tones come from the part of the class
 * that also draws the island.
 */
using SkiaSharp;

namespace Cloudstep.Content;

internal static partial class Motifs
{
    private static readonly Color Ice = Color.Hex(0x8FF0FF);
    private static readonly Color Brass = Color.Hex(0xF0A83C);

    public static void Pine(this SKCanvas canvas)
    {
        canvas.Oval(6, 1, 26, 6, Shade);
        canvas.Fill("M-5 2 V-20 H5 V2Z", Wood);
        for (var tier = 0; tier < 3; tier++)
        {
            // Three boughs, each 25 units higher and a fifth smaller, at scales 1, 0.8 and 0.6.
            // They go from the bottom up, so that each lies over the tip of the one below; the
            // last tip is at -62 - 30 = -92.
            canvas.Put(0, -12 - (tier * 25), 1 - (tier * 0.2f), bough =>
            {
                bough.Fill("M-32 -3 L0 -50 L32 -3 L4 3Z", Color.Hex(0x2A9591));
                bough.Fill("M-19 -22 L0 -50 L19 -22 L9 -26 L1 -18 L-8 -26Z", Color.White);
                bough.Fill("M0 -50 L32 -3 L4 3Z", Shade);
            });
        }
    }

    public static void Crystals(this SKCanvas canvas)
    {
        static void Shard(SKCanvas shard)
        {
            shard.Blend("M-13 2 L-18 -84 L0 -114 L18 -84 L13 2 L0 6Z", [Color.White, Ice, Color.Hex(0x8C8CF5)]);
            shard.Fill("M0 -114 L18 -84 L13 2 L0 6 L3 -80Z", Shade);
            shard.Stroke("M-11 -78 L-9 -44", Color.White.WithAlpha(0.8f), 2.5f);
        }

        canvas.Halo(0, -50, 100, Ice.WithAlpha(0.55f));
        canvas.Put(-16, 0, 0.66f, Shard, degrees: -24);
        canvas.Put(18, 0, 0.76f, Shard, degrees: 20);
        // The upright shard comes last and largest, so that it covers the feet of the two leaning
        // ones.
        canvas.Put(0, 4, 1.1f, Shard);
    }

    /// <summary>A curtain of light about 560 units wide.</summary>
    public static void Aurora(this SKCanvas canvas)
    {
        // Rays are 14 units wide but only 7 apart, so neighbours overlap by half and run together
        // into one curtain.
        for (var x = -280f; x <= 280; x += 7)
        {
            // With y downward, the slope lowers the left end by about 39 units and raises the
            // right end as much, and the sine waves the hem by 22.
            var hem = (MathF.Sin(x / 62) * 22) - (x * 0.14f);
            // The cosine fades the curtain out towards both ends. At the middle the strength is
            // 0.55, which turns the brightest green from 0.8 to 0.44.
            var strength = MathF.Cos(x / 280 * MathF.PI / 2) * (0.55f + (0.08f * MathF.Sin(x / 11)));
            var (violet, green) = (Color.Hex(0xB58CFF), Color.Hex(0x6DFFC8));
            Color[] light =
                [violet.WithAlpha(0), violet.WithAlpha(0.3f), green.WithAlpha(0.45f), green.WithAlpha(0.8f), green.WithAlpha(0)];
            canvas.Put(x, hem, 1, ray => ray.Blend("M-7 0 H7 V-130 H-7Z", [.. light.Select(color => color.WithAlpha(color.A * strength))]));
        }
    }

    /// <summary>About its axle.</summary>
    public static void Gear(this SKCanvas canvas)
    {
        // Ten teeth at 36 degrees make the full turn. Their roots start at 34, inside the disc of
        // 39 that is painted over them, and their tips reach 50.
        for (var tooth = 0; tooth < 10; tooth++)
        {
            canvas.Put(0, 0, 1, cog => cog.Fill("M-9 -34 L-6 -50 H6 L9 -34Z", Brass.Shaded(0.85f)), degrees: tooth * 36);
        }

        canvas.Disc(0, 0, 39, Brass, Brass.Shaded(0.8f));
        canvas.Disc(0, 0, 27, Shade);
        canvas.Disc(0, 0, 12, Gold);
        canvas.Disc(0, 0, 5, Wood);
    }

    public static void Observatory(this SKCanvas canvas)
    {
        canvas.Oval(8, 3, 56, 11, Shade);
        // The telescope goes first, so that the dome hides its inner end and only the raised tube
        // sticks out.
        canvas.Put(8, -82, 1, telescope =>
        {
            telescope.Fill("M0 -9 L62 -12 V12 L0 9Z", Gold, Brass.Shaded(0.8f));
            telescope.Stroke("M62 -12 V12", Cream, 7);
        }, degrees: -38);
        canvas.Fill("M-44 2 V-60 H44 V2 Q0 16 -44 2Z", Cream.Shaded(0.85f), Cream);
        canvas.Fill("M-46 -60 A46 48 0 0 1 46 -60Z", Color.Hex(0x6FE0CC), Color.Hex(0x2A9591));
        canvas.Fill("M20 7 V-60 Q22 -92 0 -108 A46 48 0 0 1 46 -60 H44 V2Z", Shade);
        canvas.Stroke("M-47 -59 H47", Brass, 7);
        canvas.Halo(-4, -16, 44, Gold.WithAlpha(0.7f));
        canvas.Fill("M-15 9 V-18 A11 11 0 0 1 7 -18 V9Z", Gold, Coral);
        canvas.Puffs([(-30, -36, 5.5f), (30, -36, 5.5f)], Brass);
    }

    /// <summary>About the middle of its envelope, heading right.</summary>
    public static void Airship(this SKCanvas canvas)
    {
        // Ropes, gondola and tail fin come before the envelope, which covers the upper ends of the
        // ropes and the root of the fin.
        canvas.Stroke("M-30 26 L-22 48 M30 26 L24 48", Cream, 1.5f);
        canvas.Fill("M-32 46 H38 Q30 64 14 64 H-22Z", Brass, Wood);
        canvas.Fill("M-50 -14 L-86 -36 L-76 0 L-86 36 L-50 14Z", Coral.Shaded(0.9f));
        canvas.Oval(0, 0, 74, 33, Cream, Cream, Color.Hex(0xE3A595));
        canvas.Stroke("M-26 -28 Q-38 0 -26 28 M26 -28 Q38 0 26 28 M0 -30 V30", Coral, 7);
        canvas.Puffs([(-12, 54, 3), (2, 54, 3), (16, 54, 3)], Gold);
    }
}
