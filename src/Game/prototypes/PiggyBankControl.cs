/*
 * Spawns coins, keeps them in the moneys list and stores their poses as JSON in Preferences.
 * Update maps keys to the work: Space starts or stops a coroutine that calls SpawnOne, while S, L
 * and D call save, load_and_init and DeleteData. The list is what save writes, so code that adds a
 * coin must also add it there. mipbs holds the record last saved or read, and Read is the one
 * place where stored text is turned back into a record.
 */
using System.Collections;
using System.Numerics;
using Engine.Input;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Storage;
using Engine.Timing;
using Game.Core;

namespace Game.Prototypes;

/// <summary>
/// The piggy-bank test bench: coins drop from the spawn point (Space toggles a steady stream), and their resting
/// places are saved under "Money" (S), loaded back on top of what is there (L), logged (A) or deleted (D).
/// </summary>
public class PiggyBankControl : Behaviour
{
    public const string Money = "Money";

    public static PiggyBankControl? instance;

    public Prefab? Money_Model;
    public Transform? pos_init;
    public MoneyInPiggyBank? mipbs;
    public List<GameObject> moneys = [];
    public Coroutine? spawnRoutine;
    public IEnumerator? freeSpawnRoutine;
    public bool isRun;
    public bool isPress;

    private Coroutine? freeRunning;

    protected override void Awake()
    {
        instance = this;
        // This one enumerator is handed to StartCoroutine at each switch-on, so its state carries
        // over instead of starting from a fresh call.
        freeSpawnRoutine = I_FreeSpawnMoney(0.2f);
    }

    protected override void OnDestroy()
    {
        // Clears the reference only while it still points here, so a bench that woke later keeps
        // its own.
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Space))
        {
            // isRun picks the branch: one press starts the stream, the next stops it. isPress is
            // cleared further down in the same frame, so it does not block the next press.
            if (!isRun && !isPress)
            {
                isRun = true;
                isPress = true;
                freeRunning = StartCoroutine(freeSpawnRoutine!);
            }
            else if (isRun && !isPress)
            {
                isRun = false;
                isPress = true;
                if (freeRunning != null) StopCoroutine(freeRunning);
            }
        }
        isPress = false;
        if (Input.GetKeyDown(KeyCode.S))
        {
            save();
            Log.Debug("save data");
        }
        if (Input.GetKeyDown(KeyCode.L))
        {
            load_and_init();
            Log.Debug("Load & init");
        }
        if (Input.GetKeyDown(KeyCode.A)) Log.Debug(Preferences.GetString(Money, ""));
        if (Input.GetKeyDown(KeyCode.D))
        {
            DeleteData();
            Log.Debug("delete data");
        }
    }

    private void SpawnOne()
    {
        if (Money_Model == null || pos_init == null) return;
        var turn = Mathx.Euler(Rng.Range(0, 360), Rng.Range(0, 360), Rng.Range(0, 360));
        var coin = Instantiate(Money_Model, pos_init.Position, turn);
        coin.Transform.SetParent(pos_init, true);
        moneys.Add(coin);
    }

    public IEnumerator I_FreeSpawnMoney(float interval)
    {
        while (true)
        {
            SpawnOne();
            yield return new WaitForSeconds(interval);
        }
    }

    public void SpawnMoney(float timeSpawn, float interval) => spawnRoutine = StartCoroutine(I_SpawnMoney(timeSpawn, interval));

    /// <summary>
    /// Drops coins for about timeSpawn seconds: 1 with an interval of 0.25 gives four coins, as t
    /// goes 1, 0.75, 0.5, 0.25 and ends at 0. The interval must be positive, or t would not fall
    /// and the loop would not end.
    /// </summary>
    public IEnumerator I_SpawnMoney(float timeSpawn, float interval)
    {
        yield return new WaitForSeconds(0.3f);
        var t = timeSpawn;
        while (t > 0f)
        {
            SpawnOne();
            yield return new WaitForSeconds(interval);
            t -= interval;
        }
        save();
        // Coins may still be falling at the first save; the second overwrites it with where they
        // lie three seconds later.
        yield return new WaitForSeconds(3f);
        save();
    }

    public void save()
    {
        var list = new Money_Data[moneys.Count];
        for (var i = 0; i < moneys.Count; i++)
            list[i] = new Money_Data { pos = moneys[i].Transform.Position, euler = moneys[i].Transform.EulerAngles };
        // The record object is reused, but its array is replaced whole, so stored coins that are
        // not in the list are dropped.
        mipbs ??= new MoneyInPiggyBank();
        mipbs.moneys = list;
        Preferences.SetString(Money, JsonFields.ToJson(mipbs));
    }

    public void load_and_init()
    {
        var stored = Read();
        if (stored == null) return;
        mipbs = stored;
        if (Money_Model == null) return;
        foreach (var data in stored.moneys)
        {
            // A null entry in the stored array is skipped and the rest still load.
            if (data == null) continue;
            var coin = Instantiate(Money_Model, data.pos, Mathx.Euler(data.euler));
            if (pos_init != null) coin.Transform.SetParent(pos_init, true);
            // Loaded coins join those already listed: save 5, load, and the list holds 10, which
            // the next save writes.
            moneys.Add(coin);
        }
    }

    public void DeleteData()
    {
        Preferences.SetString(Money, "");
        mipbs = null;
        // The objects go before the list is cleared, because the list holds the references needed
        // to destroy them.
        foreach (var coin in moneys) Destroy(coin);
        moneys.Clear();
    }

    /// <summary>
    /// Counts the stored coins, not those in the scene, so unsaved coins are left out; it also
    /// replaces mipbs with the record read.
    /// </summary>
    public int Money_Count()
    {
        var stored = Read();
        if (stored == null) return 0;
        mipbs = stored;
        return stored.moneys.Length;
    }

    /// <summary>The stored record; none for an empty key, and none (with a log line) for damaged text.</summary>
    private static MoneyInPiggyBank? Read()
    {
        var text = Preferences.GetString(Money, "");
        if (string.IsNullOrEmpty(text)) return null;
        var stored = JsonFields.FromJson<MoneyInPiggyBank>(text, Preferences.FilePath + " (" + Money + ")");
        if (stored?.moneys == null)
        {
            Log.Warning("Piggy bank: the coins under '" + Money + "' could not be read; taken as none");
            return null;
        }
        return stored;
    }
}
