/*
 * Moves the player from tile pair to tile pair. A tap passes through CanChoose, takes its landing
 * point from nextGlass and runs a jump arc as a coroutine. The trigger contact on landing advances
 * nextGlass to the following ground and, on a breakable tile, starts the fall. From then on canFX
 * stays false, which refuses taps and further breaks until Revive puts the state back.
 */
using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Engine.Tweening;
using Game.Core;

namespace Shardline;

/// <summary>The user's character in the new play mode: a tap on one of two tile buttons jumps it onto that tile of the pair ahead.</summary>
public class PlayerGlassNewMod : Singleton<PlayerGlassNewMod>
{
    public const float FallDepth = 9f;

    public GameObject? nextGlass;
    public Transform? startPost;
    public Animator? _animator;
    public bool canJump;
    public bool canFX;
    public bool canSound;
    public Prefab? fxBrokenGlass;
    public float jumpStartVelocityY = 6f;
    public float jumpDuration = 0.6f;
    public bool jumping;
    public SoundObject? sound;

    private Tween? fall;

    protected override void Start()
    {
        // Stores the spawn position in the post, which Revive reads back.
        if (startPost != null) startPost.Position = Transform.Position;
        nextGlass = GenGlass.Instance?.groundStart?.GameObject;
        _animator ??= GetComponentInChildren<Animator>();
        canFX = canSound = true;
        fxBrokenGlass = Resources.Load<Prefab>(GlassResources.FxBrokenGlass);
        GlassGameHandle.OnGoal.Subscribe(OnPlayerGotGoal);
    }

    /// <summary>Whether a tap may start a jump now: the round has started, the countdown runs, the character stands alive.</summary>
    public bool CanChoose()
    {
        var handle = GlassGameHandle.Instance;
        // canFX doubles as the alive flag here: Break clears it and Revive sets it.
        return handle != null && handle.canStartGame && !handle.isGoal && !handle.isGameOver
            && ManageUIGlass.canGlobalCD && canFX && !jumping;
    }

    /// <summary>Jumps onto tile <paramref name="_num"/> of the pair ahead, or the goal's landing point; refused before the round starts and mid-jump.</summary>
    public void JumpToNextGlass(int _num)
    {
        if (!CanChoose()) return;
        var target = ManagePlayerGlass.TargetOf(nextGlass, _num);
        if (target == null) return;
        _animator?.SetTrigger("jump");
        StartCoroutine(JumpToDirect(target.Position));
    }

    private IEnumerator JumpToDirect(Vector3 target)
    {
        // This method holds no yield, so the flag is set during the call itself and a second tap
        // in the same frame is already refused.
        jumping = true;
        return GlassJumpArc.Run(Transform, target, jumpStartVelocityY, jumpDuration, () => jumping, () => jumping = false);
    }

    public void ActiveHint()
    {
        // CanChoose requires this flag, so asking for a hint also lets taps through.
        ManageUIGlass.canGlobalCD = true;
        nextGlass?.GetComponent<ManageGlassObj>()?.Hint();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name.Contains("Glass"))
        {
            var pair = other.Transform.Parent?.GetComponent<ManageGlassObj>();
            if (pair != null) nextGlass = pair.nextGround;
            // Only trigger boxes break; canFX keeps a falling body from breaking a second tile.
            if (other is BoxCollider { IsTrigger: true } && canFX) Break(other, pair);
        }
        if (other.Tag.Contains("goal")) ManagePlayerGlass.RaiseGoal();
    }

    private void Break(Collider other, ManageGlassObj? pair)
    {
        if (canSound && !other.GameObject.Name.Contains("triggerFall") && fxBrokenGlass != null)
            Destroy(Instantiate(fxBrokenGlass, Transform.Position, Transform.Rotation), 3.5f);
        _animator?.SetTrigger("fall");
        canFX = false;
        GlassGameHandle.OnGlassBroke.Raise(other.Transform);
        pair?.OnBroke();
        other.GameObject.SetActive(false);
        // Ends the jump arc so it can't fight the fall tween over the position; its finishing
        // callback may then not run, so jumping is cleared by hand.
        StopAllCoroutines();
        jumping = false;
        fall = Transform.MoveYTo(Transform.Position.Y - FallDepth, 1f).SetEase(Ease.InQuad).OnComplete(Landed);
        // Raised last, so a subscriber that revives at once finds the fall tween already stored
        // and can kill it.
        GlassGameHandle.OnPlayerFall.Raise();
    }

    private void Landed()
    {
        _animator?.SetTrigger("fallEnd");
        sound?.PlaySound(3, -1f);
    }

    public void OnPlayerGotGoal()
    {
        var data = UserData.Instance;
        data.currentLevel++;
        data.Save();
        _animator?.SetTrigger("goal");
    }

    /// <summary>Back at the start, alive.</summary>
    public void Revive()
    {
        // A fall still running would go on pulling the body down after it is moved back to the
        // start.
        fall?.Kill();
        fall = null;
        StopAllCoroutines();
        jumping = false;
        nextGlass = GenGlass.Instance?.groundStart?.GameObject;
        canJump = true;
        if (startPost != null) Transform.Position = startPost.Position;
        Transform.Rotation = Quaternion.Identity;
        canFX = true;
        _animator?.Play("Idle");
        GlassGameHandle.OnPlayerReviveComplete.Raise();
    }
}
