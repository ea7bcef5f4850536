using Engine.Objects;
using Engine.Scenes;
using Game.Shell;
using Shardline;

namespace Desktop.Demos;

/// <summary>The glass bridge in the tap-a-tile mode, started by itself so the safe path shows: --scene GlassSafePath.</summary>
internal static class GlassSafePathDemo
{
    public const string Name = "GlassSafePath";

    public static void Build(Scene scene)
    {
        if (GameManager.ins == null) StartupObject.Arrive();
        var game = GameManager.ins;
        if (game != null && !GlassGameHandle.IsNewPlayModeLevel(game.levelMinigame)) game.levelMinigame = 1;
        GlassSceneBuilder.Build(scene);
        new GameObject("Opener").AddComponent<DemoOpener>().Open = () => ManageUIGlass.Instance?.On1stTouch();
    }
}
