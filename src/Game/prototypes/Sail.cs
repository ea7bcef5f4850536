using Engine.Animation;
using Engine.Objects;

namespace Game.Prototypes;

/// <summary>One sail of a boat: its stroke plays "SR_Sail" or "SL_Sail"; the stroke's events turn the boat.</summary>
public class Sail : Behaviour
{
    public const string RightState = "SR_Sail";
    public const string LeftState = "SL_Sail";
    public const string is_sail = "is_sail";
    public const string BeginEvent = "Begin";

    public Animator? anim;
    public PlayerController? player;
    public bool isLeft;
    public bool isRight;

    protected override void Start() => anim?.OnEvent(BeginEvent, Begin);

    public void CallSail()
    {
        if (anim == null) return;
        anim.Play(isRight ? RightState : LeftState);
        anim.SetBool(is_sail, true);
    }

    public void Stop()
    {
        anim?.SetBool(is_sail, false);
        End();
    }

    /// <summary>The stroke's start: a left sail turns its boat right, a right sail left.</summary>
    public void Begin()
    {
        if (player == null) return;
        if (isLeft) player._isRight = true;
        if (isRight) player._isLeft = true;
    }

    public void End()
    {
        if (player == null) return;
        if (isLeft) player._isRight = false;
        if (isRight) player._isLeft = false;
    }

    public void MoveStatus()
    {
    }
}
