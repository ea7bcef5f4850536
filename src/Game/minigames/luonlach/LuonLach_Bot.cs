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

namespace Game.Minigames.Luonlach;

/// <summary>
/// A wall-dodge bot: at every new wall it picks a spot under one of its pieces by its skill and walks there with
/// its agent; a wall piece kills it as it kills the user. Lifecycle: Start (ragdoll parts off after 0.1 s) →
/// <see cref="FindTatgetLocation"/> per wall → death (hidden 0.5 s later) or <see cref="Win"/> at the end.
/// </summary>
public class LuonLach_Bot : Behaviour
{
    public const string isRun = LuonLachAnimator.isRun;
    public const string isWin = LuonLachAnimator.isWin;
    public const string LL_trap = LuonLach_Player.LL_trap;
    public const float ArrivedSq = 0.6f;

    public NavAgent? agent;
    public Prefab? dieEffect;
    public Animator? botAnimator;
    public Vector3 targetLocation;
    public bool isDie;
    public GameObject? tempGO;
    public List<GameObject> locations = [];
    public PlayerSkinManager? pSkin;
    public LuonLachBotIntelligence intelligence;
    public Collider[] colliders = [];
    public Rigidbody[] rigidbodies = [];
    public Ragdoll? ragdoll;

    protected override void Start()
    {
        LuonLachBodies.Collect(ragdoll, ref colliders, ref rigidbodies);
        Timer.Schedule(this, 0.1f, () => LuonLachBodies.Hold(colliders, rigidbodies));
    }

    protected override void Update()
    {
        var manager = LuonLach_GameManager.ins;
        if (isDie || manager == null || !manager.isStartGame || manager.isEndGame || botAnimator == null) return;
        botAnimator.SetBool(isRun, Vector3.DistanceSquared(Transform.Position, targetLocation) > ArrivedSq);
    }

    /// <summary>Chooses a spot under the current wall by skill and walks there; with none, the bot stays put for good.</summary>
    public IEnumerator FindTatgetLocation()
    {
        var manager = LuonLach_GameManager.ins;
        locations = [];
        var wall = manager?.currentTrap;
        if (manager != null && wall != null)
        {
            var count = Math.Min(LuonLachRules.UpperPieces, Math.Min(wall.childrenTrap.Count, manager.locations.Length));
            for (var i = 0; i < count; i++)
            {
                var spot = manager.locations[i];
                var d = Vector3.DistanceSquared(spot.Transform.Position, Transform.Position);
                if (LuonLachRules.TakesSpot(intelligence, wall.childrenTrap[i].ActiveSelf, d)) locations.Add(spot);
            }
        }
        if (locations.Count == 0 || wall == null)
        {
            if (agent != null) Destroy(agent);
            agent = null;
            yield break;
        }
        ShuffleLocations();
        var at = locations[0].Transform.Position;
        targetLocation = new Vector3(at.X, 0f, at.Z + Rng.Range(0.1f, 0.6f));
        yield return Cache.GetWFS(0.1f);
        if (agent != null && !isDie) agent.SetDestination(targetLocation);
    }

    /// <summary>Each candidate swapped with one drawn from the whole list.</summary>
    public void ShuffleLocations() => LuonLachRules.ShuffleInPlace(locations);

    public void setUpBotIntell(int value) => intelligence = (LuonLachBotIntelligence)value;

    /// <summary>The end: stand still, then dance after a short random wait.</summary>
    public IEnumerator Win()
    {
        if (agent != null) Destroy(agent);
        agent = null;
        yield return new WaitForSeconds(Rng.Range(0f, 0.7f));
        botAnimator?.SetBool(isWin, true);
    }

    public void Event_Footstep()
    {
    }

    protected override void OnTriggerEnter(Collider other) => Touch(other);

    protected override void OnCollisionEnter(Collision collision) => Touch(collision.Collider);

    private void Touch(Collider? other)
    {
        var manager = LuonLach_GameManager.ins;
        if (other == null || isDie || manager == null || manager.isEndGame || !other.GameObject.CompareTag(LL_trap)) return;
        if (botAnimator != null) Destroy(botAnimator);
        botAnimator = null;
        isDie = true;
        if (agent != null) agent.Enabled = false;
        StartCoroutine(Die());
    }

    private IEnumerator Die()
    {
        LuonLachBodies.Release(ragdoll, colliders, rigidbodies);
        LuonLachBodies.Effect(dieEffect, Transform.ChildCount > 0 ? Transform.GetChild(0) : Transform, this);
        yield return Cache.GetWFS(0.5f);
        GameObject.SetActive(false);
        LuonLach_GameManager.ins?.UpdateCharacterNumber();
    }
}
