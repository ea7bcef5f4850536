/*
 * Runs the round's clock and turns its outcomes into interface changes and popups. On1stTouch
 * leads to StartGame, which sets canGlobalCD outside the new mode; Update then counts down and
 * raises OnGameOver at zero. Fall, goal and loss events each start ActivePanel, which waits and
 * then opens the shell's revive or end popup. Accepting a revive calls Revive here, which refills
 * the clock and revives the character. The static canGlobalCD is shared with ManagePlayerGlass,
 * which clears it while a hint ad runs.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Shardline;

/// <summary>
/// The glass bridge's interface: start button, the round's countdown with its ten-seconds alert, the level
/// label, the hint button's pulse and the hand-off to the shell's revive and end-of-game popups.
/// </summary>
public class ManageUIGlass : Singleton<ManageUIGlass>
{
    public const float NewPlayModeSeconds = 30f;
    /// <summary>
    /// The clock runs faster than real time: 60 shown seconds pass in 60 / (10 / 9) = 54 real ones.
    /// </summary>
    public const float CountdownSpeed = 10f / 9f;
    public const float ReviveDelay = 1.5f;

    public enum PanelType { REVIVE = 0, WIN = 1, LOST = 2 }

    /// <summary>The round's countdown runs (and play goes on) while set.</summary>
    public static bool canGlobalCD;

    public float globalCountDown = 60f;
    public Text? tmp_textCountdown;
    public Button? btHint;
    public bool canCd;
    public float delayEach = 1f;
    public float addForWin = 1.5f;
    public float originGlobalCountDown;
    public GameObject? btStart;
    public GameObject? panelTutNewPlayMode;
    public Tween? hintTween;
    public Image? fxHint;
    public GameObject? settingButton;
    public GameObject? miniGameInfo;
    public Text? levelText;
    public float delayCountdown = 0.5f;
    public GameObject? tmpMessBeforeHint;
    public bool canAlertCD;
    public CanvasGroup? canvasGroup;
    public CanvasGroup? hintGroup;

    /// <summary>The countdown text for <paramref name="time"/> seconds left: "mm:ss" of time + 1.</summary>
    public static string FormatCountdown(float time) => Clock(time + 1f);

    /// <summary>What the first tick of a countdown from <paramref name="time"/> seconds shows, for the clock before it runs.</summary>
    public static string FormatBeforeStart(float time) => Clock(MathF.Ceiling(time));

    /// <summary>The level label: the glass-bridge wins + 1 (a damaged count reads as none).</summary>
    public static string LevelLabel(int wins) => "LEVEL " + (Math.Max(0L, wins) + 1L).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Both parts are rounded down, so 60.9 gives "01:00" and 59.9 gives "00:59". The second added
    /// by FormatCountdown keeps "00:01" on show while 0.5 s remain.
    /// </summary>
    private static string Clock(float s) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", MathF.Floor(s / 60f), MathF.Floor(s % 60f));

    protected override void Awake()
    {
        // A static value outlives the scene, so a flag left set by an earlier round would start
        // the clock before the start button is pressed.
        canGlobalCD = false;
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this object, so a late destroy cannot drop a
        // newer instance.
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        originGlobalCountDown = globalCountDown;
        canCd = true;
        GlassGameHandle.OnPlayerFall.Subscribe(OnPlayerFall);
        GlassGameHandle.OnGoal.Subscribe(OnGoal);
        GlassGameHandle.OnGameOver.Subscribe(OnLost);
        GlassGameHandle.OnOverLimitTimeStay.Subscribe(ActiveFocusButtonHint);
        GlassGameHandle.OnPlayerReviveComplete.Subscribe(UiReshowOnPlayerReviveComplete);
        if (hintGroup != null) hintGroup.Alpha = 0f;
        canAlertCD = true;
        if (GlassGameHandle.Instance is { isNewGamePlay: true })
        {
            panelTutNewPlayMode?.SetActive(true);
            // Both values change together because Revive refills the clock from
            // originGlobalCountDown.
            originGlobalCountDown = globalCountDown = NewPlayModeSeconds;
            canGlobalCD = false;
        }
        if (levelText != null) levelText.Value = LevelLabel(GlassRecord.Wins());
        miniGameInfo?.SetActive(false);
        if (tmp_textCountdown != null) tmp_textCountdown.Value = FormatBeforeStart(globalCountDown);
    }

    /// <summary>The start button: acts once, while it is shown.</summary>
    public void On1stTouch()
    {
        if (btStart == null || !btStart.ActiveSelf) return;
        btStart.SetActive(false);
        GlassGameHandle.On1stTouch.Raise();
        StartGame();
    }

    public void StartGame()
    {
        btStart?.SetActive(false);
        miniGameInfo?.SetActive(true);
        if (GameManager.ins != null) GameManager.ins.timePlayingGame = 0;
        var handle = GlassGameHandle.Instance;
        var newMode = handle is { isNewGamePlay: true };
        if (newMode && tmpMessBeforeHint != null)
        {
            tmpMessBeforeHint.SetActive(true);
            Destroy(tmpMessBeforeHint, 1.5f);
        }
        panelTutNewPlayMode?.SetActive(false);
        if (btHint != null) btHint.Interactable = true;
        // In the new mode the clock is not started here and stays as Start left it, stopped.
        if (!newMode) canGlobalCD = true;
        ManageSoundGlassGame.Instance?.PlaySoundStart();
        handle?.StartGame();
        if (hintGroup != null) hintGroup.Alpha = 1f;
    }

    protected override void Update()
    {
        if (!canGlobalCD) return;
        // Holds the clock for the first half second of running time. Revive does not refill this
        // delay, so it is spent once.
        if (delayCountdown > 0f)
        {
            delayCountdown -= Time.DeltaTime;
            if (delayCountdown > 0f) return;
        }
        CountDownGlobal();
    }

    /// <summary>One frame of the countdown: ten ninths of the frame time; at zero "Game Over" and the loss, unless the goal was reached.</summary>
    public void CountDownGlobal()
    {
        if (globalCountDown > 0f)
        {
            globalCountDown -= Time.DeltaTime * CountdownSpeed;
            DisplayGlobalCountDown(globalCountDown);
            // The alert is raised once on passing ten seconds; UiReshowOnPlayerReviveComplete arms
            // it again for the refilled clock.
            if (globalCountDown <= 10f && canAlertCD)
            {
                canAlertCD = false;
                GlassGameHandle.On10secLeft.Raise();
            }
            // The frame that crosses zero only updates the text; the loss follows on the next one.
            return;
        }
        // Stopped before the event is raised, so the loss is not raised again on later frames.
        canGlobalCD = false;
        if (tmp_textCountdown != null) tmp_textCountdown.Value = "Game Over";
        if (GlassGameHandle.Instance is not { isGoal: true }) GlassGameHandle.OnGameOver.Raise();
    }

    public void DisplayGlobalCountDown(float _currentTime)
    {
        if (tmp_textCountdown != null) tmp_textCountdown.Value = FormatCountdown(_currentTime);
    }

    public void OnPlayerFall()
    {
        if (canvasGroup != null) canvasGroup.Alpha = 0f;
        StartCoroutine(ActivePanel(PanelType.REVIVE));
    }

    public void OnGoal()
    {
        StartCoroutine(ActivePanel(PanelType.WIN));
        canGlobalCD = false;
        if (hintGroup != null) hintGroup.Alpha = 0f;
        if (canvasGroup != null) canvasGroup.Alpha = 0f;
    }

    public void OnLost()
    {
        StartCoroutine(ActivePanel(PanelType.LOST));
        if (canvasGroup != null) canvasGroup.Alpha = 0f;
    }

    private IEnumerator ActivePanel(PanelType pn)
    {
        // With the default delays a loss shows after 1 s, while a win and a revive each take 1 +
        // 1.5 = 2.5 s.
        yield return Cache.GetWFS(delayEach);
        var scene = SceneManager.ins;
        switch (pn)
        {
            case PanelType.REVIVE:
                yield return Cache.GetWFS(ReviveDelay);
                var handle = GlassGameHandle.Instance;
                // A fall does not stop the clock, so the round can be lost during the wait; a
                // decided round gets no revive popup.
                if (handle == null || handle.isGameOver || handle.isGoal) yield break;
                if (handle.isTutorial && !handle.isNewGamePlay) yield break;
                miniGameInfo?.SetActive(false);
                if (scene == null) yield break;
                scene.ShowPopup_Revive(Revive);
                scene.isPause = true;
                break;
            case PanelType.WIN:
                yield return Cache.GetWFS(addForWin);
                HandOff(true);
                break;
            default:
                HandOff(false);
                break;
        }
    }

    private void HandOff(bool isWin)
    {
        miniGameInfo?.SetActive(false);
        levelText?.GameObject.SetActive(false);
        SceneManager.ins?.ShowPopup_EndGame(isWin, false);
        settingButton?.SetActive(false);
    }

    /// <summary>The revive popup's callback: play resumes with a full countdown and the character of this mode back at the start.</summary>
    public void Revive()
    {
        var scene = SceneManager.ins;
        if (scene != null) scene.isPause = false;
        canGlobalCD = true;
        // The clock is refilled before the character revives, because ManagePlayerGlass.Revive
        // raises the event that brings the interface back.
        globalCountDown = originGlobalCountDown;
        if (GlassGameHandle.Instance is { isNewGamePlay: true }) PlayerGlassNewMod.Instance?.Revive();
        else ManagePlayerGlass.Instance?.Revive();
    }

    public void UiReshowOnPlayerReviveComplete()
    {
        if (canvasGroup != null) canvasGroup.Alpha = 1f;
        canAlertCD = true;
        miniGameInfo?.SetActive(true);
    }

    public void ActiveFocusButtonHint()
    {
        if (fxHint != null) fxHint.Enabled = true;
        HintTween();
    }

    public void HintTween()
    {
        if (btHint == null) return;
        var target = btHint.Transform;
        // Ends the earlier pulse first, so two tweens never drive the same scale.
        // SetAutoKill(false) keeps a finished tween alive until this call.
        hintTween?.Kill();
        hintTween = target.ScaleTo(1.3f, 0.5f).SetLoops(5, LoopType.Restart).SetAutoKill(false).OnComplete(() =>
        {
            if (fxHint != null) fxHint.Enabled = false;
            // Each loop ends at 1.3, so the button has to be put back to its normal size after the
            // five pulses, 2.5 s in all.
            target.LocalScale = Vector3.One;
        });
    }
}
