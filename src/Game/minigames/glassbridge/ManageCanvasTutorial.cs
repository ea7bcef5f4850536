/*
 * Runs the tutorial as a chain in which each step starts the next. The first joystick drag leads
 * to the jump button step, a press there leads to the combined step, and a timer then opens the
 * closing panel. Its OK button stores the completion key, shows the main canvas and the bots, and
 * switches this object off.
 */
using System.Collections;
using Engine.Logging;
using Engine.Objects;
using Engine.Storage;
using Engine.UI;
using Game.Core;

namespace Shardline;

/// <summary>The first free-run play's steps: joystick, jump button, both together, then the closing panel.</summary>
public class ManageCanvasTutorial : Behaviour
{
    public const string Complete = "glassTutComplete";

    public GameObject? tutJoystick;
    public GameObject? tutBtJump;
    public GameObject? tutAUR;
    public GameObject? tutUseBoth;
    public bool isStartTutorial;
    public Button? btJump;
    public Button? btOK;
    public GameObject? MainCanvas;
    public GameObject? bots;

    protected override void Start()
    {
        isStartTutorial = false;
        // With the key already stored the steps are not wired up, but the OK button still works.
        if (!Preferences.HasKey(GlassGameSetting.keyTutorial))
        {
            Log.Info("listen hide joystick");
            GlassGameHandle.OnDragJoy.Subscribe(ActiveHideTutJoyStick);
            btJump?.OnClick.AddListener(ActiveHideTutBtJump);
        }
        btOK?.OnClick.AddListener(HideTutAUR);
    }

    public void ActiveHideTutJoyStick()
    {
        Log.Info("Joystick dragged: the joystick step ends");
        // Removed at the first drag, so continued dragging cannot start the coroutine again.
        GlassGameHandle.OnDragJoy.Unsubscribe(ActiveHideTutJoyStick);
        StartCoroutine(HideJoyStickTut());
    }

    private IEnumerator HideJoyStickTut()
    {
        yield return Cache.GetWFS(1.5f);
        tutJoystick?.SetActive(false);
        yield return null;
        tutBtJump?.SetActive(true);
    }

    public void ActiveHideTutBtJump()
    {
        // A press before this step is visible is ignored and the listener stays, so the step can
        // still be completed later.
        if (tutBtJump == null || !tutBtJump.ActiveSelf) return;
        btJump?.OnClick.RemoveListener(ActiveHideTutBtJump);
        StartCoroutine(HideBtJumpTut());
    }

    private IEnumerator HideBtJumpTut()
    {
        yield return Cache.GetWFS(1.5f);
        tutBtJump?.SetActive(false);
        yield return null;
        ActiveTutUseBoth();
    }

    public void ActiveTutUseBoth()
    {
        tutUseBoth?.SetActive(true);
        StartCoroutine(HideTutUseBoth());
    }

    private IEnumerator HideTutUseBoth()
    {
        // No input is awaited here; the closing panel appears after 3.5 seconds.
        yield return Cache.GetWFS(3.5f);
        tutUseBoth?.SetActive(false);
        tutAUR?.SetActive(true);
    }

    public void HideTutAUR()
    {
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
        Preferences.SetString(GlassGameSetting.keyTutorial, Complete);
        // Bots woken here start playing at once if the round is already running, as their Start
        // checks for that.
        bots?.SetActive(true);
        GameObject.SetActive(false);
    }
}
