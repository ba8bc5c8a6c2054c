using System.Buffers;
using System.Text.RegularExpressions;

namespace API.LogEvent;

/// <summary>Turns any text into a name that the analytics SDK accepts.</summary>
public static partial class AnalyticsExtension
{
    private static readonly SearchValues<char> Clean = SearchValues.Create("abcdefghijklmnopqrstuvwxyz0123456789_");

    /// <summary>
    /// Lower case, with one underscore for each run of anything but ASCII letters and digits. A name that is already so, as the
    /// game's own are, is itself.
    /// </summary>
    public static string ToEventName(this string text) => IsClean(text) ? text : Separators().Replace(text, "_").ToLowerInvariant();

    // Lower-case letters, digits and single underscores, between which a run of two would have been made one.
    private static bool IsClean(string text) => !text.AsSpan().ContainsAnyExcept(Clean) && !text.Contains("__", StringComparison.Ordinal);

    [GeneratedRegex("[^A-Za-z0-9]+")]
    private static partial Regex Separators();
}
