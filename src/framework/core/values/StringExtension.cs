namespace OrinExtension;

/// <summary>Repeats and pads texts. Padding counts repetitions of the fill, so a fill of several characters overshoots.</summary>
public static class StringExtension
{
    public static string Loop(this string str, int loop) => string.Concat(Enumerable.Repeat(str, Math.Max(0, loop)));

    public static string FillBefore(this string str, string fill, int maxLength) => fill.Loop(maxLength - str.Length) + str;

    public static string FillAfter(this string str, string fill, int maxLength) => str + fill.Loop(maxLength - str.Length);
}
