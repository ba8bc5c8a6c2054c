using API.RemoteConfig;

namespace Cloudstep.Services.Tests;

/// <summary>A record with a bound member of each type, which binds itself as the game's does.</summary>
internal sealed class Tuning : Component
{
    [RemoteValue("use_rate")]
    public bool UseRate = true;

    [RemoteValue("speed")]
    public float Speed = 2;

    [RemoteValue("greeting")]
    private string greeting = "hello";

    [RemoteValue("lives")]
    public int Lives { get; private set; } = 3;

    public string Greeting => greeting;

    protected override void OnCreate() => Scene.Current.Find<RemoteConfigManager>()!.Bind(this);
}
