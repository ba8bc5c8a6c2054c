namespace API.RemoteConfig;

/// <summary>
/// Reads a remote key's value in force. One that is missing, or does not fit the type, reads as false, 0 or the empty text.
/// </summary>
public static class RemoteConfigHelper
{
    public static bool GetBool(string key) => Entry(key).AsBool ?? false;

    public static int GetInt(string key) => Entry(key).AsInt ?? 0;

    public static float GetFloat(string key) => Entry(key).AsFloat ?? 0;

    public static string GetString(string key) => Entry(key).Text;

    private static RemoteEntry Entry(string key) => RemoteConfigManager.Ins?.Entry(key) ?? RemoteEntry.Empty;
}
