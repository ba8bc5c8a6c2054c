namespace API;

/// <summary>Cleans texts that come from a server.</summary>
public static class MyAPIExtention
{
    /// <summary>The text without carriage returns; the empty text for none.</summary>
    public static string CheckCorrect(this string? text) => text?.Replace("\r", "", StringComparison.Ordinal) ?? "";
}
