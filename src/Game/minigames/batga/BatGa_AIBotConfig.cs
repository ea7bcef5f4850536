using Engine.Objects;

namespace Game.Minigames.Batga;

/// <summary>The per-level bot table of the scene: bot speed, catch cool-down and steal rate by level.</summary>
public class BatGa_AIBotConfig : Behaviour
{
    public static BatGa_AIBotConfig? ins;

    public LevelSetup[] levelSetup = [];

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }
}
