using System.Globalization;

namespace MainGame.Playtest.Benchmarks;

/// <summary>
/// The processor time that the calling thread alone has used. A software renderer shades vertices and sets up triangles on the
/// thread that draws, which therefore bounds the frame rate however many threads fill pixels.
/// </summary>
public static class ThreadClock
{
    /// <summary>The kernel counts a thread's time in these ticks, whatever its own clock rate.</summary>
    private const double TicksPerSecond = 100;

    /// <summary>Null where the system does not tell a thread's own time.</summary>
    public static TimeSpan? Now()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        // The name in brackets may hold spaces, so the fields are counted from its end: user time is the 14th, system time the 15th.
        var stat = File.ReadAllText("/proc/thread-self/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return TimeSpan.FromSeconds((long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / TicksPerSecond);
    }
}
