using System.Numerics;
using Engine.Objects;

namespace Game.Prototypes;

/// <summary>The side-view camera: on the fish, inside its own box, ten units in front of the plane.</summary>
public class ClampCam : Behaviour
{
    public const float MinX = -30f, MaxX = 26.6f, MinY = 0f, MaxY = 13f;

    public Transform? player;

    protected override void Update()
    {
        if (player == null) return;
        var p = player.Position;
        Transform.Position = new Vector3(Math.Clamp(p.X, MinX, MaxX), Math.Clamp(p.Y, MinY, MaxY), -10f);
    }
}
