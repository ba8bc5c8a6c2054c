namespace Cloudstep.Engine;

/// <summary>A vector that passes smoothly through keyed values, and comes to rest on a peak instead of swinging past it.</summary>
internal sealed class KeyCurve
{
    private readonly (float Time, Vector3 Value)[] keys;
    private readonly Vector3[] slopes;

    /// <param name="keys">In order of time.</param>
    /// <param name="period">For a curve that repeats, the time after which its first key comes round again.</param>
    public KeyCurve(ReadOnlySpan<(float Time, Vector3 Value)> keys, float? period)
    {
        if (period is not { } length)
        {
            this.keys = [.. keys];
            slopes = new Vector3[keys.Length];
        }
        else
        {
            this.keys = [(keys[^1].Time - length, keys[^1].Value), .. keys, (keys[0].Time + length, keys[0].Value)];
            slopes = new Vector3[this.keys.Length];
        }

        for (var i = 1; i < this.keys.Length - 1; i++)
        {
            slopes[i] = SlopeBetween(Rate(i - 1), Rate(i));
        }

        if (period is not null)
        {
            (slopes[0], slopes[^1]) = (slopes[^2], slopes[1]);
        }
    }

    public Vector3 At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bulge = ((slopes[next - 1] * (1 - t)) - (slopes[next] * t)) * (span * t * (1 - t));
        return Vector3.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + bulge;
    }

    private static Vector3 SlopeBetween(Vector3 before, Vector3 after) =>
        new(SlopeBetween(before.X, after.X), SlopeBetween(before.Y, after.Y), SlopeBetween(before.Z, after.Z));

    // The harmonic mean is never steep enough to carry the curve beyond a neighbouring key.
    private static float SlopeBetween(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    private Vector3 Rate(int from) => (keys[from + 1].Value - keys[from].Value) / Math.Max(keys[from + 1].Time - keys[from].Time, 1e-6f);
}
