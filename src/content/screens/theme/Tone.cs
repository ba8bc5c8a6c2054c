namespace Cloudstep.Content;

/// <summary>A colour of buttons, ribbons and bars, with its lit and its shaded side.</summary>
public sealed class Tone
{
    private Tone(uint light, uint face, uint shade) => (Light, Face, Shade) = (Color.Hex(light), Color.Hex(face), Color.Hex(shade));

    /// <summary>Yes, and onward.</summary>
    public static Tone Green { get; } = new(0x9BEA62, 0x5ECB45, 0x359A43);

    /// <summary>The everyday choice.</summary>
    public static Tone Blue { get; } = new(0x7AD3FF, 0x41A8F5, 0x2B74CF);

    /// <summary>Coins and rewards.</summary>
    public static Tone Gold { get; } = new(0xFFE371, 0xFFBE2E, 0xE5861F);

    /// <summary>Closing, and what cannot be undone.</summary>
    public static Tone Coral { get; } = new(0xFF9C8F, 0xFF6468, 0xCC3F5C);

    /// <summary>Videos and boosters.</summary>
    public static Tone Violet { get; } = new(0xC5A3FF, 0x9D70F7, 0x6F4BCF);

    /// <summary>Off, locked, and no thanks.</summary>
    public static Tone Slate { get; } = new(0xC6CEE6, 0x9FA9CB, 0x727BA6);

    /// <summary>Tiles and cards.</summary>
    public static Tone Cream { get; } = new(0xFFFFFF, 0xFFF6E3, 0xE3CDA6);

    public Color Light { get; }

    public Color Face { get; }

    public Color Shade { get; }

    /// <summary>A fat button's body, of any size.</summary>
    public Sprite Slab => field ??= Shapes.Slab(this);

    /// <summary>A round button's body.</summary>
    public Sprite Disc => field ??= Shapes.Disc(this);

    /// <summary>A title's banner, of any width.</summary>
    public Sprite Ribbon => field ??= Shapes.Ribbon(this);

    /// <summary>The filling of a bar, of any size.</summary>
    public Sprite Bar => field ??= Shapes.Bar(this);
}
