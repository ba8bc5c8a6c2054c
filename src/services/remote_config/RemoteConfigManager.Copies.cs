using OrinExtension;

namespace API.RemoteConfig;

public sealed partial class RemoteConfigManager
{
    public string SaveStringKey(string key) => key + "_remote_string";

    public string SaveFloatKey(string key) => key + "_remote_float";

    public string SaveIntKey(string key) => key + "_remote_int";

    public string SaveBoolKey(string key) => key + "_remote_bool";

    /// <summary>The stored copy in the type of the default, else the default; a text with no copy is empty.</summary>
    public object? TryGetSaveValue(string key, object? defaultValue) => defaultValue switch
    {
        bool value => PrefsExtension.GetBool(SaveBoolKey(key), value),
        int value => KeyValueStore.Current.Read(SaveIntKey(key), value),
        float value => KeyValueStore.Current.Read(SaveFloatKey(key), value),
        string => KeyValueStore.Current.Read(SaveStringKey(key), ""),
        _ => defaultValue,
    };

    /// <summary>
    /// Stores a copy in every type that the value can be read in, since it is not known here which one will be asked for.
    /// </summary>
    public void TrySaveValue(RemoteEntry value, string key)
    {
        TrySaveString(value, key);
        TrySaveFloat(value, key);
        TrySaveInt(value, key);
        TrySaveBool(value, key);
    }

    private void TrySaveString(RemoteEntry value, string key) => KeyValueStore.Current.Write(SaveStringKey(key), value.Text);

    private void TrySaveFloat(RemoteEntry value, string key)
    {
        if (value.AsFloat is { } number)
        {
            KeyValueStore.Current.Write(SaveFloatKey(key), number);
        }
    }

    private void TrySaveInt(RemoteEntry value, string key)
    {
        if (value.AsInt is { } number)
        {
            KeyValueStore.Current.Write(SaveIntKey(key), number);
        }
    }

    private void TrySaveBool(RemoteEntry value, string key)
    {
        if (value.AsBool is { } isOn)
        {
            PrefsExtension.SetBool(SaveBoolKey(key), isOn);
        }
    }
}
