using System.Globalization;

namespace Cloudstep.Game;

/// <summary>Writes whole numbers into labels without allocating, since some of them are written every frame.</summary>
internal static class LabelFigures
{
    public static void Show(this Label label, int figure, string unit = "")
    {
        Span<char> text = stackalloc char["-2147483648".Length + unit.Length];
        figure.TryFormat(text, out var digits, provider: CultureInfo.InvariantCulture);
        unit.CopyTo(text[digits..]);
        label.Write(text[..(digits + unit.Length)]);
    }

    /// <summary>White while the player can pay the price, red while they cannot.</summary>
    public static void ColorByPrice(this Label label, int price) =>
        label.Color = DataManagerZel.Ins.Coin >= price ? Color.White : Color.Red;
}
