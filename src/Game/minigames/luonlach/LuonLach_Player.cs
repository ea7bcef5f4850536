/*
 * Drives the user's character from joystick input to ragdoll, while LuonLach_GameManager holds the
 * state of the round. Each physics step reads the joystick, and the first real push starts the
 * round through the manager. A trigger or collision with an object tagged LL_trap reaches Touch,
 * which marks the death once in isDie and the manager's playerAlive, then hands over to the Die
 * coroutine. JustRevive is an iterator, so it does nothing until a caller runs it as a coroutine.
 */
using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Core;
using Game.Popups.Skins;
using Game.Shell;

namespace Game.Minigames.Luonlach;

/// <summary>
/// The user's wall-dodge character: walks with the joystick inside the arena's box, starts the round with its
/// first move, falls as a ragdoll when a wall piece touches it and blinks for 3 s after a revive.
/// Lifecycle: Awake (current character) → Start (animator, skin, ragdoll parts off after 0.1 s) → FixedUpdate (walk)
/// → death (ragdoll, then the manager's <c>EndGamePlayerDie</c> a second later).
/// </summary>
public class LuonLach_Player : Behaviour
{
    public const string isRun = LuonLachAnimator.isRun;
    public const string LL_trap = "LL_trap";
    public const string _SrcBlend = RoundBlink.SrcBlend;
    public const string _DstBlend = RoundBlink.DstBlend;
    public const string _ZWrite = RoundBlink.ZWrite;
    public const string _ALPHATEST_ON = RoundBlink.AlphaTestOn;
    public const string _ALPHABLEND_ON = RoundBlink.AlphaBlendOn;
    public const string _ALPHAPREMULTIPLY_ON = RoundBlink.AlphaPremultiplyOn;
    public const float BlinkSeconds = 3f;

    public static LuonLach_Player? ins;

    public Prefab? dieEffect;
    public Animator? playerAnimator;
    public float moveSpeed = 4.5f;
    public Joystick? joystick;
    public Vector3 huongQuayMat = Vector3.UnitZ;
    public Transform? skin;
    public SoundObject? sfxChar;
    public PlayerSkinManager? pSkin;
    public MeshRenderer[] skins = [];
    public MeshRenderer? than;
    public Transform? bonds;
    public Collider[] colliders = [];
    public Rigidbody[] rigidbodies = [];
    public Ragdoll? ragdoll;

    public bool isDie;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        // Clears the reference only if it still points here, so a newer instance that has already
        // registered itself stays registered.
        if (ins == this) ins = null;
    }

    protected override void Start()
    {
        skin = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        playerAnimator = skin?.GetComponent<Animator>();
        playerAnimator?.OnEvent(LuonLachAnimator.Footstep, Event_Footstep);
        LuonLachBodies.Collect(ragdoll, ref colliders, ref rigidbodies);
        // The lambda reads the two fields when the timer fires, so it works on the arrays as they
        // stand then, after Collect has had them by ref.
        Timer.Schedule(this, 0.1f, () => LuonLachBodies.Hold(colliders, rigidbodies));
    }

    protected override void FixedUpdate()
    {
        var manager = LuonLach_GameManager.ins;
        if (manager == null || manager.isEndGame || isDie || joystick == null) return;
        // The stick is read along this transform's own axes, while walking turns only the skin.
        // Turning the root as well would change what each stick direction means in the middle of a
        // walk.
        var d = Transform.Right * joystick.Horizontal + Transform.Forward * joystick.Vertical;
        // Compares the squared length, so the dead zone is a push of 0.0001. It also keeps a zero
        // vector away from Normalize, which would return NaN.
        if (d.LengthSquared() < 1e-8f)
        {
            playerAnimator?.SetBool(isRun, false);
        }
        else
        {
            // Drops the strength of the push: a stick at 0.3 and one at 1.0 both walk at the full
            // moveSpeed.
            d = Vector3.Normalize(d);
            if (!manager.isStartGame)
            {
                manager.tutPanel?.SetActive(false);
                manager.RunRun();
            }
            Transform.Position += LuonLachRules.BoxStep(Transform.Position, d, moveSpeed * Time.DeltaTime);
            playerAnimator?.SetBool(isRun, true);
            huongQuayMat = d;
        }
        // Runs while idle too, so the skin keeps the last walking direction, or +Z before the
        // first move.
        if (skin != null) skin.Rotation = Mathx.LookRotation(huongQuayMat, Vector3.UnitY);
    }

    protected override void OnTriggerEnter(Collider other) => Touch(other);

    protected override void OnCollisionEnter(Collision collision) => Touch(collision.Collider);

    private void Touch(Collider? other)
    {
        var manager = LuonLach_GameManager.ins;
        // One hit can arrive through both callbacks, or from several pieces in one step. The isDie
        // test lets only the first through, which is why the flag is set before anything else.
        if (other == null || isDie || manager == null || !manager.playerAlive || manager.isEndGame || !other.GameObject.CompareTag(LL_trap)) return;
        isDie = true;
        var camera = manager.mainCamera_transform;
        var grand = Transform.Parent?.Parent;
        // A camera parented under the character would go on following it, so it moves up to the
        // grandparent first.
        if (camera != null && camera.IsChildOf(Transform)) camera.SetParent(grand, true);
        manager.playerAlive = false;
        if (playerAnimator != null) Destroy(playerAnimator);
        // Nulling the field makes later null-conditional calls, such as the one in Win, skip the
        // destroyed animator.
        playerAnimator = null;
        // Sounds 0 to 2 belong to the death; Event_Footstep uses 3 to 5 of the same set.
        sfxChar?.PlaySound(Rng.Range(0, 3), -1f);
        StartCoroutine(Die());
    }

    private IEnumerator Die()
    {
        LuonLachBodies.Release(ragdoll, colliders, rigidbodies);
        LuonLachBodies.Effect(dieEffect, skin, this);
        yield return Cache.GetWFS(1f);
        LuonLach_GameManager.ins?.EndGamePlayerDie();
    }

    /// <summary>The end pose of a standing user: the win dance, turned to the camera.</summary>
    public void Win()
    {
        playerAnimator?.SetBool(LuonLachAnimator.isWin, true);
        // The root alone sets the final facing, so the skin's own turn is reset below. FixedUpdate
        // rewrites the skin's rotation until the manager's isEndGame is set, so the pose holds
        // only after that.
        Transform.LocalRotation = Mathx.Euler(0f, 180f, 0f);
        if (skin != null) skin.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The 3 s after a revive: on the layer walls pass through, the body see-through and blinking.</summary>
    public IEnumerator JustRevive()
    {
        than = null;
        foreach (var r in skins)
            if (r != null && r.GameObject.ActiveInHierarchy)
            {
                than = r;
                break;
            }
        if (bonds != null) MoveToLayer(bonds, LuonLachLayers.Blink);
        MoveToLayer(Transform, LuonLachLayers.Blink);
        foreach (var r in skins) RoundBlink.SeeThrough(r.Material);
        var fades = new List<Tween>(skins.Length);
        foreach (var r in skins)
        {
            var m = r.Material;
            RoundBlink.Alpha(m, 0.8f);
            // Fades from 0.8 to 0.1 and back, 0.2 s each way, so one blink lasts 0.4 s and about
            // seven fit into the wait. The loop is endless and stops only when killed.
            fades.Add(r.FadeTo(0.1f, 0.2f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo));
        }
        yield return Cache.GetWFS(BlinkSeconds);
        // The fades must end before the alpha is set back to 1, or a running one would overwrite
        // it.
        foreach (var fade in fades) fade.Kill();
        GameObject.Layer = LuonLachLayers.Character;
        if (bonds != null) MoveToLayer(bonds, LuonLachLayers.Skeleton);
        foreach (var r in skins)
        {
            RoundBlink.Solid(r.Material);
            RoundBlink.Alpha(r.Material, 1f);
        }
        if (than != null) than.GameObject.Layer = 0;
    }

    /// <summary>Sets the layer of <paramref name="root"/> and of everything under it.</summary>
    public static void MoveToLayer(Transform root, int layer) => RoundBlink.MoveToLayer(root, layer);

    /// <summary>Animation event: one of the three footsteps.</summary>
    public void Event_Footstep() => sfxChar?.PlaySound(3 + Rng.Range(0, 3), -1f);
}
