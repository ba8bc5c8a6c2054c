using API.RemoteConfig;
using OrinExtension;

namespace Cloudstep.Game;

/// <summary>The game's values that remote configuration may change.</summary>
public sealed class AppRemoteDatasZel : Singleton<AppRemoteDatasZel>
{
    /// <summary>Whether the player may be asked for a rating.</summary>
    [RemoteValue("use_rate")]
    public bool UseRate = true;

    /// <summary>Seconds between two offers of a flying vehicle to a falling player.</summary>
    [RemoteValue("time_delay_show_fly_vehicle")]
    public float TimeDelayShowFlyVehicle = 30;

    /// <summary>Seconds added to that for each offer turned down.</summary>
    [RemoteValue("time_delay_show_fly_vehicle_increase")]
    public float TimeDelayShowFlyVehicleIncrease = 30;

    protected override void SetUp()
    {
        base.SetUp();
        Scene.Current.Find<RemoteConfigManager>()?.Bind(this);
    }
}
