using System.Diagnostics.CodeAnalysis;

namespace OrinExtension.Audio;

/// <summary>One of the audio manager's reusable players, on an object that also carries a sound source.</summary>
[SuppressMessage("Design", "CA1001", Justification = "The steps of a one-shot are disposable only because every routine's steps are; they hold nothing.")]
public sealed class AudioItem : Component
{
    private const float EndTolerance = 0.01f;
    private const float VolumeTolerance = 0.01f;
    private const float DefaultRampSpeed = 10;

    private SoundSource? source;
    private Action? finished;
    private Routine? ieSmooth;

    /// <summary>The last one-shot playback and its steps, which the next one reuses once they are over, so a footstep allocates nothing.</summary>
    private Routine playback;
    private OncePlayback onceSteps;

    /// <summary>
    /// Made with the player, as are the callbacks that hand it back, so that its first sound allocates no more than the next.
    /// </summary>
    public AudioItem()
    {
        onceSteps = new(this);
        playback = Unbegun();
        ReturnFlat = () => AudioManager.Ins.RecycleAudioItem(this);
        ReturnPositional = () =>
        {
            SetNormalSound();
            AudioManager.Ins.RecycleAudioItem(this);
        };
    }

    /// <summary>Hands this player back to the audio manager, when a flat one-shot ends.</summary>
    internal Action ReturnFlat { get; }

    /// <summary>Makes this player flat again and hands it back, when a one-shot at a place ends.</summary>
    internal Action ReturnPositional { get; }

    public SoundSource Source => source.IsAlive ? source : source = Need<SoundSource>();

    public bool IsPlaying => source.IsAlive && source.IsPlaying;

    public void PlaySoundOnce(SoundClip? clip)
    {
        if (clip is not null)
        {
            SceneObject.Active = true;
            // A playback that is still going on keeps its own steps, as a second one-shot on a playing item runs beside it.
            if (onceSteps.IsStepping || playback.IsRunning)
            {
                onceSteps = new(this);
            }

            onceSteps.Begin(clip);
            playback = Run(onceSteps, playback);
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

    private IEnumerator<Wait> IESmoothVolumn(float target, float speed, Action? finish)
    {
        while (Math.Abs(Source.Volume - target) > VolumeTolerance)
        {
            Source.Volume = Source.Volume.Toward(target, speed * Clock.RealFrameTime);
            yield return Wait.NextFrame;
        }

        finish?.Invoke();
    }

    /// <summary>
    /// The steps of a one-shot: at once, the clip from its start at full volume; then, from the next frame on, a look each frame for
    /// its end, which calls what <see cref="OnCompleted"/> set, once. Written out by hand so that one object serves every playback.
    /// </summary>
    private sealed class OncePlayback(AudioItem item) : IEnumerator<Wait>
    {
        private SoundClip? clip;
        private float length;
        private bool begun;
        private bool done = true;

        /// <summary>True while its routine is inside a step, which may call back into the item that it plays on.</summary>
        public bool IsStepping { get; private set; }

        public Wait Current => Wait.NextFrame;

        object System.Collections.IEnumerator.Current => Current;

        public void Begin(SoundClip next) => (clip, begun, done) = (next, false, false);

        public bool MoveNext()
        {
            if (done)
            {
                return false;
            }

            IsStepping = true;
            try
            {
                return Step();
            }
            finally
            {
                IsStepping = false;
            }
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose()
        {
        }

        private bool Step()
        {
            var source = item.Source;
            if (!begun)
            {
                begun = true;
                source.Volume = 1;
                source.Loops = false;
                source.Clip = clip;
                source.Playhead = 0;
                source.Play();
                length = clip!.Seconds;
                return true;
            }

            if (Math.Abs(length - source.Playhead) >= EndTolerance)
            {
                return true;
            }

            done = true;
            item.finished?.Invoke();
            item.finished = null;
            return false;
        }
    }
}
