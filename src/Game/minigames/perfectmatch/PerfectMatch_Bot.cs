using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.PerfectMatch;

/// <summary>
/// A bot: its agent walks it to random tiles until the countdown, then to its chosen tile for the wave (a target
/// tile, or now and then a wrong one); once its hip drops below 0 it falls out, goes slack and counts once.
/// </summary>
public class PerfectMatch_Bot : Behaviour
{
    public const string isRun = RoundAnimator.isRun;
    public const string isFall = PerfectMatch_Player.isFall;
    public const float SlackDelay = 0.4f;
    public const float LeanForce = 40f;

    public Rigidbody? dauNhanVat;
    public SoundObject? soundObject;
    public bool died;
    public NavAgent? agent;
    public Animator? botAnimator;
    public bool[] options = [];
    public Vector3 targetPosition;
    public bool mustChooseCard = true;
    public Rigidbody? botRigidbody;
    public Collider? botCollider;
    public Transform? hipTransform;
    public Collider[] cl = [];
    public PerfectMatch_CopyMotion[] cm = [];
    public ActiveRagdoll? ragdoll;

    /// <summary>Where on a tile this bot stands, from its centre.</summary>
    public Vector3 spot;

    private bool running;

    /// <summary>The frame from which the agent heads for a random target (the one after it was drawn), or 0.</summary>
    private int runFrom;

    protected override void Start()
    {
        var round = PerfectMatch_GameManager.ins;
        options = new bool[round?.planes.Length ?? 0];
        if (ragdoll is { Bodies.Count: > 0 })
        {
            hipTransform = ragdoll.Bodies[0].Transform;
            cm = PerfectMatch_CopyMotion.BindAll(ragdoll);
            cl = new Collider[ragdoll.Bodies.Count];
            for (var i = 0; i < cl.Length; i++) cl[i] = ragdoll.Bodies[i].GetComponent<Collider>()!;
            foreach (var b in ragdoll.Bodies)
                if (b.GameObject.Name == "head") dauNhanVat = b;
        }
        ChooseRandomTarget();
        var level = PerfectMatch_LevelManager.ins;
        if (agent != null && level != null) agent.Speed = level.speed;
    }

    /// <summary>Heads for its spot on a tile drawn at random, from the next frame on.</summary>
    public void ChooseRandomTarget()
    {
        var round = PerfectMatch_GameManager.ins;
        if (round == null || round.planes.Length == 0) return;
        var face = round.planes[Rng.Range(0, round.planes.Length)].Transform.Position;
        targetPosition = new Vector3(face.X, 0f, face.Z) + spot;
        runFrom = Time.FrameCount + 1;
    }

    /// <summary>The wave's choice: its spot on a target tile, or on a wrong one with chance 1/17 per wrong tile.</summary>
    public void ChooseCard()
    {
        var round = PerfectMatch_GameManager.ins;
        if (round == null) return;
        if (options.Length != round.planesAlive.Length) options = new bool[round.planesAlive.Length];
        var pick = PerfectMatchRules.ChooseCard(round.planesAlive, options, n => Rng.Range(0, n));
        if (pick < 0) return;
        targetPosition = round.planes[pick].Transform.Position + spot;
        runFrom = 0;
        if (agent != null && agent.IsActiveAndEnabled) agent.SetDestination(targetPosition);
    }

    protected override void Update()
    {
        var round = PerfectMatch_GameManager.ins;
        if (round == null || died) return;
        if (hipTransform != null && hipTransform.Position.Y < 0f)
        {
            Fall(round);
            return;
        }
        if (runFrom > 0 && Time.FrameCount >= runFrom)
        {
            runFrom = 0;
            if (agent != null && agent.IsActiveAndEnabled) agent.SetDestination(targetPosition);
        }
        if (mustChooseCard && round.demNguocBaGiay)
        {
            ChooseCard();
            mustChooseCard = false;
        }
        var to = targetPosition - Transform.Position;
        running = to.LengthSquared() >= PerfectMatchRules.ArrivedSq;
        botAnimator?.SetBool(isRun, running);
        if (running) soundObject?.UnPause();
        else soundObject?.Pause();
    }

    protected override void FixedUpdate()
    {
        if (died || !running || dauNhanVat == null || agent == null) return;
        var desired = agent.DesiredVelocity;
        if (desired.LengthSquared() > 1e-6f) dauNhanVat.AddForce(Vector3.Normalize(desired) * -LeanForce);
    }

    private void Fall(PerfectMatch_GameManager round)
    {
        if (ragdoll != null) ragdoll.HipsDrive = default;
        soundObject?.UnPause();
        soundObject?.PlaySound(Rng.Range(1, 4), 1f);
        if (botCollider != null) botCollider.IsTrigger = true;
        foreach (var c in cl) c.IsTrigger = true;
        botAnimator?.SetBool(isRun, false);
        botAnimator?.SetBool(isFall, true);
        StartCoroutine(OffAnim());
        round.UpdateCharacterAmount();
        if (agent != null) agent.Enabled = false;
        Destroy(GameObject, 2.5f);
        died = true;
        round.UpdateSoBotConSong();
    }

    private IEnumerator OffAnim()
    {
        yield return Cache.GetWFS(SlackDelay);
        foreach (var c in cl) c.IsTrigger = false;
        if (botRigidbody != null) botRigidbody.IsKinematic = true;
        PerfectMatch_CopyMotion.GoSlack(cm, ragdoll, botAnimator);
    }

    /// <summary>The victory hold: it stops, dances, its bones on the mirror's pose and its hip held.</summary>
    public void Win()
    {
        botAnimator?.SetBool(RoundAnimator.isWin, true);
        if (agent != null) agent.IsStopped = true;
        PerfectMatch_CopyMotion.Hold(cm, ragdoll);
    }
}
