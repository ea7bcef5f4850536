/*
 * Measures an idle hub frame with popups stacked on it. Setup loads the home form, swaps in two
 * bare popup prefabs and shows both; Step then only advances the host.
 */
using Engine.Hosting;
using Engine.Objects;
using Game.Shell;

namespace Bench.Scenes;

/// <summary>One frame of a hub scene with the start-up objects ticking and two popups open over the form.</summary>
internal sealed class ShellHub : IBenchScene
{
    private GameWorld? world;
    private HeadlessHost? host;

    public string Name => "shell-hub";

    public int Iterations => 2000;

    public void Setup()
    {
        world = new GameWorld();
        host = world.Host;
        host.LoadScene(nameof(FormUI.Form_Home));
        host.Step();
        var game = GameManager.ins!;
        // Both prefabs are assigned before the show calls below, so those calls find these ones.
        game.popup_Settings = Popup("Settings");
        game.popup_GetMoney = Popup("GetMoney");
        SceneManager.ins!.ShowPopup_Settings();
        SceneManager.ins.ShowPopup_GetMoney();
    }

    /// <summary>
    /// The lambda builds a new object each time the prefab is instantiated, not here.
    /// </summary>
    private static Prefab Popup(string name) => new(name, () =>
    {
        var go = new GameObject(name);
        go.AddComponent<PopupBase>().isCloseByEscape = true;
        return go;
    });

    public void Step() => host!.Step();

    public void Teardown()
    {
        world!.Dispose();
    }
}
