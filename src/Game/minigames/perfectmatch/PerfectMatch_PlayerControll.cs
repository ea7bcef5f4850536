using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.PerfectMatch;

/// <summary>
/// The user's character: the stick runs it across the board, running into a bot shoves the bot away, a bot
/// touching it while it stands pushes it aside, and it falls out once its hip drops below 0.
/// </summary>
public class PerfectMatch_PlayerControll : Behaviour
{
    public const string isRun = RoundAnimator.isRun;
    public const float ShoveDistance = 2.2f;
    public const float ShoveTime = 0.2f;
    public const float PushedDistance = 0.7f;
    public const float PushedTime = 0.4f;
    public const float ContactSq = 1.1f * 1.1f;

    public static PerfectMatch_PlayerControll? ins;

    public SoundObject? soundPush;
    public SoundObject? soundObject;
    public Prefab? explodeEffect;
    public Animator? playerAnimator;
    public float moveSpeed = 7f;
    public Joystick? joystick;
    public Vector3 huongQuayMat;
    public Transform? hipTransform;
    public bool isRunning;
    public bool died;
    public GameObject? tutPanel;
    public GameObject? miniGameInfo;

    private float fall;
    private readonly HashSet<PerfectMatch_Bot> touching = [];

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    protected override void Start()
    {
        var level = PerfectMatch_LevelManager.ins;
        if (level != null) moveSpeed = level.speed;
    }

    protected override void FixedUpdate()
    {
        var round = PerfectMatch_GameManager.ins;
        if (round == null) return;
        var dt = Time.FixedDeltaTime;
        var at = Transform.Position;
        at.Y = PerfectMatchBoard.Step(at.Y, round.FloorAt(at), ref fall, dt);
        Transform.Position = at;
        if (!died && at.Y + PerfectMatchBoard.HipHeight < 0f) Fall(round);
        if (round.endGame || died) return;
        var stick = joystick?.Direction ?? Vector2.Zero;
        var direction = new Vector3(stick.X, 0f, stick.Y);
        if (direction.LengthSquared() > 1e-4f)
        {
            direction = Vector3.Normalize(direction);
            FirstMove(round);
            Transform.Position += moveSpeed * direction * dt;
            playerAnimator?.SetBool(isRun, true);
            huongQuayMat = direction;
            isRunning = true;
        }
        else
        {
            playerAnimator?.SetBool(isRun, false);
            isRunning = false;
        }
        if (huongQuayMat != Vector3.Zero && hipTransform != null)
            hipTransform.Rotation = Mathx.LookRotation(huongQuayMat, Vector3.UnitY);
        Contacts(round);
    }

    private void FirstMove(PerfectMatch_GameManager round)
    {
        var ui = PerfectMatch_UIManager.ins;
        if (ui == null || !ui.demNguocBatDauGame) return;
        round.letBotRunRandomm();
        ui.demNguocBatDauGame = false;
        tutPanel?.SetActive(false);
        round.demNguocHienThiTheBai = true;
        round.dragToMove?.SetActive(false);
        miniGameInfo?.SetActive(true);
        if (GameManager.ins != null) GameManager.ins.timePlayingGame = 0;
    }

    /// <summary>Running into a bot shoves it 2.2 away on every step of the contact; a bot touching a standing user pushes the user 0.7 aside once.</summary>
    private void Contacts(PerfectMatch_GameManager round)
    {
        var me = Transform.Position;
        foreach (var bot in round.bots)
        {
            if (bot == null || bot.died) continue;
            var other = bot.Transform.Position;
            var away = new Vector3(me.X - other.X, 0f, me.Z - other.Z);
            var inContact = away.LengthSquared() < ContactSq && MathF.Abs(me.Y - other.Y) < 1f;
            if (!inContact)
            {
                touching.Remove(bot);
                continue;
            }
            var began = touching.Add(bot);
            var dir = away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : Vector3.UnitZ;
            if (isRunning)
            {
                bot.Transform.MoveTo(other - dir * ShoveDistance, ShoveTime);
                if (explodeEffect != null)
                {
                    var effect = Instantiate(explodeEffect, other + new Vector3(0f, 0.5f, 0f), Quaternion.Identity);
                    Destroy(effect, 0.1f);
                }
                soundPush?.PlaySound(0, 1f);
            }
            else if (began) Transform.MoveTo(me + dir * PushedDistance, PushedTime);
        }
    }

    private void Fall(PerfectMatch_GameManager round)
    {
        died = true;
        soundObject?.PlaySound(Rng.Range(1, 4), 1f);
        round.PlayerFell();
        playerAnimator?.SetBool(isRun, false);
        PerfectMatch_GameManager.Vibrate();
    }

    /// <summary>The victory pose.</summary>
    public void Win() => playerAnimator?.SetBool(RoundAnimator.isWin, true);

    /// <summary>Stands the user up again at <paramref name="at"/>.</summary>
    public void Revive(Vector3 at)
    {
        Transform.Position = at;
        fall = 0f;
        died = false;
        touching.Clear();
        GameObject.SetActive(true);
    }
}
