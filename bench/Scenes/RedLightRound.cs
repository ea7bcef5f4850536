using Engine.Hosting;
using Engine.Storage;
using Game.Minigames.Redlight;
using Game.Shell;

namespace Bench.Scenes;

/// <summary>One frame of a running red-light round: ten runners, the doll's cycle and its eye casting and redrawing the fan.</summary>
internal sealed class RedLightRound : IBenchScene
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pt-bench-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost? host;

    public string Name => "redlight-round";

    /// <summary>With the warm-up, the run stays inside the round's 30 seconds.</summary>
    public int Iterations => 1200;

    public void Setup()
    {
        host = new HeadlessHost();
        Directory.CreateDirectory(folder);
        Preferences.Open(folder);
        ShellScenes.RegisterAll();
        RedLightSceneBuilder.Register();
        StartupObject.Arrive();
        host.LoadScene(RedLightSceneBuilder.SceneName);
        host.StepSeconds(RedLightGreenLight.StartBlock + 0.1f);
        RedLightGreenLight.Current!.StartGame();
    }

    public void Step() => host!.Step();

    public void Teardown()
    {
        host!.Dispose();
        Preferences.Close();
        Directory.Delete(folder, true);
    }
}
