using System.Numerics;
using Engine.Animation;
using Engine.Characters;
using Engine.Input;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;
using Game.Core;
using Game.Minigames.Redlight;
using Game.Popups.Skins;
using Game.Shell;
using Platform.Common;

namespace Game.Minigames.SutDat;

/// <summary>
/// Runs the snowball round: the clock, the random and aimed snowballs, the speed-up, the user's run, the bots,
/// holes, deaths, the revive on the largest patch and the end.
/// </summary>
public class Sut_Dat_GameController : Behaviour
{
    public const string FirstTimeKey = "SutDatFirstTime";
    public const float HitRadius = 1.1f;
    public const float Gravity = 20f;

    public static Sut_Dat_GameController? instance;

    public readonly Sut_Dat_Pace pace = new();
    public Sut_Dat_Floor? floor;
    public Sut_Dat_Brick[] tiles = [];
    public int _playTime = 30;
    public float speed = 4.5f;
    public float botSpeed = 3f;
    public Vector3 cameraOffset = new(0f, -11f, 8f);

    public bool isPlay;
    public bool oneTime;
    public bool isStarted;
    public int playTime;
    public Text? TMP_Timer;
    public GameObject? startPopup;
    public Text? txtInfo;
    public float reviveIn = -1f;
    public SoundObject? Audio_TenSecCountDown;
    public SoundObject? audioCharacter;

    public PlayerSkinManager? myPlayer;
    public bool isDie, isFall, isCanControl, isKinematic, cameraFollows = true;
    public List<PlayerSkinManager> bots = [];
    public Vector3[] botTargets = [];
    public bool[] botDead = [];
    public float[] fallSpeeds = [];

    public readonly RoundEnd end = new();
    public Sut_Dat_Routine? clock, randomBalls, aimedBalls, speedUp;

    protected override void Awake()
    {
        instance = this;
        pace.ApplyLevel(GameManager.ins?.levelMinigame ?? 0);
        randomBalls = new Sut_Dat_Routine(
            Sut_Dat_Routine.Do(SpawnSnowBall), Sut_Dat_Routine.For(() => 0.5f),
            Sut_Dat_Routine.Do(SpawnSnowBall), Sut_Dat_Routine.For(() => pace.interval));
        aimedBalls = new Sut_Dat_Routine(
            Sut_Dat_Routine.For(() => 0.5f), Sut_Dat_Routine.Do(SpawnSnowBallToPlayer),
            Sut_Dat_Routine.For(() => 0.5f), Sut_Dat_Routine.Do(SpawnSnowBallToPlayer8Dir),
            Sut_Dat_Routine.For(() => pace.interval_SpawnPl - 1f));
        var period = pace.interval_Increase;
        speedUp = new Sut_Dat_Routine(Sut_Dat_Routine.For(() => period), Sut_Dat_Routine.Do(pace.SpeedUp));
        clock = new Sut_Dat_Routine(Sut_Dat_Routine.Do(ClockTick), Sut_Dat_Routine.For(() => 1f));
    }

    protected override void Start()
    {
        var firstRun = Engine.Storage.Preferences.GetString(FirstTimeKey).Length == 0;
        txtInfo?.GameObject.SetActive(firstRun);
        if (firstRun) Engine.Storage.Preferences.SetString(FirstTimeKey, "1");
        if (myPlayer != null) Pose(myPlayer, HumanoidAnimations.Idle);
    }

    /// <summary>Begins the round; only the first call counts, however many presses arrive in one frame.</summary>
    public void START()
    {
        if (isStarted) return;
        isStarted = true;
        startPopup?.SetActive(false);
        if (TMP_Timer != null) TMP_Timer.Transform.Parent!.GameObject.SetActive(true);
        isPlay = true;
        playTime = _playTime;
        StartAll();
        isCanControl = true;
        foreach (var bot in bots) Pose(bot, HumanoidAnimations.Run);
    }

    private void StartAll()
    {
        clockTime = playTime;
        clock!.index = 0;
        clock.Start();
        randomBalls!.Start();
        aimedBalls!.Start();
        speedUp!.Start();
    }

    private void StopAll()
    {
        clock!.Stop();
        randomBalls!.Stop();
        aimedBalls!.Stop();
        speedUp!.Stop();
    }

    private int clockTime;

    private void ClockTick()
    {
        playTime = clockTime;
        if (TMP_Timer != null) TMP_Timer.Value = Sut_Dat_ClockText.Format(clockTime, true);
        if (clockTime == 0)
        {
            clock!.Stop();
            if (isDie) Lose();
            else Win();
            return;
        }
        if (clockTime == 1)
        {
            randomBalls!.Stop();
            aimedBalls!.Stop();
            isKinematic = true;
        }
        if (clockTime == 10) Audio_TenSecCountDown?.PlaySound(0, 1f);
        clockTime--;
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (!isStarted && startPopup != null && Input.GetMouseButtonDown(0)) START();
        clock!.Tick(dt);
        randomBalls!.Tick(dt);
        aimedBalls!.Tick(dt);
        speedUp!.Tick(dt);
        if (reviveIn > 0f && (reviveIn -= dt) <= 0f) SceneManager.ins?.ShowPopup_Revive(Revive);
        MovePlayer(dt);
        MoveBots(dt);
        if (isPlay && !oneTime && isDie)
        {
            oneTime = true;
            Lose();
        }
        FollowCamera();
    }

    private void MovePlayer(float dt)
    {
        if (myPlayer == null) return;
        var t = myPlayer.Transform;
        if (isCanControl && !isDie)
        {
            if (Input.GetMouseButton(0))
            {
                var facing = Sut_Dat_Rules.Facing(new Vector2(TouchRotateSingle.eulerRotation.X, TouchRotateSingle.eulerRotation.Z));
                if (facing != null) t.Rotation = facing.Value;
                t.Position += t.Forward * speed * dt;
                PoseIfNot(myPlayer, HumanoidAnimations.Run);
            }
            else PoseIfNot(myPlayer, HumanoidAnimations.Idle);
            t.Position = Sut_Dat_Rules.Clamp(t.Position, pace);
        }
        if (isKinematic && !isDie) return;
        if (Fall(t, ref fallSpeeds[0], dt) && !isDie) Die(false);
    }

    private void MoveBots(float dt)
    {
        for (var i = 0; i < bots.Count; i++)
        {
            var t = bots[i].Transform;
            if (!botDead[i] && isPlay && !end.isEnded)
            {
                var to = botTargets[i] - t.Position;
                to.Y = 0f;
                if (to.LengthSquared() > 1e-4f) t.Rotation = Sut_Dat_Rules.Facing(new Vector2(to.X, to.Z))!.Value;
                t.Position += t.Forward * botSpeed * dt;
                var probe = t.Position + t.Forward * 2f;
                var ahead = floor!.TileAt(probe.X, probe.Z);
                if (Sut_Dat_Rules.Reached(t.Position, botTargets[i]) || (ahead >= 0 && !floor.Intact[ahead]))
                    botTargets[i] = Sut_Dat_Rules.RandomTarget(pace, t.Position.Y);
            }
            if (Fall(t, ref fallSpeeds[i + 1], dt) && !botDead[i])
            {
                botDead[i] = true;
                Pose(bots[i], HumanoidAnimations.Lose);
            }
        }
    }

    /// <summary>Drops a character standing over no intact tile; true once it is below the floor.</summary>
    private bool Fall(Transform t, ref float v, float dt)
    {
        var p = t.Position;
        var under = floor!.TileAt(p.X, p.Z);
        if (under >= 0 && floor.Intact[under] && p.Y >= -0.05f)
        {
            v = 0f;
            return false;
        }
        v += Gravity * dt;
        t.Position = p - new Vector3(0f, v * dt, 0f);
        return Sut_Dat_Rules.HasFallen(t.Position.Y);
    }

    private void Die(bool byBall)
    {
        isFall |= byBall;
        isDie = true;
        isCanControl = false;
        cameraFollows = false;
        if (myPlayer != null) Pose(myPlayer, HumanoidAnimations.Lose);
        audioCharacter?.PlaySound(byBall ? 1 : 0, 1f);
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
        var tile = floor!.TileAt(at.X, at.Z);
        if (tile >= 0) tiles[tile].MakeHole();
        if (myPlayer != null && !isDie && Touches(myPlayer.Transform.Position, at)) Die(true);
        for (var i = 0; i < bots.Count; i++)
            if (!botDead[i] && Touches(bots[i].Transform.Position, at))
            {
                botDead[i] = true;
                Pose(bots[i], HumanoidAnimations.Lose);
            }
    }

    private static bool Touches(Vector3 character, Vector3 at)
    {
        var dx = character.X - at.X;
        var dz = character.Z - at.Z;
        return dx * dx + dz * dz < HitRadius * HitRadius && character.Y > -1f;
    }

    private void Lose()
    {
        StopAll();
        if (!floor!.AnyIntact())
        {
            end.End(false);
            return;
        }
        reviveIn = 1f;
    }

    private void Win()
    {
        StopAll();
        isCanControl = false;
        isKinematic = true;
        if (myPlayer != null) Pose(myPlayer, HumanoidAnimations.Dance);
        foreach (var bot in bots) Pose(bot, HumanoidAnimations.Dance);
        end.End(true);
    }

    /// <summary>Back to life on a tile of the largest patch, the snowballs slowed; with no tile left the round is lost.</summary>
    public void Revive()
    {
        var tile = floor!.RevivePoint();
        if (tile < 0 || myPlayer == null)
        {
            end.End(false);
            return;
        }
        cameraFollows = true;
        isFall = isDie = false;
        isCanControl = true;
        fallSpeeds[0] = 0f;
        myPlayer.Transform.Position = floor.Tiles[tile] with { Y = 0f };
        pace.ManipulateSnowballPros(-50f);
        isPlay = true;
        oneTime = false;
        Pose(myPlayer, HumanoidAnimations.Idle);
        if (playTime <= 10) PlayAlarmFrom(10 - playTime);
        StartAll();
    }

    /// <summary>The ten-second alarm, <paramref name="seconds"/> into its sound, in step with the clock.</summary>
    private void PlayAlarmFrom(float seconds)
    {
        if (Audio_TenSecCountDown == null) return;
        Audio_TenSecCountDown.PlaySound(0, 1f);
        if (Audio_TenSecCountDown.audioSource != null) Audio_TenSecCountDown.audioSource.Time = seconds;
    }

    private void FollowCamera()
    {
        var camera = Engine.Rendering.Camera.Main;
        if (!cameraFollows || camera == null || myPlayer == null) return;
        var at = myPlayer.Transform.Position;
        camera.Transform.Position = at - cameraOffset;
        camera.Transform.LookAt(at + Vector3.UnitY);
    }

    private static void PoseIfNot(PlayerSkinManager character, string state)
    {
        var animator = character.GetComponent<Animator>();
        if (animator != null && !animator.IsState(state)) animator.CrossFade(state, 0.1f);
    }

    private static void Pose(PlayerSkinManager character, string state) => character.GetComponent<Animator>()?.CrossFade(state, 0.15f);
}
