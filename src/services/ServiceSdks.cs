using API.Ads;
using API.LogEvent;
using API.RemoteConfig;

namespace API;

/// <summary>
/// What the services take from outside: the four SDKs and the values that go with them. An SDK answers on the main thread,
/// on a later frame than the call.
/// </summary>
public sealed record ServiceSdks
{
    public required IAdMediator Ads { get; init; }
    public required IRemoteValues RemoteValues { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IAttribution Attribution { get; init; }
    public required MediationConfigs Mediation { get; init; }
    public required string AttributionAppToken { get; init; }

    /// <summary>The ad manager's test switch.</summary>
    public bool IsTestMode { get; init; }
}
