/*
 * Covers what the desktop program settles around its start: the claim on the data folder, the
 * command-line options, the window size and the toasts for storage problems. Each test gets its
 * own temporary folder, but the claim, the alerts and the toast are static, so tests must put them
 * back.
 */
using System.Diagnostics;
using Desktop;
using Engine.Storage;

namespace Desktop.Tests;

public sealed class DesktopStartTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pt-desktop-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The claim goes first, because a lock file still held open can keep the folder from being
        // deleted.
        DataFolder.Release();
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }

    [Fact]
    public void SecondProgramOnTheSameDataFolderIsRefused()
    {
        Directory.CreateDirectory(folder);
        // This process holds the folder, so the child started below has to meet a claim that is
        // already taken.
        Assert.True(DataFolder.TryClaim(folder, out _));

        var program = Path.Combine(AppContext.BaseDirectory, "PocketTrials.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in new[] { program, "--data-dir", folder, "--screenshot", Path.Combine(folder, "shot.png"), "--frames", "1" })
            start.ArgumentList.Add(arg);
        start.Environment.Remove("DISPLAY");
        using var second = Process.Start(start)!;
        // Read to the end before waiting: a child blocked on a full error pipe would never exit.
        var said = second.StandardError.ReadToEnd();
        Assert.True(second.WaitForExit(120_000));

        Assert.Equal(3, second.ExitCode);
        Assert.Contains("in use", said);
        // The refusal must come before any preferences are written to the other program's folder.
        Assert.False(File.Exists(Path.Combine(folder, Preferences.FileName)));
    }

    [Fact]
    public void ReleasedFolderCanBeClaimedAgain()
    {
        Directory.CreateDirectory(folder);
        Assert.True(DataFolder.TryClaim(folder, out _));
        DataFolder.Release();
        // Opening with FileShare.None fails while another handle holds the lock file, and
        // FileMode.Open fails if it is gone, so this shows that Release lets go of the file but
        // leaves it there.
        using (var other = new FileStream(Path.Combine(folder, DataFolder.LockFileName), FileMode.Open, FileAccess.ReadWrite, FileShare.None)) { }
        Assert.True(DataFolder.TryClaim(folder, out _));
    }

    [Theory]
    [InlineData(new[] { "--data-dir", "" }, "--data-dir")]
    [InlineData(new[] { "--data-dir", "  " }, "--data-dir")]
    [InlineData(new[] { "--frames", "30" }, "--screenshot")]
    [InlineData(new[] { "--size", "0x960" }, "--size")]
    public void OptionsThatCannotWorkAreRefusedWithAMessage(string[] args, string named)
    {
        // The message must name the option to look at, which for --frames alone is the missing
        // --screenshot.
        Assert.Null(DesktopOptions.Parse(args, out var error));
        Assert.Contains(named, error);
    }

    [Fact]
    public void FramesWithAScreenshotAreKept()
    {
        var options = DesktopOptions.Parse(["--frames", "30", "--screenshot", "a.png"], out _);
        Assert.Equal(30, options!.Frames);
    }

    [Theory]
    [InlineData(540, 960, 1280, 1024, 540, 960)]
    [InlineData(1080, 1920, 1280, 1024, 1080, 1024)]
    [InlineData(40000, 30000, 1280, 1024, 1280, 1024)]
    [InlineData(40000, 30000, 0, 0, 40000, 30000)]
    public void WindowSizeIsKeptWithinTheScreen(int w, int h, int screenW, int screenH, int expectW, int expectH)
    {
        // Each side is cut on its own, without keeping the shape: 1080 × 1920 on a 1280 × 1024
        // screen becomes 1080 × 1024. A screen size of 0 sets no limit.
        Assert.Equal((expectW, expectH), DesktopOptions.FitToScreen(w, h, screenW, screenH));
    }

    [Fact]
    public void EachStorageProblemIsToldOnceAsAToast()
    {
        StorageAlerts.Reset();
        Platform.Device.DeviceFeedback.Clear();
        StorageToasts.Pump();
        Assert.Null(Platform.Device.DeviceFeedback.Toast);

        StorageAlerts.Raise(StorageAlert.NotSaved);
        StorageAlerts.Raise(StorageAlert.NotSaved);
        StorageToasts.Pump();
        Assert.Equal(StorageToasts.NotSaved, Platform.Device.DeviceFeedback.Toast);

        Platform.Device.DeviceFeedback.Clear();
        StorageToasts.Pump();
        // The same problem raised again after its toast was shown stays silent, while a different
        // one below still gets its own.
        StorageAlerts.Raise(StorageAlert.NotSaved);
        StorageToasts.Pump();
        Assert.Null(Platform.Device.DeviceFeedback.Toast);
        StorageAlerts.Raise(StorageAlert.Unreadable);
        StorageToasts.Pump();
        Assert.Equal(StorageToasts.Unreadable, Platform.Device.DeviceFeedback.Toast);
        Platform.Device.DeviceFeedback.Clear();
        StorageAlerts.Reset();
    }
}
