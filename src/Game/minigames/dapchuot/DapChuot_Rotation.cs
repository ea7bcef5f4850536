using System.Numerics;
using Engine.Objects;
using Engine.Timing;

namespace Game.Minigames.Dapchuot;

/// <summary>A marker that turns about the up axis at 90 degrees a second and stands on the floor under its character.</summary>
public class DapChuot_Rotation : Behaviour
{
    public const float DegreesPerSecond = 90f;
    public const float FloorHeight = 0.1f;

    public Transform? characterTransform;

    protected override void Update()
    {
        var e = Transform.EulerAngles;
        Transform.EulerAngles = new Vector3(e.X, e.Y + DegreesPerSecond * Time.DeltaTime, e.Z);
        if (characterTransform == null) return;
        var at = characterTransform.Position;
        Transform.Position = new Vector3(at.X, FloorHeight, at.Z);
    }
}
