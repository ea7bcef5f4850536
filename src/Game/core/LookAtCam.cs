using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Core;

/// <summary>Turns its node toward the main camera while staying upright.</summary>
public class LookAtCam : Behaviour
{
    public Transform? mainCamera;

    protected override void Start() => mainCamera = Camera.Main?.Transform;

    protected override void Update()
    {
        if (mainCamera == null) return;
        var cam = mainCamera.Position;
        Transform.LookAt(new Vector3(cam.X, Transform.Position.Y, cam.Z));
    }
}
