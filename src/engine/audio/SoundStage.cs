namespace Cloudstep.Engine;

/// <summary>
/// A run's sound: its playing sources, and their mix for whoever takes it. Frames say what plays and how loud;
/// the device takes samples at its own pace, so a slow frame never starves it. Positional sounds are heard from the camera.
/// </summary>
public sealed class SoundStage
{
    /// <summary>
    /// A climb of the fullest world had 7 sources playing at once at most. The lists have room for more than that from the start,
    /// so that a sound that starts does not grow them.
    /// </summary>
    private const int RoomForPlaying = 16;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(RoomForPlaying);
    private readonly Stack<Voice> spareVoices = new(RoomForPlaying);
    private readonly Limiter limiter = new();

    /// <summary>Set by whoever calls <see cref="Mix"/>. Until then no clip is made and nothing is mixed.</summary>
    public bool IsHeard { get; set; }

    internal List<SoundSource> Sources { get; } = new(RoomForPlaying);

    /// <summary>
    /// Fills a buffer with the next samples, left and right, at <see cref="SoundClip.SampleRate"/>. Any thread may call it.
    /// </summary>
    public void Mix(Span<Vector2> samples)
    {
        samples.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(samples);
            }

            limiter.Apply(samples);
        }
    }

    internal void Advance(float seconds)
    {
        // Backwards, since a source that ends leaves the list.
        for (var i = Sources.Count - 1; i >= 0; i--)
        {
            Sources[i].Advance(seconds);
        }
    }

    /// <summary>Hands the frame's changes to the mix all together, so that no sound is heard before it is routed and placed.</summary>
    internal void Publish(bool appPaused)
    {
        if (!IsHeard)
        {
            return;
        }

        var listener = Camera.Main?.Transform;
        lock (gate)
        {
            RetireSpentVoices();
            foreach (var source in Sources)
            {
                var voice = source.Voice ??= BeginVoice(source);
                voice.Levels = source.LevelsAt(listener);
                voice.Group = source.Group;
                voice.Loops = source.Loops;
                voice.IsPaused = !source.IsPlaying;
            }

            foreach (var voice in voices)
            {
                voice.Apply(appPaused);
            }
        }
    }

    private Voice BeginVoice(SoundSource source)
    {
        var voice = spareVoices.TryPop(out var spare) ? spare : new();
        voice.Begin(source.Clip!, source.Playhead);
        voice.Clip.Prepare();
        voices.Add(voice);
        return voice;
    }

    private void RetireSpentVoices()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (voice.IsSpent && !HasSource(voice))
            {
                if (voice.Clip.Prepare().Exception is { } failure)
                {
                    Log.Exception(failure);
                }

                voices.RemoveAt(i);
                spareVoices.Push(voice);
            }
        }
    }

    private bool HasSource(Voice voice)
    {
        foreach (var source in Sources)
        {
            if (source.Voice == voice)
            {
                return true;
            }
        }

        return false;
    }
}
