using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// The bench's per-pass timing. On every few frames each pass is flushed and waited for on the GPU before the clock
/// reads, so a pass's cost shows apart from the others; the frames in between run as usual and alone give the fps.
/// </summary>
internal sealed class PassTimes
{
    public const int Every = 4;

    /// <summary>The UI pass's place in the report.</summary>
    public const int UiPass = 2;
    private static readonly string[] Names = { "update", "3d", "ui", "overlay", "present" };
    private readonly double[] passMs = new double[Names.Length];
    private readonly Stopwatch clock = new();
    private int pass;
    private int timedFrames;
    private int plainFrames;
    private double plainSeconds;
    private long frameStart;

    /// <summary>Whether the current frame is one whose passes are timed.</summary>
    public bool Timing { get; private set; }

    /// <summary>What the UI drew in the timed frames, summed.</summary>
    public UiCounts Ui;

    /// <summary>What the 3D pass drew in the timed frames, summed.</summary>
    public SceneCounts Scene;

    public void BeginFrame(int index)
    {
        Timing = index % Every == 0;
        frameStart = Stopwatch.GetTimestamp();
        if (!Timing) return;
        GlFlush.Finish();
        pass = 0;
        clock.Restart();
    }

    /// <summary>Ends the current pass: everything it sent is drawn before the time is taken.</summary>
    public void EndPass()
    {
        if (!Timing) return;
        Rlgl.DrawRenderBatchActive();
        GlFlush.Finish();
        passMs[pass++] += clock.Elapsed.TotalMilliseconds;
        clock.Restart();
    }

    /// <summary>Ends work done ahead of its pass (the UI planned before the 3D view): its time counts to pass <paramref name="index"/>.</summary>
    public void EndAhead(int index)
    {
        if (!Timing) return;
        Rlgl.DrawRenderBatchActive();
        GlFlush.Finish();
        passMs[index] += clock.Elapsed.TotalMilliseconds;
        clock.Restart();
    }

    public void EndFrame()
    {
        if (Timing) { timedFrames++; return; }
        plainFrames++;
        plainSeconds += Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
    }

    /// <summary>The report: per-pass milliseconds per timed frame (the game's update first), what the 3D pass and the UI drew, and the fps line last.</summary>
    public IReadOnlyList<string> Report() => Report(passMs, timedFrames, Scene, Ui, plainFrames, plainSeconds);

    public static IReadOnlyList<string> Report(double[] totalMs, int timed, SceneCounts scene, UiCounts ui, int plain, double plainSeconds)
    {
        var c = CultureInfo.InvariantCulture;
        var n = Math.Max(1, timed);
        var line = "passes (ms per frame, " + timed.ToString(c) + " timed frames):";
        var sum = 0.0;
        for (var i = 0; i < Names.Length; i++)
        {
            var ms = i < totalMs.Length ? totalMs[i] / n : 0.0;
            sum += ms;
            line += " " + Names[i] + "=" + ms.ToString("0.00", c);
        }
        line += " sum=" + sum.ToString("0.00", c);
        var uiLine = "ui (per frame): quads=" + Per(ui.Quads) + " text-runs=" + Per(ui.TextRuns) + " glyphs=" + Per(ui.Glyphs)
            + " texture-switches=" + Per(ui.TextureSwitches) + " clips=" + Per(ui.Clips)
            + " kept=" + Per(ui.Kept) + " layers=" + ui.Layers.ToString(c)
            + " build-cpu=" + (ui.BuildMs / n).ToString("0.00", c) + "ms send-cpu=" + (ui.SendMs / n).ToString("0.00", c) + "ms";
        var sceneLine = "3d (per frame): draws=" + Per(scene.Draws) + " instanced-draws=" + Per(scene.InstancedDraws)
            + " instances=" + Per(scene.Instances) + " merged=" + Per(scene.Merged) + " uploads=" + Per(scene.Uploads)
            + " triangles=" + Per(scene.Triangles)
            + " gather-cpu=" + (scene.GatherMs / n).ToString("0.00", c) + "ms send-cpu=" + (scene.SendMs / n).ToString("0.00", c) + "ms"
            + " alloc=" + Per(scene.AllocatedBytes) + "B";
        var fps = plainSeconds > 0 ? plain / plainSeconds : 0.0;
        return new[] { line, sceneLine, uiLine, "fps=" + fps.ToString("0.0", c) };

        string Per(long count) => ((double)count / n).ToString("0", c);
    }
}
