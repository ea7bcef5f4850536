using System.Collections;
using System.Globalization;
using System.Numerics;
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

namespace Game.Minigames.Cavoi;

/// <summary>
/// The whale-mouth round: the start on the first move, the 0.9-s clock, the whale's jaw cycle and its one suction,
/// thunder, the count of characters left, the end (win, one revive, loss) and the revive countdown.
/// </summary>
public class Cavoi_GameManager : Behaviour
{
    public const string actions = CavoiAnimator.actions;
    public const float OfferIntensity = 0.6f;
    public const float SceneFillIntensity = 0.3f;
    public static readonly Vector3 RevivePoint = new(0f, 0f, 6.14f);

    public static Cavoi_GameManager? ins;

    public Light? light1;
    public Light? light2;
    public GameObject? light3;
    public GameObject? conCaVoi;
    public SoundObject? soundWhale;
    public SoundObject? soundVacuum;
    public BackgroundMusic? bgmGame;
    public GameObject? windVFXpowWhale;
    public GameObject? rainVFX;
    public GameObject? panelPow;
    public bool revived;
    public Text? txt_time;
    public Text? txt_time_revive;
    public Text? levelText;
    public Text? numCharacterText;
    public GameObject? miniGameInfo;
    public GameObject? obj_time_revive;
    public GameObject? startPanel;
    public GameObject? hamTren;
    public GameObject? hamDuoi;
    public GameObject? duoiCavoi;
    public bool isStart;
    public bool isEndGame;
    public Cavoi_Bot?[] bots = [];
    public Light? directLight;
    public SoundObject? soundObject;
    public Prefab? fireworkPrefabs;
    public bool mode_pow_cavoi;
    public float powSpeedPlayer;
    public float powSpeedBox;
    public GameObject? matCaVoi;
    public Camera? mainCamera;
    public Cavoi_level? cavoi_Level;
    public int timeInGame = 300;
    public Transform[] UI_fixforNotchScreen = [];
    public bool fixUINotch;
    public Transform? hamTrenTr;
    public Transform? hamDuoiTr;
    public Transform? duoiCavoiTr;
    public Vector3 hamTrenHa = new(0f, 0f, -85f);
    public Vector3 hamTrenNgoam = new(0f, 0f, -35f);
    public Vector3 hamDuoiHa = new(0f, 0f, 19f);
    public Vector3 hamDuoiNgoam = new(0f, 0f, 16.91f);
    public Vector3 duoiCaVoiHa = new(0f, 0f, -5f);
    public Vector3 duoiCaVoiNgoam = new(0f, 0f, 3.506f);
    public bool isShowedEndgame;
    public float timer;
    public float random_time = 2f;
    public bool allBotisDead = true;
    public CanvasGroup? canvasGroup;
    public bool isOffUI;
    public int numCharacter = 1;

    /// <summary>The scene's stick, hidden for the end and given back after a revive.</summary>
    public Joystick? joystick;

    /// <summary>The clock has shown its last step.</summary>
    public bool isClockDone;

    /// <summary>The one revive and the latched end-of-game popup.</summary>
    public readonly RoundEnd roundEnd = new();

    private Action? musicHandler;

    // The jaw turns, made at the first bite and played again at each one. The closing turns are made first, so one
    // played as its opening ends waits for the next frame, as a tween made then would.
    private bool jawsMade;
    private Tweener<Vector3>? upperShut, lowerShut, tailShut, upperOpen, lowerOpen, tailOpen;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    protected override void OnEnable()
    {
        var game = GameManager.ins;
        if (game == null) return;
        musicHandler ??= ChangeMusicState;
        game.musicController -= musicHandler;
        game.musicController += musicHandler;
    }

    protected override void OnDisable()
    {
        var game = GameManager.ins;
        if (game != null && musicHandler != null) game.musicController -= musicHandler;
    }

    protected override void Start()
    {
        hamTrenTr = hamTren?.Transform;
        hamDuoiTr = hamDuoi?.Transform;
        duoiCavoiTr = duoiCavoi?.Transform;
        SetUIForNotchScreen();
        var saved = RoundLevel.Saved();
        if (levelText != null) levelText.Value = RoundLevel.Caption(saved + 1);
        miniGameInfo?.SetActive(false);
        StartCharacterAmount();
        cavoi_Level = Cavoi_setupGame.ins?.GetLevel(saved) ?? new Cavoi_level();
        foreach (var bot in bots) bot?.setUpCavoiBotIntelligence(cavoi_Level.botIntelligence);
    }

    protected override void Update()
    {
        if (isEndGame) return;
        timer += Time.DeltaTime;
        if (timer <= random_time) return;
        timer = 0f;
        random_time = Rng.Range(5f, 10f);
        StartCoroutine(thunderLight());
    }

    /// <summary>The round starts: gravity, the jaws, the clock, the crates.</summary>
    public void StartGame()
    {
        Physics.Gravity = new Vector3(0f, -9.81f, 0f);
        StartCoroutine(CameraShake());
        StartCoroutine(CountTime());
        txt_time?.GameObject.SetActive(true);
        if (Cavoi_TrapSpawner.ins != null) Cavoi_TrapSpawner.ins.StartGame();
        startPanel?.SetActive(false);
        if (GameManager.ins != null) GameManager.ins.timePlayingGame = 0;
    }

    public IEnumerator CountTime()
    {
        var level = cavoi_Level ?? new Cavoi_level();
        var step = CavoiRules.SuctionStep(level);
        for (var i = CavoiRules.ClockStart; i >= 0; i--)
        {
            timeInGame = i;
            if (isEndGame) continue;
            if (CavoiRules.ArmsSuction(level, i, step)) mode_pow_cavoi = true;
            if (txt_time != null) txt_time.Value = CavoiRules.ClockText(i);
            yield return Cache.GetWFS(CavoiRules.Tick);
        }
        isClockDone = true;
        StartCoroutine(Show_EndGame());
    }

    /// <summary>The jaws open and snap shut, with a camera shake and a buzz, until the end or the suction.</summary>
    public IEnumerator CameraShake()
    {
        while (!isEndGame && !mode_pow_cavoi)
        {
            MakeJaws();
            upperOpen?.PlayAgain(hamTrenHa, 1f);
            lowerOpen?.PlayAgain(hamDuoiHa, 1f);
            tailOpen?.PlayAgain(duoiCaVoiHa, 1f);
            yield return Cache.GetWFS(1.2f);
            if (mode_pow_cavoi) StartCoroutine(TurnOnModePowCavoi());
        }
    }

    private void MakeJaws()
    {
        if (jawsMade) return;
        jawsMade = true;
        upperShut = Idle(hamTrenTr)?.OnComplete(Shake);
        lowerShut = Idle(hamDuoiTr);
        tailShut = Idle(duoiCavoiTr);
        upperOpen = Idle(hamTrenTr)?.OnComplete(Snap);
        lowerOpen = Idle(hamDuoiTr)?.OnComplete(() => lowerShut?.PlayAgain(hamDuoiNgoam, 0.2f));
        tailOpen = Idle(duoiCavoiTr)?.OnComplete(() => tailShut?.PlayAgain(duoiCaVoiNgoam, 0.2f));
    }

    /// <summary>A turn of the part kept for playing later, paused.</summary>
    private static Tweener<Vector3>? Idle(Transform? part)
    {
        if (part == null) return null;
        var turn = part.LocalRotateTo(part.LocalEulerAngles, 0f).SetAutoKill(false);
        turn.Pause();
        return turn;
    }

    private void Snap()
    {
        soundWhale?.PlaySound(1, -1f);
        upperShut?.PlayAgain(hamTrenNgoam, 0.2f);
    }

    private void Shake()
    {
        mainCamera?.Transform.ShakePosition(0.2f, 0.23f, 30, 90f, true);
        if (DataManager.ins?.gameSave?.isVibrate == true) PlatformServices.Device.Vibrate(GameManager.ins?.isIOS == true ? 15 : 50);
    }

    /// <summary>The suction: the whale opens wide and pulls everything faster for a while, then snaps and the jaw cycle goes on.</summary>
    public IEnumerator TurnOnModePowCavoi()
    {
        var level = cavoi_Level ?? new Cavoi_level();
        matCaVoi?.SetActive(true);
        yield return Cache.GetWFS(2f);
        soundWhale?.PlaySound(0, -1f);
        Pose(hamTrenHa, hamDuoiHa, duoiCaVoiHa);
        yield return Cache.GetWFS(1f);
        soundVacuum?.PlaySound(0, -1f);
        windVFXpowWhale?.SetActive(true);
        panelPow?.SetActive(true);
        rainVFX?.SetActive(false);
        powSpeedPlayer = CavoiRules.PowSpeedPlayer;
        powSpeedBox = CavoiRules.PowSpeedBox;
        yield return Cache.GetWFS(CavoiRules.SuctionSteps(level) * CavoiRules.Tick);
        powSpeedPlayer = 0f;
        powSpeedBox = 0f;
        windVFXpowWhale?.SetActive(false);
        panelPow?.SetActive(false);
        rainVFX?.SetActive(true);
        soundVacuum?.Pause();
        Pose(hamTrenNgoam, hamDuoiNgoam, duoiCaVoiNgoam);
        yield return Cache.GetWFS(1f);
        matCaVoi?.SetActive(false);
        mode_pow_cavoi = false;
        StartCoroutine(CameraShake());
    }

    private void Pose(Vector3 upper, Vector3 lower, Vector3 tail)
    {
        hamTrenTr?.LocalRotateTo(upper, 1f);
        hamDuoiTr?.LocalRotateTo(lower, 1f);
        duoiCavoiTr?.LocalRotateTo(tail, 1f);
    }

    /// <summary>One thunder strike: a clap or two at random loudness and two to four flashes of the light.</summary>
    public IEnumerator thunderLight()
    {
        var n = Rng.Range(2, 5);
        var r = Rng.Range(0.3f, 0.7f);
        if (!isEndGame) soundObject?.PlaySoundOneShot(0, -1f, (0.7f - r) * 0.9f, r * 0.7f, false);
        if (n >= 3 && Rng.Range(0, 2) == 0 && !isEndGame)
        {
            var r2 = Rng.Range(0.3f, 0.7f);
            soundObject?.PlaySoundOneShot(0, -1f, 0.1f + (0.7f - r2) * 0.9f, r2 * 0.49f, false);
        }
        for (var f = 0; f < n; f++)
        {
            if (directLight != null)
            {
                directLight.Intensity = 0f;
                directLight.IntensityTo(Rng.Range(3f, 3.5f), 0.02f);
            }
            yield return Cache.GetWFS(0.04f);
            directLight?.IntensityTo(0.3f, f == n - 1 ? Rng.Range(0.2f, 0.8f) : Rng.Range(0.02f, 0.07f));
            yield return Cache.GetWFS(0.04f);
        }
    }

    public void StartCharacterAmount()
    {
        numCharacter = Cavoi_Player.ins is { isDie: false } ? 1 : 0;
        foreach (var bot in bots)
            if (bot != null && !bot.isDie && bot.GameObject.ActiveSelf) numCharacter++;
        ShowCount();
    }

    /// <summary>A bot was swallowed: one fewer; with only one left the round ends.</summary>
    public void UpdateCharacterAmount()
    {
        numCharacter--;
        ShowCount();
        if (numCharacter != 1) return;
        isEndGame = true;
        StartCoroutine(Show_EndGame());
    }

    private void ShowCount()
    {
        if (numCharacterText != null) numCharacterText.Value = numCharacter.ToString(CultureInfo.InvariantCulture);
    }

    public void CheckBot()
    {
        foreach (var bot in bots)
            if (bot != null && !bot.isDie) allBotisDead = false;
        if (allBotisDead && !isEndGame) StartCoroutine(Show_EndGame());
    }

    /// <summary>The end of the player's life: the revive offer on a first fall, the loss on a second, else the win.</summary>
    public IEnumerator Show_EndGame()
    {
        if (isShowedEndgame) yield break;
        isShowedEndgame = true;
        joystick?.GameObject.SetActive(false);
        var player = Cavoi_Player.ins;
        if (player != null && player.isDie)
        {
            if (revived)
            {
                isEndGame = true;
                DanceBots();
                yield return Cache.GetWFS(2f);
                HideInfo();
                roundEnd.End(false);
                bgmGame?.Pause();
                yield break;
            }
            yield return Cache.GetWFS(1f);
            miniGameInfo?.SetActive(false);
            roundEnd.Lose(RevivePlayer);
            bgmGame?.Pause();
            yield break;
        }
        isEndGame = true;
        if (player != null)
        {
            if (allBotisDead) Timer.Schedule(player, 1f, PlayerWins);
            else PlayerWins();
            player.Transform.LocalRotation = Mathx.Euler(0f, 180f, 0f);
            if (player.skin != null) player.skin.LocalRotation = Quaternion.Identity;
        }
        var pool = Tumblerun_ObjectPooling.ins;
        if (pool != null)
            for (var i = 0; i < pool.Transform.ChildCount; i++) pool.Transform.GetChild(i).GameObject.SetActive(false);
        DanceBots();
        yield return Cache.GetWFS(2f);
        conCaVoi?.Transform.MoveYTo(-15f, 3f);
        if (player != null && mainCamera != null)
        {
            var at = player.Transform.Position;
            mainCamera.Transform.MoveTo(at + new Vector3(0f, 3f, -5f), 0.5f).OnComplete(() =>
            {
                if (fireworkPrefabs != null) Instantiate(fireworkPrefabs, at, Quaternion.Identity);
            });
        }
        yield return Cache.GetWFS(2f);
        HideInfo();
        roundEnd.End(true);
        bgmGame?.Pause();
    }

    private static void PlayerWins() => Cavoi_Player.ins?.playerAnimator?.SetInteger(actions, CavoiAnimator.WIN);

    private void DanceBots()
    {
        foreach (var bot in bots)
            if (bot != null && !bot.isDie) bot.DanceWin();
    }

    private void HideInfo()
    {
        txt_time?.GameObject.SetActive(false);
        miniGameInfo?.SetActive(false);
        levelText?.GameObject.SetActive(false);
    }

    /// <summary>The revive: the character stands again in front of the mouth, the scene waits for the countdown.</summary>
    public void RevivePlayer()
    {
        isShowedEndgame = false;
        revived = true;
        var player = Cavoi_Player.ins;
        if (player != null)
        {
            player.playerAnimator?.SetInteger(actions, CavoiAnimator.IDLE);
            player.Transform.Position = RevivePoint;
            if (player.player_rb != null) player.player_rb.Velocity = Vector3.Zero;
            if (player.playerAnimator != null) player.playerAnimator.Enabled = true;
            player.isDie = false;
        }
        if (SceneManager.ins != null) SceneManager.ins.isPause = true;
        isEndGame = false;
        miniGameInfo?.SetActive(true);
        StartCoroutine(CountdownRivive());
    }

    /// <summary>"3" to "0" in real seconds while the scene stands still, then play goes on; a round with nothing left to play ends as a win.</summary>
    public IEnumerator CountdownRivive()
    {
        obj_time_revive?.SetActive(true);
        for (var s = 3; s >= 0; s--)
        {
            if (txt_time_revive != null) txt_time_revive.Value = s.ToString(CultureInfo.InvariantCulture);
            yield return new WaitForSecondsRealtime(1f);
        }
        joystick?.GameObject.SetActive(true);
        obj_time_revive?.SetActive(false);
        if (SceneManager.ins != null) SceneManager.ins.isPause = false;
        if (joystick != null)
        {
            joystick.ResetInput();
            if (joystick.Handle != null) joystick.Handle.AnchoredPosition = Vector2.Zero;
        }
        Cavoi_Player.ins?.playerAnimator?.SetInteger(actions, CavoiAnimator.IDLE);
        foreach (var bot in bots)
            if (bot is { isDie: false, isDizzy: false, bot_agent: not null }) bot.bot_agent.Enabled = true;
        bgmGame?.UnPause();
        if (isClockDone || numCharacter <= 1) StartCoroutine(Show_EndGame());
    }

    /// <summary>Ends the game after a given-up revive: the timer hides and the bots still standing dance.</summary>
    public void AfterLoseItRevive()
    {
        txt_time?.GameObject.SetActive(false);
        isEndGame = true;
        DanceBots();
    }

    /// <summary>Lights the scene for the skin offer (true) or back for play (false).</summary>
    public void FixLight(bool showOffer)
    {
        if (showOffer)
        {
            if (light1 != null) { light1.Color = Color.White; light1.Intensity = OfferIntensity; }
            if (light2 != null) { light2.Color = Color.White; light2.Intensity = OfferIntensity; }
            light3?.SetActive(true);
            return;
        }
        if (light1 != null) light1.Intensity = 0f;
        if (light2 != null) light2.Intensity = SceneFillIntensity;
        light3?.SetActive(false);
    }

    /// <summary>The marketing build's hide-interface toggle.</summary>
    public void _btn_offUI() => isOffUI = MarketingUi.Toggle(isOffUI, canvasGroup);

    /// <summary>The settings button: click, the settings popup, and the game paused.</summary>
    public void Btn_Settings() => Pause_BtnScripts.OpenSettingsNow();

    public void ChangeMusicState()
    {
        if (bgmGame?.audioSource != null) bgmGame.audioSource.Volume = SoundSwitches.Music ? 0.5f : 0f;
    }

    public void SetUIForNotchScreen() => NotchScreen.Fix(UI_fixforNotchScreen, ref fixUINotch);
}
