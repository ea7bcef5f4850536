using Engine.Animation;
using Engine.Objects;
using Game.Popups.Skins;

namespace Game.Minigames.BurnStile;

/// <summary>A sweeper-bar bot: alive or dead, and its win routine.</summary>
public class BurnStile_Bot : Behaviour
{
    public bool isDie;
    public Animator? anim;

    public void BotWin() => anim?.SetTrigger(nameof(Ani_State.Win));
}
