using System.Globalization;
using OrinExtension;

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

    /// <summary>Seconds as "mm:ss", the minutes going on past 59, as <see cref="DateTimeExtension.GetMinuteFormat"/> writes them.</summary>
    public static void ShowMinutes(this Label label, int seconds)
    {
        if (seconds < 0)
        {
            label.Text = seconds.GetMinuteFormat();
            return;
        }

        Span<char> text = stackalloc char["2147483647:59".Length];
        (seconds / TimeConst.SECOND_PER_MINUTE).TryFormat(text, out var digits, "D2", CultureInfo.InvariantCulture);
        text[digits] = ':';
        (seconds % TimeConst.SECOND_PER_MINUTE).TryFormat(text[(digits + 1)..], out _, "D2", CultureInfo.InvariantCulture);
        label.Write(text[..(digits + 3)]);
    }

    /// <summary>White while the player can pay the price, red while they cannot.</summary>
    public static void ColorByPrice(this Label label, int price) =>
        label.Color = DataManagerZel.Ins.Coin >= price ? Color.White : Color.Red;
}
