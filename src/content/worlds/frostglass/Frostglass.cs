/*
 * Holds the palette that the Frostglass lands are painted with, and the list of those lands.
 * Paints are built from the plain colours, so a change to Snow or Slate also reaches the snow
 * caps, rock and trees made from them. All are computed on each read, so static fields such as the
 * vanes in GalePass can use them without depending on initialisation order.
 */
namespace Cloudstep.Content;

/// <summary>Snow, ice and glass from noon to dusk. Dark rock, warm timber and red keep its footholds apart from the clouds.</summary>
public static partial class Frostglass
{
    public static WorldDesign World => new("Frostglass Peaks", Color.Hex(0x7FDBFF),
    [
        SnowlineCamp.Design, PineStair.Design, GlassBridge.Design, IcicleGallery.Design,
        GondolaRun.Design, GalePass.Design, CrystalSpiral.Design, AuroraTower.Design,
    ]);

    internal static Color Snow => Color.Hex(0xF4F8FF);
    internal static Color Slate => Color.Hex(0x6B6AA2);
    internal static Color Needles => Color.Hex(0x1C7562);
    internal static Color Timber => Color.Hex(0xC2763C);
    internal static Color Red => Color.Hex(0xE0402E);
    internal static Color Ice => Color.Hex(0x3C96EA);
    internal static Color Amethyst => Color.Hex(0x9A5CF0);
    internal static Color Lamplight => Color.Hex(0xFFCB5C);

    /// <summary>
    /// Drifts are patched in this over SnowCap, whose top is Snow, so the two must differ for a
    /// drift to show.
    /// </summary>
    internal static Color Powder => Color.Hex(0xD5E3F9);
    internal static Color Trodden => Color.Hex(0xBFCBEC);
    internal static Color Granite => Color.Hex(0xA39BC2);
    internal static Color Iron => Color.Hex(0x33345A);
    internal static Color Bark => Color.Hex(0x86503A);
    internal static Color Sawn => Color.Hex(0xF0BE7E);
    internal static Color Linen => Color.Hex(0xFFEBC8);
    internal static Color Ochre => Color.Hex(0xF7922E);
    internal static Color Rime => Color.Hex(0xA5DAFF);
    internal static Color Quartz => Color.Hex(0xF0C4FF);
    internal static Color Aurora => Color.Hex(0x4DF0B8);

    internal static Paint SnowCap => Powder.Topped(Snow);
    internal static Paint Stone => Slate.Varied(0.11f).Glowing(0.12f);
    /// <summary>
    /// Builds on Stone, so retuning its variation or glow also alters boulders and mountains.
    /// </summary>
    internal static Paint SnowyStone => Stone.Topped(Snow);
    /// <summary>
    /// The second band is shaded from Granite itself, so the chequer follows any change of that
    /// colour.
    /// </summary>
    internal static Paint Masonry => Granite.Banded(Granite.Shaded(0.86f)).Varied(0.07f);
    internal static Paint Boards => Timber.Topped(Sawn).Varied(0.08f);
    internal static Paint Flame => Lamplight.Glowing();

    /// <summary>Ice that bears weight is deep blue and opaque, so that it is never taken for glass.</summary>
    internal static Paint SolidIce => Ice.Varied(0.1f).Glowing(0.2f);
}
