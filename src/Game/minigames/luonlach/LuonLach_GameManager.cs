/*
 * Runs one round from the first move to the result popup. Start prepares the level and opening
 * walls, and RunRun then starts two coroutines, Clock and Spawning, which share the counters and
 * flags on this object. Each wall reports to TrapPassed, which makes the next wall current, sends
 * the bots to new spots, returns the old wall to the pool and may start the speed-up. The round
 * ends through StartEndRoutine, reached from the last tick or from EndGamePlayerDie once no revive
 * is left. The isEndGame flag makes the coroutines and the bots' hit handling stop.
 */
using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Core;
using Game.Shell;
using Platform.Common;

namespace Game.Minigames.Luonlach;

/// <summary>
/// The wall-dodge round: picks the level, gives every wall its holes, spawns the walls from the pool and speeds
/// them up, runs the 0.9-second clock, shows hole hints on early levels, grants one revive and hands the result
/// to the end-of-game popup. Lifecycle: Awake (singleton, camera) → Start (level, bots, first two walls) →
/// <see cref="RunRun"/> at the first move (clock and spawning) → the clock's last tick or the user's second death
/// → <see cref="CheckEndGameWin"/> once.
/// </summary>
public class LuonLach_GameManager : Behaviour
{
    public const string strtrap = LuonLach_Trap.strtrap;
    public const string tut_vfx_off = "tut_vfx_off";
    public const string isWin = LuonLachAnimator.isWin;
    public static readonly Vector3 SpawnAt = new(0f, -0.025f, 5f);
    public static readonly Vector3 CameraOffset = new(0f, 6.9f, -14.62f);
    /// <summary>
    /// Despite the name this moves the point 0.5 along z, not upwards.
    /// </summary>
    public static readonly Vector3 ReviveLift = new(0f, 0f, 0.5f);
    /// <summary>
    /// Row 0, column 2: the middle spot of the row farthest from the pivot, at x = 0, z = -6.
    /// </summary>
    public const int FallbackReviveSpot = 2;

    public static LuonLach_GameManager? ins;

    public Camera? mainCamera;
    public Transform? mainCamera_transform;
    public LuonLach_level[] levels = [];
    public LuonLach_level? currentLevelDetails;
    public GameObject? trapPrefab;
    public float rotationTime;
    /// <summary>
    /// Copied from the level in Start; the speed-up in PlayTrapSound is decided by
    /// stepDoneToIncreaseSpeed instead.
    /// </summary>
    public bool isIncreaseSpeed;
    public float timeBetweenSpawns;
    public int numbots;
    public Prefab? playerPrefab;
    public Vector3 revivePoint;
    public Prefab? fireworkPrefabs;
    public GameObject? startGamePanel;
    public Text? startGameText;
    public Text? countdownGameText;
    public Text? numCharacterText;
    public Text? levelText;
    public GameObject? miniGameInfo;
    public GameObject? tutPanel;
    public bool isStartGame;
    public bool isEndGame;
    public bool playerAlive = true;
    /// <summary>
    /// Raised while a revive is pending and at the end, and lowered by Revive.
    /// </summary>
    public bool stopRotate;
    public int timeGame;
    public GameObject[] locations = [];
    public Animator[] locations_tut = [];
    /// <summary>
    /// Walls in order of arrival: slots 0 and 1 come with the scene and Spawning fills slot i + 2,
    /// so MaxWalls has to be at least SpawnedWalls + 2.
    /// </summary>
    public LuonLach_Trap?[] traps = new LuonLach_Trap?[LuonLachRules.MaxWalls];
    public LuonLach_Bot[] bots = [];
    public int currentTrapIndex;
    public LuonLach_Trap? currentTrap;
    public Tumblerun_ObjectPooling? objectPooling;
    public SoundObject? sfxTrap;
    public BackgroundMusic? bgm;
    /// <summary>
    /// Index of the last finished clock tick, not a number of seconds. Spawning and the length of
    /// the speed-up depend on it.
    /// </summary>
    public int countTime;
    public bool startIncreaseSpeed;
    public Transform[] UI_fixforNotchScreen = [];
    public bool fixUINotch;
    /// <summary>
    /// Total ticks of this round, set by Clock from the number of wins.
    /// </summary>
    public int cout;
    public int stepDone;
    public bool isRevived;
    public CanvasGroup? canvasGroup;
    public bool isOffUI;

    /// <summary>The scene's joystick, handed to a revived character.</summary>
    public Joystick? joystick;

    /// <summary>The one revive and the latched end of this round.</summary>
    public readonly RoundEnd roundEnd = new();

    /// <summary>The end routine has started; it runs once however the round ends.</summary>
    public bool isEndRoutineStarted;

    /// <summary>
    /// Buffer that RevivePoint hands to the current wall to be filled with which pieces are solid.
    /// </summary>
    private readonly List<bool> solid = new(LuonLachRules.UpperPieces);
    private Action? musicHandler;

    protected override void Awake()
    {
        ins = this;
        mainCamera_transform = mainCamera?.Transform;
    }

    protected override void OnEnable() => RoundMusic.Hook(ref musicHandler, ChangeMusicState);

    protected override void OnDisable() => RoundMusic.Unhook(musicHandler);

    protected override void OnDestroy()
    {
        // Clears the singleton only if it still points here, so a manager that has already taken
        // over keeps its place.
        if (ins == this) ins = null;
    }

    protected override void Start()
    {
        NotchScreen.Fix(UI_fixforNotchScreen, ref fixUINotch);
        if (levels.Length == 0) levels = LuonLachLevels.All;
        // LevelIndex turns the saved level into an index for this array, so it needs the fallback
        // above to have run; an empty array has no valid index.
        currentLevelDetails = levels[LuonLachRules.LevelIndex(RoundLevel.Saved(), levels.Length)];
        rotationTime = currentLevelDetails.rotationTime;
        isIncreaseSpeed = currentLevelDetails.isIncreaseSpeed;
        var wins = RoundLevel.Wins();
        if (levelText != null) levelText.Value = RoundLevel.Caption(wins + 1);
        timeBetweenSpawns = rotationTime * 0.5f;
        numbots = currentLevelDetails.numBots;
        for (var i = 0; i < bots.Length; i++)
        {
            // Bots beyond the level's number are switched off and also marked dead, so counting,
            // spot finding and the final dance skip them. With 5 bots and numBots 3, bots 3 and 4
            // drop out.
            if (i < numbots)
            {
                bots[i].intelligence = currentLevelDetails.botIntelligence;
                continue;
            }
            bots[i].GameObject.SetActive(false);
            bots[i].isDie = true;
        }
        Physics.Gravity = new Vector3(0f, -5f, 0f);
        objectPooling = Tumblerun_ObjectPooling.ins;
        currentTrap = traps[currentTrapIndex];
        for (var w = 0; w < 2; w++)
        {
            var wall = traps[w];
            if (wall == null) continue;
            // The design is assigned before RenderPeace, here and in Spawning, so that the wall is
            // drawn with its own holes.
            wall.trapDesign = LuonLachLevels.DesignOf(currentLevelDetails, w);
            wall.RenderPeace();
        }
        miniGameInfo?.SetActive(false);
        // Counted after the surplus bots are off; the 1 is the user.
        if (numCharacterText != null) numCharacterText.Value = (CountBots() + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (countdownGameText != null) countdownGameText.Value = LuonLachRules.FirstText(wins);
    }

    /// <summary>Starts the round at the user's first move: the clock, the walls and the bots' first spots.</summary>
    public void RunRun()
    {
        // Makes repeated calls harmless; a second pass would start another clock and another
        // spawner.
        if (isStartGame) return;
        startGamePanel?.SetActive(false);
        isStartGame = true;
        miniGameInfo?.SetActive(true);
        // Started before Spawning because Clock sets cout, which Spawning passes to KeepsSpawning.
        StartCoroutine(Clock());
        StartCoroutine(Spawning());
        BotsFindLocation();
        if (GameManager.ins != null) GameManager.ins.timePlayingGame = 0;
    }

    private IEnumerator Clock()
    {
        var wins = RoundLevel.Wins();
        cout = LuonLachRules.Ticks(wins);
        if (countdownGameText != null) countdownGameText.Value = LuonLachRules.FirstText(wins);
        for (var k = 0; k < cout; k++)
        {
            if (isEndGame) yield break;
            yield return Cache.GetWFS(LuonLachRules.Tick);
            // Checked again after the wait, since the round may have ended during it; otherwise a
            // late tick would still change the clock.
            if (isEndGame) yield break;
            countTime = k;
            // The last tick ends the round instead of showing a text. With cout = 3, k = 0 and 1
            // update the clock and k = 2 ends it, after three waits of Tick.
            if (k == cout - 1)
            {
                isEndGame = true;
                timeGame = k;
                bgm?.Pause();
                StartEndRoutine();
                yield break;
            }
            if (countdownGameText != null) countdownGameText.Value = LuonLachRules.TickText(cout, k);
        }
    }

    private IEnumerator Spawning()
    {
        for (var i = 0; i < LuonLachRules.SpawnedWalls; i++)
        {
            if (!LuonLachRules.KeepsSpawning(isEndGame, rotationTime, cout, countTime)) yield break;
            // The delay is read afresh on each pass, so a running speed-up shortens or stretches
            // the next wait but not one already begun.
            yield return new WaitForSeconds(timeBetweenSpawns);
            if (isEndGame) yield break;
            var wall = objectPooling?.SpawnFromPool(strtrap)?.GetComponent<LuonLach_Trap>();
            // An empty pool ends the spawning for good; no later attempt is made.
            if (wall == null) yield break;
            wall.Transform.Position = SpawnAt;
            // A wall from the pool may still have the pose in which it passed, so position and
            // rotation are both reset.
            wall.Transform.LocalRotation = Quaternion.Identity;
            traps[i + 2] = wall;
            wall.trapDesign = LuonLachLevels.DesignOf(currentLevelDetails!, i + 2);
            wall.RenderPeace();
        }
    }

    /// <summary>A wall's tip went under the floor: the next wall becomes current and this one goes back to the pool.</summary>
    public void TrapPassed(LuonLach_Trap trap)
    {
        // Walls must pass in the order they stand in traps, because the index simply moves on by
        // one. If the next slot is still null, the bots find no wall and give up their agents for
        // the rest of the round.
        currentTrapIndex++;
        if (currentTrapIndex < traps.Length)
        {
            currentTrap = traps[currentTrapIndex];
            BotsFindLocation();
        }
        // Only now may the pool reuse the wall; the next one is already current, so the bots are
        // not choosing by a wall that is being returned.
        if (objectPooling != null) objectPooling.EnQueueObj(strtrap, trap.GameObject);
        else trap.GameObject.SetActive(false);
        PlayTrapSound();
        if (DataManager.ins?.gameSave?.isVibrate == true) PlatformServices.Device.Vibrate(GameManager.ins?.isIOS == true ? 15 : 50);
    }

    /// <summary>The passing of a wall: its sound, and the speed-up once enough walls have passed.</summary>
    public void PlayTrapSound()
    {
        sfxTrap?.PlaySound(0, -1f);
        stepDone++;
        // The exact comparison and the latch let the speed-up begin once, at the wall whose number
        // equals the level's setting.
        if (currentLevelDetails == null || startIncreaseSpeed || stepDone != currentLevelDetails.stepDoneToIncreaseSpeed) return;
        startIncreaseSpeed = true;
        Tweens.To(() => rotationTime, v =>
        {
            rotationTime = v;
            // Keeps a spawn every half rotation time while the tween runs, the ratio set in Start.
            timeBetweenSpawns = rotationTime * 0.5f;
        }, currentLevelDetails.maxRotationTime, MathF.Max(0.01f, 30f - countTime));
    }

    /// <summary>Sends every living bot to a spot under the current wall and, on early levels, shows its holes.</summary>
    public void BotsFindLocation()
    {
        // The routine runs on the bot itself; dead or inactive bots are skipped.
        foreach (var bot in bots)
            if (!bot.isDie && bot.GameObject.ActiveInHierarchy) bot.StartCoroutine(bot.FindTatgetLocation());
        if (!LuonLachRules.ShowsHints(RoundLevel.Saved())) return;
        foreach (var marker in locations_tut) marker.Play(tut_vfx_off);
        // The order of the delays matters: old markers play their off animation, are hidden at 0.4
        // s, and the new ones appear at 0.5 s. Were the hiding later, it would remove the new
        // hints too.
        Timer.Schedule(this, 0.4f, HideHints);
        if (currentTrap != null) Timer.Schedule(this, 0.5f, ShowHints);
    }

    private void HideHints()
    {
        foreach (var marker in locations_tut) marker.GameObject.SetActive(false);
    }

    private void ShowHints()
    {
        // Read when the timer fires, so the hints belong to the wall that is current then.
        var wall = currentTrap;
        if (wall == null) return;
        for (var i = 0; i < wall.childrenTrap.Count && i < locations_tut.Length; i++)
            if (!wall.childrenTrap[i].ActiveSelf) locations_tut[i].GameObject.SetActive(true);
        for (var c = 0; c < wall.hangCuoi.Length; c++)
        {
            var piece = wall.hangCuoi[c];
            // The row by the pivot is kept apart by column and its markers follow those of the
            // upper rows. The scene numbers them 20 + c, so column 3 uses marker 23.
            var marker = LuonLachRules.UpperPieces + c;
            if (piece != null && !piece.ActiveSelf && marker < locations_tut.Length) locations_tut[marker].GameObject.SetActive(true);
        }
    }

    /// <summary>Called a second after the user's character died: the revive once, else the end.</summary>
    public void EndGamePlayerDie()
    {
        // After one revive, after the end, or when RoundEnd refuses, a death leads straight to the
        // result.
        if (isRevived || isEndGame || !roundEnd.CanRevive)
        {
            StartEndRoutine();
            return;
        }
        // Set before the offer is made, so another death cannot ask for a second revive.
        isRevived = true;
        joystick?.Hide();
        stopRotate = true;
        miniGameInfo?.SetActive(false);
        bgm?.Pause();
        roundEnd.Lose(Revive);
    }

    /// <summary>The revive callback: a new character stands in the coming wall's first hole and blinks for 3 s.</summary>
    public void Revive()
    {
        var dead = LuonLach_Player.ins;
        // The character sits under a root that also holds its shadow, so the root is destroyed;
        // the character alone goes only if it has no parent.
        if (dead != null) Destroy(dead.Transform.Parent?.GameObject ?? dead.GameObject);
        stopRotate = false;
        // Clock and Spawning are not restarted here; the revive path in EndGamePlayerDie leaves
        // this flag alone, so they are not stopped by it.
        isEndGame = false;
        miniGameInfo?.SetActive(true);
        revivePoint = RevivePoint() + ReviveLift;
        playerAlive = true;
        if (playerPrefab == null) return;
        var root = Instantiate(playerPrefab, revivePoint, Quaternion.Identity, Transform.Parent?.GameObject);
        // Child 1 is the player in the tree the scene builds, after the shadow; a prefab with
        // fewer children is searched instead.
        var player = root.Transform.ChildCount > 1 ? root.Transform.GetChild(1).GetComponent<LuonLach_Player>() : root.GetComponentInChildren<LuonLach_Player>();
        if (player != null)
        {
            player.joystick = joystick;
            if (mainCamera_transform != null)
            {
                mainCamera_transform.SetParent(player.Transform, false);
                mainCamera_transform.LocalPosition = CameraOffset;
            }
            player.StartCoroutine(player.JustRevive());
        }
        joystick?.Show();
        bgm?.UnPause();
    }

    private Vector3 RevivePoint()
    {
        if (currentTrap == null) return Spot(FallbackReviveSpot, revivePoint);
        currentTrap.SolidPieces(solid);
        // A negative result means that the wall has no hole, and the last known revive point is
        // kept.
        var hole = LuonLachRules.FirstHole(solid);
        return hole >= 0 ? Spot(hole, revivePoint) : revivePoint;
    }

    private Vector3 Spot(int i, Vector3 fallback) => i >= 0 && i < locations.Length ? locations[i].Transform.Position : fallback;

    /// <summary>Characters still in: the user when alive, and every bot that is active and not dead.</summary>
    public void UpdateCharacterNumber()
    {
        if (numCharacterText != null) numCharacterText.Value = ((playerAlive ? 1 : 0) + CountBots()).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private int CountBots()
    {
        var n = 0;
        foreach (var bot in bots)
            if (bot != null && !bot.isDie && bot.GameObject.ActiveInHierarchy) n++;
        return n;
    }

    /// <summary>The settings button: click, the settings popup, and the game paused.</summary>
    public void Btn_Settings() => Pause_BtnScripts.OpenSettingsNow();

    /// <summary>The marketing build's hide-interface toggle.</summary>
    public void _btn_offUI() => isOffUI = MarketingUi.Toggle(isOffUI, canvasGroup);

    public void ChangeMusicState()
    {
        // Mutes by volume, so the track keeps its position and returns at 0.5 when music is
        // switched on again.
        if (bgm?.audioSource != null) bgm.audioSource.Volume = SoundSwitches.Music ? 0.5f : 0f;
    }

    private void StartEndRoutine()
    {
        if (isEndRoutineStarted) return;
        // Latched before the coroutine starts, because the last tick and the user's death can both
        // ask for the end.
        isEndRoutineStarted = true;
        StartCoroutine(CheckEndGameWin());
    }

    /// <summary>The end: bots celebrate, the camera goes to the standing user with fireworks, then the end-of-game popup.</summary>
    public IEnumerator CheckEndGameWin()
    {
        joystick?.Hide();
        // Also makes bots ignore walls from here on, so none dies during the celebration.
        isEndGame = true;
        stopRotate = true;
        foreach (var bot in bots)
            if (!bot.isDie && bot.GameObject.ActiveInHierarchy) bot.StartCoroutine(bot.Win());
        // Detached with its world pose kept, so the moves below start from the current view and no
        // longer follow the character.
        mainCamera_transform?.SetParent(Transform.Parent, true);
        var player = LuonLach_Player.ins;
        if (playerAlive && player != null)
        {
            player.Win();
        }
        yield return Cache.GetWFS(1.5f);
        // A surviving user gets 1.5 + 0.8 + 3 = 5.3 s before the result; after a death it comes
        // after 1.5 s.
        if (playerAlive && player != null && mainCamera_transform != null)
        {
            var at = player.Transform.Position;
            mainCamera_transform.MoveTo(new Vector3(at.X, 3.4f, at.Z - 7f), 0.8f);
            yield return Cache.GetWFS(0.8f);
            if (fireworkPrefabs != null) Instantiate(fireworkPrefabs, at, Quaternion.Identity);
            // The turn takes 0.8 s of the 3 s wait that follows, so the camera rests before the
            // popup.
            mainCamera_transform.RotateTo(new Vector3(15f, 0f, 0f), 0.8f);
            yield return Cache.GetWFS(3f);
        }
        miniGameInfo?.SetActive(false);
        levelText?.GameObject.SetActive(false);
        roundEnd.End(playerAlive);
    }
}
