using Engine.Objects;
using Engine.Scenes;
using Game.Shell;

namespace Desktop.Demos;

/// <summary>The round kit's demo with its round started by itself, reaching the end-of-game popup after 10 s: --scene RoundKitPlaying.</summary>
internal static class RoundKitPlayingDemo
{
    public const string Name = "RoundKitPlaying";

    public static void Build(Scene scene)
    {
        if (GameManager.ins == null) StartupObject.Arrive();
        RoundKitDemo.Build(scene);
        new GameObject("Opener").AddComponent<DemoOpener>().Open = () => EngineObject.FindObjectOfType<RoundKitDemoRound>()?.start?.Begin();
    }
}
