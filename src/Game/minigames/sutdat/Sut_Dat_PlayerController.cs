using System.Numerics;
using Engine.Animation;
using Engine.Logging;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Shell;
using Platform.Common;

namespace Game.Minigames.SutDat;

/// <summary>
/// The user's life on the floor: kept inside the floor area, killed by a landing snowball or by falling into the
/// catch area, brought back to life and put on the largest patch of intact tiles by a revive.
/// </summary>
public class Sut_Dat_PlayerController : Behaviour
{
    public const string TagWallEndMap = "WallEndMap";

    public static Sut_Dat_PlayerController? instance;

    public bool isFall;
    public bool isControl;
    public Sut_Dat_MyPlayer? myPlayer;
    public Sut_Dat_SmoothCameraFollow? SMF;
    public Animator? animator;
    public List<Sut_Dat_Brick> L_Script = [];

    protected override void Awake()
    {
        instance = this;
        isControl = false;
    }

    protected override void Start() => animator = myPlayer?.animator;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        var round = Sut_Dat_GameController.instance;
        if (round == null || myPlayer == null) return;
        var at = Transform.Position;
        var kept = Sut_Dat_Rules.Clamp(at, round.pace);
        if (kept == at) return;
        if (myPlayer.rigid != null) myPlayer.rigid.Position = kept;
        Transform.Position = kept;
    }

    public void BringPlayerToLive()
    {
        isFall = false;
        if (myPlayer == null) return;
        myPlayer.isDie = false;
        myPlayer.isCanControl = true;
        if (myPlayer.myCollider != null) myPlayer.myCollider.IsTrigger = false;
    }

    public void Dead()
    {
        isControl = false;
        if (myPlayer != null) myPlayer.isDie = true;
    }

    /// <summary>Puts the user 0.1 above a tile drawn from the largest patch of intact tiles; false when no tile is left.</summary>
    public bool backToLastCheckPoint(bool isFall)
    {
        var floor = Sut_Dat_GameController.instance?.floor;
        var tile = floor?.RevivePoint() ?? -1;
        if (tile < 0 || myPlayer == null) return false;
        var at = floor!.Tiles[tile] with { Y = Sut_Dat_Rules.FloorTop + 0.1f };
        if (myPlayer.rigid != null)
        {
            myPlayer.rigid.Position = at;
            myPlayer.rigid.Velocity = Vector3.Zero;
        }
        Transform.Position = at;
        return true;
    }

    /// <summary>A landing snowball touched the user: dead, the body dropping through the floor.</summary>
    public void HitBySnowBall()
    {
        if (myPlayer == null || myPlayer.isDie) return;
        isFall = true;
        Die();
        myPlayer.audio_HitBySnowBall?.PlaySound(0, 1f);
        if (myPlayer.myCollider != null) myPlayer.myCollider.IsTrigger = true;
        if (DataManager.ins?.gameSave?.isVibrate == true) PlatformServices.Device.Vibrate(GameManager.ins?.isIOS == true ? 25 : 100);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(TagWallEndMap) || myPlayer == null) return;
        var wasDead = myPlayer.isDie;
        Die();
        if (!isFall && !wasDead) myPlayer.audio_Fall?.PlaySound(0, 1f);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(Sut_Dat_Brick.TagWall)) Log.Debug("FALLLLLL");
    }

    private void Die()
    {
        if (SMF != null) SMF.Enabled = false;
        Sut_Dat_Animator.Play(myPlayer!.animator, Sut_Dat_Animator.Dead);
        isControl = false;
        myPlayer.isDie = true;
    }
}
