using Engine.Objects;
using Engine.UI;

namespace Game.Minigames.BurnStile;

/// <summary>The sweeper-bar scene's manager: what the revive popup calls when the user gives up.</summary>
public class BurnStile_GameManager : Behaviour
{
    public static BurnStile_GameManager? ins;

    public bool isEndGame;
    public GameObject? joystick;
    public BurnStile_Bot?[] bots = [];
    public Text? countdownRunGameText;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    /// <summary>Ends the game after a given-up revive: the joystick and countdown hide and the bots still up win.</summary>
    public void AfterNotRevive()
    {
        isEndGame = true;
        joystick?.SetActive(false);
        foreach (var bot in bots)
            if (bot != null && bot.GameObject.ActiveInHierarchy && !bot.isDie) bot.BotWin();
        countdownRunGameText?.GameObject.SetActive(false);
    }
}
