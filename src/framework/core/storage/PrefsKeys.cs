namespace OrinExtension;

/// <summary>The keys that the toolkit stores its own values under.</summary>
public static class PrefsKeys
{
    public const string CAN_VIBRATE = "can_vibrate";

    /// <summary>Followed by a mixer group's name.</summary>
    public const string IS_AUDIO_ON = "is_audio_on_";

    /// <summary>Followed by a mixer group's name.</summary>
    public const string AUDIO_VOLUMN = "audio_volumn_";

    public const string IS_RATED_APP = "is_rated_app";
    public const string LAST_TIME_LOGIN = "last_time_login";
    public const string DAY_LOGIN = "day_login";
    public const string RATE_COUNT = "rate_count";
}
