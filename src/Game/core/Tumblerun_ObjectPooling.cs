using Engine.Logging;
using Engine.Objects;

namespace Game.Core;

/// <summary>
/// Hands out hidden copies of a template by tag, oldest first, and grows by one copy when a tag runs dry.
/// </summary>
public class Tumblerun_ObjectPooling : Behaviour
{
    /// <summary>One tag's template and the number of copies made in advance.</summary>
    public sealed class Pool
    {
        public string tag = "";
        public Prefab? prefab;
        public int size;
    }

    public static Tumblerun_ObjectPooling? ins;

    public List<Pool> pools = [];

    public Dictionary<string, Queue<GameObject>>? poolDictionary;

    private readonly HashSet<GameObject> queued = [];
    private Prefab? preb;

    protected override void Awake() => ins = this;

    protected override void Start()
    {
        poolDictionary = new Dictionary<string, Queue<GameObject>>();
        foreach (var pool in pools)
        {
            var queue = new Queue<GameObject>();
            for (var i = 0; i < pool.size; i++)
            {
                var copy = MakeCopy(pool.prefab);
                if (copy == null) break;
                queue.Enqueue(copy);
                queued.Add(copy);
            }
            poolDictionary[pool.tag] = queue;
        }
    }

    /// <summary>The oldest hidden object of the tag, shown; a new copy when none waits; null for an unknown tag.</summary>
    public GameObject? SpawnFromPool(string tag)
    {
        if (!TryGetQueue(tag, out var queue)) return null;
        if (queue.Count == 0)
        {
            preb = TemplateOf(tag);
            var copy = MakeCopy(preb);
            if (copy == null) return null;
            queue.Enqueue(copy);
            queued.Add(copy);
        }
        var obj = queue.Dequeue();
        queued.Remove(obj);
        obj.SetActive(true);
        return obj;
    }

    /// <summary>Hides the object and puts it behind the others of its tag; one already waiting is left where it is.</summary>
    public void EnQueueObj(string tag, GameObject objToEnqueue)
    {
        if (!TryGetQueue(tag, out var queue)) return;
        if (queued.Add(objToEnqueue)) queue.Enqueue(objToEnqueue);
        else Log.Warning("Pool: '" + objToEnqueue.Name + "' is already waiting in a queue; ignored");
        objToEnqueue.SetActive(false);
    }

    private bool TryGetQueue(string tag, out Queue<GameObject> queue)
    {
        if (poolDictionary == null)
        {
            Log.Error("Pool on '" + GameObject.Name + "' is not set up yet; tag '" + tag + "' refused");
            queue = null!;
            return false;
        }
        if (poolDictionary.TryGetValue(tag, out queue!)) return true;
        Log.Error("Pool on '" + GameObject.Name + "' has no tag '" + tag + "'");
        return false;
    }

    private Prefab? TemplateOf(string tag)
    {
        Prefab? found = null;
        foreach (var pool in pools)
            if (pool.tag == tag) found = pool.prefab;
        return found;
    }

    private GameObject? MakeCopy(Prefab? template)
    {
        if (template == null)
        {
            Log.Error("Pool on '" + GameObject.Name + "' has an entry without a template");
            return null;
        }
        var copy = Instantiate(template, GameObject);
        copy.SetActive(false);
        return copy;
    }
}
