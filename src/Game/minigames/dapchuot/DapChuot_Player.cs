/*
 * Turns presses into swings and scores them against a window that the lane's turn callbacks open
 * and close. LastLampWait opens the window and starts the timer, Update advances it, and Swing
 * reads it through DapChuot_Rules.Points. EndTurn closes the window unless a hit already did.
 * canFight marks the open window, while waitToDapChuot separately keeps a second swing from
 * starting before the first has finished.
 */
using System.Collections;
using Engine.Animation;
using Engine.Input;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;
using Game.Core;
using Game.Shell;
using Platform.Common;

namespace Game.Minigames.Dapchuot;

/// <summary>
/// The user's lane: a press anywhere swings the hammer; a swing while the hit window is open scores by the time
/// since the window opened (it opens 0.17 s before the pop). Every swing locks the hammer for 0.4 s.
/// </summary>
public class DapChuot_Player : DapChuot_Lane
{
    public const float Lead = 0.17f;
    public const float WindowAfterPop = 1f;

    private static readonly Color Hit = Color.FromHex("#2bd96b");

    public static DapChuot_Player? ins;
    public static Transform? _transform;

    public Animator? animator;
    public bool waitToDapChuot;
    public bool canFight;
    public bool startCountingTime;
    public float timeToCalculateScore;
    public float timeAtFight;

    protected override float PopTime => 0.01f;

    protected override void Awake()
    {
        ins = this;
        _transform = Transform;
    }

    protected override void Update()
    {
        // These returns hold the score timer still as well as ignoring presses, because the
        // addition at the end is skipped.
        var round = DapChuot_GameManager.ins;
        if (round == null || round.isLockHammer || round.isCountdownStartGame) return;
        // A press on the paused settings popup is not a swing.
        if (SceneManager.ins?.isPause == true) return;
        if (Input.GetMouseButtonDown(0) && !waitToDapChuot) StartCoroutine(Swing());
        if (startCountingTime) timeToCalculateScore += Time.DeltaTime;
    }

    private IEnumerator Swing()
    {
        FirstFight();
        animator?.Play(DapBua);
        waitToDapChuot = true;
        if (!canFight)
        {
            playerSound?.PlaySound(1, -1f);
            yield return Cache.GetWFS(SwingStep);
            yield return Cache.GetWFS(SwingStep);
            waitToDapChuot = false;
            yield break;
        }
        Smoke(false);
        // Closing the window before the first wait makes it pay only once. A press at the pop has
        // a time near 0.17 and earns 5; one at 1.05 still counts as a hit but adds 0.
        canFight = false;
        timeAtFight = timeToCalculateScore;
        var points = DapChuot_Rules.Points(timeAtFight);
        score += points;
        FloatText(points, Hit);
        yield return Cache.GetWFS(SwingStep);
        Vibrate();
        Smoke(true);
        Timer.Schedule(this, SmokeTime, () => Smoke(false));
        playerSound?.PlaySound(0, -1f);
        Knock(BackTime);
        ShowScore();
        yield return Cache.GetWFS(SwingStep);
        waitToDapChuot = false;
    }

    protected override void OnLastLamp() => StopTimer();

    protected override IEnumerator LastLampWait(float q)
    {
        // The two waits add up to q, which must be at least Lead: q = 0.5 gives 0.33 s closed,
        // then 0.17 s open. Counting resumes from the stored value, so StopTimer must have run
        // since the last turn.
        yield return Cache.GetWFS(q - Lead);
        canFight = true;
        startCountingTime = true;
        yield return Cache.GetWFS(Lead);
    }

    protected override void OnPop(bool overlap)
    {
        // An overlapping turn gets no EndTurn, whose delayed reset could otherwise fall into the
        // turn that follows.
        if (!overlap) StartCoroutine(EndTurn());
    }

    private IEnumerator EndTurn()
    {
        yield return Cache.GetWFS(WindowAfterPop);
        StopTimer();
        MoleBack();
        canFight = false;
    }

    private void StopTimer()
    {
        startCountingTime = false;
        timeToCalculateScore = 0f;
    }

    private static void Vibrate()
    {
        if (DataManager.ins?.gameSave?.isVibrate != true) return;
        PlatformServices.Device.Vibrate(GameManager.ins?.isIOS == true ? 15 : 50);
    }
}
