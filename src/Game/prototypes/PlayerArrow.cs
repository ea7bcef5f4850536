using System.Numerics;
using Engine.Objects;

namespace Game.Prototypes;

/// <summary>Keeps its marker four units above the player and turns itself to the camera, after everything has moved.</summary>
public class PlayerArrow : Behaviour
{
    public Transform? _cam;
    public Transform? _player;
    public Transform? _playerArrow;

    protected override void LateUpdate()
    {
        if (_cam != null) Transform.LookAt(_cam.Position);
        if (_playerArrow != null && _player != null) _playerArrow.Position = _player.Position + new Vector3(0f, 4f, 0f);
    }
}
