/*
 * Turns values into numbers or text for the current key-value store and back, so each getter must
 * match its setter's format. Dates go through JsonDateTime as JSON, like records. Vectors take
 * three entries and colours become hex text.
 */
namespace OrinExtension;

/// <summary>Fixes how booleans, dates, records, vectors and colours are kept in the store. What cannot be read gives the default.</summary>
public static class PrefsExtension
{
    private static KeyValueStore Store => KeyValueStore.Current;

    public static void SetBool(string key, bool value) => Store.Write(key, value ? 1 : 0);

    /// <summary>
    /// Just a stored 1 reads as true; 0, 2 or -1 gives false, whatever the default.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) => Store.Read(key, defaultValue ? 1 : 0) == 1;

    public static void SetDateTime(string key, DateTime value) => SetValue<JsonDateTime>(key, value);

    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        try
        {
            // The implicit conversion to DateTime runs here and can throw, so it must stay inside
            // the try.
            return Json.TryRead<JsonDateTime>(Store.Read(key, ""), out var stored) ? stored : defaultValue;
        }
        catch (ArgumentException)
        {
            // Not every 64-bit number is a date.
            return defaultValue;
        }
    }

    public static void SetValue<T>(string key, T value) => Store.Write(key, Json.Write(value));

    public static T GetValue<T>(string key, T defaultValue) => Json.TryRead<T>(Store.Read(key, ""), out var stored) ? stored : defaultValue;

    public static void SetVector3(string key, Vector3 vect)
    {
        Store.Write(key + "_x", vect.X);
        Store.Write(key + "_y", vect.Y);
        Store.Write(key + "_z", vect.Z);
    }

    /// <summary>
    /// Each axis falls back alone: with just "_x" stored, Y and Z come from the default.
    /// </summary>
    public static Vector3 GetVector3(string key, Vector3 defaultVector) =>
        new(Store.Read(key + "_x", defaultVector.X), Store.Read(key + "_y", defaultVector.Y), Store.Read(key + "_z", defaultVector.Z));

    public static void SetColor(string key, Color value) => Store.Write(key, value.ToHexaCode());

    public static Color GetColor(string key, Color defaultValue) => Store.Read(key, "").ToColor(defaultValue);
}
