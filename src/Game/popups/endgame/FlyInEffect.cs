/*
 * Runs a burst of icons through coroutines. ShowEffect asks the subclass for the icon count and
 * starts Spawn, which gathers hidden icons and launches one Fly for each, 0.08 s apart. Update
 * works apart from the flights and hides an active child once it is near targetPos, which frees it
 * for reuse. All bursts on one object share targetPos, the pool and the taken list.
 */
using System.Collections;
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Game.Core;

namespace Game.Popups.Endgame;

/// <summary>
/// Flies reward icons from a reward text to a counter on curved paths; the caller's completion runs when
/// the first icon arrives. Icons are children of this object, pooled and never destroyed.
/// </summary>
public abstract class FlyInEffect : Behaviour
{
    public const float SpawnDelay = 0.2f;
    public const float LaunchDelay = 0.1f;
    public const float IconGap = 0.08f;
    public const float PointWait = 0.01f;
    public const int PathPoints = 50;
    public const float PathStep = 0.02f;
    /// <summary>
    /// A squared distance: icons vanish within about 4.47 units of the target, the square root of
    /// 20.
    /// </summary>
    public const float ArrivalSqrDistance = 20f;

    public Prefab? gemBase;
    public List<Transform> poolArrayGem = [];
    public Vector3 targetPos;

    private readonly List<Transform> taken = [];

    /// <summary>How many icons fly for an amount.</summary>
    public abstract int IconCount(int amount);

    /// <summary>
    /// OnCounted runs for zero too, but with a count of zero or less nothing flies and close is not
    /// called.
    /// </summary>
    public void ShowEffect(int _amount, Transform orgin, Transform target, Action? close)
    {
        targetPos = target.Position;
        var n = IconCount(_amount);
        OnCounted(n);
        if (n <= 0) return;
        StartCoroutine(Spawn(n, orgin.Position, target.Position, close));
    }

    protected virtual void OnCounted(int count) { }

    /// <summary>Hides every icon (stray ones left flying).</summary>
    public void HideIcons()
    {
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++) t.GetChild(i).GameObject.SetActive(false);
    }

    private IEnumerator Spawn(int n, Vector3 origin, Vector3 target, Action? close)
    {
        yield return Cache.GetWFS(SpawnDelay);
        taken.Clear();
        for (var j = 0; j < n; j++)
        {
            Transform icon;
            // A slot is reused only while its icon is hidden. An empty pool and n = 3 makes three
            // icons; a later burst of 3 takes the same ones if they have landed.
            if (j < poolArrayGem.Count && !poolArrayGem[j].GameObject.ActiveSelf)
            {
                icon = poolArrayGem[j];
            }
            else
            {
                icon = MakeIcon();
                poolArrayGem.Add(icon);
            }
            icon.LocalRotation = Quaternion.Identity;
            icon.Position = new Vector3(origin.X, origin.Y, 0f);
            taken.Add(icon);
        }
        yield return Cache.GetWFS(LaunchDelay);
        // Copied because the loop below yields, and another Spawn could clear the shared list
        // meanwhile.
        var flying = taken.ToArray();
        for (var i = 0; i < flying.Length; i++)
        {
            flying[i].GameObject.SetActive(true);
            StartCoroutine(Fly(flying[i], new Vector2(target.X, target.Y), i == 0 ? close : null));
            yield return Cache.GetWFS(IconGap);
        }
    }

    private Transform MakeIcon()
    {
        var made = gemBase != null ? Instantiate(gemBase, GameObject) : new GameObject("Icon");
        // Without a prefab the bare object is parented by hand, as Update and HideIcons only reach
        // children.
        if (gemBase == null) made.Transform.SetParent(Transform, false);
        made.SetActive(false);
        return made.Transform;
    }

    private IEnumerator Fly(Transform icon, Vector2 target, Action? done)
    {
        var p0 = new Vector2(icon.Position.X, icon.Position.Y);
        var r1 = Rng.Range(1.5f, 3.5f);
        var r2 = Rng.Range(-1.5f, 1.5f);
        var r3 = Rng.Range(1.5f, 3.5f);
        var r4 = Rng.Range(-1.5f, 1.5f);
        var sumX = p0.X + target.X;
        // The random divisors and offsets give each icon its own control point, so a burst spreads
        // out.
        var p1 = new Vector2(sumX / r1 + r2, sumX / r3 + r4);
        var path = new Vector2[PathPoints + 1];
        bezier_level2(p0, p1, target, PathStep, path, PathPoints);
        var wait = Cache.GetWFS(PointWait);
        for (var i = 0; i < path.Length; i++)
        {
            icon.Position = new Vector3(path[i], 0f);
            yield return wait;
        }
        // The coroutine runs on this object and not on the icon, so done is still called when
        // Update has hidden the icon early.
        done?.Invoke();
    }

    /// <summary>Fills <paramref name="result"/> with a quadratic Bézier curve of <paramref name="sizeArray"/> steps, then the end point.</summary>
    public void bezier_level2(Vector2 p0, Vector2 p1, Vector2 p2, float t, Vector2[] result, int sizeArray)
    {
        // With 50 steps of 0.02 the last computed u is 0.98; the end point fills one more slot, so
        // result needs sizeArray + 1 entries.
        for (var i = 0; i < sizeArray; i++)
        {
            var u = i * t;
            var v = 1f - u;
            result[i] = v * v * p0 + 2f * u * v * p1 + u * u * p2;
        }
        result[sizeArray] = p2;
    }

    protected override void Update()
    {
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (child.GameObject.ActiveSelf && Vector3.DistanceSquared(child.Position, targetPos) < ArrivalSqrDistance)
                child.GameObject.SetActive(false);
        }
    }
}
