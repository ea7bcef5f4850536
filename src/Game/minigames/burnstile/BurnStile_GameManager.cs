/*
 * Runs one round from the camera intro to the result popup, mostly as coroutines that share a few
 * flags. Start applies the level's layout and disables the user's character until cameraStart
 * finishes; Onclick_startGame then launches the clock and, where allowed, the floor drop.
 * isEndGame stops play, isReviveHeld makes the clock and the drop wait instead of quitting, and
 * isEndRoutineStarted lets one ending through. The bots report back through the static ins by
 * lowering botLenght and the shown count, and the user's death leads to EndGamePlayerDie, which
 * offers the revive or ends in a loss.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Core;
using Game.Shell;
using Platform.Common;

namespace Game.Minigames.BurnStile;

/// <summary>
/// The sweeper-bar round: picks the layout by level, flies the camera in, starts on the user's first move, counts
/// 30 steps of 0.9 s, drops floor parts on some levels, grants one revive and hands the result to the end-of-game
/// popup once. Lifecycle: Start (level, speeds, intro) → <see cref="Onclick_startGame"/> → clock end, all bots out
/// or the user's death → <see cref="EndgameTimeout"/> or the revive popup.
/// </summary>
public class BurnStile_GameManager : Behaviour
{
    public static readonly Vector3 RevivePosition = new(0f, 0f, -4.97f);
    public static readonly Vector3 IntroFrom = new(0f, 54f, -50.9f);
    public static readonly Vector3 IntroMid = new(0f, 50f, -45.9f);
    public static readonly Vector3 IntroTo = new(0f, 11.32f, -17.46f);
    public static readonly Vector3 PlayAngles = new(40f, 0f, 0f);
    public const float FellBelow = -0.5f;
    public const float FallenYaw = -115f;

    public static BurnStile_GameManager? ins;

    public Camera? mainCamera;
    public Transform? mainCameraTransform;
    public GameObject? tut;
    public Material? dangerMaterial;
    public GameObject? controller;
    public Text? countdownReviveText;
    public GameObject? revivePanel;
    public Text? countdownRunGameText;
    public Text? levelText;
    public Text? numCharacterText;
    public GameObject? miniGameInfo;
    public Prefab? playerPrefabs;
    public Transform[] randomPos = [];
    /// <summary>
    /// These ten arrays run parallel to parts: the points of parts[i] are entry i of PointsInParts,
    /// and DestroyParts switches them off when that part starts to shake.
    /// </summary>
    public Transform[] pointsInPart1 = [];
    public Transform[] pointsInPart2 = [];
    public Transform[] pointsInPart3 = [];
    public Transform[] pointsInPart4 = [];
    public Transform[] pointsInPart5 = [];
    public Transform[] pointsInPart6 = [];
    public Transform[] pointsInPart7 = [];
    public Transform[] pointsInPart8 = [];
    public Transform[] pointsInPart9 = [];
    public Transform[] pointsInPart10 = [];
    public GameObject[] parts = [];
    public bool noDropMap;
    public bool isStartGame;
    /// <summary>
    /// Also true while a revive is offered and counted down, and set back to false when play
    /// resumes; alone it does not mean the round is finished.
    /// </summary>
    public bool isEndGame;
    public bool playerAlive = true;
    public BurnStile_Bot?[] bots = [];
    /// <summary>
    /// Bots not yet removed. A dying bot lowers the shown count at once but this one only about 0.7
    /// s later, so the round ends as the last body is hidden.
    /// </summary>
    public int botLenght;
    public bool quay;
    public bool isRevived;
    public SoundObject? sfxGame;
    public BackgroundMusic? bgmGame;
    public GameObject? vfx_lavaDust;
    public ParticleEmitter? lavaDustPS;
    public GameObject? upperBlade;
    public BurnStile_Map? map2;
    public BurnStile_Spinner? map1spinner;
    public bool isMap2 = true;
    public int intRealLv;
    public float timeXut;
    public Transform[] UI_fixforNotchScreen = [];
    public bool fixUINotch;
    public bool isRoi;
    public CanvasGroup? canvasGroup;
    public bool isOffUI;
    public int numCharacter = 1;

    /// <summary>The scene's joystick, handed to a revived character.</summary>
    public Joystick? joystick;

    /// <summary>The music handler on <c>GameManager.musicController</c> while enabled.</summary>
    public RoundMusic? music;

    /// <summary>The one revive and the latched end-of-game popup.</summary>
    public readonly RoundEnd roundEnd = new();

    /// <summary>The end sequence has started; it runs once however the round ends.</summary>
    public bool isEndRoutineStarted;

    /// <summary>The revive is on offer or counting down: the clock and the drop wait instead of ending.</summary>
    public bool isReviveHeld;

    /// <summary>Steps of the clock shown so far (0 at "0:30").</summary>
    public int clockStep;

    /// <summary>Floor parts dropped so far.</summary>
    public int partsDropped;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        // A manager destroyed after its successor has registered must not clear the successor's
        // reference.
        if (ins == this) ins = null;
    }

    protected override void Start()
    {
        mainCameraTransform = mainCamera?.Transform;
        NotchScreen.Fix(UI_fixforNotchScreen, ref fixUINotch);
        StartCoroutine(cameraStart());
        var player = BurnStile_Player.ins;
        if (player != null) player.Enabled = false;
        Physics.Gravity = new Vector3(0f, -20f, 0f);
        Time.TimeScale = 1f;
        botLenght = bots.Length;
        var level = RoundLevel.Saved();
        timeXut = BurnStileRules.TimeXut(level);
        if (isMap2 && map2 != null)
        {
            parts = map2.parts;
            var own = PointsInParts;
            var theirs = map2.PointsInParts;
            // Each read of PointsInParts builds a new outer array, so writing into own would not
            // change the fields; own only supplies the length, ten, and SetPoints does the
            // assignment. The map must offer at least as many entries.
            for (var i = 0; i < own.Length; i++) SetPoints(i, theirs[i]);
            randomPos = map2.randomPos;
            map2.GameObject.SetActive(true);
            foreach (var bot in bots)
            {
                if (bot == null) continue;
                bot.spinner = map2.spinner;
                bot.target = null;
            }
            if (player != null) player.spinner = map2.spinner;
            map2.ActiveSaw();
        }
        // Must come before the key is built, since setUpLv stores intRealLv, and that key selects
        // the speeds and the bots' intelligence.
        setUpLv(level);
        var key = BurnStileRules.KeyText(intRealLv);
        BurnStile_Spinner.ins?.SetupSpeed(key);
        BurnStile_Spinner2.ins?.SetupSpeed(key);
        SetupIntellForBots(key);
        if (levelText != null) levelText.Value = RoundLevel.Caption(level + 1);
        miniGameInfo?.SetActive(false);
        CountCharacters();
    }

    /// <summary>The target arrays of floor parts 1 to 10, in order.</summary>
    public Transform[][] PointsInParts => [pointsInPart1, pointsInPart2, pointsInPart3, pointsInPart4, pointsInPart5, pointsInPart6, pointsInPart7, pointsInPart8, pointsInPart9, pointsInPart10];

    private void SetPoints(int i, Transform[] points)
    {
        switch (i)
        {
            case 0: pointsInPart1 = points; break;
            case 1: pointsInPart2 = points; break;
            case 2: pointsInPart3 = points; break;
            case 3: pointsInPart4 = points; break;
            case 4: pointsInPart5 = points; break;
            case 5: pointsInPart6 = points; break;
            case 6: pointsInPart7 = points; break;
            case 7: pointsInPart8 = points; break;
            case 8: pointsInPart9 = points; break;
            default: pointsInPart10 = points; break;
        }
    }

    /// <summary>The layout of level key <c>L mod 8</c>: saws, blades and whether the floor drops.</summary>
    public void setUpLv(int level)
    {
        var k = BurnStileRules.LevelKey(level);
        isMap2 = true;
        intRealLv = k;
        var map = map2;
        if (map == null) return;
        // Keys 2 and 4 leave noDropMap as it stands, false unless the scene sets it, so the floor
        // can drop there; the other keys set it to true. Within a case the fields are set before
        // the calls, so that SetActiveCuaNum and modePlay2WoodSaw run with numOfCua already
        // chosen.
        switch (k)
        {
            case 0:
                map.isCua2 = true;
                map.numOfCua = 1;
                map.SetActiveCuaNum();
                if (map.spinner != null) map.spinner.endSpeed = BurnStileRules.PerSecond(1.1f);
                noDropMap = true;
                break;
            case 1:
                map.isCua2 = false;
                map.LamNhoCua1();
                map.ActiveSaw();
                noDropMap = true;
                break;
            case 2:
                map.isCua2 = true;
                map.numOfCua = 1;
                map.SetActiveCuaNum();
                break;
            case 3:
                map.isCua2 = true;
                map.numOfCua = 5;
                map.SetActiveCuaNum();
                noDropMap = true;
                break;
            case 4:
                map.isCua2 = true;
                map.numOfCua = 2;
                map.SetActiveCuaNum();
                break;
            case 5:
                map.isCua2 = true;
                map.numOfCua = 2;
                map.modePlay2WoodSaw();
                map.LamNhoCua1();
                noDropMap = true;
                break;
            case 6:
                map.isCua2 = true;
                map.numOfCua = 5;
                map.SetActiveCuaNum();
                noDropMap = true;
                break;
            default:
                map.isCua2 = true;
                map.numOfCua = 4;
                map.SetActiveCuaNum();
                noDropMap = true;
                break;
        }
    }

    /// <summary>Every bot takes the intelligence of the table rows keyed <paramref name="key"/>; no row keeps theirs.</summary>
    public void SetupIntellForBots(string key)
    {
        // The whole table is read, so if several rows carry the same key the last one wins.
        foreach (var row in BurnStileBar.Rows())
        {
            if (row.levelIndex != key) continue;
            foreach (var bot in bots)
                if (bot != null) bot.intellOfBot = row.botIntell;
        }
    }

    private void CountCharacters()
    {
        // Recounted from scratch: the user plus the living, active bots, so a living user and 9
        // such bots show 10. Later bot deaths only subtract through UpdateCharacterAmount.
        numCharacter = playerAlive ? 1 : 0;
        foreach (var bot in bots)
            if (bot != null && !bot.isDie && bot.GameObject.ActiveInHierarchy) numCharacter++;
        ShowCount();
    }

    private void ShowCount()
    {
        if (numCharacterText != null) numCharacterText.Value = numCharacter.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A bot is out: one fewer shown.</summary>
    public void UpdateCharacterAmount()
    {
        numCharacter--;
        ShowCount();
    }

    private IEnumerator cameraStart()
    {
        tut?.SetActive(false);
        joystick?.Hide();
        var cam = mainCameraTransform;
        if (cam != null)
        {
            cam.Position = IntroFrom;
            cam.EulerAngles = new Vector3(30f, 0f, 0f);
            cam.MoveTo(IntroMid, 3f);
        }
        // The waits add up to 6 s: the second move starts at 1 s and lasts 5 s, and the turn done
        // in Update runs from 3 s to 6 s, so both finish as the user gets control.
        yield return Cache.GetWFS(1f);
        cam?.MoveTo(IntroTo, 5f);
        yield return Cache.GetWFS(2f);
        quay = true;
        vfx_lavaDust?.SetActive(true);
        if (lavaDustPS != null)
        {
            var dust = lavaDustPS;
            // The getter returns 0 whatever the current colour is, so the first dust colour fades
            // from transparent white to opaque over 2 s; the length is tested on each step because
            // the setter runs later.
            Tweens.To(() => 0f, v => { if (dust.Colors.Length > 0) dust.Colors[0] = new Color(1f, 1f, 1f, v); }, 1f, 2f);
        }
        yield return Cache.GetWFS(3f);
        quay = false;
        tut?.SetActive(true);
        joystick?.Show();
        var player = BurnStile_Player.ins;
        if (player != null) player.Enabled = true;
    }

    protected override void Update()
    {
        // At 3.334 degrees per second over the 3 s that quay is true, the pitch goes from 30 to 40
        // degrees; RotateTowards stops at the goal and does not overshoot.
        if (quay && mainCameraTransform != null)
            mainCameraTransform.Rotation = Mathx.RotateTowards(mainCameraTransform.Rotation, Mathx.Euler(PlayAngles.X, PlayAngles.Y, PlayAngles.Z), 3.334f * Time.DeltaTime);
        // If the last bot goes during a revive, isEndGame delays this until the countdown clears
        // the flag, and the round then ends with the user alive.
        if (isStartGame && !isEndGame && botLenght == 0)
        {
            isEndGame = true;
            StartEnd();
        }
    }

    /// <summary>Starts the round: the floor drop unless this level keeps its floor, the bots' targets, the clock.</summary>
    public void Onclick_startGame()
    {
        // Without this a second call would run a second clock and drop beside the first.
        // Onclick_TutButton tests the same flag, so whichever of the two comes first shuts out the
        // other.
        if (isStartGame) return;
        if (!noDropMap) StartCoroutine(DestroyParts());
        foreach (var bot in bots) bot?.FindTarget();
        StartCoroutine(RunGame());
        isStartGame = true;
        miniGameInfo?.SetActive(true);
        countdownRunGameText?.GameObject.SetActive(true);
        sfxGame?.PlaySound(2, -1f);
        if (GameManager.ins != null) GameManager.ins.timePlayingGame = 0;
    }

    /// <summary>The tutorial button: starts the clock, and gives the bots their targets.</summary>
    public void Onclick_TutButton()
    {
        Engine.Storage.Preferences.SetInt("tut", 1);
        if (isStartGame) return;
        foreach (var bot in bots) bot?.FindTarget();
        StartCoroutine(RunGame());
        isStartGame = true;
    }

    /// <summary>Waits while the revive is on offer or counting down.</summary>
    private IEnumerator Held()
    {
        while (isReviveHeld) yield return null;
    }

    private IEnumerator RunGame()
    {
        clockStep = 0;
        if (countdownRunGameText != null) countdownRunGameText.Value = BurnStileRules.ClockText(30);
        for (var i = 1; i < BurnStileRules.ClockSteps + 1; i++)
        {
            // Waiting comes before the test, since isEndGame is also true during a revive; testing
            // first would stop the clock for good. When the revive is given up, the hold is lifted
            // with isEndGame still true and the clock quits here.
            yield return Held();
            if (isEndGame) yield break;
            yield return Cache.GetWFS(BurnStileRules.Tick);
            yield return Held();
            // The last step writes no text and ends the round. If the user died during that last
            // tick and was revived, the round ends as soon as the hold lifts and counts as a win;
            // after a refused revive StartEnd does nothing, because the latch is already set.
            if (i == BurnStileRules.ClockSteps)
            {
                isEndGame = true;
                StartEnd();
                yield break;
            }
            clockStep = i;
            if (countdownRunGameText != null) countdownRunGameText.Value = BurnStileRules.ClockText(30 - i);
        }
    }

    /// <summary>
    /// Takes the parts in order: warn by shaking and recolouring, wait, then remove the floor. Once
    /// a revive is on offer the routine waits in Held, so no further part starts to fall until play
    /// resumes.
    /// </summary>
    private IEnumerator DestroyParts()
    {
        var count = Math.Min(isMap2 ? BurnStileRules.Map2Parts : BurnStileRules.Map1Parts, parts.Length);
        var points = PointsInParts;
        yield return Cache.GetWFS(BurnStileRules.Tick);
        for (var i = 0; i < count; i++)
        {
            yield return Held();
            if (isEndGame) yield break;
            var part = parts[i];
            sfxGame?.PlaySound(0, -1f);
            var top = part.Transform.ChildCount > 0 ? part.Transform.GetChild(0) : null;
            if (top != null)
            {
                top.ShakePosition(5f, isMap2 ? 0.015f : 0.3f, 50, 90f, true);
                var renderer = top.GetComponent<MeshRenderer>();
                if (renderer != null && dangerMaterial != null) renderer.SharedMaterial = dangerMaterial;
            }
            // Switched off at the warning, not at the fall: a walking bot heading for one of these
            // points sees its target inactive in its Update and asks for a new one while the part
            // is still solid.
            if (i < points.Length)
                foreach (var p in points[i])
                    p.GameObject.SetActive(false);
            yield return Cache.GetWFS(BurnStileRules.DropWait(isMap2, timeXut));
            yield return Held();
            if (isEndGame) yield break;
            var collider = part.GetComponent<Collider>();
            // The collider goes first, so the part is no longer solid while its mesh is still seen
            // sinking, and the navigation rebuild comes after the floor has changed.
            if (collider != null) collider.Enabled = false;
            NavArea.Rebuild();
            sfxGame?.PlaySound(1, -1f);
            if (DataManager.ins?.gameSave?.isVibrate == true) PlatformServices.Device.Vibrate(GameManager.ins?.isIOS == true ? 15 : 50);
            part.Transform.MoveTo(part.Transform.Position - new Vector3(0f, 5f, 0f), 1f);
            // Removed halfway through the one-second move, so the part is gone before it has sunk
            // the full 5 units.
            Destroy(part, 0.5f);
            partsDropped++;
            if (i + 1 >= count) yield break;
            yield return Cache.GetWFS(BurnStileRules.Tick);
        }
    }

    /// <summary>Called at the end of the user's death routine: the revive once, else the loss 1.5 s later.</summary>
    public void EndGamePlayerDie()
    {
        bgmGame?.Pause();
        if (isEndGame)
        {
            StartEnd();
            return;
        }
        isEndGame = true;
        if (isRevived || !roundEnd.CanRevive)
        {
            // Latched without running EndgameTimeout, so the clock's last step cannot start that
            // sequence beside the delayed loss below.
            isEndRoutineStarted = true;
            CheerBots();
            Timer.Schedule(this, 1.5f, () =>
            {
                miniGameInfo?.SetActive(false);
                levelText?.GameObject.SetActive(false);
                roundEnd.End(false);
                isEndGame = true;
            });
            return;
        }
        isRevived = true;
        // Set in the same call as isEndGame, with no yield between, so the clock and the drop see
        // the hold and wait instead of quitting.
        isReviveHeld = true;
        miniGameInfo?.SetActive(false);
        var player = BurnStile_Player.ins;
        // Measured now, because revivePlayer destroys this body. A height of -0.6 counts as fallen
        // and turns the arena to FallenYaw on revival; exactly -0.5 does not.
        if (player != null && BurnStileBody.Body(player.Transform).Position.Y < FellBelow) isRoi = true;
        roundEnd.Lose(revivePlayer);
    }

    /// <summary>The revive is given up: the round is over, the loss comes from the revive popup.</summary>
    public void AfterNotRevive()
    {
        isEndGame = true;
        isReviveHeld = false;
        isEndRoutineStarted = true;
        joystick?.Hide();
        CheerBots();
        countdownRunGameText?.GameObject.SetActive(false);
    }

    private void CheerBots()
    {
        foreach (var bot in bots)
            if (bot != null && bot.GameObject.ActiveInHierarchy && !bot.isDie) bot.BotWin();
    }

    /// <summary>The revive callback: a new character at the start spot and the 3-s countdown.</summary>
    public void revivePlayer()
    {
        joystick?.Show();
        var dead = BurnStile_Player.ins;
        if (dead != null) Destroy(dead.GameObject);
        miniGameInfo?.SetActive(true);
        // A trap's touch still cannot kill at this point: isEndGame stays true until the countdown
        // ends, and CharacterDie returns early while it is set.
        playerAlive = true;
        if (SceneManager.ins != null) SceneManager.ins.isPause = true;
        revivePanel?.SetActive(true);
        StartCoroutine(CountdownRevive());
        if (playerPrefabs == null) return;
        var made = Instantiate(playerPrefabs, RevivePosition, Quaternion.Identity);
        if (isRoi && controller != null) controller.Transform.EulerAngles = new Vector3(0f, FallenYaw, 0f);
        var player = made.GetComponent<BurnStile_Player>();
        if (player == null) return;
        // A prefab instance has no links to scene objects, so the joystick, spinner and camera are
        // handed over here.
        player.joystick = joystick;
        player.spinner = isMap2 ? map2?.spinner : map1spinner;
        player.mainCamera = mainCameraTransform;
    }

    private IEnumerator CountdownRevive()
    {
        if (SceneManager.ins != null) SceneManager.ins.isPause = true;
        BurnStile_Player.ins?.beforeRevive();
        for (var n = 3; n >= 1; n--)
        {
            if (countdownReviveText != null) countdownReviveText.Value = n.ToString(CultureInfo.InvariantCulture);
            // Real time keeps the 3, 2, 1 at one second each, whatever the time scale is during
            // the pause.
            yield return new WaitForSecondsRealtime(1f);
        }
        // Cleared before the hold and without a yield in between; a clock or drop released with
        // isEndGame still true would quit.
        isEndGame = false;
        isReviveHeld = false;
        revivePanel?.SetActive(false);
        var player = BurnStile_Player.ins;
        if (player != null) player.StartCoroutine(player.JustRevive());
        if (SceneManager.ins != null) SceneManager.ins.isPause = false;
        bgmGame?.UnPause();
    }

    private void StartEnd()
    {
        // The clock, the last bot's exit and a death that finishes late can all arrive here; the
        // first one starts the ending.
        if (isEndRoutineStarted) return;
        isEndRoutineStarted = true;
        StartCoroutine(EndgameTimeout());
    }

    /// <summary>The end: bots cheer, a standing user wins with the camera on it and fireworks, then the end-of-game popup.</summary>
    public IEnumerator EndgameTimeout()
    {
        bgmGame?.Pause();
        joystick?.Hide();
        foreach (var bot in bots) bot?.BotWin();
        isEndGame = true;
        var player = BurnStile_Player.ins;
        if (playerAlive && player != null)
        {
            player.PlayerWin();
            map2?.StopRotateWoodSaw();
        }
        yield return Cache.GetWFS(1.5f);
        // Tested again after the wait, so a user lost meanwhile gets no close-up and the popup
        // reports a loss. With a win the popup comes after 1.5 + 0.8 + 2.2 = 4.5 s, otherwise
        // after 3.7 s.
        if (playerAlive && player != null)
        {
            var at = player.Transform.Position;
            mainCameraTransform?.MoveTo(new Vector3(at.X, 3.4f, at.Z - 7f), 0.8f);
            mainCameraTransform?.RotateTo(new Vector3(15f, 0f, 0f), 0.8f);
            yield return Cache.GetWFS(0.8f);
            player.firework1?.SetActive(true);
            player.firework2?.SetActive(true);
            sfxGame?.PlaySound(3, -1f);
        }
        yield return Cache.GetWFS(2.2f);
        miniGameInfo?.SetActive(false);
        levelText?.GameObject.SetActive(false);
        countdownRunGameText?.GameObject.SetActive(false);
        roundEnd.End(playerAlive);
    }

    /// <summary>The settings button: click, the settings popup, and the game paused.</summary>
    public void Btn_Settings() => Pause_BtnScripts.OpenSettingsNow();

    /// <summary>The marketing build's hide-interface toggle.</summary>
    public void _btn_offUI() => isOffUI = MarketingUi.Toggle(isOffUI, canvasGroup);

    /// <summary>The in-game music follows the profile's switch.</summary>
    public void ChangeMusicState() => music?.OnMusicChanged();
}
