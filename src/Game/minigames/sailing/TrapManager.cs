using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;

namespace Game.Minigames.Sailing;

/// <summary>The course set-up: a few of the flag traps switched on, each turned by its own yaw, and the bomb put on one of its spots.</summary>
public class TrapManager : Behaviour
{
    public static TrapManager? ins;

    public GameObject?[] flagTrap = [];
    public int numFlagTrap;
    public GameObject? fishTrap;
    public Engine.Objects.Transform?[] fishPos = [];
    public GameObject? bombTrap;

    /// <summary>Whether the course has been set up.</summary>
    public bool isPicked;

    protected override void Awake() => ins = this;

    protected override void Start() => PickFlagTrap();

    public void PickFlagTrap()
    {
        if (isPicked) return;
        isPicked = true;
        foreach (var i in SailingRules.PickFlagTraps(flagTrap.Length, numFlagTrap, Rng.Range))
        {
            var trap = flagTrap[i];
            if (trap == null) continue;
            trap.SetActive(true);
            trap.Transform.LocalRotation = Mathx.Euler(0f, Rng.Range(SailingRules.MinFlagYaw, SailingRules.MaxFlagYaw), 0f);
        }
        var k = SailingRules.PickFishPos(fishPos.Length, Rng.Range);
        if (bombTrap == null || k < 0 || fishPos[k] == null)
        {
            Log.Warning("Kayak race: no spot for the bomb; it stays where the scene put it");
            return;
        }
        bombTrap.Transform.Position = fishPos[k]!.Position;
    }

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }
}
