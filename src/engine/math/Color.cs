using System.Globalization;

namespace Cloudstep.Engine;

/// <summary>A colour as it is shown on screen, with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Yellow => new(1, 1, 0);
    public static Color Magenta => new(1, 0, 1);
    public static Color Clear => default;

    /// <summary>Eight bits a channel, red in the lowest byte: the order in memory of a pixel or a vertex colour.</summary>
    public uint Packed => ToByte(R) | (ToByte(G) << 8) | (ToByte(B) << 16) | (ToByte(A) << 24);

    /// <summary>With red, green and blue multiplied by the alpha, as blending wants them.</summary>
    public Color Premultiplied => Shaded(A);

    /// <summary>Eight upper-case hexadecimal digits, RRGGBBAA.</summary>
    public string Digits => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>The reverse of <see cref="Packed"/>.</summary>
    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, ((packed >> 8) & 255) / 255f, ((packed >> 16) & 255) / 255f, (packed >> 24) / 255f);

    public static Color Mix(Color from, Color to, float fraction) => new(
        float.Lerp(from.R, to.R, fraction), float.Lerp(from.G, to.G, fraction),
        float.Lerp(from.B, to.B, fraction), float.Lerp(from.A, to.A, fraction));

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        var bits = digits.Length < 6 ? 4 : 8;
        var channels = digits.Length * 4 / bits;
        var full = (1u << bits) - 1;
        float Channel(int index) => index < channels ? ((value >> ((channels - 1 - index) * bits)) & full) / (float)full : 1;
        color = new(Channel(0), Channel(1), Channel(2), Channel(3));
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and lighter above it, with the same alpha.</summary>
    public Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    // A record's own text lists every property, and would follow Premultiplied for ever.
    public override string ToString() => FormattableString.Invariant($"({R}, {G}, {B}, {A})");

    private static uint ToByte(float channel) => (uint)Math.Clamp(MathF.Round(channel * 255), 0, 255);
}
