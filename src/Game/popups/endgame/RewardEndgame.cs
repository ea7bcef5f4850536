/*
 * Swings an arrow and turns its angle into an ad multiplier. Start launches an endless tween on
 * the arrow, and Update maps the current angle through Zone and rewrites the amount. GetAdReward
 * stops both, so timesValue keeps the value on show, and callbackFailReward sets them going again.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Tweening;
using Engine.UI;

namespace Game.Popups.Endgame;

/// <summary>The multiplier strip: a swinging arrow picks ×2 to ×5 and the text beside it shows what the ad pays.</summary>
public class RewardEndgame : Behaviour
{
    public const float x2limit = 338.5f;
    public const float x3limit = 290f;
    public const float x4limit = 245f;
    public const float SwingFrom = 50f;
    public const float SwingTo = -100f;
    public const float SwingSeconds = 1.1f;

    public static RewardEndgame? ins;

    public Transform? arrow;
    public Tweener<float>? arrowAnim;
    public Text? moneyTxt;
    public int timesValue = 2;

    /// <summary>The gold the game paid; the ad pays this times the multiplier.</summary>
    public int baseAmount = 100;

    public bool _canMoveArrow = true;

    /// <summary>
    /// No multiplier equals -1, so the first Update writes the text.
    /// </summary>
    private int shownValue = -1;
    private int shownBase = -1;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        // Cleared only by its owner, so destroying an old strip does not drop a newer one.
        if (ins == this) ins = null;
        arrowAnim?.Kill();
    }

    protected override void Start()
    {
        if (arrow == null) return;
        var pivot = arrow;
        arrowAnim = Tweens.Value(SwingFrom, SwingTo, SwingSeconds, z => pivot.LocalEulerAngles = new Vector3(0f, 0f, z))
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
    }

    protected override void Update()
    {
        if (!_canMoveArrow || arrow == null) return;
        timesValue = Zone(arrow.LocalEulerAngles.Z);
        // The text is rebuilt only when the multiplier or the base amount changes, not on every
        // frame of the swing.
        if (moneyTxt == null || (timesValue == shownValue && baseAmount == shownBase)) return;
        shownValue = timesValue;
        shownBase = baseAmount;
        moneyTxt.Value = (timesValue * baseAmount).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The multiplier for an arrow angle in degrees.</summary>
    public static int Zone(float z)
    {
        z %= 360f;
        if (z < 0f) z += 360f;
        // Lifts angles just past zero above 360 so they join the ×2 zone. Over the swing, 50 down
        // to 30 gives 5, 29 becomes 389 and gives 2, -50 becomes 310 and gives 3, and -100 becomes
        // 260 and gives 4.
        if (z < 30f) z += 360f;
        if (z > x2limit) return 2;
        if (z > x3limit) return 3;
        if (z > x4limit) return 4;
        return 5;
    }

    /// <summary>Freezes the arrow and the multiplier.</summary>
    public void GetAdReward()
    {
        arrowAnim?.Pause();
        _canMoveArrow = false;
    }

    public void callbackFailReward()
    {
        // This toggles, so it must follow GetAdReward; on a running swing it would stop the arrow.
        arrowAnim?.TogglePause();
        _canMoveArrow = true;
    }
}
