using Engine.Scenes;
using Game.Minigames.Batga;
using Game.Shell;

namespace Desktop.Demos;

/// <summary>
/// The catch-the-chicken round started by itself, as the first tap starts it: --scene BatGaRound. The countdown runs,
/// then the bots chase the chickens while the user stands in its pen.
/// </summary>
internal static class BatGaRoundDemo
{
    public const string Name = "BatGaRound";

    public static void Build(Scene scene)
    {
        if (GameManager.ins == null) StartupObject.Arrive();
        BatGaSceneBuilder.Build(scene);
        new Engine.Objects.GameObject("Opener").AddComponent<DemoOpener>().Open = Start;
    }

    private static void Start()
    {
        var manager = BatGa_GameManager.ins;
        if (manager == null || manager.isStartCounting) return;
        manager.tutorialPanel?.SetActive(false);
        if (manager.showAttackButton) manager.attack_Btn?.SetActive(true);
        manager.isStartCounting = true;
        manager.StartCoroutine(manager.StartCountDownTime());
    }
}
