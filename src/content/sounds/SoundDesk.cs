using OrinExtension.Audio;

namespace Cloudstep.Content;

/// <summary>The play scene's audio manager, with its mixer, its player template and the click.</summary>
public static class SoundDesk
{
    public static AudioManager Build() => new SceneObject("AudioManager").Add(new AudioManager
    {
        mainMixer = BuildMixer(),
        audioItemPrefab = Template.Of(BuildPlayer),
        defaultBGMusicVolume = 0.6f,
        defaultSfxVolume = 1,
        buttonClickAudio = Sounds.Click,
    });

    private static Mixer BuildMixer()
    {
        var master = Group(AudioMixerGroupType.Master, parent: null);
        return new(master, Group(AudioMixerGroupType.BgMusic, master), Group(AudioMixerGroupType.SFX, master));
    }

    private static MixerGroup Group(AudioMixerGroupType group, MixerGroup? parent) =>
        new(AudioUltilities.GetMixerGroupName(group), AudioUltilities.GetVolumnParamName(group), parent);

    private static AudioItem BuildPlayer() => new SceneObject("AudioItem").Add(new SoundSource()).SceneObject.Add(new AudioItem());
}
