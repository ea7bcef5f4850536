using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.UI;
using UIHelper.Utils;

namespace UIHelper.UI.Animation;

/// <summary>
/// Plays queued fly effects one after the other: a burst of items scatters around a start point and flies along
/// a Bézier path to a target; the next effect starts when the first item of the running one lands (or is gone).
/// Idle → running one effect → the next queued effect or idle. Landed items are removed. Amount texts pop up,
/// drift 50 units higher and go back to the pool, independently of the queue; they sit beside the controller, not
/// under it, so that the next effect moving the controller to its start leaves them where they rose.
/// </summary>
public sealed class RewardEffectController : Behaviour
{
    private const float FlySeconds = 1.5f;
    private const float TextSeconds = 1.5f;
    private const float TextRise = 50f;

    public Prefab? prefabStar;
    public Prefab? prefabCoin;
    public Prefab? prefabGoldenTicket;
    public Prefab? prefabFuel;
    public Prefab? prefabText;
    public AnimationCurve? curveText;
    public RectTransform[] objItems = [];
    public Queue<IEnumerator> queueEffect = new();
    public bool isRunning;

    private readonly UiObjectPool pool = new();

    public void RunEffectStar(int amount, Vector2[] posArray, Action? complete, int radiusPoints) =>
        Queue(Fly(amount, prefabStar, PresetCurves.InOutClimb, posArray, complete, radiusPoints));

    public void RunEffectCoin(Vector2[] posArray, Action? complete, int radiusPoints) =>
        Queue(Fly(10, prefabCoin, PresetCurves.InEase, posArray, complete, radiusPoints));

    public void RunEffectGoldenTicket(Vector2[] posArray, Action? complete, int radiusPoints) =>
        Queue(Fly(6, prefabGoldenTicket, PresetCurves.InEase, posArray, complete, radiusPoints));

    public void RunEffectFuel(Vector2[] posArray, Action? complete, int radiusPoints) =>
        Queue(Fly(1, prefabFuel, PresetCurves.InOutClimb, posArray, complete, radiusPoints));

    /// <summary>Pops the text "+amount" up at world position <paramref name="pos"/>, beside the controller; it drifts up and is taken back after 1.5 s.</summary>
    public void ShowRewardAmount(Vector3 pos, int amount)
    {
        if (prefabText == null) return;
        var copy = pool.Spawn(prefabText, pos, Quaternion.Identity, Transform.Parent ?? Transform);
        copy.GetComponentInChildren<Text>(true)?.SetTextFormat("+{0}", amount);
        copy.Transform.DOScale(curveText ?? PresetCurves.OutMiddleBounce, TextSeconds, Vector3.Zero, Vector3.One);
        var rect = copy.GetRectTransform();
        if (rect == null) return;
        var from = rect.AnchoredPosition;
        rect.DOMove(PresetCurves.InOutEase, TextSeconds, from, from + new Vector2(0f, TextRise)).onComplete(() => pool.Return(copy));
    }

    private void Queue(IEnumerator effect)
    {
        queueEffect.Enqueue(effect);
        if (!isRunning) StartNext();
    }

    private void StartNext()
    {
        if (queueEffect.Count > 0) StartCoroutine(queueEffect.Dequeue());
    }

    private IEnumerator Fly(int count, Prefab? template, AnimationCurve curve, Vector2[] posArray, Action? complete, int radiusPoints)
    {
        isRunning = true;
        var finished = false;
        void Finish()
        {
            if (finished) return;
            finished = true;
            complete.TryInvoke();
            isRunning = false;
            StartNext();
        }

        objItems = new RectTransform[Math.Max(0, count)];
        if (count <= 0 || template == null || posArray.Length == 0)
        {
            Finish();
            yield break;
        }
        Transform.Position = new Vector3(posArray[0], 0f);
        GameObject? first = null;
        for (var i = 0; i < count; i++)
        {
            var item = Instantiate(template, GameObject);
            first ??= item;
            var rect = item.GetRectTransform() ?? item.AddComponent<RectTransform>();
            objItems[i] = rect;
            rect.AnchoredPosition = new Vector2(CommonUtils.Random(-radiusPoints, radiusPoints), CommonUtils.Random(-radiusPoints, radiusPoints));
            var path = (Vector2[])posArray.Clone();
            var at = item.Transform.Position;
            path[0] = new Vector2(at.X, at.Y);
            var flight = rect.DOMovePath(curve, FlySeconds, 0f, path);
            flight.onComplete(i == 0 ? () => Land(item, Finish) : () => Destroy(item));
            if (first.IsDestroyed) Finish();
            yield return null;
        }
        while (!finished && first is { IsDestroyed: false }) yield return null;
        Finish();
    }

    private static void Land(GameObject item, Action finish)
    {
        Destroy(item);
        finish();
    }
}
