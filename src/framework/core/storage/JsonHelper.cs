namespace OrinExtension;

/// <summary>Reads a bare JSON array by wrapping it in a record.</summary>
public static class JsonHelper
{
    /// <summary>None when the text is not an array of that kind.</summary>
    public static T[]? getJsonArray<T>(string json) =>
        Json.TryRead<Wrapper<T>>("{ \"array\": " + json + "}", out var read) ? read.array : null;

    public sealed class Wrapper<T>
    {
        public T[]? array;
    }
}
