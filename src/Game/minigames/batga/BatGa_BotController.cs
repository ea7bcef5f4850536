using System.Collections;
using System.Numerics;
using Engine.Mathematics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Timing;
using Game.Core;

namespace Game.Minigames.Batga;

/// <summary>
/// A bot of the catch-the-chicken game: runs after free chickens with its agent, carries them home, takes
/// chickens out of other pens, and may attack once a round. Lifecycle: Start (identity, attack roll) → Update
/// (attack or move) → LateUpdate (fence check) while the round is started; stopped at the end.
/// </summary>
public class BatGa_BotController : BatGa_CharacterMain
{
    public const float SearchRange = 100f;

    public NavAgent? navMeshAgent;
    public int allowToAttackRate = 150;
    public Vector3 botDestination;
    public int desireChickenIndex = -1;
    public Transform? botTransform;
    public int RandomAttackNum;
    public bool isAttacked;
    public bool isAllowToAttack;
    public float minDelayTime = 2f;
    public float maxDelayTime = 3f;
    public float chickenStealRate;

    /// <summary>The game times the catch cool-downs under way run out.</summary>
    private readonly List<float> coolDowns = new();

    protected override void Start()
    {
        SetUp();
        botTransform = Transform;
        isAttacked = false;
        isAllowToAttack = false;
        StartCoroutine(RandomAttack());
        botDestination = Vector3.Zero;
    }

    /// <summary>The once-a-round attack roll of 100 to 199 against <see cref="allowToAttackRate"/>.</summary>
    public IEnumerator RandomAttack()
    {
        RandomAttackNum = Rng.Range(100, 200);
        if (BatGa_Rules.AllowsAttack(RandomAttackNum, allowToAttackRate))
        {
            isAttacked = false;
            isAllowToAttack = true;
        }
        yield break;
    }

    protected override void Update()
    {
        EndCoolDowns();
        var manager = BatGa_GameManager.ins;
        if (manager == null) return;
        if (manager.gameState == GameState.Endgame)
        {
            if (navMeshAgent != null) navMeshAgent.IsStopped = true;
            return;
        }
        if (manager.gameState != GameState.Started) return;
        if (IsDead)
        {
            navMeshAgent?.SetDestination(Transform.Position);
            return;
        }
        if (!isAllowToAttack || isAttacked)
        {
            BotMove();
            return;
        }
        for (var i = 0; i < manager.characterList.Length; i++)
        {
            var other = manager.characterList[i];
            if (other == null || other.myID == myID) continue;
            if (BatGa_Rules.InAttackCone(Transform.Position, Transform.Forward, other.Transform.Position))
            {
                StartCoroutine(PlayAttack(i));
                isAttacked = true;
            }
            else BotMove();
        }
    }

    protected override void LateUpdate()
    {
        var manager = BatGa_GameManager.ins;
        if (manager == null || manager.gameState != GameState.Started || IsDead) return;
        Jump();
    }

    /// <summary>Chooses and follows the bot's goal: a chicken to catch, or its pen's anchor while it carries one.</summary>
    public void BotMove()
    {
        var manager = BatGa_GameManager.ins;
        if (manager == null || navMeshAgent == null) return;
        if (holdingChicken == null)
        {
            var chickens = manager.chickenList;
            if (desireChickenIndex >= 0 && desireChickenIndex < chickens.Count
                && chickens[desireChickenIndex].chickenHolderID == -1 && chickens[desireChickenIndex].chickenOwnerID != myID)
            {
                navMeshAgent.SetDestination(chickens[desireChickenIndex].Transform.Position);
            }
            else
            {
                var userPen = manager.characterList.Length > 0 ? manager.characterList[0].myArea : myArea.Center_area;
                desireChickenIndex = FindChicken(chickens, Transform.Position, myID, userPen, manager.allowToStealChicken, Rng.Range(0, 100), chickenStealRate, out botDestination, desireChickenIndex);
                navMeshAgent.SetDestination(botDestination);
            }
            SetAnim(CharacterAnimState.Run);
            return;
        }
        var pen = (int)myArea;
        if (pen < 0 || pen >= manager.areaList.Length) return;
        var p = manager.areaList[pen].Position;
        var d = Vector3.Distance(Transform.Position, p);
        if (d < 0.3f) return;
        botDestination = p;
        navMeshAgent.SetDestination(p);
        if (d < 1f) desireChickenIndex = -1;
        CheckInsideMyArea();
        if (isInsideMyArea)
        {
            beableToCatch = false;
            AllowToCatch();
        }
        SetAnim(CharacterAnimState.HoldAndRun);
    }

    /// <summary>
    /// The chicken a bot at <paramref name="from"/> goes for: with stealing on and the roll under the steal rate, the
    /// first chicken in the user's pen at once; otherwise the last free chicken in reach that the bot does not own.
    /// Returns its index (<paramref name="previous"/> when none qualified) and its position, or the origin.
    /// </summary>
    public static int FindChicken(IReadOnlyList<BatGa_ChickenController> chickens, Vector3 from, int myID, myArea userPen,
        bool allowSteal, int roll, float stealRate, out Vector3 destination, int previous = -1)
    {
        destination = Vector3.Zero;
        var chosen = previous;
        for (var i = 0; i < chickens.Count; i++)
        {
            var chicken = chickens[i];
            var at = chicken.Transform.Position;
            if (chicken.standingArea == userPen)
            {
                if (!allowSteal) continue;
                if (roll < stealRate)
                {
                    destination = at;
                    return i;
                }
            }
            if (Vector3.Distance(at, from) < SearchRange && chicken.chickenHolderID == -1 && chicken.chickenOwnerID != myID)
            {
                chosen = i;
                destination = at;
            }
        }
        return chosen;
    }

    /// <summary>
    /// The catch cool-down: after a wait drawn from the bot's delay range it may catch again. Each one is kept as the
    /// game time it runs out, so a bot starting one every frame in its pen allocates nothing.
    /// </summary>
    public void AllowToCatch()
    {
        var wait = MathF.Round(Rng.Range(minDelayTime, maxDelayTime) * 10f) / 10f;
        coolDowns.Add(Time.TimeSinceStart + wait);
    }

    /// <summary>Cool-downs that ran out let the bot catch again.</summary>
    private void EndCoolDowns()
    {
        var now = Time.TimeSinceStart;
        for (var i = coolDowns.Count - 1; i >= 0; i--)
        {
            if (coolDowns[i] > now) continue;
            coolDowns.RemoveAt(i);
            beableToCatch = true;
        }
    }

    public void SetBeAbleToCatch(bool value) => beableToCatch = value;
}
