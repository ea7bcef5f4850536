using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;

namespace Game.Minigames.PerfectMatch;

/// <summary>Spins a decorative object about its z axis at 90 degrees a second.</summary>
public class PerfectMatch_Rotation : Behaviour
{
    public const float DegreesPerSecond = 90f;

    protected override void Update()
    {
        var euler = Transform.EulerAngles;
        Transform.EulerAngles = Mathx.MoveTowards(euler, euler + new Vector3(0f, 0f, DegreesPerSecond), DegreesPerSecond * Time.DeltaTime);
    }
}
