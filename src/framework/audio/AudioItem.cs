namespace OrinExtension.Audio;

/// <summary>One of the audio manager's reusable players, on an object that also carries a sound source.</summary>
public sealed class AudioItem : Component
{
    private const float EndTolerance = 0.01f;
    private const float VolumeTolerance = 0.01f;
    private const float DefaultRampSpeed = 10;

    private SoundSource? source;
    private Action? finished;
    private Routine? ieSmooth;

    public SoundSource Source => source.IsAlive ? source : source = Need<SoundSource>();

    public bool IsPlaying => source.IsAlive && source.IsPlaying;

    public void PlaySoundOnce(SoundClip? clip)
    {
        if (clip is not null)
        {
            SceneObject.Active = true;
            Run(IEPlayOnce(clip));
        }
    }

    public void PlaySoundLoop(SoundClip? clip)
    {
        SceneObject.Active = true;
        Source.Clip = clip;
        Source.Loops = true;
        Source.Volume = 1;
        Source.Play();
    }

    public void Play()
    {
        SceneObject.Active = true;
        Source.Play();
    }

    public void StopSound() => Source.Stop();

    public void PauseImmedietely()
    {
        StopIESmooth();
        Source.Volume = 0;
        Source.Pause();
    }

    public void UnpauseImmedietely()
    {
        StopIESmooth();
        Source.Volume = 1;
        Source.Resume();
    }

    public void StopIESmooth() => ieSmooth?.Stop();

    /// <summary>
    /// Eases the volume toward a value in real time. A ramp that is replaced or stopped never calls its <paramref name="finish"/>.
    /// </summary>
    public void SmoothVolumn(float value, float speed = DefaultRampSpeed, Action? finish = null)
    {
        StopIESmooth();
        ieSmooth = Run(IESmoothVolumn(value, speed, finish));
    }

    public void PauseSmoothy(float speed = DefaultRampSpeed) => SmoothVolumn(0, speed, Source.Pause);

    public void UnpauseSmoothy(float speed = DefaultRampSpeed) => SmoothVolumn(1, speed, Source.Resume);

    /// <summary>Sets what is called, once, when a one-shot ends.</summary>
    public void OnCompleted(Action? callback) => finished = callback;

    public void Recyle() => AudioManager.Ins.RecycleAudioItem(this);

    public void SetMixer(MixerGroup? group) => Source.Group = group;

    public void Set3DSound(Rolloff mode, float minDistance, float maxDistance)
    {
        Source.PositionalBlend = 1;
        Source.Rolloff = mode;
        Source.NearDistance = minDistance;
        Source.FarDistance = maxDistance;
    }

    public void SetNormalSound() => Source.PositionalBlend = 0;

    private IEnumerator<Wait> IEPlayOnce(SoundClip clip)
    {
        Source.Volume = 1;
        Source.Loops = false;
        Source.Clip = clip;
        Source.Playhead = 0;
        Source.Play();
        var length = clip.Seconds;
        do
        {
            yield return Wait.NextFrame;
        }
        while (Math.Abs(length - Source.Playhead) >= EndTolerance);

        finished?.Invoke();
        finished = null;
    }

    private IEnumerator<Wait> IESmoothVolumn(float target, float speed, Action? finish)
    {
        while (Math.Abs(Source.Volume - target) > VolumeTolerance)
        {
            Source.Volume = Source.Volume.Toward(target, speed * Clock.RealFrameTime);
            yield return Wait.NextFrame;
        }

        finish?.Invoke();
    }
}
