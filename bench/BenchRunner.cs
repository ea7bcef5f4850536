/*
 * Drives one benchmark from setup to a printable result line. Run sets the scene up, takes 300
 * untimed steps, then times each of the scene's Iterations separately and tears it down before
 * computing the figures. Every Step, warm-up included, advances the same world.
 */
using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>Times each unit of a scene and reports mean, 99th percentile and bytes allocated per unit once warm.</summary>
internal static class BenchRunner
{
    private const int Warmup = 300;

    public static string Run(IBenchScene scene)
    {
        scene.Setup();
        for (var i = 0; i < Warmup; i++) scene.Step();
        var n = scene.Iterations;
        var samples = new double[n];
        GC.Collect();
        // The samples array already exists here, so it is not counted; the counter covers the
        // current thread alone.
        var allocBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < n; i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            scene.Step();
            samples[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocBefore;
        scene.Teardown();
        Array.Sort(samples);
        var mean = samples.Average();
        // Nearest-rank percentile on the sorted times: n = 300 gives 297 - 1, index 296.
        var p99 = samples[Math.Min(n - 1, (int)Math.Ceiling(n * 0.99) - 1)];
        return string.Create(CultureInfo.InvariantCulture,
            $"scene={scene.Name} frames={n} mean_ms={mean:0.0000} p99_ms={p99:0.0000} alloc_bytes_per_frame={allocated / (double)n:0.##}");
    }
}
