/*
 * Keeps a thrower's score, readiness and animations, and leads the user to the end and revive
 * popups. Press stores the box, blocks further presses and plays the throw; the ball then allows
 * presses again on release, and on landing adds points or, after flying back, sets isDead. At the
 * end the manager calls OnWin or OnLose, which share EndPose. OnDie handles the user's death
 * separately.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Shell;

namespace Game.Minigames.NemBong;

public enum idPlayer
{
    pl1 = 0,
    pl2 = 1,
    pl3 = 2,
    pl4 = 3,
}

public enum Anim
{
    idle = 0,
    throwBall = 1,
    dancing = 2,
    die = 3,
    lose = 4,
}

/// <summary>A thrower: its score, its throw state and its end pose; the user's one opens the end-of-game popup.</summary>
public class NemBong_Player : Behaviour
{
    public idPlayer id;
    public bool isPlayer;
    public int point;
    public TextMesh? txtPoint;
    public Engine.Objects.Transform? panelPoint;
    public bool isDead;
    public Engine.Objects.Transform? target;
    /// <summary>
    /// Units per second; the ball divides its flight distance by it.
    /// </summary>
    public float spdThrow = 16f;
    public Animator? anim;
    /// <summary>
    /// These five must match the state names in the Animator, since PlayAnim passes them on as they
    /// are.
    /// </summary>
    public string idle = "Idle";
    public string throwBall = "Throw";
    public string dancing = "Dance";
    public string die = "Die";
    public string lose = "Lose";
    public bool isThrowAvailable;
    public GameObject? canvasPlayer;
    public bool isWinner;

    /// <summary>The main camera, moved to the row at the user's end.</summary>
    public Engine.Objects.Transform? mainCamera;

    protected override void Start()
    {
        if (!isPlayer) canvasPlayer?.SetActive(false);
        isThrowAvailable = true;
        ShowPoint();
    }

    public void PlayAnim(Anim a)
    {
        if (anim == null) return;
        var state = a switch { Anim.idle => idle, Anim.throwBall => throwBall, Anim.dancing => dancing, Anim.die => die, _ => lose };
        // Starting at time 0 replays the throw from its beginning even if it is still running;
        // other states blend in over 0.1 s.
        if (a == Anim.throwBall) anim.Play(state, 0f);
        else anim.CrossFade(state, 0.1f);
    }

    /// <summary>A press on one of the four boxes: taken while the thrower is ready, alive and the round runs.</summary>
    public bool Press(Engine.Objects.Transform? box)
    {
        // A refused press changes nothing, so the stored target and the running animation stay as
        // they were.
        if (!isThrowAvailable || isDead || NemBong_GameManager.instance is not { isStartGame: true } || box == null) return false;
        isThrowAvailable = false;
        target = box;
        PlayAnim(Anim.throwBall);
        return true;
    }

    public void AddPoint(int n)
    {
        point += n;
        ShowPoint();
    }

    private void ShowPoint()
    {
        if (txtPoint != null) txtPoint.Text = point.ToString(CultureInfo.InvariantCulture);
    }

    public void OnWin() => EndPose(true);

    public void OnLose() => EndPose(false);

    private void EndPose(bool iswin)
    {
        if (txtPoint != null) txtPoint.Transform.Rotation = Mathx.Euler(0f, 180f, 0f);
        if (panelPoint != null) panelPoint.Position += new Vector3(0f, 0f, 1.6f);
        // The pose starts only after the half-second turn is complete.
        Transform.RotateTo(new Vector3(0f, -180f, 0f), 0.5f).OnComplete(() => PlayAnim(iswin ? Anim.dancing : Anim.lose));
        if (!isPlayer) return;
        // Started before the camera check, so the popup opens even with no camera set. Its 2 s
        // delay outlasts the 1 s camera move.
        StartCoroutine(I_WaitEndGame(iswin));
        if (mainCamera == null) return;
        mainCamera.MoveTo(new Vector3(-1.56f, 2.5f, -14.11f), 1f);
        mainCamera.RotateTo(new Vector3(7.917f, 0f, 0f), 1f);
    }

    public IEnumerator I_WaitEndGame(bool iswin)
    {
        yield return new WaitForSeconds(2f);
        SceneManager.ins?.ShowPopup_EndGame(iswin, false);
    }

    /// <summary>The die animation's event: the user is offered one revive, then loses.</summary>
    public void OnDie()
    {
        if (!isPlayer) return;
        var game = NemBong_GameManager.instance;
        if (game == null) return;
        // The flag sits on the manager and is set when a revive is carried out, so the next death
        // goes straight to the losing popup.
        if (game.isRevive)
        {
            SceneManager.ins?.ShowPopup_EndGame(false, false);
            return;
        }
        SceneManager.ins?.ShowPopup_Revive(() =>
        {
            PlayAnim(Anim.idle);
            // Until this callback runs isDead stays set and Press refuses every box.
            isDead = false;
            game.isRevive = true;
        });
    }

    /// <summary>
    /// Plays the animation only; unlike Press, it neither checks nor changes readiness.
    /// </summary>
    public void NemBong() => PlayAnim(Anim.throwBall);

    /// <summary>
    /// Shows the death without setting isDead.
    /// </summary>
    public void Die() => PlayAnim(Anim.die);

    public void Win() => PlayAnim(Anim.dancing);

    public void Lose() => PlayAnim(Anim.lose);
}
