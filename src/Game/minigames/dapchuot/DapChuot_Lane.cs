using System.Collections;
using System.Numerics;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI;
using Game.Core;

namespace Game.Minigames.Dapchuot;

/// <summary>
/// What the user's lane and a bot's lane share: the turns read from the level grid (four lamps in quarter steps,
/// then the mole pops up), the floating "+N" text, the score display and the hammer.
/// Lifecycle: Start takes the mole's rest position; <see cref="StartGame"/> schedules every turn.
/// </summary>
public abstract class DapChuot_Lane : Behaviour
{
    public const string Actions = "actions";
    public const string DapBua = "dapBua";
    public const string TextTag = "text";
    public const int Lamps = 4;
    public const float TextHeight = 6f;
    public const float TextLife = 0.8f;
    public const float PopY = -1f;
    public const float KnockedY = -2.3f;
    public const float BackTime = 0.02f;
    public const float SwingStep = 0.2f;
    public const float SmokeTime = 1f;
    public const float Breath = 0.04f;
    public const float BreathSpeed = 5f;

    public static readonly Vector3 HammerPosition = new(-0.626f, 0.208f, 0.512f);
    public static readonly Vector3 HammerEuler = new(-204.61f, 39.5f, 93.24899f);

    private static readonly string[] HitTexts = ["+0", "+1", "+2", "+3", "+4", "+5"];

    public int id;
    public bool isFirstFight = true;
    public int turnIndex;
    public MeshRenderer?[] bongDen = new MeshRenderer?[Lamps];
    public MeshRenderer? conChuot;
    public Text? scoreText;
    public GameObject? smokeEffect;
    public Material? defaultMaterial;
    public Material? lightMaterial;
    public int score;
    public float thoiGianNhapNhay;
    public Vector3 chuotPos;
    public GameObject? hammer;
    public GameObject? effHideHammer;
    public SoundObject? playerSound;
    public SoundObject? mouseSound;

    private Vector3 moleScale = Vector3.One;
    private Vector3 moleFrom;
    private Vector3 moleTo;
    private float moleTime;
    private float moleDuration;

    /// <summary>How long the mole takes to pop up.</summary>
    protected abstract float PopTime { get; }

    protected override void Start()
    {
        if (conChuot == null) return;
        chuotPos = conChuot.Transform.LocalPosition;
        moleScale = conChuot.Transform.LocalScale;
    }

    /// <summary>
    /// The mole breathes, and its moves (a few frames long, many a round, so no tween is made for them) are
    /// carried on.
    /// </summary>
    protected override void LateUpdate()
    {
        if (conChuot == null) return;
        var breath = 1f + Breath * MathF.Sin(Time.TimeSinceStart * BreathSpeed + id);
        conChuot.Transform.LocalScale = new Vector3(moleScale.X, moleScale.Y * breath, moleScale.Z);
        if (moleTime >= moleDuration) return;
        moleTime += Time.DeltaTime;
        var k = moleDuration <= 0f ? 1f : Math.Clamp(moleTime / moleDuration, 0f, 1f);
        conChuot.Transform.LocalPosition = Vector3.Lerp(moleFrom, moleTo, k);
    }

    /// <summary>Moves the mole to the local point <paramref name="to"/> over <paramref name="seconds"/> of game time.</summary>
    protected void MoveMole(Vector3 to, float seconds)
    {
        if (conChuot == null) return;
        moleFrom = conChuot.Transform.LocalPosition;
        moleTo = to;
        moleTime = 0f;
        moleDuration = seconds;
        if (seconds > 0f) return;
        conChuot.Transform.LocalPosition = to;
    }

    /// <summary>Schedules every turn of this lane's columns of the level grid.</summary>
    public void StartGame()
    {
        BeforeTurns();
        var level = DapChuot_GameManager.ins?.level;
        if (level == null || !level.HasLane(id))
        {
            Log.Error("Whack-a-mole lane '" + GameObject.Name + "' (id " + id + ") has no columns in the level grid; it plays no turn");
            return;
        }
        for (var r = 0; r < level.Rows; r++)
            StartCoroutine(WaitToTurn(level.Cell(2 * id, r), DapChuot_Rules.Overlaps(level, id, r)));
    }

    private IEnumerator WaitToTurn(float start, bool overlap)
    {
        yield return Cache.GetWFS(start);
        SetUpTurn(overlap);
    }

    /// <summary>Takes the next row's lamp step and plays the turn.</summary>
    public void SetUpTurn(bool overlap)
    {
        var level = DapChuot_GameManager.ins?.level;
        if (level == null || turnIndex >= level.Rows) return;
        thoiGianNhapNhay = (level.Cell(2 * id + 1, turnIndex) - level.Cell(2 * id, turnIndex)) * 0.25f;
        turnIndex++;
        StartCoroutine(Turn(overlap));
    }

    private IEnumerator Turn(bool overlap)
    {
        var q = thoiGianNhapNhay;
        var lamps = DapChuot_GameManager.ins?.ligh1;
        for (var j = 0; j < Lamps; j++)
        {
            lamps?.PlaySound(j, -1f);
            Lamp(j, lightMaterial);
            if (j > 0) Lamp(j - 1, defaultMaterial);
            if (j < Lamps - 1)
            {
                yield return Cache.GetWFS(q);
                continue;
            }
            MoleBack();
            OnLastLamp();
            yield return LastLampWait(q);
        }
        mouseSound?.PlaySound(0, -1f);
        MoveMole(new Vector3(chuotPos.X, PopY, chuotPos.Z), PopTime);
        HitMark(false);
        Lamp(Lamps - 1, defaultMaterial);
        OnPop(overlap);
    }

    /// <summary>Runs as the turns are scheduled.</summary>
    protected virtual void BeforeTurns() { }

    /// <summary>Runs when the last lamp lights, as the mole goes back to rest.</summary>
    protected virtual void OnLastLamp() { }

    /// <summary>The wait after the last lamp, before the pop.</summary>
    protected virtual IEnumerator LastLampWait(float q)
    {
        yield return Cache.GetWFS(q);
    }

    /// <summary>Runs as the mole pops up.</summary>
    protected abstract void OnPop(bool overlap);

    /// <summary>The mole back at rest, its hit mark hidden.</summary>
    protected void MoleBack()
    {
        MoveMole(chuotPos, BackTime);
        HitMark(false);
    }

    /// <summary>The mole knocked down into its hole with its hit mark shown.</summary>
    protected void Knock(float seconds)
    {
        MoveMole(new Vector3(chuotPos.X, KnockedY, chuotPos.Z), seconds);
        HitMark(true);
    }

    protected void HitMark(bool shown)
    {
        if (conChuot != null && conChuot.Transform.ChildCount > 0) conChuot.Transform.GetChild(0).GameObject.SetActive(shown);
    }

    /// <summary>Puts the hammer in its swinging pose the first time.</summary>
    protected void FirstFight()
    {
        if (!isFirstFight) return;
        isFirstFight = false;
        if (hammer == null) return;
        hammer.Transform.LocalPosition = HammerPosition;
        hammer.Transform.LocalEulerAngles = HammerEuler;
    }

    /// <summary>A pooled "+N" text above the lane, handed back to the pool after a moment.</summary>
    protected void FloatText(int points, Color color)
    {
        var pool = Tumblerun_ObjectPooling.ins;
        var text = pool?.SpawnFromPool(TextTag);
        if (pool == null || text == null) return;
        text.Transform.Position = Transform.Position + TextHeight * Vector3.UnitY;
        Timer.Schedule(this, TextLife, () => pool.EnQueueObj(TextTag, text));
        if (text.Transform.ChildCount == 0) return;
        var label = text.Transform.GetChild(0).GetComponent<TextMesh>();
        if (label == null) return;
        label.Text = HitTexts[Math.Clamp(points, 0, HitTexts.Length - 1)];
        label.Color = color;
    }

    protected void Smoke(bool shown) => smokeEffect?.SetActive(shown);

    protected void ShowScore()
    {
        if (scoreText != null) scoreText.Value = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The hammer vanishes in a puff, which clears after 2 s.</summary>
    public void HideHammer()
    {
        if (effHideHammer != null && hammer != null)
        {
            effHideHammer.Transform.Position = hammer.Transform.Position;
            effHideHammer.SetActive(true);
            Timer.Schedule(this, 2f, () => effHideHammer.SetActive(false));
        }
        hammer?.SetActive(false);
    }

    private void Lamp(int j, Material? material)
    {
        var lamp = j >= 0 && j < bongDen.Length ? bongDen[j] : null;
        if (lamp != null && material != null) lamp.SharedMaterial = material;
    }
}
