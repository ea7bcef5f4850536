using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Minigames.Batga;

/// <summary>The camera that follows the user's character above and behind it, held over the yard, until the end.</summary>
public class BatGa_MainCamera : Behaviour
{
    public float smoothSpeed = 1f;
    public Transform? _playerPos;
    public Vector3 offset = new(0f, 18f, 18f);
    public Transform? _cameraTransform;

    /// <summary>
    /// The grass under the yard. Looking down from above the camera sees nothing but grass around the yard, so it clears
    /// to the grass's colour and the ground is not drawn; when the end turns the camera level, ground and sky come back.
    /// </summary>
    public MeshRenderer? ground;

    protected override void Awake() => _cameraTransform = Transform;

    protected override void LateUpdate()
    {
        if (BatGa_GameManager.ins?.gameState == GameState.Endgame) ShowGroundAndSky();
        if (_playerPos == null || _cameraTransform == null || BatGa_GameManager.ins?.gameState == GameState.Endgame) return;
        var goal = BatGa_Rules.CameraGoal(_playerPos.Position, offset);
        _cameraTransform.Position = Vector3.Lerp(_cameraTransform.Position, goal, Math.Clamp(smoothSpeed, 0f, 1f));
    }

    private void ShowGroundAndSky()
    {
        if (ground == null || ground.Enabled) return;
        ground.Enabled = true;
        var camera = GetComponent<Camera>();
        if (camera != null) camera.ClearFlags = CameraClear.SceneBackground;
    }
}
