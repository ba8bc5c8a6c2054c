namespace Cloudstep.Content;

/// <summary>
/// One sine of a tone: its frequency as a multiple of the note's, its level, and the seconds in which it falls to about a third.
/// </summary>
internal readonly record struct Overtone(float Ratio, float Level, float Decay);

/// <summary>
/// A pitched sound made of decaying sines, which swells over its attack and dies over its release once the note is let go.
/// </summary>
internal sealed class Instrument(float attack, float release, params Overtone[] overtones)
{
    private const float Rate = SoundClip.SampleRate;
    private const float HighestHertz = 0.4f * Rate;

    public static Instrument Marimba { get; } =
        new(0.003f, 0.35f, new(1, 1, 0.42f), new(2, 0.1f, 0.2f), new(4, 0.26f, 0.08f), new(9.9f, 0.05f, 0.02f));
    public static Instrument Bell { get; } =
        new(0.002f, 0.8f, new(1, 1, 0.6f), new(2, 0.25f, 0.35f), new(3, 0.1f, 0.18f), new(5.4f, 0.06f, 0.06f));
    public static Instrument Harp { get; } =
        new(0.005f, 0.5f, new(1, 1, 0.55f), new(2, 0.42f, 0.3f), new(3, 0.2f, 0.18f), new(4, 0.08f, 0.1f));
    public static Instrument Flute { get; } = new(0.06f, 0.2f, new(1, 1, 3), new(1.004f, 0.14f, 6), new(2, 0.2f, 2), new(3, 0.07f, 1.2f));
    public static Instrument Pad { get; } =
        new(0.5f, 0.7f, new(1, 1, 6), new(1.003f, 0.4f, 6), new(1.998f, 0.3f, 4), new(3.004f, 0.08f, 3));
    public static Instrument Bass { get; } =
        new(0.008f, 0.12f, new(1, 1, 0.9f), new(2, 0.5f, 0.5f), new(3, 0.2f, 0.25f), new(4, 0.07f, 0.12f));
    public static Instrument Wood { get; } = new(0.001f, 0.04f, new(1, 1, 0.022f), new(2.6f, 0.3f, 0.01f));
    public static Instrument Crystal { get; } = new(0.001f, 0.2f, new(1, 1, 0.11f), new(2.32f, 0.5f, 0.06f), new(4.25f, 0.25f, 0.03f));

    /// <summary>The samples of a note that is held for some seconds.</summary>
    public IEnumerable<float> Play(string note, float held)
    {
        // Each sine is a point that turns and shrinks a little at every sample, which is far cheaper than a sine and a power.
        var hertz = Pitch.Hertz(note);
        var audible = Array.FindAll(overtones, overtone => overtone.Ratio * hertz < HighestHertz);
        var points = Array.ConvertAll(audible, overtone => new Complex(overtone.Level, 0));
        var turns = Array.ConvertAll(
            audible,
            overtone => Complex.FromPolarCoordinates(Math.Exp(-1 / (overtone.Decay * Rate)), Math.Tau * overtone.Ratio * hertz / Rate));

        var seconds = held + release;
        for (var i = 0; i < seconds * Rate; i++)
        {
            var sum = 0.0;
            for (var k = 0; k < points.Length; k++)
            {
                sum += points[k].Imaginary;
                points[k] *= turns[k];
            }

            yield return (float)sum * Envelope.Rise(i / Rate / attack) * Envelope.Rise((seconds - (i / Rate)) / release);
        }
    }
}
