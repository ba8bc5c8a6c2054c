namespace Cloudstep.Content;

/// <summary>A storybook countryside in the sky, from dawn to noon: its lands, its colours and the things that they share.</summary>
public static partial class Meadow
{
    public static WorldDesign World => new("Meadow Isles", Color.Hex(0x7BDB5A),
    [
        LandingGreen.Design, OrchardSteps.Design, MushroomHollow.Design, WindmillRise.Design,
        BeehiveBoughs.Design, KiteField.Design, BalloonFerry.Design, GreatOak.Design,
    ]);

    internal static Color Grass => Color.Hex(0x4FB548);
    internal static Color Timber => Color.Hex(0xB06E3E);
    internal static Color Straw => Color.Hex(0xF7CB58);
    internal static Color Plaster => Color.Hex(0xFFF4DE);
    internal static Color Poppy => Color.Hex(0xEE533C);
    internal static Color Blossom => Color.Hex(0xFFAECB);
    internal static Color Brook => Color.Hex(0x45BDF0);
    internal static Color Heather => Color.Hex(0x9B74E4);

    internal static Color Lawn => Color.Hex(0x8CD656);
    internal static Color Lime => Color.Hex(0xB4E463);
    internal static Color Moss => Color.Hex(0x4FC08A);
    internal static Color Soil => Color.Hex(0xC08C62);
    internal static Color Sand => Color.Hex(0xF2DBA4);
    internal static Color Pine => Color.Hex(0xF0C283);
    internal static Color Bark => Color.Hex(0x9E6844);
    internal static Color Flint => Color.Hex(0xC4BDC8);
    internal static Color Honey => Color.Hex(0xFFA324);
    internal static Color Slate => Color.Hex(0x5585CC);
    internal static Color Soot => Color.Hex(0x48384F);

    internal static Color[] Carnival => [Poppy, Straw, Brook, Plaster, Heather];

    internal static Paint Turf => Grass.Topped(Lawn);
    internal static Paint Earth => Soil.Varied();
    internal static Paint Wood => Bark.Topped(Timber).Varied(0.07f).Glowing(0.2f);
    internal static Paint Boards => Timber.Topped(Pine).Lipped(Sand);
    internal static Paint Masonry => Flint.Topped(Pale(Flint)).Varied(0.07f);
    internal static Paint Lamplight => Pale(Straw, 0.25f).Glowing();

    internal static Color Pale(Color color, float share = 0.35f) => Color.Mix(color, Color.White, share);

    /// <summary>Sunlit on top, and with a little light of its own, as leaves and cloth have when the sun comes through.</summary>
    internal static Paint Sunny(Color color) => color.Topped(Pale(color, 0.22f)).Glowing(0.22f);

    /// <summary>Draws a piece of scenery as a part of something else.</summary>
    internal static MeshKit Plant(this MeshKit kit, Scenery thing) => kit.Group(() => thing.Look!(kit));
}
