using System.Numerics;
using Engine.Objects;
using Engine.Tweening;

namespace Game.Minigames.Tumblerun;

/// <summary>The winner's podium: shown under the user's character, it rises from far below to its floor, takes the character on and lifts it by 1.</summary>
public class Tumblerun_RewardBlock : Behaviour
{
    public const string RewardBlock = "RewardBlock";
    public const float RiseTo = -0.55f;

    public GameObject? _player;
    public Vector3 playerPos;

    protected override void OnEnable()
    {
        if (_player == null) return;
        var at = _player.Transform.Position;
        var floor = Tumblerun_MapGenerator.ins?.FloorAt(at.Y, 1f);
        Transform.SetParent(floor?.Transform, false);
        Transform.Position = new Vector3(at.X, -80f, at.Z);
        Transform.LocalMoveYTo(RiseTo, 0.5f).OnComplete(Arrived);
    }

    private void Arrived()
    {
        if (_player == null) return;
        _player.Transform.SetParent(Transform, true);
        playerPos = _player.Transform.Position;
        Transform.MoveYTo(Transform.Position.Y + 1f, 1f);
    }
}
