namespace Cloudstep.Content;

/// <summary>
/// Sounds placed in time and between the ears, played in a hall. It is performed sample by sample, and so needs next to no memory.
/// </summary>
internal sealed class Score
{
    private const float FadeSeconds = 0.04f;

    /// <summary>Longer than any note and its reverberation together.</summary>
    private const float RunUpSeconds = 7;

    private readonly List<Entry> entries = [];

    /// <summary>The share of the sounds added from now on that goes to the hall.</summary>
    public float Reverb { get; set; }

    /// <summary>A clip that fades to silence at its end.</summary>
    public static SoundClip Once(string name, float seconds, Action<Score> write) => new(name, seconds, () =>
        Perform(Written(write), from: 0).Select((sample, i) =>
            sample * Envelope.Rise((seconds - ((float)i / SoundClip.SampleRate)) / FadeSeconds)));

    /// <summary>A clip whose last notes ring on into its first, so that it repeats without a seam.</summary>
    public static SoundClip Loop(string name, float seconds, Action<Score> write) => new(name, seconds, () =>
    {
        var entries = Written(write);
        var runUp = Samples(RunUpSeconds);
        var lapBefore = entries.Select(entry => entry with { Start = entry.Start - Samples(seconds) }).Where(entry =>
            entry.Start >= -runUp);
        return Perform([.. lapBefore, .. entries], from: -runUp).Skip(runUp);
    });

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(float at, IEnumerable<float> sound, float level, float pan = 0) =>
        entries.Add(new(Samples(at), sound, level * Vector2.SquareRoot(new(1 - pan, 1 + pan)), level * Reverb));

    /// <summary>Plays notes one after another, crossing from one side to the other as far as the spread says.</summary>
    public void Run(float at, Instrument instrument, string notes, float apart, float level, float held = 0.1f, float spread = 0)
    {
        var names = notes.Split(' ');
        for (var i = 0; i < names.Length; i++)
        {
            Add(at + (i * apart), instrument.Play(names[i], held), level, spread * ((((2f * i) + 1) / names.Length) - 1));
        }
    }

    private static int Samples(float seconds) => (int)Math.Round((double)seconds * SoundClip.SampleRate);

    private static List<Entry> Written(Action<Score> write)
    {
        var score = new Score();
        write(score);
        return score.entries;
    }

    private static IEnumerable<Vector2> Perform(List<Entry> entries, int from)
    {
        var waiting = new Queue<Entry>(entries.OrderBy(entry => entry.Start));
        var sounding = new List<(IEnumerator<float> Samples, Entry Entry)>();
        var hall = new Hall();
        for (var now = from; ; now++)
        {
            while (waiting.TryPeek(out var next) && next.Start <= now)
            {
                sounding.Add((waiting.Dequeue().Sound.GetEnumerator(), next));
            }

            var direct = Vector2.Zero;
            var toHall = 0f;
            for (var i = sounding.Count - 1; i >= 0; i--)
            {
                var (samples, entry) = sounding[i];
                if (samples.MoveNext())
                {
                    var sample = samples.Current;
                    direct += sample * entry.Levels;
                    toHall += sample * entry.Reverb;
                }
                else
                {
                    sounding.RemoveAt(i);
                }
            }

            yield return direct + hall.Answer(toHall);
        }
    }

    private sealed record Entry(int Start, IEnumerable<float> Sound, Vector2 Levels, float Reverb);
}
