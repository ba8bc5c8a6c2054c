namespace Cloudstep.Content;

/// <summary>The colours by which a player knows a prop in any world.</summary>
public static class PropColors
{
    /// <summary>How much of its own colour a prop keeps whatever the light, so that it is known by night as by day.</summary>
    public const float OwnLight = 0.4f;

    public static Color Spring => Color.Hex(0xFF4F7B);
    public static Color Bomb => Color.Hex(0x474178);
    public static Color Flame => Color.Hex(0xFFB02E);
    public static Color Blaze => Color.Hex(0xFF6A2B);
    public static Color Smoke => Color.Hex(0x9A92B8);
    public static Color Glass => Color.Hex(0x9FF0FF);
    public static Color GlassEdge => Color.Hex(0x22B4F0);
    public static Color Deck => Color.Hex(0xFFD23F);
    public static Color DeckTrim => Color.Hex(0x2F6BFF);
    public static Color Wind => Color.Hex(0xE6FFF8);
    public static Color Gust => Color.Hex(0x1FDDA4);
    public static Color Fan => Color.Hex(0x14A88E);
    public static Color Sparkle => Color.Hex(0xF2FFFD);
    public static Color SparkleShade => Color.Hex(0x3FE0F5);
    public static Color Gold => Color.Hex(0xFFC933);
    public static Color OldGold => Color.Hex(0xF29A1F);
    public static Color Cream => Color.Hex(0xFFF6E3);
    public static Color Stone => Color.Hex(0xD9D2EA);
    public static Color Offer => Color.Hex(0xA877FF);
    public static Color[] Confetti => [Spring, Deck, DeckTrim, Offer, Color.Hex(0x4FDB8A)];

    internal static Paint Vivid(this Color color) => color.Glowing(OwnLight);

    /// <summary>Darker and richer, where mixing in black would turn it muddy.</summary>
    internal static Color Deeper(this Color color) => (color * color).Shaded(0.88f);

    internal static Color Paler(this Color color, float share) => Color.Mix(color, Color.White, share);
}
