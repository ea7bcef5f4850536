using Engine.Objects;
using Engine.UI;

namespace Game.Minigames.BongBauDuc;

/// <summary>The gate-charge scene's manager: the end flag and countdown text the revive popup uses.</summary>
public class BongBauDuc_GameManager : Behaviour
{
    public static BongBauDuc_GameManager? ins;

    public bool isEndGame;
    public Text? countdownRunGameText;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }
}
