using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Cloudstep.Engine;

/// <summary>Compact JSON for plain records: one member per public field, named as the field.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Reads a new record. Members that the text lacks keep their defaults, and unknown ones are ignored.</summary>
    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = JsonSerializer.Deserialize<T>(text, Options);
            return record is not null;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            record = default;
            return false;
        }
    }

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Object)
        {
            foreach (var member in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
            {
                type.Properties.Remove(member);
            }
        }
    }
}
