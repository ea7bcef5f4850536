using System.Globalization;
using System.Numerics;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Tweening;
using Engine.UI;

namespace Gyrelle.PickerWheelUI;

/// <summary>
/// A prize wheel: builds its pieces and divider lines, picks a piece by weighted chance and turns so that
/// the centre of that piece stops under the pointer, then reports it.
/// </summary>
public class PickerWheel : Behaviour
{
    public const float FullTurnsPerSecond = 720f;
    public const float CupSpacing = -130f;

    public Prefab? linePrefab;
    public Transform? linesParent;
    public Transform? PickerWheelTransform;
    public Transform? wheelCircle;
    public Prefab? wheelPiecePrefab;
    public Transform? wheelPiecesParent;
    public int spinDuration = 8;
    public float wheelSize = 1f;
    public WheelPiece[] wheelPieces = [];

    /// <summary>Sector colours, one per piece in turn.</summary>
    public Color[] pieceColors = [];

    public Action? onSpinStartEvent;
    public Action? onSpinFinishEvent;
    public Action<WheelPiece>? onSpinEndEvent;
    public bool _isSpinning;
    public Vector2 pieceMinSize = new(81f, 146f);
    public Vector2 pieceMaxSize = new(144f, 213f);
    public int piecesMin = 2;
    public int piecesMax = 12;
    public float pieceAngle;
    public float halfPieceAngle;
    public float halfPieceAngleWithPaddings;
    public double accumulatedWeight;
    public List<int> nonZeroChancesIndices = [];

    private bool built;

    public bool IsSpinning => _isSpinning;

    public void OnSpinStart(Action callback) => onSpinStartEvent = callback;

    public void OnSpinFinish(Action callback) => onSpinFinishEvent = callback;

    public void OnSpinEnd(Action<WheelPiece> callback) => onSpinEndEvent = callback;

    /// <summary>Degrees per piece, in whole degrees (7 pieces give 51).</summary>
    public static int PieceAngleFor(int pieces) => pieces <= 0 ? 0 : 360 / pieces;

    /// <summary>The piece size for a number of pieces: fewer pieces are larger.</summary>
    public static Vector2 PieceSize(Vector2 min, Vector2 max, int piecesMin, int piecesMax, int pieces)
    {
        var t = 1f - Mathx.InverseLerp(piecesMin, piecesMax, pieces);
        return new Vector2(Mathx.Lerp(min.X, max.X, t), Mathx.Lerp(min.Y, max.Y, t));
    }

    /// <summary>The circle's z angle that stops piece <paramref name="index"/> under the pointer after two turns a second.</summary>
    public static float TargetAngle(float pieceAngle, int index, int duration) => pieceAngle * index - FullTurnsPerSecond * duration;

    protected override void Start() => Setup();

    /// <summary>Builds the pieces and lines and computes the weights; runs once.</summary>
    public void Setup()
    {
        if (built) return;
        built = true;
        var n = wheelPieces.Length;
        if (n < piecesMin || n > piecesMax)
            Log.Error("[ PickerWheelwheel ]  pieces length must be between " + piecesMin + " and " + piecesMax);
        pieceAngle = PieceAngleFor(n);
        halfPieceAngle = pieceAngle / 2f;
        halfPieceAngleWithPaddings = halfPieceAngle - halfPieceAngle / 4f;
        Generate();
        CalculateWeights();
        if (nonZeroChancesIndices.Count == 0) Log.Error("You can't set all pieces chance to zero");
    }

    private void Generate()
    {
        if (wheelPiecePrefab == null || wheelPiecesParent == null) return;
        var size = PieceSize(pieceMinSize, pieceMaxSize, piecesMin, piecesMax, wheelPieces.Length);
        for (var i = 0; i < wheelPieces.Length; i++)
        {
            var piece = Instantiate(wheelPiecePrefab, wheelPiecesParent.GameObject);
            DrawPiece(piece.Transform, wheelPieces[i], i, size);
            if (linePrefab == null || linesParent == null) continue;
            var line = Instantiate(linePrefab, linesParent.GameObject);
            line.Transform.LocalEulerAngles = new Vector3(0f, 0f, -(pieceAngle * i + halfPieceAngle));
        }
        if (wheelCircle != null) wheelCircle.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>Turns piece i into place and fills it in: its contents (first child) and its sector (second child, moved under the contents).</summary>
    private void DrawPiece(Transform piece, WheelPiece data, int i, Vector2 size)
    {
        piece.LocalEulerAngles = new Vector3(0f, 0f, -pieceAngle * i);
        var p = piece.ChildCount > 0 ? piece.GetChild(0) : null;
        if (piece.ChildCount > 1 && piece.GetChild(1).GetComponent<Image>() is { } sector)
        {
            sector.FillAmount = pieceAngle / 360f;
            sector.Transform.LocalEulerAngles = new Vector3(0f, 0f, halfPieceAngle);
            if (pieceColors.Length > 0) sector.Color = pieceColors[i % pieceColors.Length];
            sector.Transform.SetAsFirstSibling();
        }
        if (p == null) return;
        p.GetComponent<RectTransform>()?.SetSize(size);
        if (p.ChildCount < 3) return;
        var icon = p.GetChild(0);
        var label = p.GetChild(2);
        if (label.GetComponent<Text>() is { } amount) amount.Value = data.Amount.ToString(CultureInfo.InvariantCulture);
        icon.GetComponent<Image>()?.SetSprite(data.Icon);
        if (data.IsCup)
        {
            icon.LocalScale = new Vector3(1.5f, 1.5f, 1f);
            if (p.GetComponent<VerticalLayoutGroup>() is { } column) column.Spacing = CupSpacing;
        }
        else if (data.isSkin)
        {
            icon.LocalScale = Vector3.One;
            label.GameObject.SetActive(false);
        }
    }

    /// <summary>Cumulative weights from the pieces' chances, taken once on the first frame.</summary>
    private void CalculateWeights()
    {
        accumulatedWeight = 0;
        nonZeroChancesIndices.Clear();
        for (var i = 0; i < wheelPieces.Length; i++)
        {
            var piece = wheelPieces[i];
            accumulatedWeight += Math.Max(0f, piece.Chance);
            piece.Index = i;
            piece._weight = accumulatedWeight;
            if (piece.Chance > 0f) nonZeroChancesIndices.Add(i);
        }
    }

    /// <summary>
    /// Sets a piece's chance. The weights stay as the first frame made them: a piece set to 0 keeps its share,
    /// and when it is landed on the pick is drawn again among the pieces that had a chance then.
    /// </summary>
    public void SetChance(int index, float chance)
    {
        if (index < 0 || index >= wheelPieces.Length)
        {
            Log.Warning("The wheel has no piece " + index + " to set a chance on");
            return;
        }
        wheelPieces[index].Chance = chance;
    }

    /// <summary>The piece whose band [previous weight, own weight) holds <paramref name="r"/>; pieces without weight have no band.</summary>
    public int PickAt(double r)
    {
        for (var i = 0; i < wheelPieces.Length; i++)
            if (wheelPieces[i]._weight > r) return i;
        return nonZeroChancesIndices.Count > 0 ? nonZeroChancesIndices[^1] : 0;
    }

    /// <summary>A weighted pick; a piece whose chance is now 0 gives way to a uniform draw among the pieces that had a chance on the first frame.</summary>
    public int Pick()
    {
        Setup();
        var index = PickAt(Rng.Value * accumulatedWeight);
        if (wheelPieces[index].Chance <= 0f && nonZeroChancesIndices.Count > 0)
            index = nonZeroChancesIndices[Rng.Range(0, nonZeroChancesIndices.Count)];
        return index;
    }

    public void Spin()
    {
        if (_isSpinning) return;
        Setup();
        if (wheelPieces.Length == 0)
        {
            Log.Error("The wheel has no pieces to spin");
            return;
        }
        _isSpinning = true;
        onSpinStartEvent?.Invoke();
        var index = Pick();
        var piece = wheelPieces[index];
        var target = TargetAngle(pieceAngle, index, spinDuration);
        var circle = wheelCircle ?? Transform;
        var start = circle.LocalEulerAngles.Z;
        Tweens.Value(start, target, spinDuration, z => circle.LocalEulerAngles = new Vector3(0f, 0f, z))
            .SetEase(Ease.InOutQuart)
            .SetTarget(circle)
            .OnComplete(() => Finish(piece));
    }

    private void Finish(WheelPiece piece)
    {
        _isSpinning = false;
        onSpinEndEvent?.Invoke(piece);
        onSpinFinishEvent?.Invoke();
        onSpinStartEvent = null;
    }
}
