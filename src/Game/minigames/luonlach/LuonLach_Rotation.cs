using System.Numerics;
using Engine.Objects;
using Engine.Timing;

namespace Game.Minigames.Luonlach;

/// <summary>Spins a decorative object about the vertical at 90 degrees a second, at most one degree a frame.</summary>
public class LuonLach_Rotation : Behaviour
{
    protected override void Update()
    {
        var euler = Transform.EulerAngles;
        var target = euler + new Vector3(0f, 1f, 0f);
        var step = MathF.Min(90f * Time.DeltaTime, 1f);
        Transform.EulerAngles = euler + (target - euler) * step;
    }
}
