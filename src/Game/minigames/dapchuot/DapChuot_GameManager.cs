/*
 * Runs one whack-a-mole round as a chain of steps gated by flags. Start works in a fixed order in
 * which each step feeds the next: the level rows give the number of bots, that number picks the
 * bots array and the layout, and the rows then set each bot's strength. A tap sets startGame,
 * which lets Update run the start countdown; its end starts the lanes and the round clock, and the
 * clock's end starts one coroutine that ranks, shows the winner and reports. Lanes read the grid
 * and lamp sounds through the static instance, so the level must be chosen before they start.
 */
using System.Collections;
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.Dapchuot;

/// <summary>
/// The whack-a-mole round: picks the level grid and the bots for the saved level, lays the lanes out for the
/// number of bots, runs the tap-to-start countdown and the 31-second clock, ranks the scores, moves the camera
/// to the winner and hands the result to the end-of-game popup.
/// Lifecycle: Awake sets <see cref="ins"/>; Start sets the round up; Update runs the two countdowns once the
/// user has tapped. The scene's music handler and settings button are the shared round pieces.
/// </summary>
public class DapChuot_GameManager : Behaviour
{
    public const float LaneZ = 6.88f;
    public const float WinnerCameraY = 5.5f;
    public const float WinnerCameraZ = -9.17f;
    public const float CameraMove = 0.5f;
    public const int EasierAfterFails = 2;

    public static DapChuot_GameManager? ins;

    /// <summary>
    /// When true, Start picks the grid from levels and the layout hands out lane ids; when false,
    /// the level and ids already set on the objects are kept.
    /// </summary>
    public bool isNewLevel;
    public Camera? mainCamera;
    public BackgroundMusic? bgmGame;
    /// <summary>
    /// The bots in play. The layout swaps in lv1 or lv2 for one or two bots, so anything that loops
    /// over this array must run after it.
    /// </summary>
    public DapChuot_Bot[] bots = [];
    public Text? countdownStartGameText;
    public GameObject? countdownStartGamePanel;
    public bool isCountdownStartGame = true;
    /// <summary>
    /// The countdown shows whole seconds and ends once the value drops below 1, so 5 gives about
    /// four seconds: 4, 3, 2, 1, then the start.
    /// </summary>
    public float countdownStartGameTime = 5f;
    public Prefab? fireworkPrefabs;
    public GameObject? miniGameInfo;
    public Text? levelText;
    public Text? countdown30sText;
    public bool countdown30s;
    /// <summary>
    /// Ends below 1 just like the start countdown, so 32 gives 31 seconds of play and the first
    /// number shown is 31.
    /// </summary>
    public float countdown30sTime = 32f;
    public bool startGame;
    public bool endGame;
    public bool isLockHammer;
    public int rank = 1;
    public GameObject? tutPanel;
    public GameObject? startPanel;
    public SoundObject? ligh1;
    public GameObject? bot1;
    public GameObject? player;
    public GameObject? bot3;
    public GameObject? bot4;
    public GameObject? hangChuot1;
    public GameObject? hangChuotPlayer;
    public GameObject? hangChuot3;
    public GameObject? hangChuot4;
    public GameObject? UI_bot1;
    public GameObject? UI_player;
    public GameObject? UI_bot3;
    public GameObject? UI_bot4;
    public DapChuot_Bot[] lv1 = [];
    public DapChuot_Bot[] lv2 = [];
    /// <summary>
    /// Indexed by lane slot, not by lane id: 0 for bot1, 1 for the player, 2 for bot3.
    /// </summary>
    public GameObject?[] hammerEffect = [];
    public DapChuot_Level[] levels = [];
    public DapChuot_Level? level;
    public int numOfBot = 3;
    public Transform[] UI_fixforNotchScreen = [];
    public bool fixUINotch;
    public DapChuot_Bot? maxBot;
    public CanvasGroup? canvasGroup;
    public bool isOffUI;

    private readonly List<LevelSetup> rows = [];
    private readonly RoundEnd roundEnd = new();
    /// <summary>
    /// The last whole second written, so the text changes once a second and not every frame; -1
    /// matches no shown number, which lets the first one through.
    /// </summary>
    private int shownCountdown = -1;
    private int shownClock = -1;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this object, so a newer manager that has
        // registered itself is kept.
        if (ins == this) ins = null;
    }

    protected override void Start()
    {
        NotchScreen.Fix(UI_fixforNotchScreen, ref fixUINotch);
        bgmGame?.Pause();
        // The saved level counts from 0, while the caption and the bot rows count from 1, hence
        // the +1 below. A negative save is treated as the first level.
        var saved = Math.Max(RoundLevel.Saved(), 0);
        if (levelText != null) levelText.Value = RoundLevel.Caption(saved + 1);
        if (isNewLevel) level = LevelFor(saved);
        miniGameInfo?.SetActive(false);
        rows.Clear();
        DapChuot_setUpBot.ins?.RowsOf(saved + 1, rows);
        // With several rows the last one decides the number of bots; with none, numOfBot keeps its
        // set value.
        foreach (var row in rows) numOfBot = row.numOfBot.Length;
        LayOutLanes();
        SetUpBots();
    }

    private DapChuot_Level? LevelFor(int saved)
    {
        if (levels.Length == 0)
        {
            Log.Error("Whack-a-mole: no level grids; the round has no turns");
            return null;
        }
        // An entry past the end falls back to the last grid, so a missing grid still leaves a
        // playable round; only an empty array gives null, and the lanes then log an error and play
        // no turn.
        var entry = DapChuot_Rules.LevelEntry(saved);
        if (entry < levels.Length) return levels[entry];
        Log.Warning("Whack-a-mole: level grid " + entry + " is missing; the last one is used");
        return levels[^1];
    }

    private void LayOutLanes()
    {
        // An id selects a pair of grid columns, 2 * id and 2 * id + 1, so ids must differ for
        // lanes to get different turns. The user has id 1 among three or four lanes but id 0
        // against a single bot. Each case sets bots before the ids, because SetIds writes to that
        // array.
        var user = DapChuot_Player.ins;
        switch (numOfBot)
        {
            case 2:
                bots = lv2;
                if (isNewLevel) SetIds(user, 1, 0, 2);
                Hide(bot4, hangChuot4, UI_bot4);
                Place(bot1, hangChuot1, UI_bot1, 0, -3.2f, -370f);
                Place(player, hangChuotPlayer, UI_player, 1, 0f, 0f);
                Place(bot3, hangChuot3, UI_bot3, 2, 3.2f, 370f);
                break;
            case 1:
                bots = lv1;
                if (isNewLevel) SetIds(user, 0, 1);
                Hide(bot1, hangChuot1, UI_bot1);
                Hide(bot4, hangChuot4, UI_bot4);
                Place(player, hangChuotPlayer, UI_player, 1, -2.2f, -280f);
                Place(bot3, hangChuot3, UI_bot3, 2, 2.2f, 280f);
                break;
            default:
                // Any other count keeps the scene's positions and bots; only the ids are set.
                if (isNewLevel) SetIds(user, 1, 0, 2, 3);
                break;
        }
    }

    private void SetIds(DapChuot_Player? user, int userId, params int[] botIds)
    {
        if (user != null) user.id = userId;
        // Ids go out in array order and stop at the shorter of the two lists.
        for (var i = 0; i < botIds.Length && i < bots.Length; i++) bots[i].id = botIds[i];
    }

    private static void Hide(params GameObject?[] objects)
    {
        foreach (var o in objects) o?.SetActive(false);
    }

    /// <summary>Puts a lane's character, hole, score display and hammer effect at <paramref name="x"/>.</summary>
    private void Place(GameObject? character, GameObject? hole, GameObject? display, int effect, float x, float displayX)
    {
        if (character != null) character.Transform.Position = new Vector3(x, 0f, LaneZ);
        if (hole != null && hangChuotPlayer != null)
        {
            // Height and depth come from the player's hole, so the holes stay in one row; without
            // that hole as a reference, no hole is moved.
            var home = hangChuotPlayer.Transform.Position;
            hole.Transform.Position = new Vector3(x, home.Y, home.Z);
        }
        if (display != null)
        {
            // The display lives in interface units, so it takes its own x; 3.2 in the world goes
            // with 370 here.
            var at = display.Transform.LocalPosition;
            display.Transform.LocalPosition = new Vector3(displayX, at.Y, at.Z);
        }
        var fx = effect < hammerEffect.Length ? hammerEffect[effect] : null;
        if (fx == null) return;
        var p = fx.Transform.Position;
        fx.Transform.Position = new Vector3(x, p.Y, p.Z);
    }

    private void SetUpBots()
    {
        var fails = DataManager.ins?.gameSave?.countFailInOneLevelWhacAMole ?? 0;
        foreach (var row in rows)
        {
            // The smallest of the three lengths keeps the index inside both the row and the bots
            // array.
            var count = Math.Min(Math.Min(numOfBot, row.numOfBot.Length), bots.Length);
            for (var j = 0; j < count; j++)
            {
                // An empty slot counts as none. When rows set the same bot twice, the later valid
                // value wins, since SetUpIntelligence overwrites the range.
                var v = row.numOfBot[j]?.botIntelligence ?? intelligence.none;
                bots[j].SetUpIntelligence(DapChuot_Rules.Eased(v, fails));
            }
        }
    }

    public void Btn_TapToStartGame()
    {
        // Further taps are ignored, so the music and the play time are not restarted in mid-round.
        if (startGame) return;
        startGame = true;
        countdownStartGameText?.GameObject.SetActive(true);
        tutPanel?.SetActive(false);
        startPanel?.SetActive(true);
        bgmGame?.UnPause();
        if (GameManager.ins != null) GameManager.ins.timePlayingGame = 0;
    }

    protected override void Update()
    {
        if (!startGame || endGame) return;
        // The countdown may set countdown30s in this same frame, in which case the round clock
        // already takes its first step right below.
        if (isCountdownStartGame) StartCountdown();
        if (countdown30s) RoundClock();
    }

    private void StartCountdown()
    {
        countdownStartGameTime -= Time.DeltaTime;
        var n = (int)countdownStartGameTime;
        if (n > 0)
        {
            if (n == shownCountdown) return;
            shownCountdown = n;
            var text = DapChuot_Rules.CountdownText(n);
            if (text != null && countdownStartGameText != null) countdownStartGameText.Value = text;
            // At 1, the last number before play, the ready line goes while the number's own text
            // stays.
            if (n == 1) HideReadyLabel();
            return;
        }
        countdownStartGamePanel?.SetActive(false);
        miniGameInfo?.SetActive(true);
        RoundClockShown(true);
        countdown30s = true;
        isCountdownStartGame = false;
        // Lanes schedule their turns from this moment, so the start times in the grid count from
        // the end of the countdown.
        foreach (var bot in bots) bot.StartGame();
        DapChuot_Player.ins?.StartGame();
    }

    /// <summary>The round clock's text and the box it sits in.</summary>
    public void RoundClockShown(bool shown)
    {
        if (countdown30sText == null) return;
        countdown30sText.GameObject.SetActive(shown);
        countdown30sText.Transform.Parent?.GameObject.SetActive(shown);
    }

    private void HideReadyLabel()
    {
        var parent = countdownStartGameText?.Transform.Parent;
        // Relies on sibling order: the number is child 0 and the ready line child 1.
        if (parent != null && parent.ChildCount > 1) parent.GetChild(1).GameObject.SetActive(false);
    }

    private void RoundClock()
    {
        countdown30sTime -= Time.DeltaTime;
        var n = (int)countdown30sTime;
        if (n > 0)
        {
            if (n == shownClock) return;
            shownClock = n;
            if (countdown30sText != null) countdown30sText.Value = DapChuot_Rules.ClockText(n);
            return;
        }
        countdown30s = false;
        // Stops Update from here on, so the closing coroutine is started once.
        endGame = true;
        StartCoroutine(CheckEndGame());
    }

    private IEnumerator CheckEndGame()
    {
        bgmGame?.Pause();
        // Scores are read only after this second, so a bot's swing already under way can still add
        // its points.
        yield return Cache.GetWFS(1f);
        isLockHammer = true;
        var user = DapChuot_Player.ins;
        var scores = new int[bots.Length];
        for (var i = 0; i < bots.Length; i++) scores[i] = bots[i].score;
        rank = DapChuot_Rules.Rank(user?.score ?? 0, scores);
        foreach (var bot in bots) bot.HideHammer();
        user?.HideHammer();
        var best = DapChuot_Rules.BestBot(scores);
        maxBot = best >= 0 ? bots[best] : null;
        // A round without a best bot also counts as the user's here. When this is false, maxBot is
        // therefore not null, which the uses below depend on.
        var userWon = rank == 1 || maxBot == null;
        if (userWon) user?.animator?.SetInteger(DapChuot_Lane.Actions, 2);
        else
        {
            maxBot!.botAnimator?.SetInteger(DapChuot_Lane.Actions, 2);
            user?.animator?.SetInteger(DapChuot_Lane.Actions, 1);
        }
        // The winner is left out, or the losing pose would replace its winning one.
        foreach (var bot in bots)
            if (userWon || bot != maxBot) bot.StartCoroutine(bot.PlayAnimLose());
        yield return Cache.GetWFS(2f);
        var winner = userWon ? user?.Transform : maxBot!.Transform;
        if (mainCamera != null && winner != null)
        {
            // Only x follows the winner; height and depth are fixed. The move takes 0.5 s of the 2
            // s wait below, so the firework, set off at its end, has time to show before the
            // popup.
            var move = mainCamera.Transform.MoveTo(new Vector3(winner.Position.X, WinnerCameraY, WinnerCameraZ), CameraMove);
            if (userWon && user != null) move.OnComplete(() => Firework(user.Transform.Position));
        }
        yield return Cache.GetWFS(2f);
        miniGameInfo?.SetActive(false);
        levelText?.GameObject.SetActive(false);
        // Only rank 1 is reported as a win. The waits add up to 5 s after the clock runs out.
        roundEnd.End(rank < 2);
    }

    private void Firework(Vector3 at)
    {
        if (fireworkPrefabs != null) Instantiate(fireworkPrefabs, at, Quaternion.Identity);
    }

    public void _btn_offUI()
    {
        // Works only while the manager's isHideUI is on; a missing manager fails the pattern too.
        if (GameManager.ins is not { isHideUI: true }) return;
        isOffUI = !isOffUI;
        if (canvasGroup != null) canvasGroup.Alpha = isOffUI ? 0f : 1f;
    }
}
