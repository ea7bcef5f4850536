using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweening;
using Game.Core;

namespace Game.Minigames.Batga;

/// <summary>
/// What the four characters of the catch-the-chicken game share: the jump over a fence met ahead, catching and
/// carrying a chicken, letting it go in the character's own pen, the attack that knocks another character away
/// and stuns it, and the animation triggers. Lifecycle: first frame (identity, body) → each frame the
/// controller's move, then <see cref="Jump"/> late in the frame while the round is started.
/// </summary>
public class BatGa_CharacterMain : Behaviour
{
    /// <summary>Height above the feet the fence ray is cast at.</summary>
    public const float RayHeight = 0.5f;

    public const float RayLength = 0.6f;

    private static readonly string[] ResetTriggers =
    [
        nameof(CharacterAnimState.Idle), nameof(CharacterAnimState.Jump), nameof(CharacterAnimState.Run), nameof(CharacterAnimState.Win),
        nameof(CharacterAnimState.StandUp), nameof(CharacterAnimState.Die), nameof(CharacterAnimState.HoldAndRun), nameof(CharacterAnimState.Lose),
        nameof(CharacterAnimState.HoldAndJump), nameof(CharacterAnimState.IdleAndHold),
    ];

    /// <summary>The trigger of each state, named once so a change of animation allocates nothing.</summary>
    private static readonly string[] TriggerNames = Enum.GetNames<CharacterAnimState>();

    private Action? landed;

    public Transform? characterTransform;
    public int myID;
    public int _Score;
    public BatGa_ChickenController? holdingChicken;
    public Animator? _characterAnim;
    public CharacterAnimState currentState = CharacterAnimState.None;
    public CharacterAnimState lastAnimState = CharacterAnimState.None;
    public myArea myArea;
    public bool enableRaycast;
    public bool isInsideMyArea;
    public bool IsDead;
    public RaycastHit hit;
    public Transform? chickenHoldingPlace;
    public Rigidbody? _CharacterRigitbody;
    public MeshRenderer? _characterMark;
    public bool beableToCatch = true;

    /// <summary>The first-frame set-up both controllers share.</summary>
    protected void SetUp()
    {
        characterTransform ??= Transform;
        _CharacterRigitbody = GetComponent<Rigidbody>();
        enableRaycast = true;
        myID = GameObject.InstanceId;
    }

    /// <summary>Sets the trigger named after <paramref name="state"/>, once per change, restarting the animator.</summary>
    public void SetAnim(CharacterAnimState state)
    {
        if (state == lastAnimState) return;
        lastAnimState = state;
        if (_characterAnim == null) return;
        foreach (var trigger in ResetTriggers) _characterAnim.ResetTrigger(trigger);
        _characterAnim.Enabled = false;
        _characterAnim.Enabled = true;
        _characterAnim.SetTrigger(TriggerNames[(int)state]);
    }

    /// <summary>The fence check: a fence ahead sets off a jump of 4 units, bent out of the centre ring by its quadrant.</summary>
    public void Jump()
    {
        CheckInsideMyArea();
        var at = Transform.Position;
        var facing = Transform.Forward;
        if (!enableRaycast) return;
        if (!Physics.Raycast(at + new Vector3(0f, RayHeight, 0f), facing, out hit, RayLength, BatGaLayers.FenceMask, QueryTriggerInteraction.Collide)) return;
        if (!hit.Collider.GameObject.CompareTag(BatGa_Constants.BATGA_FENCE)) return;
        currentState = CharacterAnimState.Jump;
        enableRaycast = false;
        SetAnim(holdingChicken != null ? CharacterAnimState.HoldAndJump : CharacterAnimState.Jump);
        StartCoroutine(TurnToIdle());
        var d = AdjustJumpDirection();
        Transform.JumpTo(Ground(at + 4f * d), 4f, 1, 1f).OnComplete(landed ??= Landed);
    }

    private void Landed()
    {
        enableRaycast = true;
        var flat = Transform.Position;
        if (flat.Y != 0f) Transform.Position = new Vector3(flat.X, 0f, flat.Z);
        if (holdingChicken != null)
        {
            holdingChicken.UpdateStandingArea();
            CheckInsideMyArea();
            if (isInsideMyArea) ReleaseChicken();
        }
        BatGa_GameManager.ins?.ScoreUpdate();
    }

    /// <summary>Whether the character stands in its own pen.</summary>
    public void CheckInsideMyArea() => isInsideMyArea = BatGa_Rules.InPen(Transform.Position, myArea);

    /// <summary>The direction of a fence jump from here.</summary>
    public Vector3 AdjustJumpDirection() => BatGa_Rules.JumpDirection(Transform.Position, Transform.Forward);

    /// <summary>Lets the carried chicken go here; it now belongs to this character.</summary>
    public void ReleaseChicken()
    {
        var chicken = holdingChicken;
        if (chicken == null) return;
        if (chicken.chickenSphereCollider != null) chicken.chickenSphereCollider.Enabled = true;
        chicken.chickenHolderID = -1;
        chicken.chickenOwnerID = myID;
        chicken.OwnerScript = this;
        chicken.chickenState = BatGa_ChickenController.ChickenState.Free;
        Free(chicken);
        holdingChicken = null;
        SetAnim(CharacterAnimState.Idle);
    }

    /// <summary>The user's attack: the first character in reach and in the cone is knocked away; else a kick lunge.</summary>
    public void UltiAttack()
    {
        if (holdingChicken != null) return;
        var manager = BatGa_GameManager.ins;
        if (manager != null)
            for (var i = 0; i < manager.characterList.Length; i++)
            {
                var other = manager.characterList[i];
                if (other == null || other.myID == myID) continue;
                if (!BatGa_Rules.InAttackCone(Transform.Position, Transform.Forward, other.Transform.Position)) continue;
                StartCoroutine(other.IsDead ? PlayKick() : PlayAttack(i));
                return;
            }
        StartCoroutine(PlayKick());
    }

    /// <summary>Knocks character <paramref name="i"/> of the list away and stuns it for 3.35 s; it drops what it carries.</summary>
    public IEnumerator PlayAttack(int i)
    {
        var manager = BatGa_GameManager.ins;
        if (manager == null || i < 0 || i >= manager.characterList.Length) yield break;
        var victim = manager.characterList[i];
        StartCoroutine(PlayKick());
        victim.SetAnim(CharacterAnimState.Die);
        victim.IsDead = true;
        victim.DropChicken();
        yield return Cache.GetWFS(0.35f);
        var facing = Transform.Forward;
        victim.Transform.JumpTo(Ground(victim.Transform.Position + 5f * facing), 3f, 1, 0.7f);
        yield return Cache.GetWFS(1f);
        SetAnim(holdingChicken != null ? CharacterAnimState.IdleAndHold : CharacterAnimState.Idle);
        yield return Cache.GetWFS(2f);
        if (manager.timePlay <= 0) yield break;
        victim.IsDead = false;
        victim.SetAnim(victim.holdingChicken != null ? CharacterAnimState.IdleAndHold : CharacterAnimState.Idle);
    }

    /// <summary>The kick lunge: 3 units ahead over 0.7 s.</summary>
    public IEnumerator PlayKick()
    {
        SetAnim(CharacterAnimState.Kick);
        yield return Cache.GetWFS(0.125f);
        var facing = Transform.Forward;
        Transform.LocalMoveTo(Ground(Transform.LocalPosition + 3f * facing), 0.7f);
        yield return Cache.GetWFS(0.575f);
        SetAnim(CharacterAnimState.Idle);
    }

    /// <summary>The end of a jump's animation.</summary>
    public IEnumerator TurnToIdle()
    {
        yield return Cache.GetWFS(26f / 30f);
        SetAnim(holdingChicken != null ? CharacterAnimState.IdleAndHold : CharacterAnimState.Idle);
        currentState = CharacterAnimState.Run;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(BatGa_Constants.BATGA_CHICKEN)) return;
        var chicken = Cache.GetBatGa_ChickenController(other);
        if (chicken == null) return;
        CheckInsideMyArea();
        if (!BatGa_Rules.CanCatch(true, isInsideMyArea, holdingChicken != null, currentState, beableToCatch, chicken.chickenHolderID, IsDead)) return;
        Catch(chicken);
    }

    /// <summary>Takes <paramref name="chicken"/> into the hands.</summary>
    public void Catch(BatGa_ChickenController chicken)
    {
        holdingChicken = chicken;
        chicken.chickenHolderID = myID;
        chicken.Transform.SetParent(chickenHoldingPlace ?? Transform, false);
        if (chicken.chickenSphereCollider != null) chicken.chickenSphereCollider.Enabled = false;
    }

    /// <summary>A stunned character lets its chicken fall where it stands; it belongs to nobody.</summary>
    public void DropChicken()
    {
        var chicken = holdingChicken;
        if (chicken == null) return;
        Free(chicken);
        if (chicken.chickenSphereCollider != null) chicken.chickenSphereCollider.Enabled = true;
        chicken.chickenHolderID = -1;
        chicken.chickenOwnerID = -1;
        chicken.chickenState = BatGa_ChickenController.ChickenState.Free;
        chicken.OwnerScript = null;
        holdingChicken = null;
    }

    /// <summary>
    /// <paramref name="p"/> on the yard's floor: a knock-back or a lunge that starts mid-jump still ends on the ground,
    /// where the fence ray can see the fences again.
    /// </summary>
    public static Vector3 Ground(Vector3 p) => new(p.X, 0f, p.Z);

    private static void Free(BatGa_ChickenController chicken)
    {
        var at = chicken.Transform.Position;
        chicken.Transform.SetParent(BatGa_GameManager.ins?.chickenParent, true);
        chicken.Transform.Position = new Vector3(at.X, 0f, at.Z);
        chicken.Transform.Rotation = Quaternion.Identity;
        if (chicken.chickenRigidbody != null)
        {
            chicken.chickenRigidbody.IsKinematic = false;
            chicken.chickenRigidbody.Position = chicken.Transform.Position;
            chicken.chickenRigidbody.Velocity = Vector3.Zero;
        }
        chicken.UpdateStandingArea();
    }
}
