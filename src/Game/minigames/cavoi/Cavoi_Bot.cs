using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Game.Core;

namespace Game.Minigames.Cavoi;

/// <summary>
/// A whale-mouth bot: wanders between random spots in front of the mouth while the floor carries it on; a crate
/// makes it dizzy, then slow for 2 s; past z = 23 it is swallowed, counted out once and hidden 2 s later.
/// </summary>
public class Cavoi_Bot : Behaviour
{
    public const string actions = CavoiAnimator.actions;

    public SoundObject? soundObject;
    public Rigidbody? bot_rigid;
    public NavAgent? bot_agent;
    public Animator? bot_animator;
    public GameObject? footStep;
    public Vector3 target_pos;
    public bool hasSlowedDown;
    public bool isDie;
    public float defaultSpeed;
    public cavoiBotIntelligence intelligence;
    public Collider[] colliders = [];
    public float timeDizzy;

    /// <summary>A dizzy spell is running on this bot.</summary>
    public bool isDizzy;

    private Timer.Task? restore;

    protected override void Start()
    {
        target_pos = Transform.Position;
        if (bot_agent != null) defaultSpeed = bot_agent.Speed;
        bot_animator?.OnEvent(CavoiAnimator.Footstep, Event_footStep);
        Timer.Schedule(this, 0.1f, DisableColliders);
    }

    protected override void Update()
    {
        var manager = Cavoi_GameManager.ins;
        if (isDie || manager == null || !manager.isStart || manager.isEndGame) return;
        if (Transform.Position.Z > CavoiRules.SwallowZ) Swallow(manager);
        if (bot_agent is { Enabled: true }) bot_agent.SetDestination(target_pos);
        if (Vector3.DistanceSquared(Transform.Position, target_pos) > 1f) bot_animator?.SetInteger(actions, CavoiAnimator.RUN);
        else FindOtherTargetPos();
        if (bot_rigid != null) bot_rigid.Velocity = new Vector3(0f, 0f, CavoiRules.BotDrift(Transform.Position.Z, manager.powSpeedPlayer));
    }

    private void Swallow(Cavoi_GameManager manager)
    {
        manager.UpdateCharacterAmount();
        foreach (var c in colliders) c.Enabled = true;
        isDie = true;
        if (bot_animator != null) bot_animator.Enabled = false;
        if (bot_agent != null) bot_agent.Enabled = false;
        if (bot_rigid != null) bot_rigid.Constraints = RigidbodyConstraints.None;
        soundObject?.PlaySound(Rng.Range(0, 3), -1f);
        Timer.Schedule(this, 2f, Hide);
    }

    private void Hide() => GameObject.SetActive(false);

    private void DisableColliders()
    {
        if (isDie) return;
        foreach (var c in colliders) c.Enabled = false;
    }

    /// <summary>Stores the skill and, for a skill in the table, the agent's speed.</summary>
    public void setUpCavoiBotIntelligence(cavoiBotIntelligence intell)
    {
        intelligence = intell;
        if (!CavoiRules.Skill(intell, out var speed, out _)) return;
        defaultSpeed = speed;
        if (bot_agent != null) bot_agent.Speed = speed;
    }

    /// <summary>
    /// A crate's touch (true): the agent stops for the dizzy spell, then runs at a fifth of its speed for 2 s unless
    /// already slowed. Its end (false): full speed again when slowed.
    /// </summary>
    public IEnumerator changeSpeed(bool slowDown)
    {
        if (!slowDown)
        {
            SpeedBack();
            yield break;
        }
        isDizzy = true;
        if (bot_agent != null)
        {
            bot_agent.Speed = 0f;
            bot_agent.Enabled = false;
        }
        if (CavoiRules.Skill(intelligence, out _, out var dizzy)) timeDizzy = dizzy;
        yield return Cache.GetWFS(timeDizzy);
        isDizzy = false;
        if (isDie) yield break;
        if (bot_agent != null)
        {
            bot_agent.Speed = defaultSpeed;
            bot_agent.Enabled = !(Cavoi_GameManager.ins?.isEndGame ?? false);
        }
        if (!hasSlowedDown)
        {
            hasSlowedDown = true;
            if (bot_agent != null) bot_agent.Speed /= 5f;
        }
        Timer.Schedule(this, 2f, restore ??= RestoreSpeed);
    }

    /// <summary>A crate's touch has ended: full speed again when slowed.</summary>
    public void SpeedBack()
    {
        if (!hasSlowedDown) return;
        hasSlowedDown = false;
        if (bot_agent != null) bot_agent.Speed = defaultSpeed;
    }

    private void RestoreSpeed()
    {
        if (bot_agent != null) bot_agent.Speed = defaultSpeed;
    }

    /// <summary>Stands still and dances after a random 0 to 0.5 s.</summary>
    public void DanceWin()
    {
        if (bot_agent != null) bot_agent.Enabled = false;
        Timer.Schedule(this, Rng.Range(0f, 0.5f), Dance);
    }

    private void Dance() => bot_animator?.SetInteger(actions, CavoiAnimator.WIN);

    /// <summary>A new wander spot: x −3 to 3, z 8.76 to 12.76.</summary>
    public void FindOtherTargetPos() => target_pos = new Vector3(Rng.Range(-3f, 3f), 0f, 6.76f + Rng.Range(2f, 6f));

    /// <summary>Animation event: the footstep mark for 0.2 s.</summary>
    public void Event_footStep() => footStep?.GetComponent<CavoiStepMark>()?.Show();
}
