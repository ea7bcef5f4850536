using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.Cavoi;

/// <summary>
/// Sends up to 60 waves of crates from its own z towards the mouth: one large crate each, now and then a small one
/// first. Crates come from the pool by tag: large template k under "k", small template j under "n + j".
/// </summary>
public class Cavoi_TrapSpawner : Behaviour
{
    public static Cavoi_TrapSpawner? ins;

    public Prefab[] trapPrefab = [];
    public Prefab[] smallTrapPrefab = [];

    /// <summary>The y positions of the large and small templates.</summary>
    public float[] trapY = [];
    public float[] smallTrapY = [];

    /// <summary>Large crates sent this round.</summary>
    public int sentLarge;

    private string[] tags = [];

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    /// <summary>The pool tag of large template <paramref name="k"/> or, with <paramref name="small"/>, of small template k.</summary>
    public string PoolTag(int k, bool small = false)
    {
        var n = trapPrefab.Length;
        if (tags.Length != n + smallTrapPrefab.Length)
        {
            tags = new string[n + smallTrapPrefab.Length];
            for (var i = 0; i < tags.Length; i++) tags[i] = i.ToString(CultureInfo.InvariantCulture);
        }
        return tags[small ? n + k : k];
    }

    public void StartGame() => StartCoroutine(SpawnTrap());

    public IEnumerator SpawnTrap()
    {
        var n = trapPrefab.Length;
        for (var i = 0; i < CavoiRules.Turns; i++)
        {
            var manager = Cavoi_GameManager.ins;
            if (manager == null || n == 0) yield break;
            if (!CavoiRules.TurnSends(manager.isEndGame, manager.timeInGame)) continue;
            var level = manager.cavoi_Level ?? new Cavoi_level();
            var k = CavoiRules.LargeTemplate(n, RoundLevel.Saved());
            yield return new WaitForSeconds(CavoiRules.WaveWait(level, manager.mode_pow_cavoi));
            if (manager.isEndGame) yield break;
            if (smallTrapPrefab.Length > 0 && Rng.Range(0, 3) == 0)
            {
                var j = Rng.Range(0, smallTrapPrefab.Length);
                Place(PoolTag(j, true), Rng.Range(-CavoiRules.SmallX, CavoiRules.SmallX), YOf(smallTrapY, j), CavoiRules.LaunchSpeed(true, i));
                yield return new WaitForSeconds(Rng.Range(0f, 0.3f));
            }
            var x = CavoiRules.LargeX(k, n);
            if (manager.isEndGame) yield break;
            Place(PoolTag(k), x, YOf(trapY, k), CavoiRules.LaunchSpeed(false, i));
            sentLarge++;
        }
    }

    private static float YOf(float[] ys, int i) => (i < ys.Length ? ys[i] : 0f) + 0.01f;

    private void Place(string tag, float x, float y, float launch)
    {
        var crate = Tumblerun_ObjectPooling.ins?.SpawnFromPool(tag)?.GetComponent<Cavoi_Trap>();
        if (crate == null) return;
        crate.Transform.Position = new Vector3(x, y, Transform.Position.Z);
        crate.tagTrap = tag;
        crate.speed = launch;
        crate.StartSpawn();
    }
}
