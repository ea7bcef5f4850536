using System.Numerics;
using Engine.Objects;

namespace Game.Minigames.Batga;

/// <summary>The camera that follows the user's character above and behind it, held over the yard, until the end.</summary>
public class BatGa_MainCamera : Behaviour
{
    public float smoothSpeed = 1f;
    public Transform? _playerPos;
    public Vector3 offset = new(0f, 18f, 18f);
    public Transform? _cameraTransform;

    protected override void Awake() => _cameraTransform = Transform;

    protected override void LateUpdate()
    {
        if (_playerPos == null || _cameraTransform == null || BatGa_GameManager.ins?.gameState == GameState.Endgame) return;
        var goal = BatGa_Rules.CameraGoal(_playerPos.Position, offset);
        _cameraTransform.Position = Vector3.Lerp(_cameraTransform.Position, goal, Math.Clamp(smoothSpeed, 0f, 1f));
    }
}
