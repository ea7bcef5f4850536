/*
 * Drives one bot of the gate-charge round through a shared target point and a nav agent. While the
 * round runs and the bot lives, Update compares its position with targetPoint, sets the run
 * animation and calls RunRandom when the hop timer is due. The manager starts FindLocationToRun at
 * each charge, and that routine overwrites the same target after a delay. Both choose through
 * Candidates, which fills options from the manager's spots. A charger's touch reaches Hit, which
 * sets isDie, and BotDie then lowers the manager's counts and hides the bot.
 */
using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Game.Core;
using Game.Popups.Skins;
using Game.Shell;
using Platform.Common;

namespace Game.Minigames.BongBauDuc;

/// <summary>
/// A gate-charge bot: hops about once a second to the nearest other safe spot, runs for the nearest safe spot
/// when a charger comes out, falls as a ragdoll when one touches it and vanishes 0.7 s later.
/// </summary>
public class BongBauDuc_Bot : Behaviour
{
    public const string isRun = BongBauDucAnimator.isRun;
    public const string isWin = BongBauDucAnimator.isWin;
    public const string BBD_fish = BongBauDuc_Fish.FishTag;
    /// <summary>
    /// Squared distance at which the target counts as reached: 0.5 is about 0.71 units, compared
    /// without a square root.
    /// </summary>
    public const float ArrivedSq = 0.5f;
    public const float DeathPush = 600f;

    public bool runToLive;
    public float timeRunRandom;
    public Prefab? collisionEff;
    public Prefab? dieEff;
    public NavAgent? agent;
    public bool isDie;
    public Animator? botAnimator;
    public Rigidbody? botRidig;
    public Collider[] bodybotColliders = [];
    public Rigidbody[] elementbodyRigid = [];
    /// <summary>
    /// Runs parallel to the manager's locations: entry i is spot i, or null when this choice must
    /// pass it over.
    /// </summary>
    public GameObject?[] options = [];
    public Vector3 targetPoint;
    public float demThoiGianDung;
    public int ranDomDem;
    /// <summary>
    /// Starts at 5, above any hop interval of about 1 s, so the first hop comes as soon as the
    /// round runs and the bot stands on its target.
    /// </summary>
    public float timeToRun = 5f;
    public PlayerSkinManager? pSkin;
    public float timeDelayRun;
    public BongBauDuc_BotThongMinh botThongMinh = BongBauDuc_BotThongMinh.normal;
    public Ragdoll? ragdoll;

    protected override void Start()
    {
        options = new GameObject?[BongBauDuc_GameManager.ins?.locations.Length ?? 0];
        targetPoint = Transform.Position;
        timeRunRandom = Rng.Range(0.8f, 1.2f);
        // Parts set beforehand win; only an empty elementbodyRigid is filled from the ragdoll, and
        // both arrays then share its part order.
        if (ragdoll != null && elementbodyRigid.Length == 0)
        {
            var parts = ragdoll.Parts;
            elementbodyRigid = new Rigidbody[parts.Count];
            bodybotColliders = new Collider[parts.Count];
            for (var i = 0; i < parts.Count; i++)
            {
                elementbodyRigid[i] = parts[i].Body;
                bodybotColliders[i] = parts[i].Collider;
            }
        }
        // The body parts stay inert while the bot lives, without collision and without physics
        // motion; Hit switches their colliders on.
        foreach (var c in bodybotColliders) c.Enabled = false;
        foreach (var b in elementbodyRigid) b.IsKinematic = true;
    }

    protected override void Update()
    {
        var manager = BongBauDuc_GameManager.ins;
        if (manager == null || !manager.isStartGame || manager.isEndGame || isDie) return;
        // The timer also counts while the bot is moving. With an interval of 1 s, a hop that takes
        // 2 s is followed by the next one at once on arrival, while a hop of 0.4 s leaves 0.6 s of
        // standing.
        timeToRun += Time.DeltaTime;
        var flat = new Vector3(Transform.Position.X, 0f, Transform.Position.Z);
        if (Vector3.DistanceSquared(flat, targetPoint) <= ArrivedSq)
        {
            runToLive = false;
            if (timeToRun > timeRunRandom)
            {
                timeRunRandom = Rng.Range(0.8f, 1.2f);
                timeToRun = 0f;
                RunRandom();
            }
            botAnimator?.SetBool(isRun, false);
        }
        else
        {
            botAnimator?.SetBool(isRun, true);
        }
    }

    /// <summary>The next hop: the nearest other candidate spot within 10 units; easy bots may take an unsafe one.</summary>
    public void RunRandom()
    {
        var manager = BongBauDuc_GameManager.ins;
        if (isDie || manager == null) return;
        Candidates(manager, easyMayRisk: true);
        var i = BongBauDucRules.Nearest(Transform.Position, options, skipOwn: true);
        // Without a candidate the index is negative and the old target stays, so the agent is just
        // sent there again. A valid index must point at a non-null entry.
        if (i >= 0) targetPoint = Flat(options[i]!.Transform.Position);
        agent?.SetDestination(targetPoint);
    }

    /// <summary>The flee: after its reaction time the bot runs for the nearest safe spot, its own included.</summary>
    public IEnumerator FindLocationToRun()
    {
        var manager = BongBauDuc_GameManager.ins;
        var r = botThongMinh == BongBauDuc_BotThongMinh.normal ? 0.3f : Rng.Range(0.3f, 0.8f);
        timeDelayRun = r;
        // The reaction time is added to the manager's charger delay: with a delay of 1 s a normal
        // bot chooses after 1.3 s, an easy one after 1.3 to 1.8 s.
        yield return new WaitForSeconds(r + (manager?.timeDelayFish ?? 1f));
        // The bot may have died during the wait, so isDie is tested here and not before it. Safety
        // is also read only now, as the spots stand after the wait.
        if (isDie || manager == null) yield break;
        Candidates(manager, easyMayRisk: false);
        var i = BongBauDucRules.Nearest(Transform.Position, options, skipOwn: false);
        if (i >= 0) targetPoint = Flat(options[i]!.Transform.Position);
        agent?.SetDestination(targetPoint);
        runToLive = true;
    }

    private void Candidates(BongBauDuc_GameManager manager, bool easyMayRisk)
    {
        if (options.Length != manager.locations.Length) options = new GameObject?[manager.locations.Length];
        for (var i = 0; i < options.Length; i++)
        {
            var safe = i < manager.locationAlive.Length && manager.locationAlive[i];
            // Only an easy bot that is merely hopping can take an unsafe spot, and only when the
            // draw gives 0. A fleeing bot passes easyMayRisk as false and gets safe spots alone.
            var take = safe || (easyMayRisk && botThongMinh == BongBauDuc_BotThongMinh.easy && Rng.Range(0, 3) == 0);
            options[i] = take ? manager.locations[i] : null;
        }
    }

    private static Vector3 Flat(Vector3 p) => new(p.X, 0f, p.Z);

    /// <summary>The end: a living bot dances after a short random wait.</summary>
    public IEnumerator BotWin()
    {
        yield return new WaitForSeconds(Rng.Range(0f, 0.3f));
        // Tested after the wait, because a bot may die between the start of the end sequence and
        // its dance.
        if (!isDie) botAnimator?.SetBool(isWin, true);
    }

    public void SetUpBotIntell(BongBauDuc_BotThongMinh botThongMinh2) => botThongMinh = botThongMinh2;

    protected override void OnTriggerEnter(Collider other) => Hit(other, other.ClosestPoint(Transform.Position));

    protected override void OnCollisionEnter(Collision collision) => Hit(collision.Collider, collision.ContactCount > 0 ? collision.GetContact(0).Point : Transform.Position);

    private void Hit(Collider? other, Vector3 point)
    {
        var manager = BongBauDuc_GameManager.ins;
        // isDie makes the death run once, even if a trigger and a collision both report the same
        // charger.
        if (isDie || other == null || !other.GameObject.CompareTag(BBD_fish)) return;
        if (DataManager.ins?.gameSave?.isVibrate == true) PlatformServices.Device.Vibrate(GameManager.ins?.isIOS == true ? 15 : 50);
        // The agent must stop steering before physics takes the body over, or both would move the
        // same transform.
        if (agent != null) agent.Enabled = false;
        manager?.sfxGame?.PlaySound(Rng.Range(1, 3), -1f);
        foreach (var c in bodybotColliders) c.Enabled = true;
        foreach (var b in elementbodyRigid) b.UseGravity = true;
        ragdoll?.StartRagdoll(ignoreHitInterval: true);
        if (botRidig != null)
        {
            // A kinematic body ignores forces, so this has to come before AddForce.
            botRidig.IsKinematic = false;
            botRidig.UseGravity = true;
            botRidig.Constraints = RigidbodyConstraints.None;
            botRidig.AddForce(Vector3.UnitY * DeathPush, ForceMode.Force);
        }
        isDie = true;
        if (botAnimator != null) Destroy(botAnimator);
        // Clearing the reference makes the later null-conditional animator calls do nothing
        // instead of touching a destroyed component.
        botAnimator = null;
        if (collisionEff != null) Destroy(Instantiate(collisionEff, point, Quaternion.Identity), 0.3f);
        StartCoroutine(BotDie());
    }

    private IEnumerator BotDie()
    {
        var manager = BongBauDuc_GameManager.ins;
        manager?.UpdateCharacterAmount();
        // The manager's Update ends the round when this count reaches 0, unless its on/off switch
        // is on; isDie keeps it to one decrement per bot.
        if (manager != null) manager.botLenght--;
        yield return Cache.GetWFS(0.7f);
        GameObject.SetActive(false);
        // The effect appears at the first grandchild if there is one, else at the bot's root. It
        // is spawned as a separate object, so hiding the bot does not hide it.
        var at = Transform.ChildCount > 0 && Transform.GetChild(0).ChildCount > 0 ? Transform.GetChild(0).GetChild(0).Position : Transform.Position;
        if (dieEff != null) Destroy(Instantiate(dieEff, at, Quaternion.Identity), 1f);
    }
}
