namespace Game.Minigames.NemBong;

/// <summary>A thrower with its four throw buttons, pressed by the user or by its bot.</summary>
public class NemBong_PlayerController : NemBong_Player
{
    private static NemBong_GameManager? Game => NemBong_GameManager.instance;

    public bool OnBtnClickUp() => Press(Game?.boxUp);

    public bool OnBtnClickDown() => Press(Game?.boxDown);

    public bool OnBtnClickRight() => Press(Game?.boxRight);

    public bool OnBtnClickleft() => Press(Game?.boxLeft);
}
