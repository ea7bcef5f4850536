using System.Numerics;
using Engine.Input;
using Engine.Objects;

namespace Game.Minigames.Tumblerun;

/// <summary>The steering drag: from where the finger went down to where it is now, kept after it lifts.</summary>
public class Tumblerun_TouchRotateSingle : Behaviour
{
    public static Vector3 eulerRotation;

    public bool dragging;
    public Vector2 center;

    protected override void Awake() => eulerRotation = Vector3.Zero;

    protected override void FixedUpdate()
    {
        var at = Input.MousePosition;
        if (Input.GetMouseButton(0))
        {
            if (!dragging)
            {
                dragging = true;
                center = at;
            }
            eulerRotation = TumblerunRules.DragVector(center, at);
            return;
        }
        dragging = false;
    }
}
