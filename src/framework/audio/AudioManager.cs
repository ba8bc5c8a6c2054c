namespace OrinExtension.Audio;

/// <summary>Plays the sound effects and the background track on reusable players, at the volumes that the player has chosen.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const float FirstThrottleDelay = 0.1f;

    public required Mixer mainMixer;
    public required AudioItem audioItemPrefab;
    public float defaultBGMusicVolume = 1;
    public float defaultSfxVolume = 1;
    public required SoundClip? buttonClickAudio;

    private int playingBGMusicID;
    private AudioItem? bgAudioItem;

    // A climb of the fullest world had 7 sounds playing at once at most, so the idle players' queue has room for more than that
    // from the start, and handing a player back does not grow it.
    private readonly Queue<AudioItem> UnuseAudioItems = new(16);
    private readonly Dictionary<int, SoundPlayer> soundPlayers = [];

    public void PlaySFX(SoundClip? clip)
    {
        if (PlaySound(clip, AudioMixerGroupType.SFX) is { } item)
        {
            item.OnCompleted(item.ReturnFlat);
        }
    }

    public void PlaySFX(List<SoundClip> clips)
    {
        foreach (var clip in clips)
        {
            PlaySFX(clip);
        }
    }

    public void PlayButtonClickSFX() => PlaySFX(buttonClickAudio);

    public void Play3DSFX(SoundClip? clip, Vector3 position, float maxDistance, Rolloff mode = Rolloff.Linear)
    {
        if (PlaySound(clip, AudioMixerGroupType.SFX) is not { } item)
        {
            return;
        }

        item.Transform.Position = position;
        item.Set3DSound(mode, 0, maxDistance);
        item.OnCompleted(item.ReturnPositional);
    }

    /// <summary>Plays a clip unless it was played too recently. The delay given here governs the next call for that clip.</summary>
    public void PlayDelaySFX(SoundClip? clip, float timeDelay)
    {
        if (clip is not null)
        {
            GetSoundPlayer(clip.Identity).PlaySound(clip).SetTimeDelay(timeDelay);
        }
    }

    /// <summary>Starts a clip on a player that is the caller's to return; none when there is no clip.</summary>
    public AudioItem? PlaySound(SoundClip? clip, AudioMixerGroupType group, bool isLoop = false)
    {
        if (clip is null)
        {
            return null;
        }

        var item = GetAudioItem();
        if (isLoop)
        {
            item.PlaySoundLoop(clip);
        }
        else
        {
            item.PlaySoundOnce(clip);
        }

        item.SetMixer(GetMixerGroup(group));
        return item;
    }

    /// <summary>
    /// Loops a background track. The track that is already playing is left alone unless <paramref name="overrideClip"/> is set.
    /// </summary>
    public void ChangeBGMusic(SoundClip? clip, bool overrideClip = false)
    {
        if (clip is null || (clip.Identity == playingBGMusicID && !overrideClip))
        {
            return;
        }

        playingBGMusicID = clip.Identity;
        if (bgAudioItem.IsAlive)
        {
            bgAudioItem.PlaySoundLoop(clip);
        }
        else
        {
            bgAudioItem = PlaySound(clip, AudioMixerGroupType.BgMusic, isLoop: true);
        }
    }

    public void PauseBGMusic() => bgAudioItem?.PauseImmedietely();

    public void UnPauseBGMusic() => bgAudioItem?.UnpauseImmedietely();

    public void ReplayBGMusic()
    {
        bgAudioItem?.UnpauseImmedietely();
        bgAudioItem?.Play();
    }

    public AudioItem GetAudioItem() => UnuseAudioItems.TryDequeue(out var idle) ? idle : Template.Copy(audioItemPrefab, Transform);

    public void RecycleAudioItem(AudioItem item)
    {
        UnuseAudioItems.Enqueue(item);
        item.UnpauseImmedietely();
        item.Transform.SetParent(Transform);
        item.SceneObject.Active = false;
    }

    public SoundPlayer GetSoundPlayer(int id) =>
        soundPlayers.TryGetValue(id, out var player) ? player : soundPlayers[id] = new(FirstThrottleDelay);

    /// <summary>None when the mixer has no such group; a player routed there sounds at its own volume.</summary>
    public MixerGroup? GetMixerGroup(AudioMixerGroupType group) => mainMixer.Group(AudioUltilities.GetMixerGroupName(group));

    public void ResetMixerVolumn(AudioMixerGroupType group) => SetMixerVolume(group, OrinAudioSettings.GetVolumn(group));

    public void SetMixerVolume(string parameter, float value) => mainMixer.SetDecibels(parameter, AudioUltilities.GetDbValue(value));

    public void SetMixerVolume(AudioMixerGroupType group, float value) => SetMixerVolume(AudioUltilities.GetVolumnParamName(group), value);

    public void OnChangeAudioState(AudioMixerGroupType group)
    {
        Log.Info("OnChange audio state");
        ResetMixerVolumn(group);
    }

    public void OnChangeAudioVolumn(AudioMixerGroupType group) => ResetMixerVolumn(group);

    protected override void OnFirstFrame()
    {
        OrinAudioSettings.OnChangeAudioState += OnChangeAudioState;
        OrinAudioSettings.OnChangeAudioVolumn += OnChangeAudioVolumn;

        OrinAudioSettings.SetDefault(AudioMixerGroupType.BgMusic, defaultBGMusicVolume);
        OrinAudioSettings.SetDefault(AudioMixerGroupType.SFX, defaultSfxVolume);

        ResetMixerVolumn(AudioMixerGroupType.Master);
        ResetMixerVolumn(AudioMixerGroupType.BgMusic);
        ResetMixerVolumn(AudioMixerGroupType.SFX);
    }

    protected override void OnDestroyed()
    {
        OrinAudioSettings.OnChangeAudioState -= OnChangeAudioState;
        OrinAudioSettings.OnChangeAudioVolumn -= OnChangeAudioVolumn;
        base.OnDestroyed();
    }
}
