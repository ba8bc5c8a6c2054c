namespace Cloudstep.Engine;

/// <summary>Reads the colour tags of a text. Anything else in angle brackets is ordinary text.</summary>
internal static class ColorTags
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>The length of the tag that a text starts with, or 0; the colour is none for a closing tag.</summary>
    public static int Read(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text.StartsWith(Opening) && text.IndexOf('>') is > 0 and var end && Color.TryParse(text[Opening.Length..end], out var opened))
        {
            color = opened;
            return end + 1;
        }

        return text.StartsWith(Closing) ? Closing.Length : 0;
    }

    /// <summary>How many characters of a text are shown.</summary>
    public static int CountShown(ReadOnlySpan<char> text) => Walk(text, int.MaxValue).Shown;

    /// <summary>The start of a text that shows so many characters, never ending inside a tag.</summary>
    public static ReadOnlySpan<char> Start(ReadOnlySpan<char> text, int shown) => text[..Walk(text, shown).Length];

    private static (int Length, int Shown) Walk(ReadOnlySpan<char> text, int limit)
    {
        var (length, shown) = (0, 0);
        while (length < text.Length)
        {
            var tag = Read(text[length..], out _);
            if (tag == 0 && shown == limit)
            {
                break;
            }

            length += Math.Max(tag, 1);
            shown += tag == 0 ? 1 : 0;
        }

        return (length, shown);
    }
}
