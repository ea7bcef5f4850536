using System.Numerics;
using Engine.Objects;

namespace Game.Minigames.SutDat;

/// <summary>Keeps the camera at a fixed offset from the user, looking just above it, after everything else has moved.</summary>
public class Sut_Dat_SmoothCameraFollow : Behaviour
{
    public Vector3 offset;
    public GameObject? player;
    public GameObject? mainCamera;

    protected override void Awake() => mainCamera = GameObject;

    protected override void LateUpdate()
    {
        if (player == null) return;
        var at = player.Transform.Position;
        Transform.Position = at - offset;
        Transform.LookAt(at + Vector3.UnitY);
    }
}
