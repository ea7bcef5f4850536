using System.Numerics;
using Engine.Objects;

namespace Engine.UI;

/// <summary>What a UI handler learns about the pointer. Positions are window pixels from the bottom-left.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>The object under the pointer (the top-most raycast target), if any.</summary>
    public GameObject? CurrentTarget { get; internal set; }

    /// <summary>The object that took the press.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object being dragged.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>Set by a handler that consumed the event.</summary>
    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void BeginPress(Vector2 position, GameObject? target)
    {
        Position = PressPosition = position;
        Delta = Vector2.Zero;
        Dragging = false;
        CurrentTarget = target;
        PointerPress = PointerDrag = null;
        Used = false;
    }
}
