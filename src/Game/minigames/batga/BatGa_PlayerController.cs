using System.Numerics;
using Engine.Input;
using Engine.Mathematics;
using Engine.Timing;
using Engine.UI;

namespace Game.Minigames.Batga;

/// <summary>
/// The user's character: runs with the on-screen joystick (the stick's up runs away from the camera), jumps the
/// fences it meets, attacks with the A key or the attack button. Lifecycle: Start (identity) → Update (move,
/// attack button) → LateUpdate (fence check, A key) while the round is started and the character not stunned.
/// </summary>
public class BatGa_PlayerController : BatGa_CharacterMain
{
    public const float TurnSpeed = 480f;

    /// <summary>The yard's half width; the character stays inside its outer wall.</summary>
    public const float YardLimit = 15.4f;

    public Joystick? _joystick;
    public float MoveSpeed = 7f;

    protected override void Start() => SetUp();

    protected override void Update()
    {
        if (_CharacterRigitbody != null && _CharacterRigitbody.Velocity.LengthSquared() > 0.05f)
        {
            _CharacterRigitbody.IsKinematic = false;
            _CharacterRigitbody.IsKinematic = true;
        }
        var manager = BatGa_GameManager.ins;
        if (manager == null || manager.gameState != GameState.Started || IsDead) return;
        if (currentState != CharacterAnimState.Jump) Move();
        if (holdingChicken != null) manager.attack_Btn?.SetActive(false);
        else if (manager.showAttackButton) manager.attack_Btn?.SetActive(true);
    }

    protected override void LateUpdate()
    {
        var manager = BatGa_GameManager.ins;
        if (manager == null || manager.gameState != GameState.Started || IsDead) return;
        Jump();
        if (Input.GetKeyDown(KeyCode.A)) UltiAttack();
    }

    private void Move()
    {
        var h = _joystick?.Horizontal ?? 0f;
        var v = _joystick?.Vertical ?? 0f;
        if (h == 0f && v == 0f)
        {
            if (currentState == CharacterAnimState.Run) currentState = CharacterAnimState.None;
            SetAnim(holdingChicken != null ? CharacterAnimState.IdleAndHold : CharacterAnimState.Idle);
            return;
        }
        currentState = CharacterAnimState.Run;
        var at = Transform.Position - new Vector3(h, 0f, v) * MoveSpeed * Time.DeltaTime;
        Transform.Position = new Vector3(Math.Clamp(at.X, -YardLimit, YardLimit), at.Y, Math.Clamp(at.Z, -YardLimit, YardLimit));
        var goal = BatGa_Rules.Heading(new Vector3(-h, 0f, -v));
        var current = Transform.EulerAngles.Y;
        var delta = ((goal - current) % 360f + 540f) % 360f - 180f;
        var step = TurnSpeed * Time.DeltaTime;
        Transform.Rotation = Mathx.Euler(0f, current + Math.Clamp(delta, -step, step), 0f);
        SetAnim(holdingChicken != null ? CharacterAnimState.HoldAndRun : CharacterAnimState.Run);
    }
}
