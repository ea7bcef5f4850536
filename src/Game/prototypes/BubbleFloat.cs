/*
 * Awake collects the direct children, then Start launches a coroutine that sets them bobbing in
 * child order.
 */
using System.Collections;
using Engine.Objects;
using Engine.Timing;
using Engine.Tweening;

namespace Game.Prototypes;

/// <summary>A row of markers that bob one after another, a quarter second apart.</summary>
public class BubbleFloat : Behaviour
{
    private static readonly WaitForSeconds Gap = new(0.25f);

    public List<Transform> lstBubble = [];

    protected override void Awake()
    {
        lstBubble = [];
        for (var i = 0; i < Transform.ChildCount; i++) lstBubble.Add(Transform.GetChild(i));
    }

    protected override void Start() => Float();

    public void Float() => StartCoroutine(Bob());

    private IEnumerator Bob()
    {
        foreach (var entry in lstBubble)
        {
            // Moves the marker's first child, so the marker itself keeps its place; the -1 loops
            // endlessly. A marker without children is skipped but still uses up its gap.
            if (entry.ChildCount > 0) entry.GetChild(0).LocalMoveYTo(0.15f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
            yield return Gap;
        }
    }
}
