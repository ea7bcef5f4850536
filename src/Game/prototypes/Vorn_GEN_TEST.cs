using Engine.Animation;
using Engine.Input;
using Engine.Objects;
using Engine.Physics;

namespace Game.Prototypes;

/// <summary>A ragdoll check: F drops the figure into its ragdoll, G blends it back to its animation.</summary>
public class Vorn_GEN_TEST : Behaviour
{
    public Transform? OrientTransform;
    public Ragdoll? m_Ragdoll;
    public Animator? m_Animator;

    protected override void Start() => m_Ragdoll = GetComponent<Ragdoll>();

    protected override void Update()
    {
        if (m_Ragdoll == null) return;
        if (Input.GetKeyDown(KeyCode.F)) m_Ragdoll.StartRagdoll();
        if (Input.GetKeyDown(KeyCode.G)) m_Ragdoll.BlendToAnimation();
    }
}
