/*
 * Runs one gate-charge round through coroutines that share a few flags and arrays. Start sizes the
 * per-spot arrays and must come before StartGame, which launches the clock and one Spawn routine
 * per grid cell. Each Spawn opens a gate, sends out a pooled charger and, through
 * FindLiveLocation2 and Mark, changes the spot safety that the bots read when they choose a
 * target. The clock or the loss of the last bot leads to CheckEndGame, while the user's death goes
 * through EndGamePlayerDie and may come back through RevivePlayer. Once isEndGame is set, the bots
 * stop hopping and the chargers return to the pool.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Storage;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.BongBauDuc;

/// <summary>
/// The gate-charge round: sets the level up, starts at the user's first move or a tap on the start panel, runs the
/// 30-second clock and the charge schedule, ends at 31 s or when every bot is out, grants one revive and hands the
/// result to the end-of-game popup. Lifecycle: Awake (singleton) → Start (set-up) → <see cref="StartGame"/> →
/// <see cref="CheckEndGame"/> once, or the second death.
/// </summary>
public class BongBauDuc_GameManager : Behaviour
{
    public const string OnOff = "OnOff";
    public const string enemy = BongBauDuc_Fish.enemy;
    public const float Gravity = -40f;

    public static BongBauDuc_GameManager? ins;

    public Camera? mainCamera;
    public Button? onOffButton;
    public GameObject? fishPrefab;
    public Prefab? playerPrefab;
    public Button? startGamePanel;
    public Text? countdownRunGameText;
    public Text? levelText;
    public Text? numCharacterText;
    public GameObject? miniGameInfo;
    public Transform[] up_Points = [];
    public Transform[] right_Points = [];
    public Transform[] left_Points = [];
    public BongBauDuc_lightAndGate[] up_gates = [];
    public BongBauDuc_lightAndGate[] right_gates = [];
    public BongBauDuc_lightAndGate[] left_gates = [];
    public bool isStartGame;
    public bool isEndGame;
    /// <summary>
    /// Decides the result handed to roundEnd at the end of CheckEndGame; RevivePlayer sets it back
    /// to true.
    /// </summary>
    public bool playerAlive = true;
    public float fishSpeed = 1.2f;
    public float numberOfFish;
    public GameObject[] locations = [];
    /// <summary>
    /// Derived from locationCharges, entry by entry, and read by the bots. After the schedule
    /// starts, change it only through Mark, or the two arrays drift apart.
    /// </summary>
    public bool[] locationAlive = [];
    public BongBauDuc_Bot[] bots = [];
    /// <summary>
    /// Bots still in the round, without the user; numCharacter is the displayed count and includes
    /// the user.
    /// </summary>
    public int botLenght;
    public int onOff;
    public bool isRevived;
    public int timePlayed;
    public Prefab? fireworkPrefabs;
    public SoundObject? sfxGame;
    public BackgroundMusic? bgmGame;
    public BongBauDuc_Level[] levels = [];
    public float timeDelayFish = 1f;
    public Transform[] UI_fixforNotchScreen = [];
    public bool fixUINotch;
    public CanvasGroup? canvasGroup;
    public bool isOffUI;
    public int numCharacter = 1;

    /// <summary>The scene's on-screen joystick.</summary>
    public Joystick? joystick;

    /// <summary>The user's character as it stands now (the template's copy in the scene, or the revived one).</summary>
    public BongBauDuc_Player? playerObject;

    /// <summary>Charges under way on each spot's lines; a spot is safe while none is.</summary>
    public int[] locationCharges = [];

    /// <summary>The end sequence has started; however the round ends, it runs once.</summary>
    public bool isEndSequence;

    public readonly RoundEnd roundEnd = new();

    /// <summary>
    /// Keeps the handler that Hook registers, so that OnDisable can unhook that same one.
    /// </summary>
    private Action? musicHandler;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        // Clears the singleton only if it still points here, so a manager destroyed late does not
        // wipe out its successor.
        if (ins == this) ins = null;
    }

    protected override void OnEnable() => RoundMusic.Hook(ref musicHandler, ChangeMusicState);

    protected override void OnDisable() => RoundMusic.Unhook(musicHandler);

    protected override void Start()
    {
        SetUIForNotchScreen();
        // Gravity and time scale are global settings, so the round sets both itself instead of
        // relying on what was there before.
        Physics.Gravity = new Vector3(0f, Gravity, 0f);
        Time.TimeScale = 1f;
        // New arrays hold false and 0, so no spot counts as safe until StartSpawnFishFollowFile
        // marks them all.
        locationAlive = new bool[locations.Length];
        locationCharges = new int[locations.Length];
        botLenght = bots.Length;
        var lv = RoundLevel.Saved();
        // The saved level is 0-based. With 10 levels, a saved 9 gives 10 <= 10 and sets the delay
        // to 1 s; a saved 10 leaves the delay as it was set on the component.
        if (lv + 1 <= levels.Length) timeDelayFish = 1f;
        SetIntellForBots(lv);
        miniGameInfo?.SetActive(false);
        if (levelText != null) levelText.Value = RoundLevel.Caption(lv + 1);
        startGamePanel?.OnClick.AddListener(StartGame);
        StartCharacterAmount();
    }

    public void SetUIForNotchScreen() => NotchScreen.Fix(UI_fixforNotchScreen, ref fixUINotch);

    /// <summary>Every bot takes the intelligence of level <paramref name="lv"/>; without a row for it they keep their own.</summary>
    public void SetIntellForBots(int lv)
    {
        // Past the last level the bots keep their own setting; with 10 levels that begins at a
        // saved level of 10.
        if (lv + 1 > levels.Length) return;
        var row = BongBauDuc_BotIntell.ins?.GetLevelIntell(lv);
        if (row == null)
        {
            Engine.Logging.Log.Info("Gate-charge level " + (lv + 1) + " has no bot intelligence row; the bots keep their own");
            return;
        }
        foreach (var bot in bots) bot.botThongMinh = row.botIntell;
    }

    public void StartCharacterAmount()
    {
        // Counts afresh: the user if alive, plus each bot that is neither dead nor inactive. Later
        // deaths only subtract from this number.
        numCharacter = playerAlive ? 1 : 0;
        foreach (var bot in bots)
            if (!bot.isDie && bot.GameObject.ActiveInHierarchy) numCharacter++;
        ShowCount();
    }

    public void UpdateCharacterAmount()
    {
        // Subtracts one per call without checking who died, so it must be called once per death;
        // BotDie does so for the bots.
        numCharacter--;
        ShowCount();
    }

    private void ShowCount()
    {
        if (numCharacterText != null) numCharacterText.Value = numCharacter.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Starts the round once: the charge schedule and the clock.</summary>
    public void StartGame()
    {
        // A second call would start a second clock and a second full set of gate routines.
        if (isStartGame) return;
        startGamePanel?.GameObject.SetActive(false);
        miniGameInfo?.SetActive(true);
        // Set before the spots are marked safe, but within the same call, so no bot can hop in
        // between and find every spot unsafe.
        isStartGame = true;
        StartSpawnFishFollowFile();
        StartCoroutine(RunTimePlayGame());
        if (GameManager.ins != null) GameManager.ins.timePlayingGame = 0;
    }

    private IEnumerator RunTimePlayGame()
    {
        // Step 0 writes the first text without waiting; each later step waits one second and then
        // shows its own number. The last step starts the end sequence instead of writing a text.
        for (var i = 0; i <= BongBauDucRules.ClockSteps; i++)
        {
            timePlayed = i;
            // After the end the remaining steps pass without waiting, so the loop finishes at once
            // and timePlayed runs up to ClockSteps.
            if (isEndGame) continue;
            if (i == 0)
            {
                if (countdownRunGameText != null) countdownRunGameText.Value = BongBauDucRules.ClockText(0);
                continue;
            }
            yield return Cache.GetWFS(1f);
            if (i == BongBauDucRules.ClockSteps) StartEndSequence();
            else if (countdownRunGameText != null) countdownRunGameText.Value = BongBauDucRules.ClockText(i);
        }
    }

    protected override void Update()
    {
        // isEndGame is set only inside CheckEndGame, so the call may come from here and from the
        // clock; StartEndSequence lets just one through.
        if (botLenght == 0 && !isEndGame && onOff == 0) StartEndSequence();
    }

    private void StartEndSequence()
    {
        if (isEndSequence) return;
        isEndSequence = true;
        StartCoroutine(CheckEndGame());
    }

    /// <summary>The end: bots and the standing user pose, the camera goes to the user with fireworks, then the end-of-game popup.</summary>
    public IEnumerator CheckEndGame()
    {
        bgmGame?.Pause();
        joystick?.GameObject.SetActive(false);
        foreach (var bot in bots) StartCoroutine(bot.BotWin());
        // Taken before the waits, so the camera move and the fireworks refer to the character that
        // was there when the end began.
        var player = BongBauDuc_Player.ins;
        if (playerAlive) player?.PlayerWin();
        // From here on waiting gate routines give up and chargers on the field return themselves
        // to the pool in their own Update.
        isEndGame = true;
        yield return Cache.GetWFS(1f);
        if (mainCamera != null && player != null)
        {
            // The camera stops 7 units behind the user on Z, at height 3.4 and pitched down 15
            // degrees. For a user at (2, 0, 5) that is (2, 3.4, -2).
            var at = player.Transform.Position;
            mainCamera.Transform.MoveTo(new Vector3(at.X, 3.4f, at.Z - 7f), 0.8f).OnComplete(() =>
            {
                if (fireworkPrefabs != null) Instantiate(fireworkPrefabs, player.Transform.Position, Quaternion.Identity);
            });
            mainCamera.Transform.RotateTo(new Vector3(15f, 0f, 0f), 0.8f);
        }
        // The popup comes 4 s after the end began: 1 s of posing, then 3 s that cover the 0.8 s
        // camera move and the fireworks.
        yield return Cache.GetWFS(3f);
        miniGameInfo?.SetActive(false);
        levelText?.GameObject.SetActive(false);
        roundEnd.End(playerAlive);
    }

    /// <summary>A second after the user's character was hit: the revive once, else the loss.</summary>
    public void EndGamePlayerDie()
    {
        bgmGame?.Pause();
        miniGameInfo?.SetActive(false);
        // isRevived is set when the revive is offered, not when it is taken, so a second death
        // goes straight to the loss.
        if (isRevived)
        {
            isEndGame = true;
            // Marks the end sequence as done, so that neither the clock nor the last bot's death
            // can start CheckEndGame and report a second result.
            isEndSequence = true;
            roundEnd.End(false);
        }
        else
        {
            if (SceneManager.ins != null) SceneManager.ins.isPause = true;
            isRevived = true;
            // RevivePlayer is handed over as a callback. Until it runs, the pause flag stays set
            // and the music paused, and it undoes both.
            roundEnd.Lose(RevivePlayer);
        }
        joystick?.GameObject.SetActive(false);
    }

    /// <summary>The revive callback: a new character at the origin that blinks for 3 s.</summary>
    public void RevivePlayer()
    {
        var dead = BongBauDuc_Player.ins;
        // The old character is removed before its successor is created, so the two do not stand in
        // the scene together.
        if (dead != null) Destroy(dead.GameObject);
        playerAlive = true;
        miniGameInfo?.SetActive(true);
        if (playerPrefab != null)
        {
            var copy = Instantiate(playerPrefab, Vector3.Zero, Quaternion.Identity, Transform.Parent?.GameObject);
            playerObject = copy.GetComponent<BongBauDuc_Player>();
            if (playerObject != null)
            {
                // The prefab copy cannot know the scene's joystick, so it is handed over here,
                // before the character takes control.
                playerObject.joystick = joystick;
                playerObject.StartCoroutine(playerObject.JustRevive());
            }
        }
        joystick?.GameObject.SetActive(true);
        if (SceneManager.ins != null) SceneManager.ins.isPause = false;
        bgmGame?.UnPause();
    }

    public void Btn_Settings() => Pause_BtnScripts.OpenSettingsNow();

    public void _btn_offUI() => isOffUI = MarketingUi.Toggle(isOffUI, canvasGroup);

    /// <summary>The on/off switch: while on, the last bot's death does not end the round.</summary>
    public void OnOffButton()
    {
        // Any non-zero value counts as on and turns to 0. Update reads this field directly, so
        // switching off with no bots left lets the round end on the next Update.
        onOff = onOff != 0 ? 0 : 1;
        var image = onOffButton?.GetComponent<Image>();
        if (image != null) image.Color = onOff != 0 ? new Engine.Mathematics.Color(1f, 0f, 0f, 1f) : Engine.Mathematics.Color.White;
        Preferences.SetInt(OnOff, onOff);
    }

    public void ChangeMusicState()
    {
        // Music that is switched off is muted by volume and not stopped, so it goes on at 0.5 when
        // switched on again.
        if (bgmGame?.audioSource != null) bgmGame.audioSource.Volume = SoundSwitches.Music ? 0.5f : 0f;
    }

    /// <summary>
    /// True if the value occurs in the array; an empty array gives false.
    /// </summary>
    public static bool CheckChoose(int[] choose, int choosed) => Array.IndexOf(choose, choosed) >= 0;

    // The charge schedule.

    /// <summary>Marks every spot safe and starts one gate routine per cell of the level's grid.</summary>
    public void StartSpawnFishFollowFile()
    {
        // Counts and flags are reset together, before any gate routine can call Mark.
        for (var i = 0; i < locationAlive.Length; i++)
        {
            locationCharges[i] = 0;
            locationAlive[i] = true;
        }
        // GridIndex turns the saved level into a grid number; a negative result means there is no
        // grid to play, and the round runs without chargers.
        var lv = BongBauDucRules.GridIndex(RoundLevel.Saved(), levels.Length);
        if (lv < 0)
        {
            Engine.Logging.Log.Warning("Gate-charge scene has no level grids; no gate will charge");
            return;
        }
        var grid = levels[lv];
        // A column is a gate and each row gives it one more charge time. All routines start now
        // and wait side by side, so the rows need not be in time order. Columns beyond the number
        // of gates are ignored.
        for (var y = 0; y < grid.Rows; y++)
            for (var x = 0; x < grid.Columns && x < BongBauDuc_ReadFile.Level.Gates; x++)
                StartCoroutine(Spawn(x, grid.level_design[x, y]));
    }

    /// <summary>
    /// These fifteen wrappers fix the column order of the grid: A1 to A5 are columns 0 to 4, B1 to
    /// B5 are 5 to 9 and C1 to C5 are 10 to 14.
    /// </summary>
    public IEnumerator SpawnA1(float time_to_wait) => Spawn(0, time_to_wait);
    public IEnumerator SpawnA2(float time_to_wait) => Spawn(1, time_to_wait);
    public IEnumerator SpawnA3(float time_to_wait) => Spawn(2, time_to_wait);
    public IEnumerator SpawnA4(float time_to_wait) => Spawn(3, time_to_wait);
    public IEnumerator SpawnA5(float time_to_wait) => Spawn(4, time_to_wait);
    public IEnumerator SpawnB1(float time_to_wait) => Spawn(5, time_to_wait);
    public IEnumerator SpawnB2(float time_to_wait) => Spawn(6, time_to_wait);
    public IEnumerator SpawnB3(float time_to_wait) => Spawn(7, time_to_wait);
    public IEnumerator SpawnB4(float time_to_wait) => Spawn(8, time_to_wait);
    public IEnumerator SpawnB5(float time_to_wait) => Spawn(9, time_to_wait);
    public IEnumerator SpawnC1(float time_to_wait) => Spawn(10, time_to_wait);
    public IEnumerator SpawnC2(float time_to_wait) => Spawn(11, time_to_wait);
    public IEnumerator SpawnC3(float time_to_wait) => Spawn(12, time_to_wait);
    public IEnumerator SpawnC4(float time_to_wait) => Spawn(13, time_to_wait);
    public IEnumerator SpawnC5(float time_to_wait) => Spawn(14, time_to_wait);

    /// <summary>The gate routine of grid column <paramref name="column"/>.</summary>
    private IEnumerator Spawn(int column, float time_to_wait)
    {
        // A negative cell means no charge from this gate in this row.
        if (time_to_wait < 0f) yield break;
        // The cell holds the time at which the charger appears, counted from the start, so the
        // gate acts OpenLead earlier. For a cell of 6 the gate acts at 6 minus OpenLead, and the
        // second wait brings the routine to 6 s.
        yield return new WaitForSeconds(time_to_wait - BongBauDucRules.OpenLead);
        if (isEndGame) yield break;
        var (direction, k) = BongBauDucRules.GateOf(column);
        var (gates, points) = direction switch
        {
            FishDirection.up => (up_gates, up_Points),
            FishDirection.left => (left_gates, left_Points),
            _ => (right_gates, right_Points),
        };
        if (k < gates.Length) gates[k].Action();
        yield return Cache.GetWFS(BongBauDucRules.OpenLead);
        var fish = Tumblerun_ObjectPooling.ins?.SpawnFromPool(enemy)?.GetComponent<BongBauDuc_Fish>();
        // Without a pool, a free charger or a start point the charge is dropped and no spot is
        // marked.
        if (fish == null || k >= points.Length) yield break;
        // Start point and direction must be set before RunNow, which places and turns the charger
        // from them.
        fish.startPoint = points[k];
        fish.direction = direction;
        fish.RunNow();
        // Line kind 0 is for the up gates; left and right gates share kind 1, since both charge
        // along the same lines from opposite ends.
        StartCoroutine(FindLiveLocation2(direction == FishDirection.up ? 0 : 1, k));
    }

    /// <summary>Marks a charged line unsafe for a quarter of the charge time and sends the bots running.</summary>
    public IEnumerator FindLiveLocation2(int direction, int index)
    {
        Mark(direction, index, 1);
        FindLocationForBots();
        // With a fishSpeed of 1.2 this is 0.3 s. The raise before it and the drop after it must
        // stay paired, or the spots would remain unsafe.
        yield return Cache.GetWFS(fishSpeed * 0.5f * 0.5f);
        Mark(direction, index, -1);
    }

    private void Mark(int direction, int index, int change)
    {
        for (var n = 0; n < BongBauDucRules.Side; n++)
        {
            var spot = BongBauDucRules.LineSpot(direction, index, n);
            if (spot < 0 || spot >= locationCharges.Length) continue;
            // Counting lets lines overlap: a spot hit by two charges goes 0, 1, 2, then 1 and 0,
            // and is safe again only at the last step. A plain flag would be cleared by the first
            // charge to finish.
            locationCharges[spot] = Math.Max(0, locationCharges[spot] + change);
            locationAlive[spot] = locationCharges[spot] == 0;
        }
    }

    public void FindLocationForBots()
    {
        // Each charge starts another flee routine for every living bot and cancels none, so with
        // charges close together the routine that finishes last sets the target.
        foreach (var bot in bots)
            if (bot != null && !bot.isDie) StartCoroutine(bot.FindLocationToRun());
    }
}
