namespace OrinExtension.Audio;

/// <summary>The mixer's names for the groups, and its unit of volume.</summary>
public static class AudioUltilities
{
    public static string GetMixerGroupName(AudioMixerGroupType group) => group switch
    {
        AudioMixerGroupType.Master => "Master",
        AudioMixerGroupType.BgMusic => "BgMusic",
        _ => "Sfx",
    };

    public static string GetVolumnParamName(AudioMixerGroupType group) => group switch
    {
        AudioMixerGroupType.Master => "MasterVolume",
        AudioMixerGroupType.BgMusic => "BgMusicVolume",
        _ => "SfxVolume",
    };

    /// <summary>A linear volume in decibels. The small addend makes silence -120 rather than minus infinity.</summary>
    public static float GetDbValue(float v) => 20 * MathF.Log10(v + 0.000001f);
}
