using System.Collections;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Timing;
using Game.Core;

namespace Game.Minigames.Dapchuot;

/// <summary>
/// A bot's lane: at each pop the bot draws a reaction time from its intelligence's range and swings then,
/// scoring by that time; a draw of 1 s or more lands no swing.
/// </summary>
public class DapChuot_Bot : DapChuot_Lane
{
    public const float SwingLead = 0.1f;
    public const float OverlapEnd = 0.25f;
    public const float OverlapStart = 0.3f;
    public const float TurnEnd = 1.2f;
    public const float KnockTime = 0.05f;
    public const float LoseDelay = 0.5f;

    private static readonly Color Hit = Color.White;

    public Animator? botAnimator;
    public float timeSta;
    public float timeEnd;
    public intelligence botintelligence = intelligence.none;
    public float ranTime;

    protected override float PopTime => 0.02f;

    /// <summary>Takes intelligence <paramref name="v"/> (0 to 4) and its reaction range; any other value is ignored.</summary>
    public void SetUpIntelligence(intelligence v)
    {
        if (v < intelligence.superEasy || v > intelligence.superHard) return;
        botintelligence = v;
        (timeSta, timeEnd) = DapChuot_Rules.ReactionRange(v);
    }

    /// <summary>A bot still without an intelligence reacts in 0.05 to 0.95 s.</summary>
    protected override void BeforeTurns()
    {
        if (botintelligence == intelligence.none) (timeSta, timeEnd) = DapChuot_Rules.ReactionRange(intelligence.none);
    }

    /// <summary>After a moment the bot takes its losing pose.</summary>
    public IEnumerator PlayAnimLose()
    {
        yield return new WaitForSeconds(Rng.Range(0f, LoseDelay));
        botAnimator?.SetInteger(Actions, 1);
    }

    protected override void OnPop(bool overlap)
    {
        StartCoroutine(React(overlap));
        if (!overlap) StartCoroutine(EndTurn());
    }

    private IEnumerator React(bool overlap)
    {
        ranTime = overlap ? Rng.Range(timeSta * OverlapStart, OverlapEnd) : Rng.Range(timeSta, timeEnd);
        // A drawn time gets a wait of its own: the shared waits are kept for good, one per duration.
        yield return new WaitForSeconds(ranTime - SwingLead);
        var hesitant = botintelligence is intelligence.superEasy or intelligence.easy;
        if (overlap && hesitant && Rng.Range(0, 2) != 0) yield break;
        yield return Swing();
    }

    private IEnumerator Swing()
    {
        FirstFight();
        ranTime += SwingLead;
        if (ranTime >= 1f)
        {
            yield return Cache.GetWFS(SmokeTime);
            Smoke(false);
            yield break;
        }
        Smoke(false);
        var points = DapChuot_Rules.Points(ranTime);
        score += points;
        FloatText(points, Hit);
        botAnimator?.Play(DapBua);
        yield return Cache.GetWFS(SwingStep);
        playerSound?.PlaySound(0, -1f);
        Smoke(true);
        ShowScore();
        Knock(KnockTime);
        yield return Cache.GetWFS(SmokeTime);
        Smoke(false);
    }

    private IEnumerator EndTurn()
    {
        yield return Cache.GetWFS(TurnEnd);
        MoleBack();
    }
}
