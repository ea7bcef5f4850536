/*
 * Builds the bridge as a chain of glass pairs and runs its two timed sequences as coroutines.
 * Start loads the prefabs, asks GlassGameHandle for the number of pairs and calls GenGround, which
 * makes the start platform and the pairs children of this object. Both sequences walk those
 * children by index, so child order is bridge order, with the platform at 0. The reveal follows
 * the start event in the new play mode, and the shattering follows the goal event.
 */
using System.Collections;
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Game.Core;

namespace Shardline;

/// <summary>Lays the bridge out along +z, reveals the safe path in the new play mode and shatters the bridge after the goal.</summary>
public class GenGlass : Singleton<GenGlass>
{
    public const float RevealStep = 0.3f;

    public Prefab? GlassObj;
    public GameObject? GoalObj;
    public int numOfG;
    public float distancePerG = 3.2f;
    public float delayPerBroke = 0.25f;
    public Transform? groundStart;
    public Vector3 groundGenPos;
    public Vector3 nextGenVector;
    public GameObject? beforeNextGround;
    public Prefab? fxBorken;

    protected override void Start()
    {
        // A registered resource wins over a prefab already set in the field, which serves as the
        // fallback.
        GlassObj = Resources.Load<Prefab>(GlassResources.PairTemplate) ?? GlassObj;
        fxBorken = Resources.Load<Prefab>(GlassResources.ShatterEffect) ?? fxBorken;
        GlassGameHandle.OnGoal.Subscribe(OnPlayerGoal);
        var handle = GlassGameHandle.Instance;
        // isNewGamePlay is set in the controller's Awake, so it must be decided before this Start
        // runs.
        if (handle != null && handle.isNewGamePlay) GlassGameHandle.OnGlassGameStart.Subscribe(StartHintAllGlass);
        numOfG = handle?.SetupLevelData(UserData.Instance).numOfGround ?? GlassGameHandle.GroundsForLevel(0);
        GenGround();
    }

    /// <summary>Places the pairs one step apart after the start platform and the goal half a step after the last.</summary>
    public void GenGround()
    {
        if (groundStart == null || GlassObj == null || GoalObj == null)
        {
            Log.Error("The glass bridge lacks its start platform, pair template or goal; no bridge is laid");
            return;
        }
        nextGenVector = new Vector3(0f, 0f, distancePerG);
        groundGenPos = groundStart.Position + nextGenVector;
        // Parenting the platform before the loop makes it child 0, ahead of the pairs.
        groundStart.SetParent(Transform, true);
        var previous = groundStart.GetComponent<ManageGlassObj>();
        for (var i = 0; i < numOfG; i++)
        {
            var pair = Instantiate(GlassObj, groundGenPos, Quaternion.Identity, GameObject);
            pair.Name = "GlassPair" + (i + 1);
            groundGenPos += nextGenVector;
            // Each pair is linked from the one before it, so the platform leads to pair 1 and the
            // last pair leads to the goal.
            if (previous != null) previous.nextGround = pair;
            previous = pair.GetComponent<ManageGlassObj>();
            beforeNextGround = pair;
        }
        // The loop ends one step past the last pair. With a step of 3.4 and 2 pairs from z 0, the
        // pairs lie at 3.4 and 6.8, the position stands at 10.2, and the goal goes to 8.5.
        groundGenPos = groundGenPos - nextGenVector + 0.5f * nextGenVector;
        GoalObj.Transform.Position = groundGenPos;
        GoalObj.SetActive(true);
        if (previous != null) previous.nextGround = GoalObj;
    }

    public void OnPlayerGoal() => StartCoroutine(AtiveBlowBridge());

    public void StartHintAllGlass() => StartCoroutine(ActiveHintBrige());

    public IEnumerator ActiveHintBrige()
    {
        yield return null;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            yield return Cache.GetWFS(RevealStep);
            var pair = Transform.GetChild(i).GetComponent<ManageGlassObj>();
            if (pair == null)
            {
                Log.Warning("Bridge child '" + Transform.GetChild(i).Name + "' is no glass pair; the reveal stops");
                yield break;
            }
            pair.Hint1();
        }
        // With 2 pairs there are 3 children, so this comes about 0.9 seconds after the first
        // frame's wait, and the countdown flag follows 2.5 seconds later.
        GlassGameHandle.OnHintAllGlass.Raise();
        yield return Cache.GetWFS(1.5f);
        ManageCamGlass.Instance?.ActiveCamNewPlaymode();
        yield return Cache.GetWFS(1f);
        ManageUIGlass.canGlobalCD = true;
    }

    public IEnumerator AtiveBlowBridge()
    {
        yield return Cache.GetWFS(1.3f);
        GetComponent<SoundObject>()?.PlaySound(0, -1f);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            yield return Cache.GetWFS(delayPerBroke);
            var child = Transform.GetChild(i);
            if (fxBorken != null) Destroy(Instantiate(fxBorken, child.Position, Quaternion.Identity), 1.5f);
            // Just the two tiles are hidden; further children, such as the start platform's floor,
            // stay visible and solid.
            if (child.ChildCount > 0) child.GetChild(0).GameObject.SetActive(false);
            if (child.ChildCount > 1) child.GetChild(1).GameObject.SetActive(false);
        }
    }
}
