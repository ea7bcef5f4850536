using Engine.Hosting;
using Engine.Objects;
using Game.UiToolkit;

namespace Bench.Scenes;

/// <summary>
/// One frame of the toolkit's development scene: every curve and kind looping, the gauges swinging and the carousel
/// laid out; the wheel is spun again and a coin effect flown again whenever the last has finished. No app-open ad
/// covers it (an ad stops the game's time).
/// </summary>
internal sealed class UiToolkitDemo : IBenchScene
{
    private GameWorld? world;
    private HeadlessHost? host;
    private ToolkitDemo? demo;

    public string Name => "ui-toolkit";

    public int Iterations => 2000;

    public void Setup()
    {
        world = new GameWorld();
        host = world.Host;
        host.LoadScene(UIToolkitDemoBuilder.SceneName);
        host.Step(2);
        demo = EngineObject.FindObjectOfType<ToolkitDemo>();
    }

    public void Step()
    {
        if (demo?.wheel is { IsSpinning: false }) demo.SpinWheel();
        if (demo?.rewards is { isRunning: false }) demo.Launch(ToolkitDemo.Coins);
        host!.Step();
    }

    public void Teardown() => world!.Dispose();
}
