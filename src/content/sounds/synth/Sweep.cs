namespace Cloudstep.Content;

/// <summary>Sounds that glide from one frequency to another as they die away: thumps, boings, scuffs and gusts.</summary>
internal static class Sweep
{
    private const float Rate = SoundClip.SampleRate;
    private const float WobbleHertz = 17;

    /// <summary>Takes the hiss off the highest bands of noise.</summary>
    private const float Softness = 0.6f;

    /// <param name="wobble">How far the pitch trembles, as a share of itself.</param>
    public static IEnumerable<float> Tone(float fromHertz, float toHertz, float seconds, float attack = 0.003f, float wobble = 0)
    {
        var phase = 0f;
        for (var i = 0; i < seconds * Rate; i++)
        {
            var time = i / Rate;
            var hertz = Glide(fromHertz, toHertz, time / seconds) * (1 + (wobble * MathF.Sin(MathF.Tau * WobbleHertz * time)));
            phase = (phase + (MathF.Tau * hertz / Rate)) % MathF.Tau;

            // The octave keeps a low thump audible on small speakers.
            yield return (MathF.Sin(phase) + (0.25f * MathF.Sin(2 * phase))) * Envelope.Strike(time, attack, seconds);
        }
    }

    /// <summary>A band of noise, about as loud wherever it lies. The same seed gives the same samples.</summary>
    public static IEnumerable<float> Noise(float fromHertz, float toHertz, float seconds, float attack = 0.003f, int seed = 0)
    {
        var chance = new Random(seed);
        float low = 0, band = 0, smooth = 0;
        for (var i = 0; i < seconds * Rate; i++)
        {
            var time = i / Rate;
            var tuning = Math.Min(1, MathF.Tau * Glide(fromHertz, toHertz, time / seconds) / Rate);
            low += tuning * band;
            band += tuning * ((2 * chance.NextSingle()) - 1 - low - (0.8f * band));
            smooth += Math.Min(tuning, Softness) * (band - smooth);
            yield return smooth / MathF.Sqrt(tuning) * Envelope.Strike(time, attack, seconds);
        }
    }

    /// <summary>Most of the way is covered early, while the sound is still loud.</summary>
    private static float Glide(float from, float to, float progress) => from * MathF.Pow(to / from, progress * (2 - progress));
}
