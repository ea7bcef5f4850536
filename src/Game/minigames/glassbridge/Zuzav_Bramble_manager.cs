/*
 * Drives a monster through three phases held in two flags: patrolling, hunting and eating. The
 * public hunt methods differ only in target and delay; each ends the patrol tween and starts a
 * coroutine that sets isHunting after the wait. Update then does the running and, on arrival, sets
 * isEating, which this class never clears.
 */
using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;
using Engine.Tweening;
using Game.Core;

/// <summary>A monster that patrols its path until told to hunt; it then runs to its target, sits down and eats.</summary>
public class Zuzav_Bramble_manager : Behaviour
{
    public const float RunSpeed = 12f;

    public Animator? anim;
    public Transform? transTarget;
    public Transform? transTargetWin;
    public Transform? transTargetLose;
    public bool isHunting;
    public bool isEating;
    public Vector3 idlePos;
    public Tween? patrol;
    public SoundObject? eatSound;

    protected override void Start()
    {
        anim ??= GetComponentInChildren<Animator>();
        anim?.SetBool("isIdle", false);
        anim?.Play("Walk");
    }

    public void HunterPlayer() => Hunt(Shardline.ManagePlayerGlass.Instance?.Transform, 0.2f);

    public void Hunter() => Hunt(transTargetWin, 1.5f);

    public void HunterLose() => Hunt(transTargetLose, 2f);

    public void Look()
    {
        if (transTargetWin != null) Face(transTargetWin.Position);
    }

    private void Hunt(Transform? target, float wait)
    {
        // Once eating, the monster ignores new targets; before that, a later call replaces the
        // target.
        if (isEating) return;
        transTarget = target;
        patrol?.Kill();
        patrol = null;
        if (GameObject.ActiveInHierarchy) StartCoroutine(BeginHunt(wait));
    }

    private IEnumerator BeginHunt(float wait)
    {
        yield return Cache.GetWFS(wait);
        if (transTarget != null) Face(transTarget.Position);
        isHunting = true;
    }

    protected override void Update()
    {
        if (!isHunting) return;
        if (isEating)
        {
            // Pins the eater to the spot where it stopped, undoing any movement since the last
            // frame.
            Transform.Position = idlePos;
            return;
        }
        if (transTarget == null) return;
        if (Vector3.Distance(Transform.Position, transTarget.Position) <= 1f)
        {
            idlePos = Transform.Position;
            isEating = true;
            anim?.Play("Sitdown");
            Timer.Schedule(this, 1f, () => eatSound?.PlaySound(0, -1f));
            return;
        }
        Face(transTarget.Position);
        // Scaled by frame time: at 0.02 seconds a frame the step is 0.24 units.
        Transform.Position += Transform.Forward * (RunSpeed * Time.DeltaTime);
    }

    private void Face(Vector3 at)
    {
        var d = at - Transform.Position;
        // Dropping the height keeps the body upright; a target straight above or below leaves no
        // direction, so the rotation stays.
        d.Y = 0f;
        if (d.LengthSquared() > 1e-6f) Transform.Rotation = Mathx.LookRotation(d);
    }
}
