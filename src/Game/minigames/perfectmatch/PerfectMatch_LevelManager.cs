/*
 * Builds the round in Start: it reads the saved level, instantiates the matching board, hands the
 * round manager found in it the scene's texts, sounds, prefabs and pictures, then lays the
 * walkable area and spawns the bots on it. The round manager's Start takes its count of living
 * bots from the bots array, so that array has to be set before it runs. Bots and the user's
 * controller copy speed from here in their own Start, through the static ins.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.PerfectMatch;

/// <summary>
/// Sets the level up on the first frame: the board of the saved level (its round manager comes with it), the
/// run speed and the bots at their whole-number spawn spots; owns the level and character-count texts.
/// </summary>
public class PerfectMatch_LevelManager : Behaviour
{
    public static PerfectMatch_LevelManager? ins;

    public Prefab? botPrefab;
    public Prefab? playerPrefab;
    public Camera? mainCamera;
    public Animator? time48sAnim;
    public Prefab? level3x3;
    public Prefab? level4x4;
    public Text? levelText;
    public Text? numCharacterText;
    public Text? clockText;
    public Text? countdownText;
    public GameObject? miniGameInfo;
    public GameObject? dragToMove;
    public int levelIndex;
    /// <summary>
    /// Set from the level in Start; bots use it as agent speed and the user as move speed.
    /// </summary>
    public int speed;
    public Transform[] UI_fixforNotchScreen = [];
    public bool fixUINotch;
    public CanvasGroup[] canvasGroup = [];
    public bool isOffUI;
    public PerfectMatchLevel? level;

    /// <summary>The round's sounds, handed to the round manager the board brings.</summary>
    public SoundObject? soundGame;
    public SoundObject? soundWave;
    public Prefab? fireworkPrefabs;
    public Material[][] pictureSets = [];

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        // Clears the reference only while it is still this one, so a newer instance stays
        // registered.
        if (ins == this) ins = null;
    }

    protected override void Start()
    {
        NotchScreen.Fix(UI_fixforNotchScreen, ref fixUINotch);
        level = PerfectMatchLevel.For(RoundLevel.Saved());
        speed = level.Speed;
        var board = level.Is4x4 ? level4x4 : level3x3;
        if (board == null) return;
        var boardObject = Instantiate(board, Vector3.Zero, Quaternion.Identity);
        var round = boardObject.GetComponentInChildren<PerfectMatch_GameManager>()!;
        round.textDemNguoc36s = clockText;
        round.textDemNguocBaGiay = countdownText;
        round.numCharacterText = numCharacterText;
        round.dragToMove = dragToMove;
        round.soundGame = soundGame;
        round.soundWave = soundWave;
        round.fireworkPrefabs = fireworkPrefabs;
        round.playerPrefab = playerPrefab;
        round.mainCamera = mainCamera;
        round.time48sAnim = time48sAnim;
        // The order matters: the round's drawn set number 0 uses im1, 1 uses im2, 2 uses im3 and
        // the rest im4.
        if (pictureSets.Length == 4) (round.im1, round.im2, round.im3, round.im4) = (pictureSets[0], pictureSets[1], pictureSets[2], pictureSets[3]);
        var side = level.Is4x4 ? 4 : 3;
        var far = PerfectMatchBoard.TileCentre(side, side * side - 1);
        var near = PerfectMatchBoard.TileCentre(side, 0);
        // Spans the first to the last tile centre (index 0 to 15 on a 4x4) plus one spacing, less
        // 0.2, which leaves the edge 0.1 inside half a spacing on each side.
        var size = new Vector3(far.X - near.X + PerfectMatchBoard.Spacing - 0.2f, 2f, far.Z - near.Z + PerfectMatchBoard.Spacing - 0.2f);
        NavArea.Build(new Bounds(new Vector3(0f, 0f, (far.Z + near.Z) * 0.5f), size), 0.25f, 0f, 1);
        round.bots = new PerfectMatch_Bot?[level.Bots];
        for (var i = 0; i < level.Bots && botPrefab != null; i++)
        {
            // The upper bound is exclusive, hence the + 1: limits of -2 and 2 give -2 to 2.
            var at = new Vector3(Rng.Range(level.MinX, level.MaxX + 1), 0f, Rng.Range(level.MinZ, level.MaxZ + 1));
            var bot = Instantiate(botPrefab, at, Quaternion.Identity).GetComponent<PerfectMatch_Bot>()!;
            bot.spot = PerfectMatchBoard.Spot(i);
            round.bots[i] = bot;
        }
        // Hidden until the user's first move shows it again.
        miniGameInfo?.SetActive(false);
        if (levelText != null) levelText.Value = RoundLevel.Caption(RoundLevel.Wins() + 1);
    }

    /// <summary>The marketing build's hide-UI toggle: every canvas group of the scene fades out, or back in.</summary>
    public void _btn_offUI()
    {
        if (GameManager.ins?.isBuildMarketing != true) return;
        canvasGroup = [.. FindObjectsOfType<CanvasGroup>()];
        // The first press sets alpha 0 and the next sets 1, as isOffUI flips afterwards.
        foreach (var group in canvasGroup) group.Alpha = isOffUI ? 1f : 0f;
        isOffUI = !isOffUI;
    }
}
