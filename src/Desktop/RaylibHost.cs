using Engine.Audio;
using Engine.Hosting;
using Engine.Logging;
using Engine.Rendering;
using Engine.Timing;
using Raylib_cs;

namespace Desktop;

/// <summary>The window: runs the engine's frame loop, draws the scene, and handles screenshots and the bench mode.</summary>
internal sealed class RaylibHost
{
    private readonly DesktopOptions options;
    private readonly HostRules rules;
    private int appliedFrameRate = int.MinValue;
    private int appliedVSync = -1;

    public RaylibHost(DesktopOptions options)
    {
        this.options = options;
        rules = new HostRules(fixedClock: options.Screenshot != null);
    }

    public int Run(string startScene)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Opened hidden and small, then sized to fit the screen: a window past the display's limits is an X error.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Math.Min(options.Width, 640), Math.Min(options.Height, 640), "Pocket Trials");
        if (!Raylib.IsWindowReady())
        {
            Log.Error("The window could not be opened (is there a display? try xvfb-run)");
            return 1;
        }
        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = DesktopOptions.FitToScreen(options.Width, options.Height, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Raylib.SetWindowSize(width, height);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetExitKey(KeyboardKey.Null);
        Application.Platform = "Desktop";
        var quit = false;
        Application.QuitHandler = () => quit = true;
        var audio = RaylibAudio.Open();
        AudioOutput.Backend = audio;
        var scene = new SceneRenderer();
        var overlay = new FpsOverlay();
        var ui = new UiRenderer(scene.Textures);
        scene.WindowCleared = ui.CoverDepth;
        Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Engine.Scenes.SceneLoader.LoadAsync(startScene);

        var benchFrames = options.BenchFrames;
        var passes = new PassTimes();
        var frame = 0;
        var exitCode = 0;
        using var signals = new QuitSignals();
        while (!quit && !signals.Requested)
        {
            if (Raylib.WindowShouldClose()) break;
            var benching = benchFrames > 0 && frame >= 10;
            if (benching) passes.BeginFrame(frame - 10);
            ApplyFrameRate(benchFrames > 0);
            Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            // Minimising or losing focus is the phone going to the background.
            rules.Focus(Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized());
            RaylibInput.Poll();
            StorageToasts.Pump();
            var dt = rules.NextDelta(options.Screenshot != null ? HostRules.FirstFrameDelta : Raylib.GetFrameTime());
            Runtime.Frame(dt);
            audio.Pump();
            passes.EndPass();

            // The UI is planned first, so the 3D view can skip what it will cover.
            ui.Prepare(passes.Timing);
            passes.EndAhead(PassTimes.UiPass);
            Raylib.BeginDrawing();
            scene.Draw();
            if (passes.Timing) passes.Scene.Add(scene.Counts);
            passes.EndPass();
            ui.Draw();
            passes.Ui.Add(ui.Counts);
            passes.EndPass();
            overlay.Draw();
            PlatformOverlayRenderer.Draw(ui.Fonts);
            passes.EndPass();
            frame++;
            if (options.Screenshot != null && frame >= options.Frames)
            {
                exitCode = SaveScreenshot(options.Screenshot) ? 0 : 1;
                Raylib.EndDrawing();
                break;
            }
            Raylib.EndDrawing();
            passes.EndPass();

            if (benching)
            {
                passes.EndFrame();
                if (frame >= benchFrames + 10)
                {
                    foreach (var line in passes.Report()) Console.WriteLine(line);
                    break;
                }
            }
        }
        // Every way out (closing the window, a signal, a screenshot, the bench) runs the quit callbacks once.
        rules.Quit();
        ui.Dispose();
        scene.Dispose();
        AudioOutput.Backend = new SilentAudioBackend();
        audio.Dispose();
        Raylib.CloseWindow();
        return exitCode;
    }

    private void ApplyFrameRate(bool uncapped)
    {
        var vsync = uncapped ? 0 : Time.VSyncCount;
        if (vsync != appliedVSync)
        {
            appliedVSync = vsync;
            if (vsync > 0) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
        var target = uncapped ? 0 : Time.TargetFrameRate <= 0 ? 60 : Time.TargetFrameRate;
        if (target == appliedFrameRate) return;
        appliedFrameRate = target;
        Raylib.SetTargetFPS(target);
    }


    /// <summary>Reads the frame back and writes it where asked (raylib's own call would drop the folder).</summary>
    private static bool SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        // 2D drawing is batched: flush it so the read-back has everything.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var ok = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (ok) Log.Info("Screenshot saved to " + full);
        else Log.Error("Screenshot could not be written to " + full);
        return ok;
    }
}
