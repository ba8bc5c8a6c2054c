namespace Cloudstep.Engine;

/// <summary>
/// One playback as it is heard. It keeps its own place in the clip, so that uneven frames leave no mark on the sound,
/// and it glides to every new level, so that nothing clicks.
/// </summary>
internal sealed class Voice
{
    private const float GlideSeconds = 0.012f;
    private static readonly Vector2 GlideStep = new(1 / (GlideSeconds * SoundClip.SampleRate));

    private SoundClip clip = null!;
    private int place;
    private Vector2 gain;
    private Vector2 targetGain;
    private bool loops;
    private bool isHeld;
    private bool isEnding;

    // The source's last word. Only the main thread touches these; Apply hands them over to the mixing thread.
    public Vector2 Levels { get; set; }
    public MixerGroup? Group { get; set; }
    public bool Loops { get; set; }
    public bool IsPaused { get; set; }
    public bool IsDropped { get; set; }

    /// <summary>True once nothing more will be heard.</summary>
    public bool IsSpent => (isEnding && gain == Vector2.Zero) || (!loops && place >= clip.SampleCount);

    public SoundClip Clip => clip;

    public void Begin(SoundClip newClip, float seconds)
    {
        clip = newClip;
        place = (int)(seconds * SoundClip.SampleRate);
        gain = Vector2.Zero;
        IsDropped = false;
    }

    public void Apply(bool appPaused)
    {
        loops = Loops;
        isEnding = IsDropped;
        isHeld = IsPaused || appPaused;
        targetGain = isHeld || isEnding ? Vector2.Zero : Levels * (Group?.Gain ?? 1);

        // Before the first sample there is nothing to click against, and a glide would blunt the attack.
        if (place == 0 && !loops)
        {
            gain = targetGain;
        }
    }

    public void AddTo(Span<Vector2> mix)
    {
        var ready = clip.Ready;
        foreach (ref var sample in mix)
        {
            if (loops && place >= clip.SampleCount)
            {
                place = 0;
            }

            if (place >= ready || ((isHeld || isEnding) && gain == Vector2.Zero))
            {
                return;
            }

            gain = Vector2.Clamp(targetGain, gain - GlideStep, gain + GlideStep);
            sample += clip[place++] * gain;
        }
    }
}
