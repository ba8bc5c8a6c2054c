namespace API.RemoteConfig;

/// <summary>Marks a bool, int, float or text member that <see cref="RemoteConfigManager.Bind"/> ties to a remote key.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RemoteValueAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
