/*
 * Turns the store's values into UTF-8 JSON and back, where the section that holds a value tells
 * its kind. Write goes through the dictionary once per section and picks out the values of that
 * section's type. Read follows the order of the text, so a later entry with the same key replaces
 * an earlier one. An entry that does not fit costs only itself, while broken JSON or a section
 * that is not an object costs the whole save.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Cloudstep.Engine;

/// <summary>The store as JSON: <c>{"ints": {}, "floats": {}, "texts": {}}</c>. NaN and the infinities are written by name.</summary>
internal static class SaveFormat
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Texts = "texts";

    private static readonly string[] Sections = [Ints, Floats, Texts];

    public static ReadOnlyMemory<byte> Write(IReadOnlyDictionary<string, object> values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(bytes, new() { Indented = true });
        json.WriteStartObject();
        WriteSection<int>(Ints, json.WriteNumber);
        WriteSection<float>(Floats, WriteFloat);
        WriteSection<string>(Texts, json.WriteString);
        json.WriteEndObject();
        // The writer holds output back until it is flushed, so without this the memory returned
        // would lack the end of the text.
        json.Flush();
        return bytes.WrittenMemory;

        void WriteSection<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in values)
            {
                // A boxed value matches only its exact type, so the float 1 goes to floats
                // although it is written as a plain 1.
                if (value is T ofThisKind)
                {
                    write(key, ofThisKind);
                }
            }

            json.WriteEndObject();
        }

        void WriteFloat(string key, float value)
        {
            // Utf8JsonWriter throws on NaN and the infinities as numbers. The invariant culture
            // spells them just as ReadValue expects.
            if (float.IsFinite(value))
            {
                json.WriteNumber(key, value);
            }
            else
            {
                json.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
            }
        }
    }

    /// <summary>The values of a save, or none when it is no save. A value that does not fit its section is left out and counted.</summary>
    public static Dictionary<string, object>? Read(Stream file, out int leftOut)
    {
        leftOut = 0;
        try
        {
            using var document = JsonDocument.Parse(file);
            var sections = document.RootElement.EnumerateObject().Where(section => Sections.Contains(section.Name)).ToList();
            var values = new Dictionary<string, object>();
            foreach (var section in sections)
            {
                foreach (var entry in section.Value.EnumerateObject())
                {
                    if (ReadValue(section.Name, entry.Value) is { } value)
                    {
                        values[entry.Name] = value;
                    }
                    else
                    {
                        leftOut++;
                    }
                }
            }

            // An object with no known section, such as {}, is no save, but one with an empty
            // section is a save without values.
            return sections.Count > 0 ? values : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The second is how the reader refuses something that is not an object, or text that is not Unicode.
            return null;
        }
    }

    /// <summary>
    /// In ints, 3.5 fails TryGetInt32 and gives null, which Read counts as left out. In floats,
    /// 1e39 is too big and comes out as infinity, hence the test for finite.
    /// </summary>
    private static object? ReadValue(string section, JsonElement value) => (section, value.ValueKind) switch
    {
        (Ints, JsonValueKind.Number) when value.TryGetInt32(out var number) => number,
        (Floats, JsonValueKind.Number) when value.TryGetSingle(out var number) && float.IsFinite(number) => number,
        (Floats, JsonValueKind.String) when value.GetString() is "NaN" or "Infinity" or "-Infinity" =>
            float.Parse(value.GetString()!, CultureInfo.InvariantCulture),
        (Texts, JsonValueKind.String) => value.GetString(),
        _ => null,
    };
}
