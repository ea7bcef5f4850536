/*
 * Keeps its object on the player's position in each frame's update and leaves the rotation alone.
 * Start records the pose to go back to and subscribes to the fall and revive events.
 */
using System.Numerics;
using Engine.Objects;

namespace Shardline;

/// <summary>Copies the player's position every frame.</summary>
public class FollowPlayer : Behaviour
{
    public Transform? player;
    public Quaternion originQuater;
    public Vector3 originPos;

    protected override void Start()
    {
        originQuater = Transform.Rotation;
        originPos = Transform.Position;
        GlassGameHandle.OnPlayerFall.Subscribe(OnPlayerFall);
        GlassGameHandle.OnPlayerReviveComplete.Subscribe(OnPlayerRevive);
    }

    protected override void Update()
    {
        if (player != null) Transform.Position = player.Position;
    }

    public void OnPlayerFall() { }

    public void OnPlayerRevive()
    {
        // The rotation stays restored, but with a player set the next Update replaces the
        // position.
        Transform.Rotation = originQuater;
        Transform.Position = originPos;
    }
}
