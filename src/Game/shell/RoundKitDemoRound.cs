/*
 * Ties the clock, the first-move trigger and the end of the round together by callbacks set in
 * Start. RoundStart calls Begin, which starts the countdown; the clock running out calls Finish,
 * which poses the characters, moves the camera and then asks RoundEnd for the popup. Update walks
 * the user in between and stops once the round has ended.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Characters;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Popups.Skins;

namespace Game.Shell;

/// <summary>The round of the kit's demo scene: the stick walks the user, the clock runs 10 s from the first move, then the round is won.</summary>
public class RoundKitDemoRound : Behaviour
{
    public const float Speed = 4f;
    public const float CameraMove = 0.8f;
    public const float WinnerCameraHeight = 4f;
    public const float WinnerCameraBack = 7f;

    public PlayerSkinManager? player;
    public List<PlayerSkinManager> bots = [];
    public RoundHeader? header;
    public Joystick? joystick;
    public RoundStart? start;
    public RoundClock? clock;
    public readonly RoundEnd end = new();

    protected override void Start()
    {
        if (start != null) start.OnStart = Begin;
        if (clock != null)
        {
            clock.OnTimeUp = () => Finish(true);
            // Begin followed by Stop writes "0:10" and leaves the clock standing until the first
            // move.
            clock.Begin(RoundKitDemo.RoundSeconds);
            clock.Stop();
        }
    }

    protected override void Update()
    {
        if (player == null || joystick == null || end.isEnded) return;
        var stick = joystick.Direction;
        // The squared length 0.01 equals a push of 0.1, the same limit as
        // RoundStart.MoveThreshold.
        var moving = start is { isStarted: true } && stick.LengthSquared() > 0.01f;
        var animator = player.GetComponent<Animator>();
        // Fades only when the state has to change, since a fade every frame would keep restarting
        // the animation.
        if (animator != null && moving != animator.IsState(HumanoidAnimations.Run))
            animator.CrossFade(moving ? HumanoidAnimations.Run : HumanoidAnimations.Idle, 0.1f);
        if (!moving) return;
        var step = new Vector3(stick.X, 0f, stick.Y) * Speed * Time.DeltaTime;
        var at = player.Transform.Position + step;
        // 16 * 0.5 - 1 = 7, while the rim's inner face is at 7.7, which leaves room for the body.
        var edge = RoundKitDemo.ArenaSize * 0.5f - 1f;
        player.Transform.Position = new Vector3(Math.Clamp(at.X, -edge, edge), at.Y, Math.Clamp(at.Z, -edge, edge));
        // X comes first in Atan2 so that the angle is measured from +Z: stick up gives 0 degrees,
        // right gives 90.
        player.Transform.Rotation = Engine.Mathematics.Mathx.Euler(0f, MathF.Atan2(stick.X, stick.Y) * 180f / MathF.PI, 0f);
    }

    /// <summary>
    /// Sets the full time again, whatever the clock was showing.
    /// </summary>
    private void Begin() => clock?.Begin(RoundKitDemo.RoundSeconds);

    /// <summary>Ends the round: the winner dances, the others lose, the camera moves to the user (fireworks on a win), then the end-of-game popup.</summary>
    private void Finish(bool isWin)
    {
        Pose(player, isWin ? HumanoidAnimations.Dance : HumanoidAnimations.Lose);
        foreach (var bot in bots) Pose(bot, isWin ? HumanoidAnimations.Lose : HumanoidAnimations.Dance);
        var camera = Camera.Main;
        if (player == null || camera == null)
        {
            // Without a user or camera there is no move to wait for, so the popup is asked for at
            // once.
            end.End(isWin);
            return;
        }
        var at = player.Transform.Position;
        // A user at (3, 0, -2) brings the camera to (3, 4, -9); the popup waits for the move to
        // complete.
        camera.Transform.MoveTo(new Vector3(at.X, WinnerCameraHeight, at.Z - WinnerCameraBack), CameraMove).OnComplete(() =>
        {
            if (isWin) Instantiate(RoundEffects.Fireworks, at, Quaternion.Identity);
            end.End(isWin);
        });
    }

    private static void Pose(PlayerSkinManager? character, string state) => character?.GetComponent<Animator>()?.CrossFade(state, 0.15f);
}
