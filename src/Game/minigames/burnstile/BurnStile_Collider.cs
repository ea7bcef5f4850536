using Engine.Animation;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Shell;
using Platform.Common;

namespace Game.Minigames.BurnStile;

/// <summary>The body collider every sweeper-bar character carries: a touch of a piece tagged "LL_trap" kills its owner.</summary>
public class BurnStile_Collider : Behaviour
{
    public const string LL_trap = "LL_trap";

    public Animator? parentAnimator;
    public Animator? skinAnimator;
    public Rigidbody? body;

    protected override void Start()
    {
        var parent = Transform.Parent;
        parentAnimator = parent?.GetComponent<Animator>();
        skinAnimator = parent != null && parent.ChildCount > 0 ? parent.GetChild(0).GetComponent<Animator>() : null;
        body = GetComponent<Rigidbody>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(LL_trap)) CharacterDie();
    }

    /// <summary>The death decision on a trap's touch: nothing once the round is over or while the user is down.</summary>
    public void CharacterDie()
    {
        var round = BurnStile_GameManager.ins;
        if (round == null || round.isEndGame || !round.playerAlive) return;
        var owner = Transform.Parent;
        if (owner == null) return;
        var bot = owner.GetComponent<BurnStile_Bot>();
        if (bot != null)
        {
            bot.StartDie();
            return;
        }
        var player = owner.GetComponent<BurnStile_Player>();
        if (player == null) return;
        round.playerAlive = false;
        player.StartCoroutine(player.PlayerDie());
        if (DataManager.ins?.gameSave?.isVibrate == true) PlatformServices.Device.Vibrate(GameManager.ins?.isIOS == true ? 15 : 50);
    }
}
