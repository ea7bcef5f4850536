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

namespace Game.Minigames.PerfectMatch;

/// <summary>
/// The match-the-tile round: each wave's pictures, the picture phase, the 3-2-1 countdown, the drop of every
/// tile not showing the target, the 40-second clock, the wins by time-out or by no bots left, and the revive.
/// </summary>
public class PerfectMatch_GameManager : Behaviour
{
    public const string isWin = RoundAnimator.isWin;

    public static PerfectMatch_GameManager? ins;

    public Camera? mainCamera;
    public GameObject? dragToMove;
    public SoundObject? soundGame;
    public SoundObject? soundWave;
    public bool dungHoiSinh;
    public Animator? time48sAnim;
    public bool tim;
    public Material? defaultMaterial;
    public Text? textDemNguoc36s;
    public float thoiGian36s = PerfectMatchRules.RoundSeconds;
    public int soBotConSong;
    public Prefab? playerPrefab;
    public Prefab? fireworkPrefabs;
    public MeshRenderer[] planes = [];
    public bool[] planesAlive = [];
    public MeshRenderer[] TVs = [];
    public Material[] im1 = [], im2 = [], im3 = [], im4 = [];
    public Material[] imageToMatches = [];
    public GameObject? countdownText;
    public Text? textDemNguocBaGiay;
    public PerfectMatch_Bot?[] bots = [];
    public int soLuongTheBaiTrongWave;
    public int wave;
    public int[] selectedCard = [];
    public bool endGame;
    public bool playerAlive = true;
    public bool demNguocHienThiTheBai;
    public float thoiGianDemNguocHienThiTheBai = PerfectMatchRules.PictureSeconds;
    public bool demNguocBaGiay;
    public float thoiGianDemNguocBaGiay = PerfectMatchRules.CountdownSeconds;
    public int time = (int)PerfectMatchRules.RoundSeconds;
    public Vector3 viTriKhiPlayerConSong;
    public float thoiGianLucChet;
    public int numCharacter = 1;
    public Text? numCharacterText;

    /// <summary>The picture each face shows this wave (−1 for the plain face).</summary>
    public int[] faces = [];

    /// <summary>How often the clock warning started (it starts once, when the clock reaches 8).</summary>
    public int warnings;

    private int lastTime = (int)PerfectMatchRules.RoundSeconds;
    private int shownCount = -1;

    // One move per tile, played again for every drop and raise, so a wave allocates nothing.
    private Tweener<Vector3>?[] tileMoves = [];

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    protected override void Start()
    {
        Physics.Gravity = new Vector3(0f, -PerfectMatchBoard.Gravity, 0f);
        soBotConSong = bots.Length;
        SetUpWave();
        countdownText?.SetActive(false);
        StartCharacterAmount();
        ShowClock();
    }

    protected override void Update()
    {
        if (endGame) return;
        if (soBotConSong == 0)
        {
            endGame = true;
            StartCoroutine(WinIfNoBotAlive());
        }
        if (PerfectMatch_UIManager.ins is { demNguocBatDauGame: false }) DemNguoc36s();
        if (demNguocHienThiTheBai) DemNguocHienThiTheBai();
        if (demNguocBaGiay) DemNguocBaGiay();
    }

    /// <summary>One wave's pictures: the set, the shuffle, the target and which tile shows what.</summary>
    public void SetUpWave()
    {
        var level = GameManager.ins?.levelMinigame ?? 0;
        imageToMatches = PerfectMatchWave.DrawSet(level, wave) switch { 0 => im1, 1 => im2, 2 => im3, _ => im4 };
        for (var i = 0; i < planesAlive.Length && i < planes.Length; i++) Raise(i, false);
        thoiGianDemNguocHienThiTheBai = PerfectMatchRules.PictureSeconds;
        thoiGianDemNguocBaGiay = PerfectMatchRules.CountdownSeconds;
        textDemNguocBaGiay?.GameObject.SetActive(false);
        shownCount = -1;
        if (TVs.Length > 0) TVs[0].Enabled = false;
        if (planesAlive.Length != planes.Length) planesAlive = new bool[planes.Length];
        if (faces.Length != planes.Length) faces = new int[planes.Length];
        soLuongTheBaiTrongWave = PerfectMatchWave.DrawPictures();
        if (selectedCard.Length != soLuongTheBaiTrongWave) selectedCard = new int[soLuongTheBaiTrongWave];
        PerfectMatchWave.Shuffle(imageToMatches);
        for (var i = 0; i < selectedCard.Length; i++) selectedCard[i] = i;
        PerfectMatchWave.Place(soLuongTheBaiTrongWave, faces, planesAlive);
        for (var i = 0; i < planes.Length; i++)
            planes[i].SharedMaterial = faces[i] >= 0 ? imageToMatches[faces[i]] : defaultMaterial!;
        if (TVs.Length > 0 && imageToMatches.Length > 0) TVs[0].SharedMaterial = imageToMatches[0];
    }

    private void DemNguoc36s()
    {
        thoiGian36s -= Time.DeltaTime;
        time = PerfectMatchRules.Whole(thoiGian36s);
        if (time <= 0)
        {
            time = 0;
            foreach (var bot in bots)
                if (bot != null && !bot.died) SetUpWinBot(bot);
            endGame = true;
            UserWins();
        }
        if (time != lastTime) ShowClock();
        if (time == PerfectMatchRules.PulseSecond && time48sAnim != null) time48sAnim.Enabled = true;
        if (PerfectMatchRules.WarningStarts(lastTime, time))
        {
            warnings++;
            soundGame?.PlaySound(1, 1f);
        }
        lastTime = time;
    }

    private void ShowClock()
    {
        if (textDemNguoc36s != null) textDemNguoc36s.Value = PerfectMatchRules.ClockText(Math.Max(0, time));
    }

    private void DemNguocHienThiTheBai()
    {
        thoiGianDemNguocHienThiTheBai -= Time.DeltaTime;
        var d = PerfectMatchRules.Whole(thoiGianDemNguocHienThiTheBai);
        if (d == 0)
        {
            demNguocBaGiay = true;
            demNguocHienThiTheBai = false;
            countdownText?.SetActive(false);
            if (TVs.Length > 0) TVs[0].Enabled = true;
        }
        var shown = PerfectMatchRules.FacesShown(d);
        foreach (var face in planes) face.Enabled = shown;
        if (d == 2 && tim)
        {
            tim = false;
            foreach (var bot in bots)
                if (bot != null && !bot.died) bot.ChooseRandomTarget();
        }
        else tim = true;
    }

    private void DemNguocBaGiay()
    {
        thoiGianDemNguocBaGiay -= Time.DeltaTime;
        var v = PerfectMatchRules.Whole(thoiGianDemNguocBaGiay);
        if (textDemNguocBaGiay != null)
        {
            textDemNguocBaGiay.GameObject.SetActive(true);
            if (v != shownCount) textDemNguocBaGiay.Value = v.ToString(System.Globalization.CultureInfo.InvariantCulture);
            shownCount = v;
        }
        if (v != 0) return;
        CheckEndWave();
        demNguocBaGiay = false;
    }

    /// <summary>The drop: every tile not showing the target falls away, with its sound and a buzz.</summary>
    public void CheckEndWave()
    {
        var player = PerfectMatch_PlayerControll.ins;
        if (player != null) viTriKhiPlayerConSong = player.Transform.Position;
        dungHoiSinh = false;
        for (var i = 0; i < planes.Length; i++)
        {
            if (planesAlive[i]) continue;
            planes[i].Enabled = false;
            var tile = planes[i].Transform.Parent!;
            MoveTile(i, tile.Position - new Vector3(0f, PerfectMatchRules.DropDepth, 0f), PerfectMatchRules.DropTime);
            soundWave?.PlaySound(0, 1f);
            Vibrate();
        }
        if (playerAlive) StartCoroutine(StartNewWave(true));
    }

    private IEnumerator StartNewWave(bool checkRevive)
    {
        if (soBotConSong == 0) yield break;
        yield return Cache.GetWFS(PerfectMatchRules.NextWaveWait);
        if ((checkRevive && dungHoiSinh) || !playerAlive) yield break;
        if (!endGame) LetBotsWander();
        SetUpWave();
        demNguocHienThiTheBai = true;
        wave++;
    }

    private IEnumerator WinIfNoBotAlive()
    {
        yield return Cache.GetWFS(1.5f);
        UserWins();
    }

    /// <summary>The user's victory hold: the dance, every bone of the figure on its mirror's pose, the hip held.</summary>
    private static void UserWins()
    {
        if (PerfectMatch_Player.ins is { died: false } body) body.Win();
    }

    /// <summary>Every living bot heads for a random tile and will choose its tile at the next countdown.</summary>
    public void letBotRunRandomm() => LetBotsWander();

    private void LetBotsWander()
    {
        foreach (var bot in bots)
        {
            if (bot == null || bot.died) continue;
            bot.mustChooseCard = true;
            bot.ChooseRandomTarget();
        }
    }

    /// <summary>The victory hold of a bot: it stops and dances, its bones on its mirror's pose and its hip held.</summary>
    public static void SetUpWinBot(PerfectMatch_Bot bot) => bot.Win();

    /// <summary>A character fell: one fewer standing.</summary>
    public void UpdateCharacterAmount()
    {
        numCharacter--;
        ShowCount();
    }

    public void UpdateSoBotConSong() => soBotConSong--;

    public bool CheckCardDuplication(int random) => Array.IndexOf(selectedCard, random) >= 0;

    private void StartCharacterAmount()
    {
        numCharacter = playerAlive ? 1 : 0;
        foreach (var bot in bots)
            if (bot != null && !bot.died && bot.GameObject.ActiveSelf) numCharacter++;
        ShowCount();
    }

    private void ShowCount()
    {
        if (numCharacterText != null) numCharacterText.Value = numCharacter.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The user fell: the clock at the fall is kept for the revive.</summary>
    public void PlayerFell()
    {
        thoiGianLucChet = thoiGian36s;
        endGame = true;
        playerAlive = false;
    }

    /// <summary>The revive: a new user stands at the start and the wave resumes at the point the fall chose.</summary>
    public void RevivePlayer()
    {
        dungHoiSinh = true;
        mainCamera?.Transform.SetParent(Transform.Parent, true);
        var old = PerfectMatch_PlayerControll.ins;
        if (old != null) Destroy(old.GameObject);
        var resume = PerfectMatchRules.ResumeFor(demNguocHienThiTheBai, thoiGianLucChet, wave);
        // The figure wakes where it is made, so the user is made where it resumes.
        var at = resume == PerfectMatchResume.NextWave ? viTriKhiPlayerConSong : PerfectMatchSceneBuilder.PlayerStart;
        var player = playerPrefab == null ? null : Instantiate(playerPrefab, at, Quaternion.Identity).GetComponent<PerfectMatch_PlayerControll>();
        if (player != null && mainCamera != null)
        {
            mainCamera.Transform.SetParent(player.Transform, true);
            if (PerfectMatch_LevelManager.ins?.levelIndex is 0 or 1) mainCamera.Transform.LocalPosition = PerfectMatchSceneBuilder.CameraOffset;
        }
        var ui = PerfectMatch_UIManager.ins;
        if (player != null) player.joystick = ui?.joystick;
        endGame = false;
        playerAlive = true;
        if (ui != null)
        {
            ui.UI_endgame = false;
            ui.ShowStick();
        }
        thoiGian36s = PerfectMatchRules.ResumeClock(resume, wave);
        switch (resume)
        {
            case PerfectMatchResume.PicturePhase:
                LetBotsWander();
                SetUpWave();
                demNguocBaGiay = false;
                demNguocHienThiTheBai = true;
                textDemNguocBaGiay?.GameObject.SetActive(false);
                break;
            case PerfectMatchResume.Countdown:
                demNguocHienThiTheBai = false;
                demNguocBaGiay = true;
                thoiGianDemNguocBaGiay = PerfectMatchRules.CountdownSeconds;
                countdownText?.SetActive(false);
                if (TVs.Length > 0) TVs[0].Enabled = true;
                for (var i = 0; i < planes.Length; i++) Raise(i, true);
                break;
            default:
                StartCoroutine(StartNewWave(false));
                break;
        }
        lastTime = time = PerfectMatchRules.Whole(thoiGian36s);
        ShowClock();
    }

    /// <summary>Shows or hides a face and brings its tile back up in 0.1 s.</summary>
    private void Raise(int i, bool shown)
    {
        var face = planes[i];
        face.Enabled = shown;
        var tile = face.Transform.Parent!;
        MoveTile(i, new Vector3(tile.Position.X, PerfectMatchRules.RaisedY, tile.Position.Z), PerfectMatchRules.RaiseTime);
    }

    private void MoveTile(int i, Vector3 to, float seconds)
    {
        if (tileMoves.Length != planes.Length) tileMoves = new Tweener<Vector3>?[planes.Length];
        var move = tileMoves[i];
        if (move is not { IsActive: true })
        {
            tileMoves[i] = planes[i].Transform.Parent!.MoveTo(to, seconds).SetAutoKill(false);
            return;
        }
        move.PlayAgain(to, seconds);
    }

    /// <summary>The tile under a point of the board, or −1 off the board.</summary>
    public int TileAt(Vector3 at)
    {
        for (var i = 0; i < planes.Length; i++)
        {
            var tile = planes[i].Transform.Parent!.Position;
            if (MathF.Abs(at.X - tile.X) <= PerfectMatchBoard.Half && MathF.Abs(at.Z - tile.Z) <= PerfectMatchBoard.Half) return i;
        }
        return -1;
    }

    /// <summary>The height of the floor under a point: the top of its tile, or none when off the board.</summary>
    public float? FloorAt(Vector3 at)
    {
        var i = TileAt(at);
        return i < 0 ? null : planes[i].Transform.Parent!.Position.Y + PerfectMatchBoard.Thickness * 0.5f;
    }

    public static void Vibrate()
    {
        if (DataManager.ins?.gameSave?.isVibrate != true) return;
        PlatformServices.Device.Vibrate(GameManager.ins?.isIOS == true ? 15 : 50);
    }
}
