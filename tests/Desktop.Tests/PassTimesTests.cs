/*
 * Pins the text of the benchmark report line by line: `PassTimes.Report` turns totals over the
 * timed frames into per-frame averages, and takes the closing fps from a separate count of plain
 * frames and their seconds.
 */
namespace Desktop.Tests;

public class PassTimesTests
{
    [Fact]
    public void ReportAveragesTheTimedFramesAndEndsWithTheFpsOfThePlainOnes()
    {
        var ui = new UiCounts { Quads = 400, TextRuns = 60, Glyphs = 500, TextureSwitches = 30, Clips = 4, Kept = 900, Layers = 2, BuildMs = 2, SendMs = 6 };
        var scene = new SceneCounts { Draws = 480, InstancedDraws = 300, Instances = 3600, Merged = 40, Uploads = 300, Triangles = 250000, GatherMs = 5, SendMs = 41, AllocatedBytes = 640 };
        // The totals cover 10 timed frames, so 30 ms of update prints as 3.00; the fps comes from
        // 150 plain frames in 2.5 s, 60.0.
        var lines = PassTimes.Report(new[] { 30.0, 20.0, 50.0, 1.0, 9.0 }, 10, scene, ui, 150, 2.5);

        Assert.Equal("passes (ms per frame, 10 timed frames): update=3.00 3d=2.00 ui=5.00 overlay=0.10 present=0.90 sum=11.00", lines[0]);
        Assert.Equal("3d (per frame): draws=48 instanced-draws=30 instances=360 merged=4 uploads=30 triangles=25000 gather-cpu=0.50ms send-cpu=4.10ms alloc=64B", lines[1]);
        // Counts divide as whole numbers, so 4 clips over 10 frames print 0, while layers=2 is
        // printed undivided.
        Assert.Equal("ui (per frame): quads=40 text-runs=6 glyphs=50 texture-switches=3 clips=0 kept=90 layers=2 build-cpu=0.20ms send-cpu=0.60ms", lines[2]);
        Assert.Equal("fps=60.0", lines[^1]);
    }

    [Fact]
    public void AnEmptyBenchReportsZeroInsteadOfDividingByZero()
    {
        var lines = PassTimes.Report(new double[5], 0, default, default, 0, 0);
        Assert.Equal("fps=0.0", lines[^1]);
        Assert.DoesNotContain(lines, l => l.Contains("NaN") || l.Contains('∞'));
    }
}
