using Engine.Input;
using Engine.Objects;
using Engine.UI;

namespace Game.Shell;

/// <summary>
/// Starts the round at the player's first move: a push of the joystick or a tap on the world (a tap on a
/// button, such as the settings button, is not a move). <see cref="OnStart"/> runs once.
/// </summary>
public class RoundStart : Behaviour
{
    /// <summary>A stick push smaller than this share of its range is not a move.</summary>
    public const float MoveThreshold = 0.1f;

    public Joystick? joystick;
    public bool isStarted;
    public Action? OnStart;

    protected override void Update()
    {
        if (isStarted) return;
        var pushed = joystick != null && joystick.Direction.LengthSquared() > MoveThreshold * MoveThreshold;
        if (pushed || (Input.GetMouseButtonDown(0) && !Input.PointerOverUI)) Begin();
    }

    /// <summary>Starts the round now, as a first move would; later calls do nothing.</summary>
    public void Begin()
    {
        if (isStarted) return;
        isStarted = true;
        OnStart?.Invoke();
    }
}
