/*
 * Holds the figures of one measurement as a plain list and sums them up by percentile, sorting
 * anew at each call.
 */
using System.Diagnostics;

namespace Pavro.Bench;

/// <summary>Measurements of one kind.</summary>
internal sealed class Samples : List<double>
{
    public double Median => Percentile(50);

    public double Worst => Percentile(100);

    /// <summary>Times some runs of an action, in milliseconds.</summary>
    public static Samples Time(int runs, Action action) => [.. Enumerable.Range(0, runs).Select(_ => Milliseconds(action))];

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// The index is rounded down: the 99th percentile of 600 samples is at 599 * 99 / 100 = 593. An
    /// empty list throws.
    /// </summary>
    public double Percentile(int percent) => this.Order().ElementAt((Count - 1) * percent / 100);

    public override string ToString() =>
        $"median {Median:F2}, 99th percentile {Percentile(99):F2}, worst {Worst:F2} of {Count}";
}
