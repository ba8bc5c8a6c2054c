using System.Text.RegularExpressions;

namespace API.LogEvent;

/// <summary>Turns any text into a name that the analytics SDK accepts.</summary>
public static partial class AnalyticsExtension
{
    /// <summary>Lower case, with one underscore for each run of anything but ASCII letters and digits.</summary>
    public static string ToEventName(this string text) => Separators().Replace(text, "_").ToLowerInvariant();

    [GeneratedRegex("[^A-Za-z0-9]+")]
    private static partial Regex Separators();
}
