/*
 * Lets a runner push others that enter its trigger. Entering starts the push animation and two
 * timers on the owner, which open and close a short hitting window; OnTriggerStay knocks down a
 * runner touched while that window is open.
 */
using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Minigames.Redlight;

/// <summary>The push trigger in front of a runner: a runner met in it is pushed and, in the push's hitting instant, knocked down.</summary>
public class ColliderAttack : Behaviour
{
    public const string PushParameter = "Push_Player_Other";
    /// <summary>
    /// The hit counts from 0.3 to 0.33 seconds after the push starts, so a runner who leaves the
    /// trigger before that escapes.
    /// </summary>
    public const float HitStart = 0.3f;
    public const float PushEnd = 0.33f;

    public Collider? collider;
    public PlayerBase? playerBase;
    public PlayerBase? playerTarget;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != PlayerBase.TagPlayer) return;
        playerTarget = other.GameObject.GetComponent<PlayerBase>();
        var owner = playerBase;
        // A push in progress is not restarted, which would leave two sets of timers working on the
        // same flags.
        if (playerTarget == null || owner == null || playerTarget == owner || owner.isAniAttack || owner.isPushing) return;
        owner.isAniAttack = true;
        owner.animator?.SetBool(PushParameter, true);
        Timer.Schedule(this, HitStart, () => owner.isPushing = true);
        Timer.Schedule(this, PushEnd, () =>
        {
            owner.isAniAttack = false;
            owner.isPushing = false;
            owner.animator?.SetBool(PushParameter, false);
        });
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.GameObject.Tag != PlayerBase.TagPlayer) return;
        playerTarget = other.GameObject.GetComponent<PlayerBase>();
        var owner = playerBase;
        if (playerTarget == null || owner == null || playerTarget == owner) return;
        if (!owner.isAniAttack || !owner.isPushing) return;
        // Falling and dying both disable this collider, so a runner already down is not knocked
        // down again.
        if (playerTarget.myCollider == null || !playerTarget.myCollider.Enabled) return;
        playerTarget.FallRagdoll();
    }
}
