using System.Numerics;

namespace Engine.UI;

/// <summary>A floating joystick whose base follows the pointer once it is dragged past <see cref="MoveThreshold"/> radii.</summary>
public class DynamicJoystick : FloatingJoystick
{
    private float moveThreshold = 1f;

    public float MoveThreshold
    {
        get => moveThreshold;
        set => moveThreshold = MathF.Abs(value);
    }

    protected override void HandleInput(float magnitude, Vector2 radius)
    {
        if (magnitude > moveThreshold && Background != null)
        {
            var direction = RawInput / magnitude;
            Background.AnchoredPosition += direction * (magnitude - moveThreshold) * radius;
        }
        base.HandleInput(magnitude, radius);
    }
}
