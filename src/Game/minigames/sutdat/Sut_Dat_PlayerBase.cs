using Engine.Animation;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Popups.Skins;

namespace Game.Minigames.SutDat;

/// <summary>
/// What the user's snowball character is built on: its animator, the transform steering turns, its body and
/// capsule, its sounds. Lifecycle: the creation hook (run sound off), the first-frame hook, <see cref="Dead"/>.
/// </summary>
public class Sut_Dat_PlayerBase : Behaviour
{
    public bool isDie;
    public Animator? animator;
    public Transform? tran_Rotate;
    public Rigidbody? rigid;
    public CapsuleCollider? myCollider;
    public SoundObject? audio_Run, audio_Fall, audio_HitBySnowBall;
    public Ani_State ani;
    public int idChar;

    protected override void Awake() => OnCreate();

    protected override void Start() => OnFirstFrame();

    protected virtual void OnCreate() => audio_Run?.Disable();

    protected virtual void OnFirstFrame() { }

    public virtual void Dead() { }
}
