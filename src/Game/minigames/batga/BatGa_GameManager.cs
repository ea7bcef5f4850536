using System.Collections;
using System.Numerics;
using Engine.Input;
using Engine.Mathematics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Game.Core;
using Game.Popups.Skins;
using Game.Shell;

namespace Game.Minigames.Batga;

/// <summary>
/// The catch-the-chicken round: deals the four pens, spawns the chickens in the middle of the yard, starts on a
/// tap with a "3", "2", "1", "Go" countdown, runs the clock in whole seconds, recounts the chickens in every pen
/// after each landing, and at the end freezes everybody and hands the result to the end-of-game popup.
/// Lifecycle: Awake (singleton, spawning, caption) → Start (pens, portraits, bot table) → a tap →
/// <see cref="StartCountDownTime"/> → <see cref="timePlayCounting"/> each second → <see cref="CheckEndGame"/> once.
/// </summary>
public class BatGa_GameManager : Behaviour
{
    public static readonly Vector3[] StartPositions = [new(6f, 0f, 10f), new(6f, 0f, -10f), new(-6f, 0f, -10f), new(-6f, 0f, 10f)];

    public static BatGa_GameManager? ins;

    public Transform[] characterPos = [];
    public Transform[] areaList = [];
    public int chickenNumber = 10;
    public Transform? chickenParent;
    public BatGa_CharacterMain[] characterList = [];
    public List<BatGa_ChickenController> chickenList = new();
    public Prefab? chickenBase;
    public Transform? _playerTransform;
    public int timePlay = 59;
    public Text? text_Time;
    public Text?[] text_Score = [];
    public Text? levelText;
    public GameObject? tutorialPanel;
    public GameObject? attack_Btn;
    public Prefab? fireworkPrefabs;
    public GameObject? minigameInfo;
    public Image?[] CharacterImage = [];
    public Image?[] CharacterBoardImage = [];
    public string[] imageList = [];
    public bool showAttackButton = true;
    public GameObject? countDownPanel;
    public Text? countDownText;
    public GameState gameState;
    public Vector3[] startPosition = StartPositions;
    public bool isStartCounting;
    public bool allowToStealChicken;
    public List<myArea> myAreaList = [myArea.A_area, myArea.B_area, myArea.C_area, myArea.D_area];
    public List<int> myAreaListTest = new();
    public Color[] markImageList = [];
    public GameObject? hideUIButton;
    public bool IsHidingUI;
    public GameObject? scorePanel;
    public GameObject? setting_Btn;
    public GameObject?[] characterMark = [];
    public GameObject? filterpanel;
    public GameObject? offerLight;
    public BatGa_AIBotConfig? BatGa_level;
    public BatGa_BotController[] BotListScript = [];
    public BackgroundMusic? bgmGame;
    public Transform[] UI_fixforNotchScreen = [];
    public bool fixUINotch;

    /// <summary>The scene's camera, moved to the user at the end.</summary>
    public Transform? mainCamera;

    /// <summary>The round has ended and the end-of-game popup was asked for.</summary>
    public readonly RoundEnd roundEnd = new();

    /// <summary>The scene could not deal a pen to every character; nothing of the round starts.</summary>
    public bool isRefused;

    private readonly List<myArea> areas = new();
    private int[] scores = [];
    private Action? musicHandler;

    protected override void Awake()
    {
        if (ins != null && ins != this)
        {
            Destroy(GameObject);
            return;
        }
        ins = this;
        StartCoroutine(ChickenSpawn());
        gameState = GameState.None;
        allowToStealChicken = RoundLevel.Saved() > 1;
        if (levelText != null) levelText.Value = BatGa_Constants.LEVEL + (RoundLevel.Saved() + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        hideUIButton?.SetActive(GameManager.ins?.isHideUI == true);
        filterpanel?.SetActive(false);
    }

    protected override void OnEnable() => RoundMusic.Hook(ref musicHandler, ChangeMusicState);

    protected override void OnDisable() => RoundMusic.Unhook(musicHandler);

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    protected override void Start()
    {
        NotchScreen.Fix(UI_fixforNotchScreen, ref fixUINotch);
        NavArea.Rebuild();
        scores = new int[characterList.Length];
        var slots = BatGa_Rules.DealPens(characterList.Length, myAreaList.Count);
        if (slots == null)
        {
            isRefused = true;
            foreach (var character in characterList) character.GameObject.SetActive(false);
            return;
        }
        for (var i = 0; i < characterList.Length; i++)
        {
            var s = slots[i];
            myAreaListTest.Add(s);
            var character = characterList[i];
            character.myArea = myAreaList[s];
            var pen = (int)character.myArea;
            character.Transform.Position = startPosition[pen];
            character.Transform.LookAt(Vector3.Zero);
            var skin = character.GetComponentInChildren<PlayerSkinManager>()?.idSkin ?? 0;
            var portrait = skin >= 0 && skin < imageList.Length ? imageList[skin] : null;
            if (portrait != null)
            {
                SkinPortraits.Register(skin);
                if (s < CharacterImage.Length) CharacterImage[s]?.SetSprite(portrait);
                if (s < CharacterBoardImage.Length) CharacterBoardImage[s]?.SetSprite(portrait);
            }
            if (character._characterMark != null && pen < markImageList.Length) character._characterMark.SharedMaterial.Color = markImageList[pen];
        }
        foreach (var text in text_Score)
            if (text != null) text.Value = "0";
        tutorialPanel?.SetActive(true);
        gameState = GameState.None;
        attack_Btn?.SetActive(false);
        offerLight?.SetActive(false);
        StartCoroutine(SetupBotAI());
    }

    protected override void Update()
    {
        if (isRefused || gameState != GameState.None || isStartCounting) return;
        if (!Input.GetMouseButtonDown(0) || Input.PointerOverUI) return;
        tutorialPanel?.SetActive(false);
        if (showAttackButton) attack_Btn?.SetActive(true);
        isStartCounting = true;
        StartCoroutine(StartCountDownTime());
    }

    private IEnumerator ChickenSpawn()
    {
        for (var k = 0; k < chickenNumber; k++)
        {
            yield return null;
            if (chickenBase == null) yield break;
            Vector3 at;
            do at = new Vector3(Rng.Range(-2.5f, 2.5f), 0f, Rng.Range(-2.5f, 2.5f));
            while (at.X * at.X + at.Z * at.Z > 2.5f * 2.5f);
            var copy = Instantiate(chickenBase, at, Quaternion.Identity, chickenParent?.GameObject);
            copy.Transform.LocalScale = new Vector3(Rng.Range(0.7f, 1f));
            var chicken = copy.GetComponent<BatGa_ChickenController>();
            if (chicken != null) chickenList.Add(chicken);
        }
    }

    /// <summary>Applies the bot-table row of the saved level to the bots, half a second in; an empty table changes nothing.</summary>
    public IEnumerator SetupBotAI()
    {
        yield return Cache.GetWFS(0.5f);
        ApplyBotTable(RoundLevel.Saved());
    }

    /// <summary>The rows for saved level <paramref name="saved"/>, in table order, applied bot by bot.</summary>
    public void ApplyBotTable(int saved)
    {
        var rows = BatGa_level?.levelSetup ?? [];
        var level = BatGa_Rules.TableLevel(saved, rows.Length);
        foreach (var row in rows)
        {
            if (row.level != level) continue;
            for (var j = 0; j < BotListScript.Length && j < row.NumberOfBot.Length; j++)
            {
                var bot = BotListScript[j];
                var e = row.NumberOfBot[j];
                if (bot.navMeshAgent != null) bot.navMeshAgent.Speed = e.botSpeed;
                bot.minDelayTime = e.minDelayTime;
                bot.maxDelayTime = e.maxDelayTime;
                bot.chickenStealRate = e.chickenStealRate;
            }
        }
    }

    /// <summary>The "3", "2", "1", "Go" countdown, then play and the clock.</summary>
    public IEnumerator StartCountDownTime()
    {
        countDownPanel?.SetActive(true);
        foreach (var text in CountDown)
        {
            if (countDownText != null) countDownText.Value = text;
            yield return Cache.GetWFS(1f);
        }
        gameState = GameState.Started;
        if (GameManager.ins != null) GameManager.ins.timePlayingGame = 0;
        countDownPanel?.SetActive(false);
        StartCoroutine(timePlayCounting());
    }

    private static readonly string[] CountDown = ["3", "2", "1", BatGa_Constants.GO_TEXT];

    /// <summary>The clock, one tick a second; at 0 the end.</summary>
    public IEnumerator timePlayCounting()
    {
        do
        {
            yield return Cache.GetWFS(1f);
            timePlay--;
            if (text_Time != null) text_Time.Value = BatGa_Rules.ClockText(Math.Max(0, timePlay));
        }
        while (timePlay > 0);
        StartCoroutine(CheckEndGame());
    }

    /// <summary>Recounts the chickens standing in every pen and writes each character's score in its pen's text.</summary>
    public void ScoreUpdate()
    {
        areas.Clear();
        foreach (var chicken in chickenList) areas.Add(chicken.standingArea);
        if (scores.Length != characterList.Length) scores = new int[characterList.Length];
        for (var i = 0; i < characterList.Length; i++)
        {
            var c = characterList[i];
            c._Score = 0;
            foreach (var area in areas)
                if (area == c.myArea) c._Score++;
            scores[i] = c._Score;
            var pen = (int)c.myArea;
            if (pen < text_Score.Length && text_Score[pen] != null) text_Score[pen]!.Value = c._Score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The end: everybody freezes and lets go, the camera comes to the user, the best score wins.</summary>
    public IEnumerator CheckEndGame()
    {
        yield return Cache.GetWFS(0.5f);
        foreach (var c in characterList)
        {
            c.IsDead = true;
            if (c.holdingChicken != null) c.ReleaseChicken();
            c.SetAnim(c.holdingChicken != null ? CharacterAnimState.IdleAndHold : CharacterAnimState.Idle);
        }
        yield return Cache.GetWFS(0.5f);
        gameState = GameState.Endgame;
        yield return Cache.GetWFS(1f);
        if (_playerTransform != null)
        {
            var at = _playerTransform.Position;
            _playerTransform.LookAt(at + new Vector3(0f, 0f, 1f));
            mainCamera?.MoveTo(at + new Vector3(0f, 2f, 5f), 0.8f);
            mainCamera?.RotateTo(new Vector3(0f, 180f, 0f), 0.8f);
        }
        attack_Btn?.SetActive(false);
        ScoreUpdate();
        var winner = characterList.Length > 0 ? BatGa_Rules.Winner(scores) : -1;
        var best = winner >= 0 ? scores[winner] : 0;
        for (var i = 0; i < characterList.Length; i++)
            characterList[i].SetAnim(scores[i] == best ? CharacterAnimState.Win : CharacterAnimState.Lose);
        yield return Cache.GetWFS(1.5f);
        minigameInfo?.SetActive(false);
        bgmGame?.Pause();
        var userWon = winner >= 0 && characterList[winner].GameObject.CompareTag(BatGa_Constants.PLAYER);
        if (userWon && fireworkPrefabs != null && _playerTransform != null) Instantiate(fireworkPrefabs, _playerTransform.Position, Quaternion.Identity);
        yield return Cache.GetWFS(2f);
        var save = DataManager.ins?.gameSave;
        if (save != null) save.timeLoseCurrentBatGaGame = userWon ? 0 : save.timeLoseCurrentBatGaGame + 1;
        filterpanel?.SetActive(true);
        roundEnd.End(userWon);
        offerLight?.SetActive(true);
        DataManager.ins?.SaveGame();
    }

    /// <summary>The settings button: click, the settings popup, and the game paused.</summary>
    public void Btn_Settings() => Pause_BtnScripts.OpenSettingsNow();

    /// <summary>
    /// The hide-interface toggle, with the developer switch only: the first press hides the header, the settings
    /// button, the scores and the marks, the next shows them.
    /// </summary>
    public void HideAllUIInGame()
    {
        if (GameManager.ins is not { isHideUI: true }) return;
        minigameInfo?.SetActive(IsHidingUI);
        setting_Btn?.SetActive(IsHidingUI);
        scorePanel?.SetActive(IsHidingUI);
        foreach (var mark in characterMark) mark?.SetActive(IsHidingUI);
        IsHidingUI = !IsHidingUI;
    }

    public void ChangeMusicState()
    {
        if (bgmGame?.audioSource != null) bgmGame.audioSource.Volume = SoundSwitches.Music ? 0.5f : 0f;
    }

    /// <summary>The attack button: the user's character attacks.</summary>
    public void Btn_Attack()
    {
        if (gameState != GameState.Started || characterList.Length == 0 || characterList[0].IsDead) return;
        characterList[0].UltiAttack();
    }
}
