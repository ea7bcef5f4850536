using System.Collections;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.PerfectMatch;

/// <summary>
/// The user's physical body: once its hip drops below 0 (its tile went) it falls out of the round, its hip let go,
/// its animated copy playing the fall; 0.6 s later the body goes slack.
/// </summary>
public class PerfectMatch_Player : Behaviour
{
    public const string isRun = RoundAnimator.isRun;
    public const string isFall = "isFall";
    public const float SlackDelay = 0.6f;

    public static PerfectMatch_Player? ins;

    public bool died;
    public SoundObject? soundObject;
    public Transform? hipTransform;
    public PerfectMatch_CopyMotion[] cm = [];
    public ActiveRagdoll? ragdoll;
    public Rigidbody? ri;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    protected override void Start()
    {
        soundObject = Transform.Parent?.GetComponent<SoundObject>();
        if (ragdoll == null || ragdoll.Bodies.Count == 0) return;
        ri = ragdoll.Bodies[0];
        hipTransform = ri.Transform;
        cm = PerfectMatch_CopyMotion.BindAll(ragdoll);
    }

    protected override void Update()
    {
        var round = PerfectMatch_GameManager.ins;
        if (died || round == null || hipTransform == null || hipTransform.Position.Y >= 0f) return;
        died = true;
        soundObject?.UnPause();
        soundObject?.PlaySound(Rng.Range(1, 4), 1f);
        round.PlayerFell();
        // The hip is let go; the other bones still follow the fall for a moment.
        if (ragdoll != null) ragdoll.HipsDrive = default;
        Transform.Parent?.Find("Shadow")?.GameObject.SetActive(false);
        var animator = GetComponent<Animator>();
        animator?.SetBool(isRun, false);
        animator?.SetBool(isFall, true);
        StartCoroutine(OffAnim(animator));
    }

    private IEnumerator OffAnim(Animator? animator)
    {
        yield return Cache.GetWFS(SlackDelay);
        PerfectMatch_CopyMotion.GoSlack(cm, ragdoll, animator);
        PerfectMatch_GameManager.Vibrate();
    }

    /// <summary>The victory hold: the dance, every bone on the mirror's pose, the hip held.</summary>
    public void Win()
    {
        GetComponent<Animator>()?.SetBool(RoundAnimator.isWin, true);
        PerfectMatch_CopyMotion.Hold(cm, ragdoll);
    }
}
