/*
 * Waits for the first joystick drag, then hides the drag hint after 3.5 seconds and opens the
 * closing panel half a second later. HideTutAUR finishes the tutorial by storing the key, showing
 * the main canvas and the bots, and switching this object off.
 */
using System.Collections;
using Engine.Objects;
using Engine.Storage;
using Engine.UI;
using Game.Core;

namespace Shardline;

/// <summary>The drag tutorial shown the first time control 2 is chosen.</summary>
public class ManageCanvasTutorial2 : Behaviour
{
    public GameObject? canvasAur;
    public GameObject? tutDrag;
    public GameObject? MainCanvas;
    public GameObject? bots;

    protected override void Start() => GlassGameHandle.OnDragJoy.Subscribe(DelayHideTutDrag);

    public void DelayHideTutDrag()
    {
        // One drag is enough; staying subscribed would start a new coroutine on each further
        // event.
        GlassGameHandle.OnDragJoy.Unsubscribe(DelayHideTutDrag);
        StartCoroutine(HideTutDrag());
    }

    private IEnumerator HideTutDrag()
    {
        yield return Cache.GetWFS(3.5f);
        tutDrag?.SetActive(false);
        yield return Cache.GetWFS(0.5f);
        canvasAur?.SetActive(true);
    }

    public void HideTutAUR()
    {
        // Shares its key with ManageCanvasTutorial, which tests only that the key exists, so
        // finishing here also keeps that tutorial's steps from being wired up.
        Preferences.SetString(GlassGameSetting.keyTutorial, "done");
        canvasAur?.SetActive(false);
        if (MainCanvas != null)
        {
            MainCanvas.SetActive(true);
            var group = MainCanvas.GetComponent<CanvasGroup>();
            if (group != null)
            {
                group.Interactable = true;
                group.Alpha = 1f;
            }
        }
        bots?.SetActive(true);
        GameObject.SetActive(false);
    }
}
