/*
 * Measures whole scene transitions, so one Step spans as many host frames as the change needs.
 * Setup starts on Form_Home, and Step alternates between the two forms.
 */
using Engine.Hosting;
using Game.Shell;

namespace Bench.Scenes;

/// <summary>One scene change by name between two placeholder scenes, from the request until the new form shows.</summary>
internal sealed class ShellSceneChange : IBenchScene
{
    private GameWorld? world;
    private HeadlessHost? host;
    private bool toHome;

    public string Name => "shell-scene-change";

    public int Iterations => 300;

    public void Setup()
    {
        world = new GameWorld();
        host = world.Host;
        host.LoadScene(nameof(FormUI.Form_Home));
        host.Step();
    }

    public void Step()
    {
        // Flipped before use: the first call yields true, which selects Form_Tutorial, so the
        // target differs from the scene already showing.
        toHome = !toHome;
        var next = toHome ? nameof(FormUI.Form_Tutorial) : nameof(FormUI.Form_Home);
        SceneManager.ins!.ChangeForm(next, 0f);
        host!.RunUntil(() => host.ActiveScene.Name == next && SceneManager.ins is { formCurrent.isOpened: true }, 1f);
    }

    public void Teardown()
    {
        world!.Dispose();
    }
}
