/*
 * Sets up and tears down the world that the platform tests share: a headless host, a data folder
 * with a unique name, a manual clock, settings and a captured log. Much of this is installed
 * through statics, so only one fixture should be alive at a time, and Dispose must run before the
 * next is built.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Platform.Ads;
using Platform.Common;

namespace Platform.Tests;

/// <summary>A headless world with a fresh data folder, a hand-driven platform clock and fresh settings.</summary>
public sealed class PlatformFixture : IDisposable
{

    /// <summary>
    /// Property initializers run before this body, so the folder, clock and settings already exist
    /// here.
    /// </summary>
    public PlatformFixture()
    {
        Host = new HeadlessHost();
        Engine.Storage.Preferences.Open(Engine.Storage.DataFolder.Use(DataFolder));
        PlatformServices.Reset(Settings);
        MainThread.Clock = Clock;
        // Attached on the thread that builds the fixture, which is where posted work later runs.
        MainThread.Attach();
        Log.Sink = (level, message) => LogLines.Add((level, message));
    }

    public HeadlessHost Host { get; }

    public ManualClock Clock { get; } = new();

    public PlatformSettings Settings { get; } = new();

    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), "pt-platform-" + Guid.NewGuid().ToString("N"));

    public List<(LogLevel Level, string Message)> LogLines { get; } = new();

    /// <summary>Moves the platform clock and runs one frame so due work runs.</summary>
    public void Advance(double seconds)
    {
        Clock.Advance(seconds);
        Host.Step();
    }

    /// <summary>
    /// A missing file gives an empty array, so a test can count lines before anything is written.
    /// </summary>
    public string[] Lines(string file)
    {
        var path = Path.Combine(DataFolder, file);
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    /// <summary>Taps the overlay's close button as a player would.</summary>
    public void TapClose()
    {
        var r = AdOverlay.CloseButton(Engine.Rendering.Screen.Width, Engine.Rendering.Screen.Height);
        // The overlay measures y from the top and taps from the bottom, so a centre 40 below the
        // top of a screen 1000 high is tapped at 960.
        Host.Tap(new Vector2(r.Center.X, Engine.Rendering.Screen.Height - r.Center.Y));
    }

    public void TapAdBody()
    {
        var r = AdOverlay.Body(Engine.Rendering.Screen.Width, Engine.Rendering.Screen.Height);
        Host.Tap(new Vector2(r.Center.X, Engine.Rendering.Screen.Height - r.Center.Y));
    }

    public void Dispose()
    {
        Host.Dispose();
        Runtime.Reset();
        PlatformServices.Reset();
        // Preferences are closed before their folder is deleted below.
        Engine.Storage.Preferences.Close();
        Application.PersistentDataPath = Application.DefaultDataPath;
        Log.Sink = Log.DefaultSink;
        Log.MinimumLevel = LogLevel.Info;
        try { Directory.Delete(DataFolder, true); }
        catch (IOException) { }
    }
}
