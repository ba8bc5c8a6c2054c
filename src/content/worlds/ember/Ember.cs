/*
 * Names the colours and paints of the works in one place and lists its eight lands as one
 * WorldDesign. Nothing is stored: each property builds its value when it is read, so no set-up or
 * order of calls is needed. Paints and mixes rest on the base colours, so a change to Brass also
 * shifts Gilt and whatever is Burnished(Brass).
 */
namespace Cloudstep.Content;

/// <summary>A toy works of brass, copper, brick and verdigris, from sunset to night.</summary>
public static partial class Ember
{
    /// <summary>
    /// The order goes with the sky numbers that the lands give themselves: FoundryGate stands first
    /// and takes Skies.Ember(0), GearGarden fourth and takes Skies.Ember(3). A land that is moved
    /// keeps its old number until its own Design is changed.
    /// </summary>
    public static WorldDesign World => new("Ember Clockworks", Molten,
    [
        FoundryGate.Design, PowderYard.Design, PistonHall.Design, GearGarden.Design,
        SteamVents.Design, AirshipDock.Design, CometRail.Design, StarObservatory.Design,
    ]);

    internal static Color Brick => Color.Hex(0xCB5640);
    internal static Color Brass => Color.Hex(0xF0B548);
    internal static Color Copper => Color.Hex(0xE8874C);
    internal static Color Verdigris => Color.Hex(0x3DBBA5);
    internal static Color Iron => Color.Hex(0x4F4878);
    internal static Color Ivory => Color.Hex(0xFBE6C0);
    internal static Color Molten => Color.Hex(0xFF8A2B);
    internal static Color Starlight => Color.Hex(0x9DEBFF);

    internal static Color Lamplight => Color.Hex(0xFFE590);
    internal static Color Timber => Color.Hex(0xB47446);
    internal static Color Basalt => Color.Hex(0x7A5080);
    internal static Color Scarlet => Color.Hex(0xE8453C);
    internal static Color Midnight => Color.Hex(0x4650B4);
    internal static Color Slate => Color.Hex(0x9C90B8);
    internal static Color Gilt => Color.Mix(Brass, Lamplight, 0.45f);
    internal static Color Mint => Color.Mix(Verdigris, Ivory, 0.5f);
    internal static Color Peach => Color.Mix(Copper, Ivory, 0.55f);
    internal static Color Lilac => Color.Mix(Midnight, Color.White, 0.55f);

    internal static Paint Lit => Lamplight.Glowing();
    internal static Paint Fire => Lamplight.FadingTo(Molten).Glowing();

    /// <summary>Polished metal, which keeps some of its colour after dark.</summary>
    internal static Paint Burnished(Color metal) => metal.Topped(Color.Mix(metal, Ivory, 0.25f)).Glowing(0.42f).Varied(0.04f);
}
