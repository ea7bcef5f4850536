using Engine.Hosting;
using Engine.Storage;
using Game.Shell;

namespace Bench.Scenes;

/// <summary>One scene change by name between two placeholder scenes, from the request until the new form shows.</summary>
internal sealed class ShellSceneChange : IBenchScene
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pt-bench-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost? host;
    private bool toHome;

    public string Name => "shell-scene-change";

    public int Iterations => 300;

    public void Setup()
    {
        host = new HeadlessHost();
        Directory.CreateDirectory(folder);
        Preferences.Open(folder);
        ShellScenes.RegisterAll();
        StartupObject.Arrive();
        host.LoadScene(nameof(FormUI.Form_Home));
        host.Step();
    }

    public void Step()
    {
        toHome = !toHome;
        var next = toHome ? nameof(FormUI.Form_Tutorial) : nameof(FormUI.Form_Home);
        SceneManager.ins!.ChangeForm(next, 0f);
        host!.RunUntil(() => host.ActiveScene.Name == next && SceneManager.ins is { formCurrent.isOpened: true }, 1f);
    }

    public void Teardown()
    {
        host!.Dispose();
        Preferences.Close();
        Directory.Delete(folder, true);
    }
}
