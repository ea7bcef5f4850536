using System.Collections;
using Engine.Logging;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;
using UIHelper.UI.Animation;

namespace UIHelper.UI;

/// <summary>Removes a carousel cell with a fade, then slides the others into their new places.</summary>
public sealed class MyScrollViewEffect : Behaviour
{
    private const float FadeSeconds = 0.5f;
    private const float SlideSeconds = 0.5f;
    private const float DoneAfterFade = 0.7f;

    public MyScrollView myScroll = null!;

    protected override void Awake() => myScroll = GetComponent<MyScrollView>()!;

    /// <summary>Fades cell <paramref name="indexItem"/> out in 0.5 s, removes it, closes the gap in 0.5 s and calls <paramref name="done"/> 0.7 s after the fade.</summary>
    public void RemoveIndex(int indexItem, Action? done)
    {
        if (myScroll == null || indexItem < 0 || indexItem >= myScroll.cells.Count)
        {
            Log.Warning("The carousel has no cell " + indexItem + " to remove");
            return;
        }
        var cell = myScroll.cells[indexItem];
        cell.DOCrossAlpha(PresetCurves.InEase, FadeSeconds, 1f, 0f).onComplete(() => StartCoroutine(AfterFade(cell, done)));
    }

    private IEnumerator AfterFade(ScrollCell cell, Action? done)
    {
        Destroy(cell.GameObject);
        yield return new WaitForEndOfFrame();
        myScroll.RefreshView();
        var cells = myScroll.cells;
        for (var i = 0; i < cells.Count && i < myScroll.listPosition.Count; i++)
        {
            var rect = cells[i].GetComponent<RectTransform>()!;
            rect.DOMove(PresetCurves.Linear, SlideSeconds, rect.AnchoredPosition, myScroll.fillOrigin * myScroll.listPosition[i]);
        }
        yield return new WaitForSecondsRealtime(DoneAfterFade);
        done.TryInvoke();
    }
}
