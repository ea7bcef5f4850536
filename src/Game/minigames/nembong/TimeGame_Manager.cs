/*
 * Runs one ball-throw round from the tutorial tap to the last tick. Btn_TapToStart raises
 * isCountdownStartGame, Update counts the start countdown down frame by frame, and when that runs
 * out it starts the clock coroutine and raises OnStartGame. The coroutine raises ActionOnSecond on
 * each tick and OnEndGame after the last. The handlers added in Awake switch isStartGame on
 * NemBong_GameManager, which also decides whether gameTime grows.
 */
using System.Collections;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.NemBong;

/// <summary>
/// The ball-throw round's time: the tap to start, the "3", "2", "1", "Go" countdown, the 27-second clock and the
/// start and end events, the buttons and the music.
/// </summary>
public class TimeGame_Manager : Behaviour
{
    /// <summary>
    /// Both 26 and 0 are shown, which makes 27 ticks of one second before OnEndGame.
    /// </summary>
    public const int ClockFrom = 26;

    public static TimeGame_Manager? instance;

    public NemBong_ReadFileCSV? readFileCSV;
    public BackgroundMusic? bgmGame;
    public Text? countdownStartGameText;
    public GameObject? tutPanel;
    public GameObject? startPanel;
    public event Action? OnStartGame;
    public event Action? OnEndGame;
    public CanvasGroup? canvasGroup;
    public bool isOffUI;
    public GameObject? countdownStartGamePanel;
    public GameObject? miniGameInfo;
    public Text? countdown30sText;
    public bool isCountdownStartGame;
    /// <summary>
    /// Update cuts this to whole seconds: 4, 3 and 2 show "3", "2" and "1", 1 shows "Go", and 0
    /// starts the round, so a value of 5 gives about 4 s of countdown.
    /// </summary>
    public float countdownStartGameTime = 5f;
    public float gameTime;
    public int currentTimeInGame;
    public event Action<int>? ActionOnSecond;

    /// <summary>The tap has been taken; later taps do nothing.</summary>
    public bool isTapped;

    private Action? musicHandler;

    /// <summary>
    /// Handlers run in the order they were added, so listeners that subscribe later find
    /// isStartGame already switched.
    /// </summary>
    protected override void Awake()
    {
        instance = this;
        OnStartGame += StartHandler;
        OnEndGame += () =>
        {
            if (NemBong_GameManager.instance != null) NemBong_GameManager.instance.isStartGame = false;
        };
    }

    protected override void Start() => bgmGame?.Pause();

    protected override void OnDestroy()
    {
        // A newer instance may hold the field by now, so it is cleared only by its owner.
        if (instance == this) instance = null;
    }

    private void StartHandler()
    {
        var game = NemBong_GameManager.instance;
        if (game != null)
        {
            game.isStartGame = true;
            game.isActiveBox = false;
            if (!game.isRandomLevel && readFileCSV != null)
            {
                readFileCSV.ReadCSV();
                readFileCSV.LevelGenerate();
            }
        }
        gameTime = 0f;
    }

    protected override void OnEnable() => RoundMusic.Hook(ref musicHandler, ChangeMusicState);

    protected override void OnDisable() => RoundMusic.Unhook(musicHandler);

    /// <summary>The tap on the tutorial: the start countdown begins.</summary>
    public void Btn_TapToStart()
    {
        if (isTapped) return;
        isTapped = true;
        isCountdownStartGame = true;
        countdownStartGameText?.GameObject.SetActive(true);
        tutPanel?.SetActive(false);
        startPanel?.SetActive(true);
        bgmGame?.UnPause();
    }

    protected override void Update()
    {
        if (NemBong_GameManager.instance is { isStartGame: true }) gameTime += Time.DeltaTime;
        if (!isCountdownStartGame) return;
        countdownStartGameTime -= Time.DeltaTime;
        // The cast drops the fraction: 1.9 gives 1, and 0.9 or −0.5 gives 0. A long frame can jump
        // over the "Go" second, and the round still starts.
        var n = (int)countdownStartGameTime;
        if (n >= 2)
        {
            if (countdownStartGameText != null) countdownStartGameText.Value = (n - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            return;
        }
        if (n == 1)
        {
            if (countdownStartGameText != null)
            {
                countdownStartGameText.Value = "Go";
                var parent = countdownStartGameText.Transform.Parent;
                if (parent != null && parent.ChildCount > 1) parent.GetChild(1).GameObject.SetActive(false);
            }
            return;
        }
        countdownStartGamePanel?.SetActive(false);
        miniGameInfo?.SetActive(true);
        // With the flag down, the early return above keeps later frames from starting a second
        // clock.
        isCountdownStartGame = false;
        StartCoroutine(I_CountDownGameTime(ClockFrom));
        countdown30sText?.GameObject.SetActive(true);
        OnStartGame?.Invoke();
    }

    /// <summary>The clock: one tick a second from <paramref name="gameTime"/> to 0, then the end of the round.</summary>
    public IEnumerator I_CountDownGameTime(int gameTime)
    {
        for (var t = gameTime; t >= 0; t--)
        {
            // Set before the event, so a listener that reads the field sees the second it is
            // passed. The parameter gameTime hides the elapsed-time field of the same name.
            currentTimeInGame = t;
            if (countdown30sText != null) countdown30sText.Value = NemBongRules.ClockText(t);
            ActionOnSecond?.Invoke(t);
            yield return new WaitForSeconds(1f);
        }
        OnEndGame?.Invoke();
    }

    /// <summary>Subscribes to the end of the round after the handler that stops the throws.</summary>
    public void AddEndHandler(Action handler) => OnEndGame += handler;

    public void _btn_offUI()
    {
        if (canvasGroup == null) return;
        isOffUI = !isOffUI;
        canvasGroup.Alpha = isOffUI ? 0f : 1f;
    }

    public void Btn_Settings() => Pause_BtnScripts.OpenSettingsNow();

    public void ChangeMusicState()
    {
        if (bgmGame?.audioSource != null) bgmGame.audioSource.Volume = SoundSwitches.Music ? 0.5f : 0f;
    }
}
