namespace Cloudstep.Engine;

/// <summary>
/// A piece of stereo sound. It knows its length at once; its samples are made off the main thread, and only once they are wanted.
/// </summary>
public sealed class SoundClip : DataAsset
{
    /// <summary>Stereo samples a second, in every clip and in the mix.</summary>
    public const int SampleRate = 32_000;

    private readonly Func<IEnumerable<Vector2>> compose;
    private readonly Lazy<Task> making;
    private short[] samples = [];
    private volatile int ready;

    /// <param name="compose">Yields left and right from -1 to 1. It runs on another thread; what it leaves out is silence.</param>
    public SoundClip(string name, float seconds, Func<IEnumerable<Vector2>> compose)
    {
        AssetName = name;
        SampleCount = Math.Max(1, (int)Math.Round((double)seconds * SampleRate));
        this.compose = compose;
        making = new(() => Task.Run(Make));
    }

    public int SampleCount { get; }

    public float Seconds => (float)SampleCount / SampleRate;

    /// <summary>How many samples have been made. A long clip is played while its end is still in the making.</summary>
    internal int Ready => ready;

    internal Vector2 this[int index] => new Vector2(samples[2 * index], samples[(2 * index) + 1]) / short.MaxValue;

    /// <summary>Starts making the samples, unless that has begun, so that the first playback need not wait for them.</summary>
    public Task Prepare() => making.Value;

    /// <summary>Makes the samples anew on the calling thread, as they are before they are stored in 16 bits.</summary>
    public IEnumerable<Vector2> Compose() => compose().Take(SampleCount);

    private void Make()
    {
        samples = new short[2 * SampleCount];
        try
        {
            foreach (var sample in Compose())
            {
                var scaled = Vector2.Round(Vector2.Clamp(sample, -Vector2.One, Vector2.One) * short.MaxValue);
                samples[2 * ready] = (short)scaled.X;
                samples[(2 * ready) + 1] = (short)scaled.Y;
                ready++;
            }
        }
        finally
        {
            ready = SampleCount;
        }
    }
}
