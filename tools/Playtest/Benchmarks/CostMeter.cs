/*
 * Collects one time sample per call of Measure and a running sum of allocated bytes, from which
 * the properties work out their figures anew at each read.
 */
using System.Diagnostics;

namespace MainGame.Playtest.Benchmarks;

/// <summary>Measures the time and the memory that some repeated piece of work takes.</summary>
public sealed class CostMeter
{
    private readonly List<double> milliseconds = [];
    private long bytes;

    public double MeanMilliseconds => milliseconds.DefaultIfEmpty().Average();
    /// <summary>
    /// With 600 samples this takes index 594 of the sorted times; without samples it gives 0.
    /// </summary>
    public double P99Milliseconds => milliseconds.Order().ElementAtOrDefault((int)(milliseconds.Count * 0.99));
    public long BytesEach => bytes / Math.Max(milliseconds.Count, 1);

    public void Measure(Action work)
    {
        // Counts only what the calling thread allocates.
        var (allocatedBefore, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work();
        var elapsed = Stopwatch.GetElapsedTime(started);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
