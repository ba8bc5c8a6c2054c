/*
 * Keeps each group's switch and volume in the key-value store, under keys that end in the group's
 * name. A setter writes first and then raises its event, so AudioManager, which listens, reads the
 * new value through GetVolumn and passes it to the mixer. Default volumes are held in memory only.
 */
namespace OrinExtension.Audio;

/// <summary>The player's stored switch and volume for each mixer group.</summary>
public static class OrinAudioSettings
{
    private static readonly List<float> defaultVolums = [];

    /// <summary>
    /// Static, so a subscriber stays referenced until it unsubscribes.
    /// </summary>
    public static event Action<AudioMixerGroupType>? OnChangeAudioState;

    public static event Action<AudioMixerGroupType>? OnChangeAudioVolumn;

    public static bool IsOn(AudioMixerGroupType group) => KeyValueStore.Current.Read(PrefsKeys.IS_AUDIO_ON + group, 1) == 1;

    public static void SetOn(AudioMixerGroupType group, bool on)
    {
        KeyValueStore.Current.Write(PrefsKeys.IS_AUDIO_ON + group, on ? 1 : 0);
        OnChangeAudioState?.Invoke(group);
    }

    public static void Toggle(AudioMixerGroupType group) => SetOn(group, !IsOn(group));

    /// <summary>The group's linear volume; 0 while it is switched off.</summary>
    public static float GetVolumn(AudioMixerGroupType group) =>
        IsOn(group) ? KeyValueStore.Current.ReadShare(PrefsKeys.AUDIO_VOLUMN + group, GetDefault(group)) : 0;

    /// <summary>
    /// Stored even while the group is off, when GetVolumn still gives 0.
    /// </summary>
    public static void SetVolumn(AudioMixerGroupType group, float value)
    {
        KeyValueStore.Current.Write(PrefsKeys.AUDIO_VOLUMN + group, value);
        OnChangeAudioVolumn?.Invoke(group);
    }

    public static void InitDefault()
    {
        if (defaultVolums.Count == 0)
        {
            // One entry per enum value, found by casting the group, so the values must run from 0
            // without gaps.
            defaultVolums.AddRange(Enum.GetValues<AudioMixerGroupType>().Select(_ => 1f));
        }
    }

    public static void SetDefault(AudioMixerGroupType group, float value)
    {
        InitDefault();
        defaultVolums[(int)group] = value;
    }

    public static float GetDefault(AudioMixerGroupType group)
    {
        InitDefault();
        return defaultVolums[(int)group];
    }
}
