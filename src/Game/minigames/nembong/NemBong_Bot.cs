using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;

namespace Game.Minigames.NemBong;

/// <summary>
/// A bot thrower: presses one of its controller's buttons on a timer, aiming at an open box or the bonus box by
/// its aim values, or missing at a closed one.
/// </summary>
public class NemBong_Bot : Behaviour
{
    public NemBong_PlayerController? controller;
    public float timeThrow;
    public float intenseReact = 2.5f;
    public int accurateThrow = 50;
    public int accurateBonus;
    public float timethrowInterval = 3.5f;

    protected override void Awake()
    {
        controller = GetComponent<NemBong_PlayerController>();
        if (controller is { isPlayer: true })
        {
            Destroy(this);
            return;
        }
        timeThrow = Rng.Range(intenseReact, timethrowInterval);
    }

    protected override void Start() => ConfigAI();

    public void ConfigAI()
    {
        var row = NemBongRules.BotTable(NemBong_GameManager.Wins());
        if (row == null) return;
        (intenseReact, accurateThrow, accurateBonus) = row.Value;
    }

    protected override void FixedUpdate()
    {
        if (NemBong_GameManager.instance is not { isStartGame: true }) return;
        if (timeThrow >= timethrowInterval)
        {
            timeThrow = Rng.Range(intenseReact, timethrowInterval);
            ThrowBall();
        }
        timeThrow += Time.DeltaTime;
    }

    /// <summary>One attempt: nothing while no box is open; else aimed or a miss by the aim values.</summary>
    public void ThrowBall()
    {
        var game = NemBong_GameManager.instance;
        if (game == null || (game.forBot_BoxsActive.Count == 0 && game.forBot_Boxx3.Count == 0)) return;
        var choice = Rng.Range(0, 100) > accurateThrow ? ThrowBall_Miss() : ThrowBall_ChinhXac();
        if (choice != null) Press(choice.Value);
    }

    /// <summary>
    /// An aimed throw: the bonus box when the bonus draw passes (or when only bonus boxes are open), else an open box.
    /// </summary>
    public BoxName? ThrowBall_ChinhXac()
    {
        var game = NemBong_GameManager.instance;
        if (game == null) return null;
        var bonus = game.forBot_Boxx3;
        var open = game.forBot_BoxsActive;
        if (bonus.Count > 0 && (accurateBonus >= Rng.Range(0, 100) || open.Count == 0)) return bonus[0];
        return open.Count > 0 ? open[Rng.Range(0, open.Count)] : null;
    }

    /// <summary>A miss at a closed box; with none closed, an aimed throw.</summary>
    public BoxName? ThrowBall_Miss()
    {
        var game = NemBong_GameManager.instance;
        if (game == null) return null;
        var closed = game.forBot_BoxsClose;
        return closed.Count == 0 ? ThrowBall_ChinhXac() : closed[Rng.Range(0, closed.Count)];
    }

    private void Press(BoxName name)
    {
        if (controller == null) return;
        switch (name)
        {
            case BoxName.boxUp: controller.OnBtnClickUp(); break;
            case BoxName.boxDown: controller.OnBtnClickDown(); break;
            case BoxName.boxRight: controller.OnBtnClickRight(); break;
            default: controller.OnBtnClickleft(); break;
        }
    }
}
