using OrinExtension;

namespace API.Ads;

/// <summary>The advertising values that outlast a run.</summary>
public static class AdSavedSettings
{
    /// <summary>The one skip of the first-open ad has been spent.</summary>
    public static bool IsSkippedAOA
    {
        get => PrefsExtension.GetBool(AdPrefsKeys.IsSkippedAOA, false);
        set => PrefsExtension.SetBool(AdPrefsKeys.IsSkippedAOA, value);
    }

    public static int NumInterShowed
    {
        get => KeyValueStore.Current.Read(AdPrefsKeys.NumInterShowed, 0);
        set => KeyValueStore.Current.Write(AdPrefsKeys.NumInterShowed, value);
    }

    public static int NumRewardShowed
    {
        get => KeyValueStore.Current.Read(AdPrefsKeys.NumRewardShowed, 0);
        set => KeyValueStore.Current.Write(AdPrefsKeys.NumRewardShowed, value);
    }

    /// <summary>When a return-to-app ad was last asked for, whether or not one was shown.</summary>
    public static DateTime LastTimeRefocusShow
    {
        get => PrefsExtension.GetDateTime(AdPrefsKeys.LastTimeRefocusShow, Clock.Now.AddDays(-1));
        set => PrefsExtension.SetDateTime(AdPrefsKeys.LastTimeRefocusShow, value);
    }
}

/// <summary>The store's keys for advertising.</summary>
public static class AdPrefsKeys
{
    public const string Settings = "Settings";
    public const string IsSkippedAOA = "IsSkippedAOA";
    public const string NumInterShowed = "NumInterShowed";
    public const string NumRewardShowed = "NumRewardShowed";
    public const string LastTimeRefocusShow = "LastTimeRefocusShow";
}
