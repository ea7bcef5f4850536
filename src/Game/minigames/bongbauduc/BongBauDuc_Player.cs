/*
 * Runs the user's character: it walks with the stick in each physics step, reacts to contact with
 * charger-tagged colliders, and plays the death, win and revive sequences. Whether the character
 * lives and the round runs is held by BongBauDuc_GameManager. FixedUpdate reads that state and
 * calls StartGame on the first push, while Hit clears playerAlive and starts PlayerDie, which
 * passes control to EndGamePlayerDie one second later. JustRevive raises isJustRevive, and while
 * it is up Update pulses the alpha of the materials in thans.
 */
using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI;
using Game.Core;
using Game.Popups.Skins;
using Game.Shell;
using Platform.Common;

namespace Game.Minigames.BongBauDuc;

/// <summary>
/// The user's gate-charge character: runs at a constant speed the way the stick points, starts the round with its
/// first move, falls as a ragdoll when a charger touches it and blinks for 3 s after a revive.
/// Children: 0 the model that turns, 1 a part kept on the default layer, 2 an object hidden at the hit.
/// </summary>
public class BongBauDuc_Player : Behaviour
{
    public const string isRun = BongBauDucAnimator.isRun;
    public const string isWin = BongBauDucAnimator.isWin;
    public const string BBD_fish = BongBauDuc_Fish.FishTag;
    public const string _SrcBlend = RoundBlink.SrcBlend;
    public const string _DstBlend = RoundBlink.DstBlend;
    public const string _ZWrite = RoundBlink.ZWrite;
    public const string _ALPHATEST_ON = RoundBlink.AlphaTestOn;
    public const string _ALPHABLEND_ON = RoundBlink.AlphaBlendOn;
    public const string _ALPHAPREMULTIPLY_ON = RoundBlink.AlphaPremultiplyOn;
    public const float BlinkSeconds = 3f;
    public const float DeathPush = 1200f;

    public static BongBauDuc_Player? ins;

    public MeshRenderer[] thans = [];
    public MeshRenderer? than;
    public bool isJustRevive;
    public Prefab? collisionEff;
    public Animator? playerAnimator;
    public float moveSpeed = 5f;
    public Joystick? joystick;
    /// <summary>
    /// Last walking direction, kept when the stick is released so the model goes on facing that
    /// way. It starts non-zero, so LookRotation has a usable direction before the first move.
    /// </summary>
    public Vector3 huongQuayMat = -Vector3.UnitZ;
    public Transform? skin;
    /// <summary>
    /// Current alpha of the blink. It is not reset between revives, so a second blink goes on from
    /// where the first one stopped.
    /// </summary>
    public float a = 1f;
    public int changeC = -1;
    public Collider[] elementbodyCollider = [];
    public Rigidbody[] elementbodyRigid = [];
    public Rigidbody? playerRigidbody;
    public SoundObject? sfxGame;
    public GameObject? firework;
    public PlayerSkinManager? pSkin;
    public Ragdoll? ragdoll;

    /// <summary>The walk is kept inside the arena's edge.</summary>
    public Vector2 bounds = new(6f, 6f);

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        // Clears the shared reference only while it still points here, so destroying an old
        // character does not wipe out a newer one that has already registered.
        if (ins == this) ins = null;
    }

    protected override void Start()
    {
        skin = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        // Arrays filled beforehand are kept; otherwise both are taken from the ragdoll, body and
        // collider of one part under the same index. This has to come before OnOffRagdoll, which
        // would have nothing to switch on empty arrays.
        if (ragdoll != null && elementbodyRigid.Length == 0)
        {
            var parts = ragdoll.Parts;
            elementbodyRigid = new Rigidbody[parts.Count];
            elementbodyCollider = new Collider[parts.Count];
            for (var i = 0; i < parts.Count; i++)
            {
                elementbodyRigid[i] = parts[i].Body;
                elementbodyCollider[i] = parts[i].Collider;
            }
        }
        OnOffRagdoll(false);
    }

    public void OnOffRagdoll(bool isOn)
    {
        foreach (var body in elementbodyRigid)
        {
            body.UseGravity = isOn;
            // Kinematic is the opposite of the switch: with the ragdoll off, gravity and forces
            // leave the bones alone and the animation can pose them.
            body.IsKinematic = !isOn;
        }
        foreach (var c in elementbodyCollider) c.Enabled = isOn;
    }

    protected override void FixedUpdate()
    {
        var manager = BongBauDuc_GameManager.ins;
        if (manager == null || !manager.playerAlive || manager.isEndGame || joystick == null) return;
        // The stick is read along the root's own axes. Walking turns the skin child and not the
        // root, so the meaning of left and forward does not drift as the character turns.
        var d = Transform.Right * joystick.Horizontal + Transform.Forward * joystick.Vertical;
        // A stick at rest gives a near-zero vector, and normalizing that would put NaN into the
        // position.
        if (d.LengthSquared() > 1e-8f)
        {
            // Normalizing drops the stick's strength: a push of 0.3 and a push of 1 both walk at
            // moveSpeed.
            d = Vector3.Normalize(d);
            if (!manager.isStartGame) manager.StartGame();
            var at = Transform.Position + d * moveSpeed * Time.DeltaTime;
            // The second component of bounds limits Z, as the arena lies in the XZ plane; with (6,
            // 6) a step to X = 6.1 ends at 6.
            Transform.Position = new Vector3(Math.Clamp(at.X, -bounds.X, bounds.X), at.Y, Math.Clamp(at.Z, -bounds.Y, bounds.Y));
            playerAnimator?.SetBool(isRun, true);
            huongQuayMat = d;
        }
        else
        {
            playerAnimator?.SetBool(isRun, false);
        }
        if (skin != null) skin.Rotation = Mathx.LookRotation(huongQuayMat, Vector3.UnitY);
    }

    protected override void OnTriggerEnter(Collider other) => Hit(other, other.ClosestPoint(Transform.Position));

    protected override void OnCollisionEnter(Collision collision) => Hit(collision.Collider, collision.ContactCount > 0 ? collision.GetContact(0).Point : Transform.Position);

    private void Hit(Collider? other, Vector3 point)
    {
        var manager = BongBauDuc_GameManager.ins;
        // The playerAlive test lets one contact count per life: it is cleared below before the
        // coroutine starts, so further contacts return here.
        if (other == null || manager == null || !manager.playerAlive || !other.GameObject.CompareTag(BBD_fish)) return;
        if (DataManager.ins?.gameSave?.isVibrate == true) PlatformServices.Device.Vibrate(GameManager.ins?.isIOS == true ? 15 : 50);
        // The upper end of the range is exclusive, so this picks sound 1 or 2.
        manager.sfxGame?.PlaySound(Rng.Range(1, 3), -1f);
        if (Transform.ChildCount > 2) Transform.GetChild(2).GameObject.SetActive(false);
        manager.playerAlive = false;
        StartCoroutine(PlayerDie());
        if (collisionEff != null) Destroy(Instantiate(collisionEff, point, Quaternion.Identity), 0.2f);
    }

    private IEnumerator PlayerDie()
    {
        OnOffRagdoll(true);
        ragdoll?.StartRagdoll(ignoreHitInterval: true);
        if (playerRigidbody != null)
        {
            // The body has to stop being kinematic before AddForce, because a kinematic body does
            // not respond to forces.
            playerRigidbody.IsKinematic = false;
            playerRigidbody.UseGravity = true;
            playerRigidbody.Constraints = RigidbodyConstraints.None;
            playerRigidbody.AddForce(Vector3.UnitY * DeathPush, ForceMode.Force);
        }
        // A live animator would go on posing the bones that the ragdoll now moves. Clearing the
        // field also makes later SetBool calls skip it through the null test.
        if (playerAnimator != null) Destroy(playerAnimator);
        playerAnimator = null;
        sfxGame?.PlaySound(Rng.Range(0, 2), -1f);
        yield return Cache.GetWFS(1f);
        BongBauDuc_GameManager.ins?.EndGamePlayerDie();
    }

    /// <summary>The win pose, turned to the camera.</summary>
    public void PlayerWin()
    {
        playerAnimator?.SetBool(isWin, true);
        Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        if (Transform.ChildCount > 0) Transform.GetChild(0).LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>The 3 s after a revive: on the blinking layer, the body see-through and pulsing.</summary>
    public IEnumerator JustRevive()
    {
        // Picks the first active renderer, which is put back on layer 0 after each move of the
        // whole tree.
        foreach (var r in thans)
            if (r != null && r.GameObject.ActiveInHierarchy)
            {
                than = r;
                break;
            }
        // Moves the whole tree first and then restores the exceptions; the other order would
        // overwrite them. Hit does not test isJustRevive, so any cover from chargers during the
        // blink has to come from this layer change.
        MoveToLayer(Transform, RoundLayers.Blink);
        if (Transform.ChildCount > 1) MoveToLayer(Transform.GetChild(1), 0);
        if (than != null) than.GameObject.Layer = 0;
        foreach (var r in thans) RoundBlink.SeeThrough(r.Material);
        isJustRevive = true;
        yield return Cache.GetWFS(BlinkSeconds);
        MoveToLayer(Transform, RoundLayers.Character);
        if (Transform.ChildCount > 0) MoveToLayer(Transform.GetChild(0), RoundLayers.Skeleton);
        if (Transform.ChildCount > 1) MoveToLayer(Transform.GetChild(1), 0);
        foreach (var r in thans) RoundBlink.Solid(r.Material);
        // Lowering the flag stops Update from pulsing, so the full alpha written next stays.
        isJustRevive = false;
        foreach (var r in thans) RoundBlink.Alpha(r.Material, 1f);
        if (than != null) than.GameObject.Layer = 0;
    }

    protected override void Update()
    {
        if (!isJustRevive) return;
        // Between the two limits the direction is kept, so alpha swings to and fro. At 3 per
        // second the way from 0.8 down to 0.1 takes about 0.23 s; a first blink starting at 1
        // needs 0.3 s to reach the bottom.
        if (a >= 0.8f) changeC = -1;
        if (a <= 0.1f) changeC = 1;
        a += Time.DeltaTime * 3f * changeC;
        foreach (var r in thans) RoundBlink.Alpha(r.Material, a);
    }

    public static void MoveToLayer(Transform root, int layer) => RoundBlink.MoveToLayer(root, layer);
}
