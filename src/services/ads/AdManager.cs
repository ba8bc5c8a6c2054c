using API.RemoteConfig;
using OrinExtension;

namespace API.Ads;

/// <summary>The one way in which the game shows ads. It starts the SDK and holds the policy; each format has a file of its own.</summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    /// <summary>The stored show counters stop here.</summary>
    private const int MostShowsCounted = 3;

    /// <summary>The most seconds that a policy may keep the player on the loading screen.</summary>
    private const float LongestStartWait = 120;

    public required IAdMediator sdk;

    /// <summary>Test mode: nothing is shown, and every rewarded request succeeds at once.</summary>
    public bool IsCheating;

    public bool showLog = true;
    public required AdManagerConfig AndroidConfigs;

    /// <summary>The policy in force: the scene's, then the stored one, then the remote one.</summary>
    public AdsRemoteSetting RemoteSettings = new();

    public static event Action? OnInterShowed;

    public static event Action? OnVideoShowed;

    public static event Action? OnInitilized;

    /// <summary>A request to show: the <see cref="AdName"/>, the placement, and whether an ad was ready.</summary>
    public static event Action<string, string, bool>? OnCallShowAds;

    /// <summary>A full-screen ad is up: the <see cref="AdName"/> and the placement.</summary>
    public static event Action<string, string>? OnShowAdsSucess;

    /// <summary>A full-screen ad was clicked: the <see cref="AdName"/> and the placement.</summary>
    public static event Action<string, string>? OnClickAds;

    public static event Action<AdDetails>? OnAdsRevenuePaid;

    public AdManagerConfig Configs => AndroidConfigs;

    /// <summary>The remote policy has been applied.</summary>
    public bool SettingComplete { get; private set; }

    public bool IsAdsInited { get; private set; }

    /// <summary>An ad took the player out of the game, so the next return is not met with another.</summary>
    public bool IsAdsLeaveApp { get; private set; }

    private MediationConfigs Mediation => AndroidConfigs.Mediation;

    protected override void SetUp()
    {
        base.SetUp();
        RemoteConfigManager.OnFetchComplete += OnAnalyticsInitComplete;
        AdoptStoredPolicy();
        InitAds();
        WaitAOA();
    }

    protected override void OnDestroyed()
    {
        RemoteConfigManager.OnFetchComplete -= OnAnalyticsInitComplete;
        base.OnDestroyed();
    }

    private void InitAds()
    {
        Log("InitAds");
        LogID();
        ResetTimeShowFull();
        if (!string.IsNullOrEmpty(Mediation.SdkKey))
        {
            sdk.Start(Mediation.SdkKey, OnSdkStarted);
        }
    }

    private void LogID()
    {
        Log("Show full id: " + Mediation.InterID);
        Log("RV id: " + Mediation.RewardedID);
        Log("Banner id: " + Mediation.BannerID);
        Log("AOA id: " + Mediation.AppOpenAdsID);
    }

    private void OnSdkStarted()
    {
        RequestRewardBasedVideo();
        RequestFull();
        RequestBanner();
        if (RemoteSettings.IsBannerInStart && !IsHideBanner)
        {
            Log("IsBannerInStart");
        }

        RequestAppOpen();
        IsAdsInited = true;
        Log("AdsInited");
        OnInitilized?.Invoke();
    }

    private void OnAnalyticsInitComplete()
    {
        var text = MyAPIExtention.CheckCorrect(RemoteConfigHelper.GetString(AndroidConfigs.RemoteConfigKey));
        Log("The analytics SDK is initialised");
        Log($"Key {AndroidConfigs.RemoteConfigKey}: {text}");
        if (text.Length == 0)
        {
            AdoptStoredPolicy();
        }
        else if (TryAdoptPolicy(text, "remote"))
        {
            PrefsExtension.SetValue(AdPrefsKeys.Settings, RemoteSettings);
        }

        ResetTimeShowFull();
        SettingComplete = true;
    }

    private void AdoptStoredPolicy()
    {
        if (KeyValueStore.Current.Read(AdPrefsKeys.Settings, "") is { Length: > 0 } text)
        {
            TryAdoptPolicy(text, "stored");
        }
    }

    private bool TryAdoptPolicy(string text, string origin)
    {
        // The policy is stored, so an absurd wait would hold the loading screen at every start in which no ad comes.
        if (Json.TryRead<AdsRemoteSetting>(text, out var policy) && Math.Abs(policy.MaxTimeLoadAOAInStart) <= LongestStartWait)
        {
            RemoteSettings = policy;
            return true;
        }

        Cloudstep.Engine.Log.Warning($"The {origin} advertising policy is not a valid record and is ignored.");
        return false;
    }

    private void Log(string text)
    {
        if (showLog)
        {
            OrinLogger.Log("[Ad Manager] " + text, Color.Magenta);
        }
    }
}
