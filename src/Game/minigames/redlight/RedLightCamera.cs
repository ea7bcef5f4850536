using System.Numerics;
using Engine.Objects;

namespace Game.Minigames.Redlight;

/// <summary>Keeps the camera behind and above the user's runner, sideways too, looking down the field.</summary>
public class RedLightCamera : Behaviour
{
    public Transform? target;
    public Vector3 offset = new(0f, 11f, -20f);

    protected override void LateUpdate()
    {
        if (target == null) return;
        var at = target.Position;
        Transform.Position = at + offset;
    }
}
