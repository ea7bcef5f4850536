/*
 * Drives a snowball round from START to a single win or loss report through RoundEnd. Awake builds
 * three step routines, START sets them and the clock going through StartAll, and Update ticks them
 * each frame while watching for the user's death. Snowballs leave through Drop, and Land turns a
 * landing point into a hole and deaths. A death goes to Lose, which stops everything and arms a
 * delay before the revive popup; Revive then calls StartAll again on the remaining clock. The
 * floor and tiles must have been filled in before a landing can open a hole.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Timing;
using Game.Core;
using Game.Shell;
using Platform.Common;

namespace Game.Minigames.SutDat;

/// <summary>
/// Runs the snowball round: the clock, the random and aimed snowballs and the speed-up, holes and deaths where
/// snowballs land, one revive offer per death on the largest patch, and the end.
/// </summary>
public class Sut_Dat_GameController : Behaviour
{
    public const float HitRadius = 1.1f;

    public static Sut_Dat_GameController? instance;

    public readonly Sut_Dat_Pace pace = new();
    /// <summary>
    /// Filled by Sut_Dat_InitMap in its Start; tiles[i] is the brick for floor.Tiles[i], so an
    /// index from the floor can be used directly on the array.
    /// </summary>
    public Sut_Dat_Floor? floor;
    public Sut_Dat_Brick[] tiles = [];
    public int _playTime = 30;

    public bool isPlay;
    /// <summary>
    /// True from the moment a death is handled until a revive succeeds, which keeps Update and
    /// ClockEnd from running Lose twice for one death.
    /// </summary>
    public bool oneTime;
    public bool isStarted;
    /// <summary>
    /// Seconds until the revive popup; zero or below means no popup is pending.
    /// </summary>
    public float reviveIn = -1f;
    public SoundObject? Audio_TenSecCountDown;
    public Tutorial1? tut1;
    public Sut_Dat_MyPlayer? myPlayer;
    public Sut_Dat_PlayerController? Player;

    public readonly RoundEnd end = new();
    public Sut_Dat_Routine? randomBalls, aimedBalls, speedUp;

    private Action? clockEnd, stopSpawning;

    private static Sut_Dat_Timer? Timer => Sut_Dat_Timer.instance;

    /// <summary>
    /// False when there is no myPlayer, so a clock running out then counts as a win.
    /// </summary>
    public bool IsUserDead => myPlayer is { isDie: true };

    protected override void Awake()
    {
        instance = this;
        pace.ApplyLevel(GameManager.ins?.levelMinigame ?? 0);
        randomBalls = new Sut_Dat_Routine(
            Sut_Dat_Routine.Do(SpawnSnowBall), Sut_Dat_Routine.For(() => 0.5f),
            Sut_Dat_Routine.Do(SpawnSnowBall), Sut_Dat_Routine.For(() => pace.interval));
        // The waits of one pass add up to interval_SpawnPl: with 3 seconds they are 0.5, 0.5 and
        // 2.
        aimedBalls = new Sut_Dat_Routine(
            Sut_Dat_Routine.For(() => 0.5f), Sut_Dat_Routine.Do(SpawnSnowBallToPlayer),
            Sut_Dat_Routine.For(() => 0.5f), Sut_Dat_Routine.Do(SpawnSnowBallToPlayer8Dir),
            Sut_Dat_Routine.For(() => pace.interval_SpawnPl - 1f));
        // Copied once here, so later changes to interval_Increase do not alter this wait, whereas
        // the snowball waits read pace through their functions.
        var period = pace.interval_Increase;
        speedUp = new Sut_Dat_Routine(Sut_Dat_Routine.For(() => period), Sut_Dat_Routine.Do(pace.SpeedUp));
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Begins the round; only the first call counts, however many presses arrive in one frame.</summary>
    public void START()
    {
        if (isStarted) return;
        isStarted = true;
        Timer?.Show(true);
        isPlay = true;
        if (Timer != null) Timer.playTime = _playTime;
        tut1?.obj_All?.SetActive(false);
        StartAll();
        if (Player != null) Player.isControl = true;
        if (myPlayer != null) myPlayer.isCanControl = true;
        Sut_Dat_BotManager.instance?.BotMove();
    }

    private void StartAll()
    {
        // Counts from whatever playTime holds: START has just set it to _playTime, while Revive
        // leaves it alone so the clock resumes. The two callbacks are created once and reused on
        // later starts.
        Timer?.I_TimerCountDown(Timer.playTime, Timer.TMP_Timer, true, clockEnd ??= ClockEnd, 1, stopSpawning ??= StopSpawning, null);
        randomBalls!.Start();
        aimedBalls!.Start();
        speedUp!.Start();
    }

    private void StopAll()
    {
        Timer?.Stop();
        randomBalls!.Stop();
        aimedBalls!.Stop();
        speedUp!.Stop();
    }

    /// <summary>The last second: no new snowballs, the user's body held where it is.</summary>
    private void StopSpawning()
    {
        randomBalls!.Stop();
        aimedBalls!.Stop();
        if (myPlayer?.rigid != null) myPlayer.rigid.IsKinematic = true;
    }

    private void ClockEnd()
    {
        if (!IsUserDead) Win();
        else if (!oneTime) Lose();
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        randomBalls!.Tick(dt);
        aimedBalls!.Tick(dt);
        speedUp!.Tick(dt);
        // The popup shows once, on the frame the delay crosses zero: from 1 with frames of 0.4 it
        // goes 0.6, 0.2, -0.2, and the first test then fails on later frames.
        if (reviveIn > 0f && (reviveIn -= dt) <= 0f) SceneManager.ins?.ShowPopup_Revive(Revive);
        if (isPlay && !oneTime && IsUserDead) Lose();
    }

    public void SpawnSnowBall() => Drop(Sut_Dat_Rules.RandomSpawn(pace));

    public void SpawnSnowBallToPlayer()
    {
        if (myPlayer != null) Drop(Sut_Dat_Rules.AheadSpawn(myPlayer.Transform.Position, myPlayer.Transform.Forward), Buzz);
    }

    public void SpawnSnowBallToPlayer8Dir()
    {
        if (myPlayer != null) Drop(Sut_Dat_Rules.NearSpawn(myPlayer.Transform.Position), Buzz);
    }

    /// <summary>
    /// One shared delegate for the aimed snowballs, handed on as their landing action; without a
    /// loaded save it does nothing.
    /// </summary>
    private static readonly Action Buzz = () =>
    {
        if (DataManager.ins?.gameSave?.isVibrate == true) PlatformServices.Device.Vibrate(GameManager.ins?.isIOS == true ? 15 : 50);
    };

    private static void Drop(Vector3 spawn, Action? landing = null)
    {
        var pooler = Sut_Dat_ObjectPooler.instance;
        var ball = pooler?.SpawnFromPool(Sut_Dat_SnowBall.BallTag, spawn, Quaternion.Identity);
        ball?.GetComponent<Sut_Dat_SnowBall>()?.OnActive(Sut_Dat_Rules.GroundPoint(spawn), landing);
    }

    /// <summary>A snowball has landed at <paramref name="at"/>: the tile under it becomes a hole; characters it touches die.</summary>
    public void Land(Vector3 at)
    {
        // With no floor, or no tile centre within TileAt's default radius of 1, the result is -1
        // and no hole is made, but characters are still tested.
        var tile = floor?.TileAt(at.X, at.Z) ?? -1;
        if (tile >= 0) tiles[tile].MakeHole();
        if (myPlayer != null && Touches(myPlayer.Transform.Position, at)) Player?.HitBySnowBall();
        var bots = Sut_Dat_BotManager.instance?.bots;
        if (bots == null) return;
        foreach (var bot in bots)
            if (Touches(bot.Transform.Position, at)) bot.HitBySnowBall();
    }

    private static bool Touches(Vector3 character, Vector3 at)
    {
        var dx = character.X - at.X;
        var dz = character.Z - at.Z;
        // Compares squared flat distance with 1.21: offsets of 0.8 and 0.7 give 1.13 and hit, 0.8
        // and 0.8 give 1.28 and miss. The height test leaves out characters already DeathDepth or
        // more below the floor's top.
        return dx * dx + dz * dz < HitRadius * HitRadius && character.Y > Sut_Dat_Rules.FloorTop - Sut_Dat_Rules.DeathDepth;
    }

    /// <summary>The user is down: everything stops and the revive is offered a second later, unless no tile is left.</summary>
    private void Lose()
    {
        // Set before anything else because Update calls Lose on each frame the user is dead while
        // this is false.
        oneTime = true;
        PauseSounds();
        StopAll();
        if (floor == null || !floor.AnyIntact())
        {
            end.End(false);
            return;
        }
        reviveIn = 1f;
    }

    private void Win()
    {
        PauseSounds();
        StopAll();
        if (myPlayer != null)
        {
            myPlayer.isCanControl = false;
            Sut_Dat_Animator.Play(myPlayer.animator, Sut_Dat_Animator.Dance_Win);
            if (myPlayer.rigid != null) myPlayer.rigid.IsKinematic = true;
        }
        Sut_Dat_BotManager.instance?.Bot_Dance();
        end.End(true);
    }

    private void PauseSounds()
    {
        myPlayer?.audio_Run?.Pause();
        Audio_TenSecCountDown?.Pause();
    }

    /// <summary>Back to life on a tile of the largest patch, the snowballs slowed; with no tile left the round is lost.</summary>
    public void Revive()
    {
        if (Player == null || !Player.backToLastCheckPoint(false))
        {
            end.End(false);
            return;
        }
        if (Player.SMF != null) Player.SMF.Enabled = true;
        Player.BringPlayerToLive();
        Player.isControl = true;
        // Undoes the hold StopSpawning puts on the body, which would otherwise outlast a death in
        // the last second.
        if (myPlayer?.rigid != null) myPlayer.rigid.IsKinematic = false;
        pace.ManipulateSnowballPros(-50f);
        isPlay = true;
        // Cleared only after the player has been brought back; a user still counted as dead would
        // send the next Update straight into Lose.
        oneTime = false;
        Sut_Dat_Animator.Play(myPlayer?.animator, Sut_Dat_Animator.Idle_InGame);
        var shown = Timer?.playTime ?? 0;
        // With 7 seconds left the alarm starts 3 seconds in, so it ends together with the clock.
        if (shown <= 10) PlayAlarmFrom(10 - shown);
        StartAll();
    }

    /// <summary>The ten-second alarm, <paramref name="seconds"/> into its sound, in step with the clock.</summary>
    private void PlayAlarmFrom(float seconds)
    {
        if (Audio_TenSecCountDown == null) return;
        Audio_TenSecCountDown.PlaySound(0, 1f);
        if (Audio_TenSecCountDown.audioSource != null) Audio_TenSecCountDown.audioSource.Time = seconds;
    }
}
