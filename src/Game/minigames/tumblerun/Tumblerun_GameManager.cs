/*
 * Drives the round with three flags and a few coroutines. Start places the characters; Update
 * waits for the first touch once the camera has finished, and TapToStart then launches the
 * movement delay and the countdown side by side. Each frame Update also hands the player's isDie
 * and the number of attendees to TumblerunRules.Check, and starts one ending coroutine that closes
 * the round through roundEnd. The bots are entered in both attendees and characters here, while
 * the player adds itself to characters from its own Start.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Scenes;
using Engine.Timing;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.Tumblerun;

/// <summary>
/// The run-and-fall round. Lifecycle: Start (characters on their pads, panels hidden, level label) → the camera's intro →
/// the first touch after it (<see cref="startSetupGame"/>, <see cref="startGame"/>): the characters may move 1.8 s later and
/// the countdown reads "2", "1", "Go" → at 4 s steering starts → the user out ends in a loss, every bot out in a win
/// (a loss is checked first) → the end-of-game popup 3 s (5 s) later. There is no revive and no clock.
/// </summary>
public class Tumblerun_GameManager : Behaviour
{
    public const string state = TumblerunAnimator.state;
    public const string Go = TumblerunRules.Go;

    public static Tumblerun_GameManager? ins;

    public int numPlayers;
    public GameObject[] baseStart = [];
    /// <summary>
    /// The start pads in use this round, with the user's pad last once SetupPlayer has run.
    /// </summary>
    public List<GameObject> ingameBase = [];
    public Prefab? botPrefab;
    public int botsLevel;
    public List<int> levelOfDifficulty = [];
    /// <summary>
    /// The bots still in the round. The user is not among them, so the count handed to the win
    /// check is of opponents alone.
    /// </summary>
    public List<Tumblerun_BotPlayer> attendees = [];
    /// <summary>
    /// Bots and user together; its count is the number shown in characterAmount.
    /// </summary>
    public List<GameObject> characters = [];
    public bool startSetupGame;
    public bool startGame;
    public bool endGame;
    public Text? characterAmount;
    public GameObject? miniGameInfo;
    public GameObject? gameplayPanel;
    public GameObject? endGamePanel;
    public GameObject? tutPanel;
    public GameObject? rewardBlock;
    public GameObject? crown;
    public GameObject? arrow;
    public Prefab? dieEff;
    public Text? countDownTxt;
    public Text? levelText;
    public int timer = 4;
    public float initAttendeeHeight = 15.5f;
    public Tumblerun_PlayerController? playerController;
    public BackgroundMusic? music;
    public Transform[] UI_fixforNotchScreen = [];
    public bool fixUINotch;
    public CanvasGroup[] canvasGroup = [];
    public bool isOffUI;

    /// <summary>The end-of-game popup asked for once.</summary>
    public readonly RoundEnd roundEnd = new();

    /// <summary>
    /// No list count equals -1, so the first Update writes the label even for an empty list.
    /// </summary>
    private int shownCount = -1;

    protected override void Awake()
    {
        ins = this;
        // This list is reached through the type and outlives the scene, so entries of an earlier
        // round would stay in it unless emptied here.
        TumblerunBody.Pads.Clear();
    }

    protected override void OnDestroy()
    {
        // A newer manager may already have put itself in ins; only the holder may clear it.
        if (ins == this) ins = null;
    }

    protected override void Start()
    {
        NotchScreen.Fix(UI_fixforNotchScreen, ref fixUINotch);
        Physics.Gravity = new Vector3(0f, -9.81f, 0f);
        playerController = Tumblerun_PlayerController.ins;
        // Needs playerController from the line above, because it also moves the user onto a pad.
        SetupPlayer(numPlayers);
        endGame = startSetupGame = startGame = false;
        miniGameInfo?.SetActive(false);
        gameplayPanel?.SetActive(false);
        endGamePanel?.SetActive(false);
        countDownTxt?.GameObject.SetActive(false);
        // The level shown is the one being played: 0 wins give level 1.
        if (levelText != null) levelText.Value = RoundLevel.Caption(RoundLevel.Wins() + 1);
        rewardBlock?.SetActive(false);
        crown?.SetActive(false);
    }

    /// <summary>Places the user and one bot per other pad in use; more players than pads are refused down to the pads.</summary>
    public void SetupPlayer(int numberPlayer)
    {
        // Lowers the field as well as the argument, so numPlayers agrees with what was placed: 12
        // players on 10 pads become 10 in both.
        if (numberPlayer > baseStart.Length)
        {
            Log.Error("Run-and-fall: " + numberPlayer + " players for " + baseStart.Length + " start pads; the round takes " + baseStart.Length);
            numberPlayer = numPlayers = baseStart.Length;
        }
        ingameBase.Clear();
        foreach (var i in TumblerunRules.PadOrder(numberPlayer, baseStart.Length))
        {
            baseStart[i].SetActive(true);
            ingameBase.Add(baseStart[i]);
        }
        if (ingameBase.Count == 0) return;
        // The user's pad is drawn at random from those in use; each other pad then gets a bot, so
        // 10 pads hold the user and 9 bots.
        var user = ingameBase[Rng.Range(0, ingameBase.Count)];
        if (playerController != null) playerController.Transform.Position = OverPad(user);
        foreach (var pad in ingameBase)
        {
            if (pad == user || botPrefab == null) continue;
            var bot = Instantiate(botPrefab, OverPad(pad), Mathx.Euler(0f, Rng.Range(0f, 360f), 0f));
            var b = bot.GetComponent<Tumblerun_BotPlayer>()!;
            attendees.Add(b);
            characters.Add(bot);
        }
        ingameBase.Remove(user);
        ingameBase.Add(user);
    }

    private Vector3 OverPad(GameObject pad)
    {
        // Takes only x and z from the pad. The height is the absolute initAttendeeHeight, whatever
        // the pad's own height.
        var p = pad.Transform.Position;
        return new Vector3(p.X, initAttendeeHeight, p.Z);
    }

    protected override void Update()
    {
        // Compares with the last shown count so that the text is rebuilt only when somebody joins
        // or drops out.
        if (characterAmount != null && characters.Count != shownCount)
        {
            shownCount = characters.Count;
            characterAmount.Value = shownCount.ToString(CultureInfo.InvariantCulture);
        }
        if (!startSetupGame && Engine.Input.Input.GetMouseButton(0) && Tumblerun_CameraManager.ins?.finishMove == true) TapToStart();
        // Once an ending has begun no second one can start, though the count above is still kept
        // up to date.
        if (endGame) return;
        var player = playerController;
        // A missing player counts as not out.
        switch (TumblerunRules.Check(player?.isDie == true, attendees.Count))
        {
            case TumblerunRules.Ending.Lose:
                endGame = true;
                music?.Pause();
                StartCoroutine(LoseEnding());
                break;
            case TumblerunRules.Ending.Win:
                endGame = true;
                StartCoroutine(WinEnding());
                break;
        }
    }

    /// <summary>
    /// Both coroutines start in the same frame, so their delays are measured from the same touch.
    /// </summary>
    private void TapToStart()
    {
        startSetupGame = true;
        gameplayPanel?.SetActive(true);
        tutPanel?.SetActive(false);
        countDownTxt?.GameObject.SetActive(true);
        StartCoroutine(Countdown());
        StartCoroutine(StartRoutine());
    }

    private IEnumerator StartRoutine()
    {
        // Set ahead of the delay because the player's Update and FixedUpdate return early without
        // it. Steering also needs canMove, set below, and gameStarted, set by Countdown.
        startGame = true;
        yield return new WaitForSeconds(TumblerunRules.MoveDelay);
        foreach (var bot in attendees) bot.canMove = true;
        if (playerController != null) playerController.canMove = true;
    }

    private IEnumerator Countdown()
    {
        // With timer at 4, the steps after 1, 2, 3 and 4 seconds see 3, 2, 1 and 0. The pads begin
        // to go at 1, and the part after the continue runs once, at 0.
        while (true)
        {
            yield return new WaitForSeconds(1f);
            timer--;
            if (countDownTxt != null) countDownTxt.Value = TumblerunRules.CountdownText(timer);
            if (timer == 1)
                foreach (var pad in ingameBase) pad.GetComponent<FakeBrick>()?.WaitAndDeactiveMesh();
            if (timer > 0) continue;
            playerController?.SetState(TumblerunAnimator.Fall);
            foreach (var bot in attendees) bot.SetState(TumblerunAnimator.Fall);
            countDownTxt?.GameObject.SetActive(false);
            // Lets the player's FixedUpdate past its guard, so holding the pointer moves the
            // character from here on.
            if (playerController != null) playerController.gameStarted = true;
            miniGameInfo?.SetActive(true);
            // Playing time is counted from the end of the countdown, leaving out the intro and the
            // wait for the touch.
            if (GameManager.ins != null) GameManager.ins.timePlayingGame = 0;
            yield break;
        }
    }

    /// <summary>
    /// Podium and dance come at 1 s, the crown at 2 s and the popup at 5 s (1 + 1 + 3).
    /// </summary>
    private IEnumerator WinEnding()
    {
        var player = playerController;
        player?.SetState(TumblerunAnimator.Idle);
        // Makes the player's FixedUpdate return at once, so held input can no longer move it or
        // replace the idle state.
        if (player != null) player.isWin = true;
        yield return new WaitForSeconds(1f);
        // Activating the block runs its OnEnable, which places it under the player's current
        // position and starts its rise.
        rewardBlock?.SetActive(true);
        arrow?.SetActive(false);
        player?.DanceWin();
        yield return new WaitForSeconds(1f);
        if (crown != null)
        {
            if (dieEff != null)
            {
                var eff = Instantiate(dieEff, crown.Transform.Position + new Vector3(0f, 0.2f, -1f), Quaternion.Identity);
                eff.Transform.LocalScale = new Vector3(0.5f);
            }
            crown.SetActive(true);
        }
        yield return new WaitForSeconds(3f);
        music?.Pause();
        miniGameInfo?.SetActive(false);
        levelText?.GameObject.SetActive(false);
        roundEnd.End(true);
    }

    /// <summary>
    /// The music was already paused in Update, unlike after a win, where it plays on until the
    /// popup.
    /// </summary>
    private IEnumerator LoseEnding()
    {
        yield return new WaitForSeconds(TumblerunRules.LosePopupDelay);
        miniGameInfo?.SetActive(false);
        levelText?.GameObject.SetActive(false);
        roundEnd.End(false);
    }

    /// <summary>A bot that went out leaves the round.</summary>
    public void RemoveLoseAttendee(Tumblerun_BotPlayer b) => attendees.Remove(b);

    /// <summary>The settings button: click, the settings popup, and the game paused.</summary>
    public void Btn_Settings() => Pause_BtnScripts.OpenSettingsNow();

    /// <summary>The marketing build's hide-interface toggle.</summary>
    public void _btn_offUI() => isOffUI = MarketingUi.Toggle(isOffUI, canvasGroup);

    public void ReloadScene() => SceneLoader.ReloadActive();

}
