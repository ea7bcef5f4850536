/*
 * Controls one round of the glass bridge and holds the static events that its parts use to reach
 * each other. Awake empties the events and picks the play mode, and Start then sets gravity,
 * subscribes its own handlers and shows the canvases for that mode. StartGame, accepted once,
 * waits a second and raises the start event. Later changes arrive through events: the goal, a
 * revive, the lights going out and the closing of the control settings.
 */
using System.Collections;
using System.Numerics;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Storage;
using Engine.Timing;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Shardline;

/// <summary>
/// The glass-bridge round controller: picks the play mode, sizes the bridge, sets gravity and the interface
/// per mode, starts the round and owns the events through which the round's parts talk.
/// </summary>
public class GlassGameHandle : Singleton<GlassGameHandle>
{
    public const int FrameRate = 60;

    /// <summary>
    /// The events are static and outlive the scene, so listeners of a finished round would still be
    /// called if ClearEvents did not drop them.
    /// </summary>
    public static readonly GlassEvent OnGlassGameStart = new();
    public static readonly GlassEventOf<Transform> OnGlassBroke = new();
    public static readonly GlassEvent OnGoal = new();
    public static readonly GlassEvent OnPlayerFall = new();
    public static readonly GlassEvent OnOverLimitTimeStay = new();
    public static readonly GlassEvent OnGameOver = new();
    public static readonly GlassEvent OnPlayerReviveComplete = new();
    public static readonly GlassEvent OnTriggerLight = new();
    public static readonly GlassEvent On1stTouch = new();
    public static readonly GlassEventOf<int> OnCurrentGroundChange = new();
    public static readonly GlassEvent OnDragJoy = new();
    public static readonly GlassEvent On10secLeft = new();
    public static readonly GlassEvent OnSettingClose = new();
    public static readonly GlassEvent OnHintAllGlass = new();

    public GameObject? lightEndGame;
    /// <summary>
    /// The scene builder also reads this value to work out the length of the player's hop, so a
    /// change made after building alters the gravity but not the hop.
    /// </summary>
    public float gravity = -20f;
    public bool canStartGame;
    public bool canTurnOffLight;
    public bool isGoal;
    public GameObject? cameraGlow;
    public bool isTouching;
    public bool canCallRevive;
    public bool isTutorial;
    public GameObject? fakeJoy;
    public GameObject? canvasMain;
    public GameObject? canvasTutorial;
    public GameObject? canvasControl;
    public GameObject? canvasSelect;
    public bool isGameOver;
    public GameObject? buttonJump;
    public Button? buttonSetting;
    public bool isNewGamePlay;
    public Transform[] UI_fixforNotchScreen = [];
    public bool fixUINotch;
    public CanvasGroup[] canvasGroup = [];
    public bool isOffUI;

    private bool startRequested;

    /// <summary>The scene's controller when one exists; never makes one.</summary>
    public static GlassGameHandle? Current => FindObjectOfType<GlassGameHandle>();

    /// <summary>Whether this level number is played in the new play mode (tap one of two tiles).</summary>
    public static bool IsNewPlayModeLevel(int levelMinigame) => levelMinigame < 2 || levelMinigame % 2 == 1;

    /// <summary>Pairs of the bridge for a saved level of the glass bridge.</summary>
    public static int GroundsForLevel(int savedLevel) => savedLevel switch
    {
        0 => 2,
        1 => 3,
        2 => 4,
        3 => 5,
        4 => 6,
        _ => Rng.Range(5, 8),
    };

    /// <summary>Empties every event (a new round starts with no listeners).</summary>
    public static void ClearEvents(bool includeDrag)
    {
        OnGlassGameStart.Clear();
        OnGlassBroke.Clear();
        OnGoal.Clear();
        OnPlayerFall.Clear();
        OnOverLimitTimeStay.Clear();
        OnGameOver.Clear();
        OnPlayerReviveComplete.Clear();
        OnTriggerLight.Clear();
        On1stTouch.Clear();
        OnCurrentGroundChange.Clear();
        // OnDestroy passes false, so drag listeners stay until the next controller's Awake clears
        // them.
        if (includeDrag) OnDragJoy.Clear();
        On10secLeft.Clear();
        OnSettingClose.Clear();
        OnHintAllGlass.Clear();
    }

    protected override void Awake()
    {
        // Clearing belongs in Awake because the round's parts subscribe in Start; done later, it
        // would throw away their subscriptions.
        ClearEvents(true);
        Time.TargetFrameRate = FrameRate;
        // The tutorial is due as long as its key is missing from the preferences; the stored value
        // does not matter.
        isTutorial = !Preferences.HasKey(GlassGameSetting.keyTutorial);
        // Without a game manager the level counts as 0. Levels 0, 1, 3 and 5 give the new play
        // mode, while 2 and 4 give the free run. The flag is only ever raised here, so a value of
        // true set beforehand stays.
        var level = GameManager.ins?.levelMinigame ?? 0;
        if (IsNewPlayModeLevel(level)) isNewGamePlay = true;
    }

    protected override void OnDestroy()
    {
        ClearEvents(false);
        // The check keeps a newer controller registered when an older one is destroyed.
        if (instance == this) instance = null;
    }

    /// <summary>The size of this round's bridge; the record is not used.</summary>
    public LevelData SetupLevelData(UserData? _data)
    {
        // The size follows the saved level in the glass record, not the level number that picks
        // the mode: saved level 0 gives 2 pairs, 4 gives 6, and higher levels draw a random
        // number.
        return new LevelData { numOfBot = 0, numOfGround = GroundsForLevel(GlassRecord.Level()) };
    }

    protected override void Start()
    {
        SetUIForNotchScreen();
        canCallRevive = true;
        isGameOver = false;
        canStartGame = false;
        canTurnOffLight = true;
        Physics.Gravity = new Vector3(0f, gravity, 0f);
        OnTriggerLight.Subscribe(TurnOffLight);
        OnGoal.Subscribe(OnPlayerGotGoal);
        OnPlayerReviveComplete.Subscribe(OnPlayerRevive);
        OnSettingClose.Subscribe(OnCloseSelectControl);
        OnPlayerFall.Subscribe(PlayerFallHandle);

        if (isNewGamePlay)
        {
            SetGroup(canvasMain, 1f, true);
            canvasSelect?.SetActive(true);
            // The control layer is made transparent and untouchable but stays active, so its
            // components keep running.
            DeactiveCanvasControl();
            canvasMain?.SetActive(true);
            canvasTutorial?.SetActive(false);
        }
        else if (isTutorial)
        {
            // Settings stay locked while the tutorial is shown.
            if (buttonSetting != null) buttonSetting.Interactable = false;
            canvasMain?.SetActive(false);
            canvasTutorial?.SetActive(true);
            canvasSelect?.SetActive(false);
        }
        else
        {
            canvasControl?.SetActive(true);
            buttonJump?.SetActive(UserData.Instance.isControl1);
            canvasTutorial?.SetActive(false);
            canvasMain?.SetActive(true);
            SetGroup(canvasMain, 1f, true);
            canvasSelect?.SetActive(false);
        }
    }

    protected override void Update()
    {
        if (isNewGamePlay || fakeJoy == null) return;
        // The drag label must be visible exactly while nobody touches. Equal values mean it is in
        // the wrong state, so SetActive is called on a change and not each frame.
        if (fakeJoy.ActiveSelf == isTouching) fakeJoy.SetActive(!isTouching);
    }

    /// <summary>Starts the round once: the start event follows one second later.</summary>
    public void StartGame()
    {
        // A second call would start another countdown and subscribe the game-over handler twice.
        if (startRequested) return;
        startRequested = true;
        StartCoroutine(DelayStartGame());
        isGoal = false;
        OnGameOver.Subscribe(HandleOnGameOver);
        // Until the tutorial key is stored, the player's control settings are left as they are.
        if (Preferences.HasKey(GlassGameSetting.keyTutorial)) ApplyControlScheme();
    }

    public IEnumerator DelayStartGame()
    {
        yield return Cache.GetWFS(1f);
        // The flag is set before the event, so listeners already see the round as startable.
        canStartGame = true;
        OnGlassGameStart.Raise();
    }

    /// <summary>Control 1: the stick walks and JUMP jumps. Control 2: a drag from the stick steers by the touch and a long drag jumps.</summary>
    private void ApplyControlScheme()
    {
        var control1 = UserData.Instance.isControl1;
        var player = ManagePlayerGlass.Instance;
        if (player != null)
        {
            // Both flags are the inverse of control 1, and the jump button shows for control 1
            // alone.
            player.isNewControl = !control1;
            player.isTestUnit = !control1;
        }
        buttonJump?.SetActive(control1);
    }

    public void OnPlayerGotGoal()
    {
        // The glow is looked up by tag when the goal is reached, and a scene without one is
        // accepted.
        cameraGlow = GameObject.FindWithTag("cameraGlow");
        isGoal = true;
        if (cameraGlow != null && cameraGlow.ActiveInHierarchy) cameraGlow.SetActive(false);
    }

    public void OnPlayerRevive() => canCallRevive = true;

    public void PlayerFallHandle() { }

    public void HandleOnGameOver() => isGameOver = true;

    public void OnCloseSelectControl() => ApplyControlScheme();

    /// <summary>The lights go out, once per round.</summary>
    public void TurnOffLight()
    {
        if (!canTurnOffLight) return;
        // The flag drops before the work, so a repeated event does nothing even if no sun was
        // found.
        canTurnOffLight = false;
        var sun = GameObject.FindWithTag("directLight")?.GetComponent<Light>();
        if (sun != null) sun.Intensity = 0f;
        else Log.Warning("No light tagged directLight in the glass-bridge scene");
        foreach (var lamp in GameObject.FindGameObjectsWithTag("light"))
            if (lamp.ActiveInHierarchy) lamp.SetActive(false);
    }

    public void Btn_Settings() => Pause_BtnScripts.OpenSettingsNow();

    public void _btn_offUI() => isOffUI = MarketingUi.Toggle(isOffUI, canvasGroup);

    public void ActiveCanvasControl() => SetGroup(canvasControl, 1f, true);

    public void DeactiveCanvasControl() => SetGroup(canvasControl, 0f, false);

    private void SetUIForNotchScreen() => NotchScreen.Fix(UI_fixforNotchScreen, ref fixUINotch);

    private static void SetGroup(GameObject? target, float alpha, bool live)
    {
        var group = target?.GetComponent<CanvasGroup>();
        // A missing object or one without a CanvasGroup is skipped silently, which lets the mode
        // setup run on incomplete scenes.
        if (group == null) return;
        group.Alpha = alpha;
        group.Interactable = live;
        group.BlocksRaycasts = live;
    }
}
