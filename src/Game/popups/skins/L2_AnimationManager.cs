using Engine.Animation;
using Engine.Objects;

namespace Game.Popups.Skins;

/// <summary>A decorative figure that idles, or walks when it is a minion; dressed as a bot.</summary>
public class L2_AnimationManager : Behaviour
{
    public Animator? animator;
    public bool isMinion;
    public PlayerSkinManager? PlayerSkinManager;

    protected override void Awake()
    {
        if (animator != null)
        {
            HomePose.Apply(animator, isMinion ? Ani_State.Walk_Up : Ani_State.Idle);
        }
        if (PlayerSkinManager != null) PlayerSkinManager.isUser = false;
    }
}
