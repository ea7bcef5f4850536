using Engine.Animation;
using Engine.Objects;
using Game.Popups.Skins;

namespace Game.Minigames.Cavoi;

/// <summary>A whale-mouth bot: alive or dead, and its win dance.</summary>
public class Cavoi_Bot : Behaviour
{
    public bool isDie;
    public Animator? anim;

    public void DanceWin() => anim?.SetTrigger(nameof(Ani_State.Win));
}
