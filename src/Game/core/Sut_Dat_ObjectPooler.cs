using System.Numerics;
using Engine.Logging;
using Engine.Objects;

namespace Game.Core;

/// <summary>
/// Hands its objects out again in strict turn by tag, placing the oldest where asked; never grows.
/// </summary>
public class Sut_Dat_ObjectPooler : Behaviour
{
    /// <summary>One tag's template and the number of copies.</summary>
    public sealed class pool
    {
        public string tag = "";
        public Prefab? prefab;
        public int size;
    }

    public static Sut_Dat_ObjectPooler? instance;

    public List<pool> pools = [];

    public Dictionary<string, Queue<GameObject>>? poolDictionary;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        poolDictionary = new Dictionary<string, Queue<GameObject>>();
        foreach (var entry in pools)
        {
            var queue = new Queue<GameObject>();
            if (entry.prefab == null) Log.Error("Pooler tag '" + entry.tag + "' has no template");
            else
                for (var i = 0; i < entry.size; i++)
                {
                    var copy = Instantiate(entry.prefab);
                    copy.SetActive(false);
                    queue.Enqueue(copy);
                }
            poolDictionary[entry.tag] = queue;
        }
    }

    /// <summary>The oldest object of the tag, shown and placed, then put back at the end; null for an unknown or empty tag.</summary>
    public GameObject? SpawnFromPool(string tag, Vector3 position, Quaternion rotation)
    {
        if (poolDictionary == null || !poolDictionary.TryGetValue(tag, out var queue) || queue.Count == 0)
        {
            Log.Error("error");
            return null;
        }
        var obj = queue.Dequeue();
        obj.SetActive(true);
        obj.Transform.Position = position;
        obj.Transform.Rotation = rotation;
        queue.Enqueue(obj);
        return obj;
    }
}
