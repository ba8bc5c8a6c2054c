/*
 * Binds itself at set-up, so that its switch follows a remote key.
 */
using OrinExtension;

namespace API.RemoteConfig;

/// <summary>The services' own remotely tuned values.</summary>
public sealed class ApiRemoteData : Singleton<ApiRemoteData>
{
    public required RemoteConfigManager remoteManager;

    [RemoteValue("use_rate")]
    public bool UseRate;

    protected override void SetUp()
    {
        base.SetUp();
        // UseRate takes its stored copy at once, else keeps its current value; fetched values come
        // later.
        remoteManager.Bind(this);
    }
}
