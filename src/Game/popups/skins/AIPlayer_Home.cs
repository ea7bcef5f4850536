/*
 * Puts a bot figure into its home pose on waking, by sending idPose to the animator's Pose_InHome
 * integer.
 */
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;

namespace Game.Popups.Skins;

/// <summary>A bot figure standing in its pose on the home screen.</summary>
public class AIPlayer_Home : Behaviour
{
    public int idChar;
    public int idPose;
    public int idMaterial;
    public Color color = Color.White;
    public Ani_State ani = Ani_State.Pose_InHome;
    public Ani_State ani_Apply;
    public Animator? animator;
    public PlayerSkinManager? playerSkinManager;

    protected override void Awake()
    {
        idChar = 1;
        ReloadAnimation();
    }

    public void ReloadAnimation()
    {
        // ani_Apply starts as None, so the first call passes; after that, changing idPose alone
        // sends nothing.
        if (ani == ani_Apply) return;
        ani_Apply = ani;
        animator?.SetInteger(nameof(Ani_State.Pose_InHome), idPose);
    }
}
