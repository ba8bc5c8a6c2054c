using System.Reflection;

namespace API.RemoteConfig;

public sealed partial class RemoteConfigManager
{
    private const BindingFlags flag = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, Func<RemoteEntry, object?>> Readers = new()
    {
        [typeof(bool)] = entry => entry.AsBool,
        [typeof(int)] = entry => entry.AsInt,
        [typeof(float)] = entry => entry.AsFloat,
        [typeof(string)] = entry => entry.Text,
    };

    private readonly List<object> bindingTargets = [];

    /// <summary>
    /// Ties a record's <see cref="RemoteValueAttribute"/> members to their keys: they take their stored copies now, and the
    /// fetched values when the chain ends.
    /// </summary>
    public void Bind(object record)
    {
        bindingTargets.Add(record);
        foreach (var member in MarkedMembers(record))
        {
            // An unset text has no type to go by.
            var current = member.Read() ?? (member.Type == typeof(string) ? "" : null);
            member.Write(TryGetSaveValue(member.Key, current));
            AddDefault(member.Key, member.Read());
        }

        Init();
    }

    /// <summary>Writes the values in force into a record's marked members. One that does not fit its member leaves it as it is.</summary>
    public void SetRemoteDatas(object? record)
    {
        if (record is null)
        {
            return;
        }

        foreach (var member in MarkedMembers(record))
        {
            var value = GetValue(member.Type, member.Key);
            if (value is not null || !Readers.ContainsKey(member.Type))
            {
                member.Write(value);
            }
        }
    }

    /// <summary>A key's value as a bool, int, float or text; none for any other type, or when the value does not fit.</summary>
    public object? GetValue(Type type, string key) => Readers.GetValueOrDefault(type)?.Invoke(Entry(key));

    private static IEnumerable<MarkedMember> MarkedMembers(object record)
    {
        foreach (var field in record.GetType().GetFields(flag))
        {
            if (field.GetCustomAttribute<RemoteValueAttribute>() is { } mark)
            {
                yield return new(mark.Key, field.FieldType, () => field.GetValue(record), value => field.SetValue(record, value));
            }
        }

        foreach (var property in record.GetType().GetProperties(flag))
        {
            if (property.GetCustomAttribute<RemoteValueAttribute>() is { } mark)
            {
                yield return new(
                    mark.Key, property.PropertyType, () => property.GetValue(record), value => property.SetValue(record, value));
            }
        }
    }

    private sealed record MarkedMember(string Key, Type Type, Func<object?> Read, Action<object?> Write);
}
