using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Game.Core;

namespace Game.Minigames.BurnStile;

/// <summary>
/// A sweeper-bar bot: walks between target points of the floor and jumps when the bar will reach it within its lead
/// time; no floor under it or a trap's touch kills it as a ragdoll. Lifecycle: idle → walking and jumping while the
/// round runs → dead (hidden 0.7 s later) or cheering at the end.
/// </summary>
public class BurnStile_Bot : Behaviour
{
    public const float JumpSeconds = 1f;

    public GameObject? target;
    public NavAgent? agent;
    public Prefab? dieEff;
    public Animator? botAnimator;
    public Animator? animator;
    public bool jumping;
    public float thoiGianDeNhay = 0.6f;
    public bool isDie;
    public int oldRan = -1;
    public SoundObject? sfxChar;
    public BurnStile_Spinner? spinner;
    public Rigidbody[] rbs = [];
    public Collider[] colliders = [];
    public Burnstile_BotIntell intellOfBot = Burnstile_BotIntell.hard;
    public float nhanhCham = 0.1f;
    public Ragdoll? ragdoll;

    /// <summary>Where the bot's feet are, by the points still standing, for the target draw.</summary>
    private Vector3?[] draw = [];

    protected override void Start()
    {
        if (botAnimator != null) botAnimator.Enabled = true;
        foreach (var body in rbs) body.Drag = 1000f;
        Timer.Schedule(this, 0.1f, () => BurnStileBody.Hold(ragdoll));
    }

    protected override void Update()
    {
        var round = BurnStile_GameManager.ins;
        if (isDie || round == null || !round.isStartGame || round.isEndGame) return;
        if (!BurnStileBody.HasFloor(Transform.Position))
        {
            StartDie();
            return;
        }
        nhanhCham = BurnStileRules.Extra(intellOfBot, nhanhCham);
        if (spinner != null)
        {
            TryJump(spinner.diemTinhGoc);
            var map = round.map2;
            if (round.isMap2 && map != null && map.isCua2 && map.numOfCua is 2 or 3 or 4) TryJump(spinner.diemTinhGoc2);
        }
        if (agent is { Enabled: true } && (target == null || !target.ActiveInHierarchy || Vector3.DistanceSquared(Transform.Position, target.Transform.Position) < BurnStileRules.TargetReachSq))
        {
            FindTarget();
            botAnimator?.SetBool(BurnStileAnimator.isRun, false);
        }
        else
        {
            botAnimator?.SetBool(BurnStileAnimator.isRun, !jumping && target != null);
        }
        if (agent is { Enabled: true, HasPath: false, PathPending: false } && target != null) agent.SetDestination(target.Transform.Position);
    }

    private void TryJump(Transform? arm)
    {
        if (arm == null || spinner == null || jumping) return;
        var ahead = BurnStileRules.AngleAhead(arm.Position, Transform.Position, spinner.dir);
        if (!BurnStileRules.ShouldJump(ahead, spinner.angularSpeed, thoiGianDeNhay + nhanhCham)) return;
        jumping = true;
        StartCoroutine(BotJump());
    }

    /// <summary>
    /// A new target in a window of 9 indices either side of the last (all of them at first) among the points still
    /// there; with none there, the nearest point left; with none at all the bot stands.
    /// </summary>
    public void FindTarget()
    {
        var points = BurnStile_GameManager.ins?.randomPos ?? [];
        if (draw.Length != points.Length) draw = new Vector3?[points.Length];
        for (var i = 0; i < points.Length; i++)
            draw[i] = points[i] != null && !points[i].GameObject.IsDestroyed ? points[i].Position : null;
        var pick = BurnStileRules.DrawTarget(draw, oldRan, Transform.Position);
        if (pick < 0)
        {
            target = null;
            agent?.ResetPath();
            return;
        }
        oldRan = pick;
        target = points[pick].GameObject;
        if (agent is { Enabled: true }) agent.SetDestination(target.Transform.Position);
    }

    /// <summary>The jump: the agent off, a second in the air turning with the arena, then the agent back and a new target.</summary>
    public IEnumerator BotJump()
    {
        if (agent != null) agent.Enabled = false;
        botAnimator?.SetBool(BurnStileAnimator.isJump, true);
        var arena = BurnStile_GameManager.ins?.controller?.Transform;
        var lastTurn = arena?.Rotation ?? Quaternion.Identity;
        for (var t = 0f; t < JumpSeconds; t += Time.DeltaTime)
        {
            if (isDie) yield break;
            var p = Transform.Position;
            if (arena != null)
            {
                var turn = arena.Rotation * Quaternion.Conjugate(lastTurn);
                p = Vector3.Transform(p, turn);
                lastTurn = arena.Rotation;
            }
            Transform.Position = p with { Y = BurnStileBody.JumpHeight(t, JumpSeconds) };
            yield return null;
        }
        if (isDie) yield break;
        Transform.Position = Transform.Position with { Y = 0f };
        jumping = false;
        botAnimator?.SetBool(BurnStileAnimator.isJump, false);
        if (agent != null) agent.Enabled = true;
        FindTarget();
    }

    /// <summary>Starts the death once; a second touch while falling counts nothing again.</summary>
    public void StartDie()
    {
        if (isDie) return;
        StartCoroutine(BotDie());
    }

    public IEnumerator BotDie()
    {
        if (!isDie) BurnStile_GameManager.ins?.UpdateCharacterAmount();
        isDie = true;
        sfxChar?.PlaySound(Rng.Range(0, 3), -1f);
        if (agent != null) Destroy(agent);
        agent = null;
        BurnStileBody.Release(ragdoll);
        if (botAnimator != null) Destroy(botAnimator);
        if (animator != null && animator != botAnimator) Destroy(animator);
        botAnimator = null;
        animator = null;
        yield return Cache.GetWFS(0.7f);
        if (dieEff != null)
        {
            var at = BurnStileBody.Body(Transform).Position;
            Destroy(Instantiate(dieEff, at, Quaternion.Identity), 1f);
        }
        var round = BurnStile_GameManager.ins;
        if (round != null) round.botLenght--;
        GameObject.SetActive(false);
    }

    /// <summary>The cheer at the end: the bot stands, then dances after a short random wait.</summary>
    public void BotWin() => StartCoroutine(Cheer());

    private IEnumerator Cheer()
    {
        if (agent != null) Destroy(agent);
        agent = null;
        yield return new WaitForSeconds(Rng.Range(0f, 0.3f));
        botAnimator?.SetBool(BurnStileAnimator.isWin, true);
    }

    public void SetUpIntellForBot(Burnstile_BotIntell botIntell) => intellOfBot = botIntell;
}
