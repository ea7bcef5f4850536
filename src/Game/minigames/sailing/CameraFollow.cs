using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;

namespace Game.Minigames.Sailing;

/// <summary>The race camera: once the race has been started it follows the user's kayak at a fixed offset, smoothly.</summary>
public class CameraFollow : Behaviour
{
    public static CameraFollow? Ins;

    public Vector3 distance = new(1.6f, 3f, -3f);
    public Vector3 velSmooth;
    public Transform? player;
    public float speed = 1f;

    protected override void Awake() => Ins = this;

    protected override void LateUpdate()
    {
        if (player == null || SailingGameManager.ins is not { firstInteract: true }) return;
        var target = player.Position + distance;
        if (Transform.Position == target) return;
        Transform.Position = SmoothDamping.Step(Transform.Position, target, ref velSmooth, speed, Time.DeltaTime);
    }

    protected override void OnDestroy()
    {
        if (Ins == this) Ins = null;
    }
}
