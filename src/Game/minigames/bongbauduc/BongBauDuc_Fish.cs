using System.Collections;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;
using Engine.Tweening;
using Game.Core;

namespace Game.Minigames.BongBauDuc;

/// <summary>A charger from the pool: slides onto its start point, waits, runs fifteen units across its line and goes back to the pool.</summary>
public class BongBauDuc_Fish : Behaviour
{
    public const string enemy = "enemy";
    public const string FishTag = "BBD_fish";

    public Prefab? dieEff;
    public Transform? startPoint;
    public FishDirection direction;

    /// <summary>Places the charger outside its gate, facing in, and starts its run.</summary>
    public void RunNow()
    {
        if (startPoint == null) return;
        Transform.Position = startPoint.Position + 3f * BongBauDucRules.Outside(direction);
        Transform.Rotation = Mathx.Euler(BongBauDucRules.Euler(direction));
        StartCoroutine(Run());
    }

    private IEnumerator Run()
    {
        var start = startPoint!.Position;
        Transform.MoveTo(start, 0.3f);
        yield return Cache.GetWFS((BongBauDuc_GameManager.ins?.timeDelayFish ?? 1f) + 1f);
        Transform.MoveTo(start + BongBauDucRules.ChargeLength * BongBauDucRules.RunDirection(direction), BongBauDuc_GameManager.ins?.fishSpeed ?? 1.2f);
        yield return Cache.GetWFS(BongBauDucRules.Linger(direction));
        Return();
    }

    protected override void Update()
    {
        if (BongBauDuc_GameManager.ins is not { isEndGame: true }) return;
        if (dieEff != null) Destroy(Instantiate(dieEff, Transform.Position, System.Numerics.Quaternion.Identity), 1f);
        Return();
    }

    /// <summary>Back to the pool with its moves and its run stopped.</summary>
    private void Return()
    {
        Tweens.Kill(Transform);
        StopAllCoroutines();
        var pool = Game.Core.Tumblerun_ObjectPooling.ins;
        if (pool != null) pool.EnQueueObj(enemy, GameObject);
        else GameObject.SetActive(false);
    }
}
