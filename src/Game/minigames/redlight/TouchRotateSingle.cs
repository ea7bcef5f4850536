using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.Timing;

namespace Game.Minigames.Redlight;

/// <summary>
/// Turns the screen drag into the steering vector in the ground plane, (drag x, 0, drag y), once every physics
/// step, before anything reads it that step. A press or release that falls in a frame without a physics step
/// is latched for the next step.
/// </summary>
public class TouchRotateSingle : Behaviour
{
    public static Vector3 eulerRotation;

    public bool dragging;
    public Vector3 center;
    public Vector3 direction;

    private static TouchRotateSingle? active;

    private int latchedFrame = -1;
    private double trackedStep = -1;
    private bool pressLatched;
    private bool releaseLatched;

    /// <summary>The steering vector of this physics step.</summary>
    public static Vector3 Steering()
    {
        active?.Track();
        return eulerRotation;
    }

    protected override void OnEnable() => active = this;

    protected override void OnDisable()
    {
        if (active == this) active = null;
    }

    protected override void Update() => Latch();

    protected override void FixedUpdate() => Track();

    private void Track()
    {
        if (trackedStep == Time.FixedTime) return;
        trackedStep = Time.FixedTime;
        Latch();
        var pointer = Input.MousePosition;
        var at = new Vector3(pointer.X, pointer.Y, 0f);
        var held = Input.GetMouseButton(0);
        // Both latched: a release then a new press while held, a press then its release otherwise.
        if (releaseLatched && (held || !pressLatched)) Release();
        if (pressLatched)
        {
            pressLatched = false;
            dragging = true;
            center = at;
            eulerRotation = Vector3.Zero;
        }
        if (held)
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
        if (releaseLatched) Release();
    }

    private void Release()
    {
        releaseLatched = false;
        dragging = false;
    }

    private void Latch()
    {
        if (latchedFrame == Time.FrameCount) return;
        latchedFrame = Time.FrameCount;
        if (Input.GetMouseButtonDown(0)) pressLatched = true;
        if (Input.GetMouseButtonUp(0)) releaseLatched = true;
    }
}
