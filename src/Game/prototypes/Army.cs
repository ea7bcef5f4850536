using Engine.Animation;
using Engine.Objects;
using Game.Popups.Skins;

namespace Game.Prototypes;

/// <summary>A posed guard: when enabled with a new state, sets the one matching animator bool of its three.</summary>
public class Army : Behaviour
{
    public Animator? animator;
    public Ani_State ani = Ani_State.Idle_Army;
    public Ani_State ani_Apply;

    protected override void OnEnable()
    {
        if (ani == ani_Apply) return;
        ani_Apply = ani;
        animator?.SetBool(nameof(Ani_State.Idle_Army), ani_Apply == Ani_State.Idle_Army);
        animator?.SetBool(nameof(Ani_State.Attack_Army_Pistol), ani_Apply == Ani_State.Attack_Army_Pistol);
        animator?.SetBool(nameof(Ani_State.Attack_Army_AK), ani_Apply == Ani_State.Attack_Army_AK);
    }
}
