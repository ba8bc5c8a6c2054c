/*
 * Collects measurements in a list and reads the median and the 99th percentile from them in sorted
 * order.
 */
using System.Diagnostics;

namespace Cloudstep.Tools;

/// <summary>Many measurements of one thing.</summary>
internal sealed class Samples : List<double>
{
    public double Median => Rank(0.5);

    public double P99 => Rank(0.99);

    public static double MillisecondsSince(long timestamp) => (Stopwatch.GetTimestamp() - timestamp) * 1000.0 / Stopwatch.Frequency;

    public void Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        Add(MillisecondsSince(start));
    }

    /// <summary>
    /// The index is rounded down: of 5 samples, 0.5 gives index 2, the middle one. An empty list
    /// throws.
    /// </summary>
    private double Rank(double share) => this.Order().ElementAt((int)(Count * share));
}
