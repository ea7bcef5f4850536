using System.Collections;
using System.Numerics;
using Engine.Input;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;
using Game.Core;
using Game.Popups.Skins;
using Game.Shell;

namespace Game.Minigames.Redlight;

/// <summary>
/// The red-light-green-light round: lays the course out by level, runs the 30-second clock, shoots the
/// queue one by one, steers and moves the user's runner and lets every bot run or freeze each physics step.
/// </summary>
public class RedLightGreenLight : Behaviour
{
    public const int RoundSeconds = 30;
    public const float StartBlock = 0.5f;
    public const float TimeOutGap = 0.1f;
    public const float TimeOutEnd = 0.5f;
    public const float HipReach = 1f;

    private static readonly Color Alert = new(1f, 0f, 0f, 1f);

    public int zMin;
    public int zMax;
    public float timeDelayKill;
    public List<int> listPlayerInRedZone = new();
    public List<int> listPlayer_WillBeKill = new();
    public Doll? doll;
    public MyPlayer? myPlayer;
    public Transform? tran_Finish;
    public List<PlayerBase> listAllPlayer = new();
    public Transform[] listPositionDummy = [];
    public Transform[] listDummy = [];
    public GameObject? obj_Dummy;
    public GameObject? obj_ListWeeds;
    public GameObject? obj_EffectRedLight;
    public GameObject? obj_EffectDie;

    /// <summary>The round of the open scene, reached through its gameplay form.</summary>
    public static RedLightGreenLight? Current => SceneManager.ins?.form_GamePlay?.redLightGreenLight;

    private static Form_GamePlay? Form => SceneManager.ins?.form_GamePlay;

    protected override void Awake()
    {
        var level = GameManager.ins?.levelMinigame ?? 0;
        zMin = -90;
        zMax = RedLightRules.FinishZ(level);
        if (tran_Finish != null)
        {
            var at = tran_Finish.LocalPosition;
            tran_Finish.LocalPosition = new Vector3(at.X, at.Y, zMax);
        }
        var form = Form;
        if (form != null)
        {
            form.timeCountdown = RoundSeconds;
            if (form.txt_Time != null) form.txt_Time.Value = "00:" + RoundSeconds;
        }
        listPlayerInRedZone = new List<int>();
        listPlayer_WillBeKill = new List<int>();
        for (var i = 0; i < listAllPlayer.Count; i++) SetUpRunner(listAllPlayer[i], i);
        obj_ListWeeds?.SetActive(RedLightRules.ShowsGrass(level));
        obj_Dummy?.SetActive(RedLightRules.ShowsDummies(level));
        if (RedLightRules.ShowsDummies(level)) ScatterDummies();
        SceneManager.ins?.BlockInput(StartBlock);
    }

    private static void SetUpRunner(PlayerBase runner, int i)
    {
        runner.idChar = i;
        runner.ani = Ani_State.Idle_InGame;
        runner.ReloadAnimation();
        if (i >= 1)
        {
            runner.Transform.LocalPosition += new Vector3(0f, 0f, Rng.Range(0f, 4f));
            if (runner.AIPlayer != null) runner.AIPlayer.timeIdle_AI = Rng.Range(0f, 0.35f);
        }
        var poses = new List<int> { 1, 2, 3, 4, 5, 6, 7, 8, 9 };
        poses.Shuffle();
        runner.list_IDPose = poses.ToArray();
        runner.idPose = Rng.Range(0, 9);
    }

    private void ScatterDummies()
    {
        var order = new List<int>(listPositionDummy.Length);
        for (var i = 0; i < listPositionDummy.Length; i++) order.Add(i);
        order.Shuffle();
        var count = Math.Min(listDummy.Length, order.Count);
        if (count < listDummy.Length) Engine.Logging.Log.Warning("Red light: " + listDummy.Length + " dummies for " + order.Count + " spots; the rest stay where they are");
        for (var k = 0; k < count; k++)
        {
            listDummy[k].SetParent(listPositionDummy[order[k]], false);
            listDummy[k].LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>Starts the round: the user gets control, the doll starts its cycle and the clock runs.</summary>
    public void StartGame()
    {
        var form = Form;
        if (form != null)
        {
            form.isStartGame = true;
            form.isEndGame = false;
        }
        if (myPlayer != null) myPlayer.isCanControl = true;
        doll?.StartGame();
        StartCoroutine(Countdown());
    }

    /// <summary>One tick of the round clock; shows the time, warns at ten seconds and starts the time-out below zero.</summary>
    public IEnumerator Countdown()
    {
        var form = Form;
        if (form == null) yield break;
        if (form.timeCountdown < 0)
        {
            StartCoroutine(KillAllPlayer_TimeOut());
            yield break;
        }
        if (form.txt_Time != null) form.txt_Time.Value = RedLightRules.ClockText(form.timeCountdown);
        if (form.timeCountdown == 10)
        {
            if (form.txt_Time != null) form.txt_Time.Color = Alert;
            form.soundLast10Serconds?.PlaySound(0, -1f);
        }
        yield return Cache.GetWFS(1f);
        form.timeCountdown--;
        StartCoroutine(Countdown());
    }

    /// <summary>Time is up: everyone short of the line is marked to die, last index first, then the round is over.</summary>
    public IEnumerator KillAllPlayer_TimeOut()
    {
        for (var i = listAllPlayer.Count - 1; i >= 0; i--)
        {
            var runner = listAllPlayer[i];
            if (runner.ani_Apply == Ani_State.Dead || runner.Transform.LocalPosition.Z >= zMax || runner.isWin) continue;
            if (i == 0 && GameManager.ins?.isUndying == true) continue;
            runner.obj_Dummy?.SetActive(false);
            runner.obj_Dummy = null;
            runner.isWillBeKill = true;
            yield return Cache.GetWFS(TimeOutGap);
        }
        yield return Cache.GetWFS(TimeOutEnd);
        var form = Form;
        if (form != null) form.isEndGame = true;
    }

    protected override void FixedUpdate()
    {
        var form = Form;
        if (SceneManager.ins?.async != null || form == null || !form.isStartGame || form.isEndGame) return;
        for (var i = 0; i < listAllPlayer.Count; i++)
            listAllPlayer[i].playerSkinManager?.ReloadOutline(listPlayerInRedZone.Contains(i), listPlayer_WillBeKill.Contains(i) ? 1 : 0);
        Shoot();
        Control_MyPlayer();
        myPlayer?.ReloadAnimation();
        var step = Time.FixedDeltaTime;
        for (var i = 1; i < listAllPlayer.Count; i++)
        {
            var bot = listAllPlayer[i].AIPlayer;
            if (bot != null) StepBot(bot, step);
        }
        for (var i = 1; i < listAllPlayer.Count; i++) listAllPlayer[i].AIPlayer?.ReloadAnimation();
    }

    private void Shoot()
    {
        if (listPlayer_WillBeKill.Count == 0) return;
        if (timeDelayKill > 0f)
        {
            timeDelayKill -= Time.FixedDeltaTime;
            return;
        }
        var id = listPlayer_WillBeKill[0];
        if (id >= 0 && id < listAllPlayer.Count)
        {
            var target = listAllPlayer[id];
            if (target.Transform.LocalPosition.Z < zMax && !target.isWin) target.isWillBeKill = true;
        }
        listPlayer_WillBeKill.RemoveAt(0);
        timeDelayKill = RedLightRules.ShotInterval;
    }

    private void StepBot(AIPlayer bot, float step)
    {
        ClampHip(bot);
        if (bot.ani_Apply == Ani_State.Dead) return;
        if (bot.isWillBeKill)
        {
            bot.Dead();
            return;
        }
        bot.isWin = bot.Transform.LocalPosition.Z > zMax;
        if (bot.isWin)
        {
            bot.ani = Ani_State.Win;
            bot.GameObject.Layer = RedLightLayers.NoPlay;
            return;
        }
        bot.timeRun_AI -= step;
        bot.timeIdle_AI -= step;
        if (!bot.isCanControl) return;
        var green = doll != null && doll.state == Doll_State.TurnOff;
        if (!RedLightRules.BotRuns(green, bot.timeRun_AI, bot.timeIdle_AI))
        {
            bot.ani = Ani_State.Pose_InGame;
            return;
        }
        bot.Move();
        bot.ani = Ani_State.Run;
    }

    private static void ClampHip(PlayerBase runner)
    {
        var hip = runner.tran_Hip;
        if (hip == null) return;
        var at = hip.LocalPosition;
        hip.LocalPosition = new Vector3(Math.Clamp(at.X, -HipReach, HipReach), at.Y, Math.Clamp(at.Z, -HipReach, HipReach));
    }

    /// <summary>The user's step: death, win, hold-to-run with steering and the speed ramp.</summary>
    public void Control_MyPlayer()
    {
        var me = myPlayer;
        if (me == null) return;
        ClampHip(me);
        if (me.ani_Apply == Ani_State.Dead && !me.isRebornByAds) return;
        if (me.isWillBeKill)
        {
            me.Dead();
            return;
        }
        me.isWin = me.Transform.LocalPosition.Z > zMax;
        if (me.isWin)
        {
            me.ani = Ani_State.Win;
            me.isCanControl = false;
            me.GameObject.Layer = RedLightLayers.NoPlay;
            if (me.isWinShown) return;
            me.isWinShown = true;
            var form = Form;
            if (form != null) form.top = 1 + BotsFinished();
            SceneManager.ins?.ShowPopup_EndGame(true, false);
            return;
        }
        me.isRebornByAds = false;
        if (!Input.GetMouseButton(0) || !me.isCanControl)
        {
            me.ani = Ani_State.Pose_InGame;
            return;
        }
        me.ani = Ani_State.Run;
        var rotate = me.tran_Rotate;
        if (rotate == null) return;
        var drag = TouchRotateSingle.Steering();
        if (drag != Vector3.Zero)
        {
            rotate.LocalRotation = Mathx.LookRotation(drag, Vector3.UnitY);
            var y = Wrap360(rotate.LocalEulerAngles.Y);
            me.localEulerAnglesY = y;
            var e = rotate.LocalEulerAngles;
            rotate.LocalEulerAngles = new Vector3(e.X, RedLightRules.LimitYaw(y), e.Z);
        }
        var step = Time.FixedDeltaTime;
        me.timeMove += step;
        me.moveDirection = rotate.Forward;
        if (me.rigid != null) me.rigid.Velocity = me.moveDirection * step * RedLightRules.UserSpeed(me.timeMove);
    }

    private int BotsFinished()
    {
        var n = 0;
        for (var i = 1; i < listAllPlayer.Count; i++)
        {
            var bot = listAllPlayer[i];
            if (bot.isWin && bot.ani_Apply != Ani_State.Dead) n++;
        }
        return n;
    }

    private static float Wrap360(float y)
    {
        y %= 360f;
        return y < 0f ? y + 360f : y;
    }
}
