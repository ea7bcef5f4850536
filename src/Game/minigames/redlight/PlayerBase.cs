/*
 * Holds the state and reactions shared by the user's runner and the bots. Callers set ani and then
 * call ReloadAnimation, which compares it with ani_Apply and acts on the change. Dead handles a
 * shot, using up a carried dummy first; FallRagdoll handles a push and keeps a repeating check
 * alive until the runner is shot or gets up. Both work with the round's lists, which
 * AIConeDetection fills, and identify the runner there by idChar. Subclasses hook in through
 * OnCreate, where they set myPlayer or AIPlayer to themselves.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Characters;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Popups.Skins;
using Game.Shell;
using Platform.Common;

namespace Game.Minigames.Redlight;

/// <summary>
/// A runner of the red-light round: applies the requested animation, carries a dummy that takes one shot,
/// hides in tall grass, dies in the ragdoll and is knocked down by pushes.
/// </summary>
public class PlayerBase : Behaviour
{
    public const string TagPlayer = "Player";
    public const string TagDummy = "Element";
    public const string TagGrass = "buildings";

    private static readonly Vector3 DummyPosition = new(-0.015f, -0.696f, 0.1f);
    private static readonly Vector3 DummyAngles = new(-15f, 180f, 0f);
    private static readonly Vector3 ShotForce = new(0f, 0f, -30f);

    public int idChar;
    public int idPose;
    public int[] list_IDPose = [1, 2, 3, 4, 5, 6, 7, 8, 9];
    public bool isWillBeKill;
    public bool isWin;
    /// <summary>
    /// The requested animation; it takes effect at the next ReloadAnimation, so it can differ from
    /// ani_Apply for a while.
    /// </summary>
    public Ani_State ani;
    public Ani_State ani_Apply;
    /// <summary>
    /// Has three states: null for none, active for a carried dummy, inactive for one already shot
    /// that still guards its carrier for a moment.
    /// </summary>
    public GameObject? obj_Dummy;
    /// <summary>
    /// Number of grass triggers the runner is inside, as patches can overlap.
    /// </summary>
    public int amountWeed;
    public bool isAniAttack;
    public bool isPushing;
    public bool isCanControl;
    public Vector3 moveDirection;
    public float timeMove;

    public Animator? animator;
    public Transform? tran_Rotate;
    public Rigidbody? rigid;
    public CapsuleCollider? myCollider;
    public Transform? tran_Hip;
    public GameObject? effectBlood;
    public GameObject? effectBlood_Glowing;
    public SoundObject? audio_Die;
    public SoundObject? audio_Run;
    public Ragdoll? m_Ragdoll;
    public PlayerSkinManager? playerSkinManager;
    public RagdollPart[] list_bodyColliderScript = [];
    public Transform? tran_Spine1;
    public ColliderAttack? colliderAttack;
    /// <summary>
    /// Set on the user's runner only, so a null check here tells a bot from the user.
    /// </summary>
    public MyPlayer? myPlayer;
    public AIPlayer? AIPlayer;

    /// <summary>Set when a knocked-down character's get-up check is waiting.</summary>
    public bool isGetUpPending;

    protected static RedLightGreenLight? Round => RedLightGreenLight.Current;

    protected override void Awake() => OnCreate();

    protected override void Start() => OnFirstFrame();

    /// <summary>Runs when the character is created.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs on the character's first frame.</summary>
    protected virtual void OnFirstFrame()
    {
        if (playerSkinManager != null) GetComponentInChildren<CharacterSkin>()?.Apply(SkinTable.Get(playerSkinManager.idSkin));
        if (m_Ragdoll == null) return;
        // Parts assigned beforehand are kept; otherwise the ragdoll's own are used.
        if (list_bodyColliderScript.Length == 0) list_bodyColliderScript = [.. m_Ragdoll.Parts];
        m_Ragdoll.Fell += OnRagdollHit;
        m_Ragdoll.Recovered += OnRagdollEnd;
    }

    protected override void OnDestroy()
    {
        // Mirrors OnFirstFrame, so that the ragdoll holds no handler of a destroyed runner.
        if (m_Ragdoll == null) return;
        m_Ragdoll.Fell -= OnRagdollHit;
        m_Ragdoll.Recovered -= OnRagdollEnd;
    }

    private void OnRagdollHit()
    {
        // The animator would otherwise keep posing the bones that the ragdoll now moves.
        if (animator != null) animator.Enabled = false;
    }

    private void OnRagdollEnd()
    {
        if (animator != null) animator.Enabled = true;
    }

    /// <summary>A runner that is not running stands still: its pose carries no motion.</summary>
    protected override void FixedUpdate()
    {
        // A kinematic body is left alone, as one lying or dead is not driven by velocity.
        if (ani_Apply == Ani_State.Run || rigid == null || rigid.IsKinematic) return;
        var v = rigid.Velocity;
        // The vertical part is kept so that falling goes on. Leftover sideways drift would count
        // as movement in AIConeDetection.See and get a standing runner queued.
        if (v.X != 0f || v.Z != 0f) rigid.Velocity = new Vector3(0f, v.Y, 0f);
    }

    /// <summary>Applies <see cref="ani"/> to the animator.</summary>
    public void ReloadAnimation()
    {
        if (ani == ani_Apply) return;
        if (ani == Ani_State.Run) audio_Run?.Enable();
        else if (ani_Apply == Ani_State.Run)
        {
            // A bot's speed grows with timeMove, so each new run ramps up from the beginning.
            timeMove = 0f;
            // The sound is stopped after a delay and only if the runner is still not running, so a
            // short stop does not cut it.
            Timer.Schedule(this, 0.5f, StopRunSound);
        }
        // A runner already in Idle_InGame refuses a pose: the request itself is rewritten, so the
        // next call finds both fields equal and returns early. A pose is reached only from another
        // state, such as Run.
        if (ani_Apply == Ani_State.Idle_InGame && ani == Ani_State.Pose_InGame) ani = Ani_State.Idle_InGame;
        ani_Apply = ani;
        if (animator != null)
        {
            animator.SetBool(nameof(Ani_State.Idle), ani_Apply == Ani_State.Idle);
            animator.SetBool(nameof(Ani_State.Run), ani_Apply == Ani_State.Run);
            animator.SetBool(nameof(Ani_State.Dead), ani_Apply == Ani_State.Dead);
            animator.SetBool(nameof(Ani_State.Win), ani_Apply == Ani_State.Win);
        }
        // A winner can no longer push, and loses its dummy.
        if (ani_Apply == Ani_State.Win)
        {
            if (colliderAttack?.collider != null) colliderAttack.collider.Enabled = false;
            obj_Dummy?.SetActive(false);
            obj_Dummy = null;
        }
        animator?.SetBool(nameof(Ani_State.Idle_InGame), ani_Apply == Ani_State.Idle_InGame);
        // The early return above means that the pose list moves on once per entry into the pose
        // state, not on each call. Zero stands for no pose.
        animator?.SetInteger(nameof(Ani_State.Pose_InGame), ani_Apply == Ani_State.Pose_InGame ? NextPose() : 0);
    }

    private int NextPose()
    {
        if (list_IDPose.Length == 0) return 0;
        // An index out of range starts again at 0. With the default list, index 8 gives pose 9 and
        // the next index is 0.
        if (idPose < 0 || idPose >= list_IDPose.Length) idPose = 0;
        var pose = list_IDPose[idPose];
        idPose = (idPose + 1) % list_IDPose.Length;
        return pose;
    }

    private void StopRunSound()
    {
        if (ani_Apply != Ani_State.Run) audio_Run?.Disable();
    }

    /// <summary>The character is shot: a carried dummy takes the shot, otherwise it dies.</summary>
    public void Dead()
    {
        // The dummy has been shot but its guard time is still running, so this shot is absorbed as
        // well.
        if (obj_Dummy != null && !obj_Dummy.ActiveSelf)
        {
            isWillBeKill = false;
            return;
        }
        if (obj_Dummy != null)
        {
            // The timer compares against this local, so it clears the slot only if the same dummy
            // is still in it.
            var dummy = obj_Dummy;
            dummy.SetActive(false);
            Timer.Schedule(this, RedLightRules.DummyGuard, () =>
            {
                if (obj_Dummy == dummy) obj_Dummy = null;
                // The hit effect was shown for the user alone, and it stays on if the user has
                // died in the meantime.
                if (myPlayer != null && ani_Apply != Ani_State.Dead) Round?.obj_EffectDie?.SetActive(false);
            });
            isWillBeKill = false;
            if (effectBlood != null)
            {
                effectBlood.Transform.SetParent(dummy.Transform, false);
                effectBlood.Transform.LocalPosition = Vector3.Zero;
                effectBlood.SetActive(true);
            }
            audio_Die?.PlaySound(0, -1f);
            if (myPlayer != null) UserHit();
            return;
        }
        isWin = false;
        // Only the request is set here; ani_Apply follows with the next ReloadAnimation, which is
        // why GetUpCheck looks at both.
        ani = Ani_State.Dead;
        audio_Run?.Disable();
        audio_Die?.PlaySound(0, -1f);
        Dead_Ragdoll();
        if (rigid != null) rigid.IsKinematic = true;
        if (myCollider != null) myCollider.Enabled = false;
        // This layer is kept: OnTriggerExit does not restore the normal one for a runner whose
        // applied state is Dead.
        GameObject.Layer = RedLightLayers.NoPlay;
        // The rest concerns the user: losing control, the hit effect and the popup.
        if (myPlayer == null) return;
        isCanControl = false;
        UserHit();
        Timer.Schedule(this, RedLightRules.HandOffDelay, HandOff);
    }

    private void UserHit()
    {
        Round?.obj_EffectDie?.SetActive(true);
        if (DataManager.ins?.gameSave?.isVibrate != true) return;
        PlatformServices.Device.Vibrate(GameManager.ins?.isIOS == true ? 15 : 50);
    }

    /// <summary>After the user's death: the revive popup while more than a second is left, else the end popup.</summary>
    private void HandOff()
    {
        var scene = SceneManager.ins;
        if (scene == null) return;
        // Without a gameplay form the time counts as 0, which leads to the end popup.
        var left = scene.form_GamePlay?.timeCountdown ?? 0;
        if (left > 1 && myPlayer != null) scene.ShowPopup_Revive(myPlayer.Reborn);
        else scene.ShowPopup_EndGame(false, false);
    }

    /// <summary>Falls dead in the ragdoll, hit on the part chosen by the next pose.</summary>
    public void Dead_Ragdoll()
    {
        if (colliderAttack?.collider != null) colliderAttack.collider.Enabled = false;
        var parts = list_bodyColliderScript;
        // With no parts to choose from, the ragdoll starts without a hit part and the blood
        // effects are left as they are.
        if (parts.Length == 0)
        {
            m_Ragdoll?.StartRagdoll(null, ShotForce);
            return;
        }
        // Reads the pose without advancing idPose. The remainder keeps it inside the parts: pose 5
        // with 3 parts picks index 2.
        var pose = list_IDPose.Length == 0 ? 0 : list_IDPose[Math.Clamp(idPose, 0, list_IDPose.Length - 1)];
        var part = parts[pose % parts.Length];
        m_Ragdoll?.StartRagdoll([part.Index], ShotForce);
        if (effectBlood != null)
        {
            effectBlood.Transform.SetParent(part.Transform, false);
            effectBlood.Transform.LocalPosition = Vector3.Zero;
            effectBlood.SetActive(true);
        }
        effectBlood_Glowing?.SetActive(true);
    }

    /// <summary>Knocked down by a push: lies in the ragdoll, and is shot if the doll sees it lying, else gets up.</summary>
    public void FallRagdoll()
    {
        if (colliderAttack?.collider != null) colliderAttack.collider.Enabled = false;
        if (rigid != null) rigid.IsKinematic = true;
        // Being disabled also shields the runner from further pushes, as ColliderAttack tests this
        // collider.
        if (myCollider != null) myCollider.Enabled = false;
        m_Ragdoll?.StartRagdoll();
        isCanControl = false;
        var round = Round;
        // Without a round, or once dead, no get-up is planned and the runner stays down.
        if (round == null || ani_Apply == Ani_State.Dead) return;
        if (!round.listPlayer_WillBeKill.Contains(idChar) && SeenLying(round)) QueueLying(round);
        // Planned even for a queued runner, since a dummy may take the shot and leave it alive on
        // the ground.
        ScheduleGetUp();
    }

    private void ScheduleGetUp()
    {
        // One check at a time is enough; repeated falls would otherwise stack timers.
        if (isGetUpPending) return;
        isGetUpPending = true;
        Timer.Schedule(this, RedLightRules.GetUpDelay, GetUpCheck);
    }

    private void GetUpCheck()
    {
        isGetUpPending = false;
        var round = Round;
        if (round == null || ani_Apply == Ani_State.Dead || ani == Ani_State.Dead) return;
        // Still waiting for its shot, so it stays down and is looked at again after another
        // GetUpDelay.
        if (round.listPlayer_WillBeKill.Contains(idChar))
        {
            ScheduleGetUp();
            return;
        }
        // It may have come into view since the last check, in which case it is queued now instead
        // of getting up.
        if (SeenLying(round))
        {
            QueueLying(round);
            ScheduleGetUp();
            return;
        }
        GetUp();
    }

    /// <summary>
    /// Speed plays no part here, unlike in AIConeDetection.See: lying in view is enough. Undying
    /// spares the user but not the bots.
    /// </summary>
    private bool SeenLying(RedLightGreenLight round) =>
        round.listPlayerInRedZone.Contains(idChar) && (myPlayer == null || GameManager.ins?.isUndying != true);

    private void QueueLying(RedLightGreenLight round)
    {
        // The delay belongs to the whole round, so this overwrites the wait of runners queued
        // earlier too.
        round.timeDelayKill = RedLightRules.LyingShotDelay;
        round.listPlayer_WillBeKill.Add(idChar);
    }

    private void GetUp()
    {
        // Undoes each step of FallRagdoll, so a change in one needs its counterpart in the other.
        if (colliderAttack?.collider != null) colliderAttack.collider.Enabled = true;
        if (myCollider != null) myCollider.Enabled = true;
        if (rigid != null) rigid.IsKinematic = false;
        m_Ragdoll?.BlendToAnimation();
        Timer.Schedule(this, 0.02f, ResetRotate);
        isCanControl = true;
    }

    protected void ResetRotate()
    {
        // Resets the position, not the rotation, bringing the turning part back to its parent's
        // origin.
        if (tran_Rotate != null) tran_Rotate.LocalPosition = Vector3.Zero;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // One dummy at a time: a spent one still fills the slot until its guard ends.
        if (other.GameObject.Tag == TagDummy && obj_Dummy == null && tran_Spine1 != null)
        {
            obj_Dummy = other.GameObject;
            obj_Dummy.Transform.SetParent(tran_Spine1, false);
            obj_Dummy.Transform.LocalPosition = DummyPosition;
            obj_Dummy.Transform.LocalRotation = Mathx.Euler(DummyAngles);
            // Stops the carried dummy from setting off triggers, so another runner cannot pick it
            // up.
            other.Enabled = false;
        }
        if (other.GameObject.Tag != TagGrass) return;
        amountWeed++;
        GameObject.Layer = RedLightLayers.NoPlay;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Tag != TagGrass) return;
        amountWeed--;
        // Leaving one of two overlapping patches takes the count from 2 to 1 and the runner stays
        // hidden; only the last exit restores the layer.
        if (amountWeed <= 0 && ani_Apply != Ani_State.Dead) GameObject.Layer = RedLightLayers.Character;
    }

    /// <summary>The layer the grass counter calls for: hidden while inside at least one patch.</summary>
    protected int LayerByGrass() => amountWeed > 0 ? RedLightLayers.NoPlay : RedLightLayers.Character;
}
