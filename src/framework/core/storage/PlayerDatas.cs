namespace OrinExtension;

/// <summary>What the toolkit remembers about the player between runs.</summary>
public static class PlayerDatas
{
    public static event Action<bool>? OnChangeVibrateSettingCallback;

    public static bool CanVibrate
    {
        get => PrefsExtension.GetBool(PrefsKeys.CAN_VIBRATE, true);
        set
        {
            PrefsExtension.SetBool(PrefsKeys.CAN_VIBRATE, value);
            OnChangeVibrateSettingCallback?.Invoke(CanVibrate);
        }
    }

    public static bool IsRatedApp
    {
        get => PrefsExtension.GetBool(PrefsKeys.IS_RATED_APP, false);
        set => PrefsExtension.SetBool(PrefsKeys.IS_RATED_APP, value);
    }

    /// <summary>How many occasions to ask for a rating there have been.</summary>
    public static int RateCount
    {
        get => KeyValueStore.Current.Read(PrefsKeys.RATE_COUNT, 0);
        set => KeyValueStore.Current.Write(PrefsKeys.RATE_COUNT, value);
    }

    public static DateTime LastTimeLogin
    {
        get => PrefsExtension.GetDateTime(PrefsKeys.LAST_TIME_LOGIN, default);
        set => PrefsExtension.SetDateTime(PrefsKeys.LAST_TIME_LOGIN, value);
    }

    /// <summary>On how many days the game has been started.</summary>
    public static int DayLogin
    {
        get => KeyValueStore.Current.Read(PrefsKeys.DAY_LOGIN, 0);
        set => KeyValueStore.Current.Write(PrefsKeys.DAY_LOGIN, value);
    }
}
