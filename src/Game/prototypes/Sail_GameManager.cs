using Engine.Objects;
using Engine.Scenes;

namespace Game.Prototypes;

/// <summary>The sailboat race's panels: the start panel, and the end panel for the user's finish or any loss.</summary>
public class Sail_GameManager : Behaviour
{
    public static Sail_GameManager? Ins;

    public bool isPause = true;
    public GameObject? Panel_Win;
    public GameObject? Panel_Start;

    /// <summary>The loss panel, shown when the user blows up or an enemy finishes first.</summary>
    public GameObject? Panel_Lose;

    protected override void Awake() => Ins = this;

    protected override void OnDestroy()
    {
        if (Ins == this) Ins = null;
    }

    protected override void Start()
    {
        Panel_Win?.SetActive(false);
        Panel_Lose?.SetActive(false);
    }

    public void StartGame()
    {
        Panel_Start?.SetActive(false);
        isPause = false;
    }

    public void Restart() => SceneLoader.LoadAsync(SceneLoader.ActiveScene.Name);

    /// <summary>
    /// A boat finished or blew up: the win panel for the user's finish, the loss panel for the user blowing up or an
    /// enemy finishing first; an enemy blowing up ends nothing. The first result stands.
    /// </summary>
    public void SetWin(PlayerController boat, bool finished)
    {
        if (Panel_Win is { ActiveSelf: true } || Panel_Lose is { ActiveSelf: true }) return;
        if (!boat.isPlayer && !finished) return;
        (boat.isPlayer && finished ? Panel_Win : Panel_Lose)?.SetActive(true);
    }
}
