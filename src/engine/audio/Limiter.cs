namespace Cloudstep.Engine;

/// <summary>Turns the mix down at once when it would clip, and slowly back up.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float RecoverySeconds = 0.25f;

    private float cut;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var sample in mix)
        {
            var peak = Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y));
            var eased = cut > 1e-4f ? cut * (1 - (1 / (RecoverySeconds * SoundClip.SampleRate))) : 0;
            cut = peak > Ceiling ? Math.Max(eased, 1 - (Ceiling / peak)) : eased;
            sample *= 1 - cut;
        }
    }
}
