using System.Numerics;
using Engine.Input;
using Engine.Objects;

namespace Game.Minigames.Redlight;

/// <summary>Turns the screen drag into the steering vector in the ground plane, (drag x, 0, drag y).</summary>
public class TouchRotateSingle : Behaviour
{
    public static Vector3 eulerRotation;

    public bool dragging;
    public Vector3 center;
    public Vector3 direction;

    protected override void FixedUpdate()
    {
        var pointer = Input.MousePosition;
        var at = new Vector3(pointer.X, pointer.Y, 0f);
        if (Input.GetMouseButtonDown(0))
        {
            dragging = true;
            center = at;
            eulerRotation = Vector3.Zero;
        }
        if (Input.GetMouseButton(0))
        {
            if (dragging)
            {
                direction = at - center;
                eulerRotation = new Vector3(direction.X, 0f, direction.Y);
            }
            else
            {
                dragging = true;
                center = at;
            }
        }
        if (Input.GetMouseButtonUp(0)) dragging = false;
    }
}
