namespace Cloudstep.Content;

/// <summary>The colours by which a player knows a prop in any world.</summary>
public static class PropColors
{
    public static Color Spring => Color.Hex(0xFF4F7B);
    public static Color Bomb => Color.Hex(0x34304F);
    public static Color Flame => Color.Hex(0xFFB02E);
    public static Color Glass => Color.Hex(0x9FF0FF);
    public static Color Deck => Color.Hex(0xFFD23F);
    public static Color DeckTrim => Color.Hex(0x2F6BFF);
    public static Color Wind => Color.Hex(0xE6FFF8);
    public static Color Sparkle => Color.Hex(0xC9FFF4);
    public static Color Gold => Color.Hex(0xFFC933);
    public static Color Cream => Color.Hex(0xFFF6E3);
    public static Color Stone => Color.Hex(0xD9D2EA);
    public static Color Offer => Color.Hex(0xA877FF);
    public static Color[] Confetti => [Spring, Deck, DeckTrim, Offer, Color.Hex(0x4FDB8A)];
}
