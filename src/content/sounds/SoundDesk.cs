using OrinExtension.Audio;

namespace Cloudstep.Content;

/// <summary>The play scene's audio manager, with its mixer, its player template and the click.</summary>
public static class SoundDesk
{
    /// <summary>More than the sounds that the busiest moment of a climb plays at once, each on a player of its own.</summary>
    private const int MostAtOnce = 8;

    public static AudioManager Build()
    {
        // The players are its children: the background track's, and one for each sound at once.
        var desk = new SceneObject("AudioManager");
        desk.Transform.MakeRoomForChildren(MostAtOnce + 1);
        return desk.Add(new AudioManager
        {
            mainMixer = BuildMixer(),
            audioItemPrefab = Template.Of(BuildPlayer, spares: MostAtOnce),
            defaultBGMusicVolume = 0.6f,
            defaultSfxVolume = 1,
            buttonClickAudio = Sounds.Click,
        });
    }

    private static Mixer BuildMixer()
    {
        var master = Group(AudioMixerGroupType.Master, parent: null);
        return new(master, Group(AudioMixerGroupType.BgMusic, master), Group(AudioMixerGroupType.SFX, master));
    }

    private static MixerGroup Group(AudioMixerGroupType group, MixerGroup? parent) =>
        new(AudioUltilities.GetMixerGroupName(group), AudioUltilities.GetVolumnParamName(group), parent);

    private static AudioItem BuildPlayer() => new SceneObject("AudioItem").Add(new SoundSource()).SceneObject.Add(new AudioItem());
}
