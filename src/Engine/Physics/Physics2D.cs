using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;

namespace Engine.Physics;

/// <summary>Rays in the XY plane against the 2D colliders (boxes and circles).</summary>
public static class Physics2D
{
    /// <summary>The nearest 2D collider the ray enters within the distance on the masked layers; triggers count unless asked not to.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, bool hitTriggers = true)
    {
        var len = direction.Length();
        if (len < Mathx.Epsilon) return default;
        var dir = direction / len;
        var list = Runtime.GetSystem<Physics2DWorld>().Colliders;
        var best = default(RaycastHit2D);
        var bestD = float.MaxValue;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if ((layerMask & (1 << (c.GameObject.Layer & 31))) == 0 || (c.IsTrigger && !hitTriggers)) continue;
            if (!c.Raycast(origin, dir, out var d, out var n) || d > distance || d >= bestD) continue;
            bestD = d;
            best = new RaycastHit2D(c, origin + dir * d, n, d);
        }
        return best;
    }
}
