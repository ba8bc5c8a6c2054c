/*
 * Names the mixer groups; their values also index OrinAudioSettings' default volumes.
 */
namespace OrinExtension.Audio;

public enum AudioMixerGroupType
{
    Master = 0,
    BgMusic = 1,
    SFX = 2,
}
