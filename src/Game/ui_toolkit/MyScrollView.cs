/*
 * Turns pointer drags into content movement and tells the owner which cell is current. Init, or
 * Start when Init has not run, measures the first cell and derives the offsets and limits that the
 * rest reads; LateUpdate does nothing before that. OnDrag moves the content itself, while after a
 * release LateUpdate picks Glide or Settle from isScrolling and isInertia. These steps share
 * velocity, so motion carries over from one phase to the next. In snap mode, choosing a cell only
 * changes curIndex, and Settle then moves the content there.
 */
using System.Numerics;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;

namespace UIHelper.UI;

/// <summary>
/// A row (<see cref="Tab"/> 0) or column of equal cells laid out around the centre of <see cref="content"/>.
/// Idle (snapped or at rest) → dragging (isScrolling) → gliding (isScrolling and isInertia) → idle, where the snap
/// or the spring-back brings the content into place. In snap mode the cell it settles on becomes current.
/// Every frame each cell hears its closeness to the centre: 1 centred, 0.5 one cell away, 0 two away.
/// Moves are smooth-damp steps on unscaled time; pointer movement is taken in canvas units, and a release
/// glides on with the drag's last movement.
/// </summary>
public sealed class MyScrollView : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public int Tab;
    public Prefab? prefabItem;
    public RectTransform content = null!;
    public RectTransform? ViewportRect;
    public float spacing;
    public float padding;
    public float sensitivity = 1f;
    public float decelerationRate = 0.05f;
    public float elasticity = 0.1f;
    /// <summary>
    /// Sign that orders the cells along the axis: with -1, three cells 100 apart sit at -100, 0 and
    /// 100; with 1 the order is reversed.
    /// </summary>
    public int fillOrigin = -1;
    public bool IsSnap;
    public float width;
    public float height;
    /// <summary>
    /// With fillOrigin -1, entry k is the content position that centres cell k, and the cell itself
    /// sits at the negated offset.
    /// </summary>
    public List<Vector2> listPosition = new();
    public List<ScrollCell> cells = new();
    public bool isScrolling;
    public bool isInertia;
    public Vector2 velocity;
    /// <summary>
    /// Movement the glide still aims for per frame; it shrinks with each glide step.
    /// </summary>
    public Vector2 direction;
    /// <summary>
    /// Furthest the content may move from the centre in free mode; negative along the axis when the
    /// content is shorter than the viewport.
    /// </summary>
    public Vector2 limitContentPosition;
    public float smoothTime;
    public int curIndex;
    public float sizePerItem;
    public int maxItem;
    public Action<int>? OnStageChange;
    public Action<int, GameObject>? OnFill;

    private float contentLength, viewportLength;
    private Vector2 lastMove;
    private bool laidOut;
    private Canvas? canvas;

    private bool Horizontal => Tab == 0;

    private Vector2 Axis => Horizontal ? Vector2.UnitX : Vector2.UnitY;

    private float Along(Vector2 v) => Horizontal ? v.X : v.Y;

    private float A => Along(content.AnchoredPosition);

    private float L => Along(limitContentPosition);

    private float Half => contentLength / 2f;

    /// <summary>Creates <paramref name="amount"/> cells from the template, has the owner fill each, and lays the view out.</summary>
    public void Init(int amount)
    {
        // OnFill must be set before this call to hear about the new cells. Without a template, the
        // children already present are laid out.
        if (prefabItem != null)
            for (var i = 0; i < amount; i++)
            {
                var copy = Instantiate(prefabItem, content.GameObject);
                copy.Name = string.Format("{0} ({1})", prefabItem.Name, i);
                OnFill?.Invoke(i, copy);
            }
        LayOut();
    }

    /// <summary>Rebuilds the sizes, offsets and cell list from the content's children.</summary>
    public void RefreshView()
    {
        cells.Clear();
        listPosition.Clear();
        var n = 0;
        for (var i = 0; i < content.Transform.ChildCount; i++)
        {
            var child = content.Transform.GetChild(i).GameObject;
            // A child awaiting destruction is still listed, so it must not count towards the
            // length.
            if (child.IsDestroyRequested) continue;
            n++;
            var cell = child.GetComponent<ScrollCell>();
            if (cell != null) cells.Add(cell);
        }
        maxItem = n;
        var cellLength = Horizontal ? width : height;
        sizePerItem = cellLength + spacing;
        // Three cells of 100 with spacing 10 and padding 20 give 40 + 20 + 300 = 360. The floor of
        // 0 covers an empty list, where the spacing term is negative.
        contentLength = MathF.Max(0f, 2f * padding + spacing * (n - 1) + cellLength * n);
        content.SetSize(Horizontal ? new Vector2(contentLength, height) : new Vector2(width, contentLength));
        viewportLength = ViewportRect != null ? Along(ViewportRect.Rect.Size) : 0f;
        limitContentPosition = Axis * ((contentLength - viewportLength) / 2f);
        // Offsets are symmetric about the centre: three cells 110 apart give 110, 0 and -110.
        for (var k = 0; k < n; k++) listPosition.Add(Axis * (sizePerItem * ((n - 1) / 2f - k)));
        if (IsSnap)
            for (var i = 0; i < cells.Count; i++)
            {
                // The lambda needs its own copy, since the loop variable is shared and would end
                // up at the count.
                var index = i;
                cells[i].SetAction(() => LefpToStage(index));
            }
        // Keeps the current cell valid after the list shrinks, without announcing a change.
        curIndex = n == 0 ? 0 : Math.Clamp(curIndex, 0, n - 1);
    }

    /// <summary>0 at one end of the free range and 1 at the other; always 0 in snap mode or when the content cannot move.</summary>
    public float NormalizedPosition
    {
        get
        {
            if (IsSnap || L <= 0f) return 0f;
            // With fillOrigin -1 and L = 80, a position of 80 reads 0, 40 reads 0.25 and -80 reads
            // 1.
            return MathF.Abs(-fillOrigin * L - A) / (2f * L);
        }
        set
        {
            if (IsSnap) return;
            var v = Mathx.Clamp01(float.IsNaN(value) ? 0f : value);
            content.AnchoredPosition = Axis * ((L - 2f * L * v) * -fillOrigin);
        }
    }

    /// <summary>Ends any scrolling and makes <paramref name="index"/> the current cell.</summary>
    public void LefpToStage(int index)
    {
        // Comes before the range check, so even a refused index ends the scrolling.
        isScrolling = false;
        if (index < 0 || index >= maxItem)
        {
            Log.Warning("The carousel has no cell " + index);
            return;
        }
        if (index == curIndex) return;
        curIndex = index;
        OnStageChange.TryInvoke(index);
    }

    public void PreviousStage()
    {
        if (curIndex > 0)
        {
            curIndex--;
            OnStageChange.TryInvoke(curIndex);
        }
        else curIndex = 0;
    }

    public void NextStage()
    {
        if (curIndex < maxItem - 1)
        {
            curIndex++;
            // Only a real step is announced; at the last cell the call is silent.
            OnStageChange.TryInvoke(curIndex);
        }
        else curIndex = Math.Max(0, maxItem - 1);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
        lastMove = Vector2.Zero;
        // Pressing during a glide holds the content still, because LateUpdate neither glides nor
        // settles while isScrolling is set without isInertia.
        isInertia = false;
        direction = Vector2.Zero;
    }

    public void OnBeginDrag(PointerEventData eventData) => isScrolling = true;

    public void OnDrag(PointerEventData eventData)
    {
        // Kept for OnEndDrag, which starts the glide from it.
        lastMove = CanvasDelta(eventData);
        var position = content.AnchoredPosition;
        var target = position + Axis * (sensitivity * Along(lastMove));
        content.AnchoredPosition = SmoothDamping.Step(position, target, ref velocity, SmoothTime(), Time.UnscaledDeltaTime);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        // Released past the end, the content gets no momentum, so the glide ends on its next frame
        // and Settle can pull it back.
        if (InBound()) direction = Axis * (sensitivity * Along(lastMove));
        else direction = velocity = Vector2.Zero;
        isInertia = true;
    }

    protected override void Start()
    {
        if (!laidOut) LayOut();
    }

    protected override void LateUpdate()
    {
        if (!laidOut) return;
        if (!isScrolling) Settle();
        else if (isInertia) Glide();
        // Runs after the movement, so the cells hear this frame's position.
        UpdateCloseness();
    }

    /// <summary>The layout start-up: sizes from the first cell (a copy of the template), offsets, cells placed.</summary>
    private void LayOut()
    {
        laidOut = true;
        ViewportRect = content.ParentRect;
        for (var i = 0; i < content.Transform.ChildCount; i++)
        {
            var first = content.Transform.GetChild(i).GameObject.GetComponent<RectTransform>();
            if (first == null || first.GameObject.IsDestroyRequested) continue;
            width = first.Size.X;
            height = first.Size.Y;
            break;
        }
        // Needs the width and height measured above, and fills the lists that the placement below
        // reads.
        RefreshView();
        for (var i = 0; i < cells.Count && i < listPosition.Count; i++)
            cells[i].GetComponent<RectTransform>()!.AnchoredPosition = fillOrigin * listPosition[i];
        if (IsSnap) UpdateCellState();
    }

    private void Settle()
    {
        Vector2 target;
        if (IsSnap)
        {
            if (maxItem == 0) return;
            target = listPosition[curIndex];
        }
        else
        {
            var a = A;
            // Inside the free range nothing moves. A negative L never passes this test, so short
            // content is always drawn to its edge.
            if (MathF.Abs(a) <= L) return;
            // Short content rests against the starting side: length 100 in a viewport of 200 with
            // fillOrigin -1 goes to -50.
            var edge = contentLength <= viewportLength ? -fillOrigin * L : a >= 0f ? L : -L;
            target = Axis * edge;
        }
        var position = content.AnchoredPosition;
        if (Vector2.Distance(position, target) <= 0.1f) return;
        // Higher sensitivity shortens the settling time; zero sensitivity would divide by zero, so
        // elasticity is used alone.
        var time = sensitivity != 0f ? elasticity / sensitivity : elasticity;
        content.AnchoredPosition = SmoothDamping.Step(position, target, ref velocity, time, Time.UnscaledDeltaTime);
    }

    private void Glide()
    {
        if (MathF.Abs(Along(velocity)) > 1f)
        {
            var time = SmoothTime();
            var position = content.AnchoredPosition;
            content.AnchoredPosition = SmoothDamping.Step(position, position + direction, ref velocity, time, Time.UnscaledDeltaTime);
            // Decays per frame: a deceleration of 0.05 with a smooth time of 0.1 keeps 85%. Past
            // the end the smooth time grows, so the glide fades sooner.
            direction *= 1f - (decelerationRate + time);
            return;
        }
        // Both flags are cleared so that Settle takes over on the next frame, heading for the
        // index chosen below.
        isScrolling = false;
        isInertia = false;
        if (!IsSnap) return;
        var index = GetIndex();
        if (index == curIndex) return;
        curIndex = index;
        OnStageChange.TryInvoke(index);
    }

    private void UpdateCloseness()
    {
        var p = Along(new Vector2(content.Transform.LocalPosition.X, content.Transform.LocalPosition.Y));
        var span = 2f * sizePerItem;
        for (var j = 0; j < cells.Count && j < listPosition.Count; j++)
        {
            var off = MathF.Abs(p + fillOrigin * Along(listPosition[j]));
            // Not clamped: with cells 100 apart, 50 off gives 0.75 and 300 off gives -0.5. A zero
            // span avoids the division and yields just 1 or 0.
            cells[j].UpdateState(span > 0f ? 1f - off / span : off == 0f ? 1f : 0f);
        }
    }

    /// <summary>Heavier the further the content is pulled past its end.</summary>
    private float SmoothTime()
    {
        // Snap mode allows half the content length, because centring an end cell can exceed L:
        // three cells of 100 in a viewport of 200 need 100, while L is 50.
        var bound = IsSnap ? Half : L;
        var a = MathF.Abs(A);
        // With a bound of 80 and cells 100 apart, a position of 130 adds 0.5 to the smooth time.
        return a > bound && sizePerItem > 0f ? smoothTime + (a - bound) / sizePerItem : smoothTime;
    }

    private bool InBound() => MathF.Abs(A) <= (IsSnap ? Half : L);

    private int GetIndex()
    {
        if (maxItem == 0) return 0;
        var p = Along(new Vector2(content.Transform.LocalPosition.X, content.Transform.LocalPosition.Y));
        // Past either end no offset need be near, so the end cell is returned directly.
        if (p > Half) return 0;
        if (p < -Half) return maxItem - 1;
        for (var k = 0; k < listPosition.Count; k++)
            if (MathF.Abs(Along(listPosition[k]) - p) < sizePerItem / 2f) return k;
        return 0;
    }

    /// <summary>
    /// Announces the starting cell once the layout is done, even though the index has not changed.
    /// </summary>
    private void UpdateCellState() => OnStageChange.TryInvoke(curIndex);

    private Vector2 CanvasDelta(PointerEventData eventData)
    {
        canvas ??= GetComponentInParent<Canvas>();
        var scale = canvas?.ScaleFactor ?? 1f;
        // At a canvas scale of 2, a pointer movement of 30 becomes 15 units. Without a canvas the
        // scale counts as 1.
        return scale > 0f ? eventData.Delta / scale : eventData.Delta;
    }
}
