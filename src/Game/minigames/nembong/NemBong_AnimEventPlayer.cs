/*
 * Turns the throw animation's events into actions on a pooled ball. OnStartThrow takes a ball and
 * ties it to the hand, OnThrow releases it at the thrower's target, and OnEndThrow returns to
 * idle; currentBall carries the ball from the first to the second.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Logging;
using Engine.Objects;
using Game.Core;

namespace Game.Minigames.NemBong;

/// <summary>The throw animation's events: a ball from the pool into the hand, its release, the end of the throw.</summary>
public class NemBong_AnimEventPlayer : Behaviour
{
    public const string Ball = "Ball";
    public const string StartThrow = "OnStartThrow";
    public const string Throw = "OnThrow";
    public const string EndThrow = "OnEndThrow";
    public const string Died = "OnDie";

    public NemBong_Player? nem_bong_player;
    public Transform? rightHandFollowObject;
    public NemBong_Ball? currentBall;

    protected override void Start()
    {
        var animator = GetComponent<Animator>();
        if (animator == null) return;
        animator.OnEvent(StartThrow, OnStartThrow);
        animator.OnEvent(Throw, OnThrow);
        animator.OnEvent(EndThrow, OnEndThrow);
        animator.OnEvent(Died, OnDie);
    }

    public void OnStartThrow()
    {
        Log.Debug("Start Throw");
        var hand = rightHandFollowObject ?? Transform;
        var ball = Sut_Dat_ObjectPooler.instance?.SpawnFromPool(Ball, hand.Position, Quaternion.Identity)?.GetComponent<NemBong_Ball>();
        if (ball == null || nem_bong_player == null) return;
        // A pooled ball may have flown before, so it is reset ahead of the new thrower's settings.
        ball.Reset();
        currentBall = ball;
        ball.InitBall(nem_bong_player.id);
        ball.handThrowFollow = hand;
        ball.pl = nem_bong_player;
        ball.Start_FollowHand();
    }

    public void OnThrow()
    {
        Log.Debug("On throw");
        if (currentBall == null || nem_bong_player == null) return;
        // Stops the ball's running coroutines before ThrowBall begins the flight.
        currentBall.StopAllCoroutines();
        // The target is read at release, so a change during the wind-up still counts.
        currentBall.target_Box = nem_bong_player.target;
        currentBall.ThrowBall();
        currentBall = null;
    }

    public void OnEndThrow()
    {
        Log.Debug("end Throw");
        if (nem_bong_player == null) return;
        nem_bong_player.PlayAnim(Anim.idle);
        // The next throw is allowed only while the round runs.
        if (NemBong_GameManager.instance is { isStartGame: true }) nem_bong_player.isThrowAvailable = true;
    }

    public void OnDie() => nem_bong_player?.OnDie();
}
