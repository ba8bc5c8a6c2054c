namespace OrinExtension;

/// <summary>Colours as "#RRGGBBAA" texts.</summary>
public static class ColorExtension
{
    public static string ToHexaCode(this Color color) => "#" + color.Digits;

    public static Color ToColor(this string hexaCode, Color defaultValue) => Color.TryParse(hexaCode, out var color) ? color : defaultValue;

    /// <summary>Whether two colours agree at eight bits a channel.</summary>
    public static bool SameHexaCode(this Color color1, Color color2) => color1.ToHexaCode() == color2.ToHexaCode();
}
