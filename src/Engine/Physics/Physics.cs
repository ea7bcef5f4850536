/*
 * Answers spatial questions about the world's colliders and forwards settings to the world or the
 * active scene. Rays, casts and overlaps share one path: refresh moved colliders, gather
 * candidates from the tree by bounding box, filter them by layer and trigger, then run the exact
 * shape test. Equal distances are settled by Serial, so answers do not depend on the tree's order.
 * The candidate list, cast shape and manifold are static scratch that the next query overwrites,
 * so queries must not overlap, and callers receive copies.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Scenes;

namespace Engine.Physics;

/// <summary>Scene queries (rays, casts, overlaps) and world settings (gravity, layer collisions).</summary>
public static class Physics
{
    /// <summary>Every layer except "Ignore Raycast" (2).</summary>
    public const int DefaultRaycastLayers = ~(1 << 2);
    /// <summary>
    /// Default for the overlap queries; unlike the default for rays and casts, it includes layer 2.
    /// </summary>
    public const int AllLayers = ~0;

    /// <summary>
    /// Filled by the gathering step and read by the loop after it; starting another query inside
    /// such a loop would replace its contents.
    /// </summary>
    private static readonly List<Collider> Candidates = new(64);
    private static readonly List<RaycastHit> HitScratch = new(16);
    /// <summary>
    /// Must be set before Sweep or Overlap runs, since both read its bounds to search the tree.
    /// </summary>
    private static readonly Shape CastShape = new();
    private static readonly Manifold CastManifold = new();

    private static PhysicsWorld World => Runtime.GetSystem<PhysicsWorld>();

    /// <summary>
    /// Stored on the active scene, so the value read can change when another scene becomes active.
    /// </summary>
    public static Vector3 Gravity
    {
        get => SceneLoader.ActiveScene.Gravity;
        set => SceneLoader.ActiveScene.Gravity = value;
    }

    public static bool QueriesHitTriggers
    {
        get => World.QueriesHitTriggers;
        set => World.QueriesHitTriggers = value;
    }

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => World.IgnoreLayerCollision(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => World.GetIgnoreLayerCollision(layer1, layer2);

    // Rays.

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        Raycast(new Ray(origin, direction), out _, maxDistance, layerMask, triggers);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        Raycast(new Ray(origin, direction), out hit, maxDistance, layerMask, triggers);

    /// <summary>The nearest collider the ray enters within the distance; rays starting inside a collider pass through it.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        var found = false;
        var best = float.MaxValue;
        // The tree compares boxes only, so the loop below still needs the exact shape test.
        CollectAlongRay(ray, maxDistance);
        var hitTriggers = HitsTriggers(triggers);
        for (var i = 0; i < Candidates.Count; i++)
        {
            var c = Candidates[i];
            if (!Accepts(c, layerMask, hitTriggers)) continue;
            if (!c.Shape.Raycast(ray.Origin, ray.Direction, maxDistance, out var d, out var n)) continue;
            // On equal distance the lower Serial wins. The found check keeps hit.Collider from
            // being read before a hit has been stored.
            if (d < best || (d == best && found && c.Serial < hit.Collider.Serial))
            {
                best = d;
                hit = new RaycastHit(c, ray.GetPoint(d), n, d);
                found = true;
            }
        }
        return found;
    }

    /// <summary>Every collider along the ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        HitScratch.Clear();
        CollectAlongRay(ray, maxDistance);
        var hitTriggers = HitsTriggers(triggers);
        for (var i = 0; i < Candidates.Count; i++)
        {
            var c = Candidates[i];
            if (!Accepts(c, layerMask, hitTriggers)) continue;
            if (c.Shape.Raycast(ray.Origin, ray.Direction, maxDistance, out var d, out var n))
                HitScratch.Add(new RaycastHit(c, ray.GetPoint(d), n, d));
        }
        // List.Sort does not keep the order of equal items, so Serial is needed for a repeatable
        // order at equal distances.
        HitScratch.Sort(static (a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.Serial.CompareTo(b.Collider.Serial));
        // The scratch list is reused, so the caller gets its own array, empty when nothing was
        // hit.
        return HitScratch.ToArray();
    }

    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        RaycastAll(new Ray(origin, direction), maxDistance, layerMask, triggers);

    // Casts.

    /// <summary>Sweeps a sphere along the direction; colliders it starts inside are not reported.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        CastShape.SetSphere(origin, radius);
        return Sweep(origin, Vector3.Zero, Quaternion.Identity, radius, true, direction, out hit, maxDistance, layerMask, triggers);
    }

    public static bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        SphereCast(ray.Origin, radius, ray.Direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>Sweeps an oriented box along the direction; colliders it starts inside are not reported.</summary>
    public static bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hit, Quaternion orientation,
        float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        CastShape.SetBox(center, orientation, halfExtents);
        return Sweep(center, halfExtents, orientation, 0f, false, direction, out hit, maxDistance, layerMask, triggers);
    }

    private static bool Sweep(Vector3 origin, Vector3 half, Quaternion rot, float radius, bool sphere, Vector3 direction, out RaycastHit hit,
        float maxDistance, int layerMask, QueryTriggerInteraction triggers)
    {
        hit = default;
        var dir = Mathx.SafeNormalize(direction);
        // A direction that normalizes to zero leads nowhere and counts as a miss.
        if (dir == Vector3.Zero) return false;
        var world = World;
        // Has to come before the extent and the query below, which both read the tree.
        world.RefreshMoved();
        // An infinite reach cannot be used below: infinity times a zero direction component is NaN
        // and would spoil the box. The world's extent gives a finite one.
        var reach = float.IsPositiveInfinity(maxDistance) ? ReachInside(world, origin, dir) : maxDistance;
        var box = CastShape.Bounds;
        var end = box;
        // The union of the start and end boxes covers the whole path: a box from -1 to 1 on X,
        // swept 10 along +X, searches -1 to 11.
        end.Min += dir * reach;
        end.Max += dir * reach;
        box.Encapsulate(end);
        Candidates.Clear();
        world.Tree.Query(box, Candidates);
        var hitTriggers = HitsTriggers(triggers);
        var best = float.MaxValue;
        var found = false;
        for (var i = 0; i < Candidates.Count; i++)
        {
            var c = Candidates[i];
            if (!Accepts(c, layerMask, hitTriggers)) continue;
            // Passing the best distance so far ends the test early for colliders further away. An
            // equal distance still gets through, so the Serial rule can apply.
            if (!SweepOne(c, origin, half, rot, radius, sphere, dir, MathF.Min(reach, best), out var t, out var point, out var normal)) continue;
            if (t < best || (t == best && found && c.Serial < hit.Collider.Serial))
            {
                best = t;
                hit = new RaycastHit(c, point, normal, t);
                found = true;
            }
        }
        return found;
    }

    /// <summary>Moves the cast shape forward by the gap to the collider until they touch (conservative advancement).</summary>
    private static bool SweepOne(Collider c, Vector3 origin, Vector3 half, Quaternion rot, float radius, bool sphere, Vector3 dir, float reach,
        out float t, out Vector3 point, out Vector3 normal)
    {
        t = 0f;
        point = normal = Vector3.Zero;
        // Each round places the shape at t, measures the gap and advances by it. Moving by the gap
        // cannot pass through the collider, and a slanted approach needs more rounds: if the
        // normal and direction have a dot product of 0.5, a gap of 4 to a flat face shrinks to 2,
        // then 1, and is under 0.001 after twelve moves.
        for (var iter = 0; iter < 64; iter++)
        {
            var at = origin + dir * t;
            if (sphere) CastShape.SetSphere(at, radius);
            else CastShape.SetBox(at, rot, half);
            // The huge margin makes the test report points for distant shapes as well, since the
            // gap is needed to advance.
            if (Narrowphase.Collide(CastShape, c.Shape, 1e6f, CastManifold) == 0) return false;
            // The smallest separation limits how far the shape may move, so that point is used.
            var deepest = 0;
            for (var i = 1; i < CastManifold.Count; i++)
                if (CastManifold.Separations[i] < CastManifold.Separations[deepest]) deepest = i;
            var sep = CastManifold.Separations[deepest];
            // Touching or overlapping at the start is not a hit; only the first round can tell
            // this from an arrival.
            if (iter == 0 && sep <= 0f) return false;
            // The gap only approaches zero on a slanted path, so anything within 0.001 counts as
            // contact.
            if (sep <= 1e-3f)
            {
                point = CastManifold.Points[deepest];
                // Contact normals run from the cast shape to the collider, while a hit reports the
                // surface normal facing back.
                normal = -CastManifold.Normals[deepest];
                return true;
            }
            // Moving along the surface or away from it will not close the gap, so the search
            // stops.
            if (Vector3.Dot(CastManifold.Normals[deepest], dir) <= 1e-4f) return false;
            t += sep;
            if (t > reach) return false;
        }
        // No contact within 64 rounds is reported as a miss.
        return false;
    }

    // Overlaps.

    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        CastShape.SetSphere(position, radius);
        // Copied because Overlap returns the shared candidate list, which the next query clears.
        return Overlap(layerMask, triggers).ToArray();
    }

    /// <summary>Fills <paramref name="results"/> without allocating; returns how many were written.</summary>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        CastShape.SetSphere(position, radius);
        return CopyOut(Overlap(layerMask, triggers), results);
    }

    /// <summary>Colliders meeting an oriented box; a zero half extent makes a flat plate.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        CastShape.SetBox(center, orientation, halfExtents);
        return Overlap(layerMask, triggers).ToArray();
    }

    /// <summary>
    /// Writes at most results.Length colliders and returns that number; entries after it keep their
    /// old values.
    /// </summary>
    public static int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results, Quaternion orientation, int layerMask = AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        CastShape.SetBox(center, orientation, halfExtents);
        return CopyOut(Overlap(layerMask, triggers), results);
    }

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents) => OverlapBox(center, halfExtents, Quaternion.Identity);

    /// <summary>The point of the collider nearest to <paramref name="point"/> (the point itself when inside).</summary>
    public static Vector3 ClosestPoint(Vector3 point, Collider collider) => collider.ClosestPoint(point);

    /// <summary>
    /// Tests whatever CastShape holds, so callers set it first. The returned list is valid only
    /// until the next query.
    /// </summary>
    private static List<Collider> Overlap(int layerMask, QueryTriggerInteraction triggers)
    {
        var world = World;
        Candidates.Clear();
        world.RefreshMoved();
        world.Tree.Query(CastShape.Bounds, Candidates);
        var hitTriggers = HitsTriggers(triggers);
        // Accepted colliders are packed to the front of the same list. w never passes i, so no
        // unread candidate is overwritten; keeping items 0 and 2 of three leaves w = 2 and one
        // entry to remove.
        var w = 0;
        for (var i = 0; i < Candidates.Count; i++)
        {
            var c = Candidates[i];
            if (!Accepts(c, layerMask, hitTriggers)) continue;
            // Exact touching, a separation of 0, counts as an overlap; any gap does not.
            if (Narrowphase.Collide(CastShape, c.Shape, 0f, CastManifold) == 0 || CastManifold.MinSeparation > 0f) continue;
            Candidates[w++] = c;
        }
        Candidates.RemoveRange(w, Candidates.Count - w);
        // Creates a repeatable order, which also decides who is kept when a caller's array is too
        // short.
        Candidates.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        return Candidates;
    }

    private static int CopyOut(List<Collider> found, Collider[] results)
    {
        // Surplus colliders are dropped without notice, so a completely filled array may mean
        // there were more.
        var n = Math.Min(found.Count, results.Length);
        for (var i = 0; i < n; i++) results[i] = found[i];
        return n;
    }

    // Shared.

    private static bool HitsTriggers(QueryTriggerInteraction q) =>
        q == QueryTriggerInteraction.Collide || (q == QueryTriggerInteraction.UseGlobal && World.QueriesHitTriggers);

    /// <summary>
    /// Masking with 31 keeps the shift within the 32 mask bits, so layer 33 would test bit 1.
    /// </summary>
    private static bool Accepts(Collider c, int layerMask, bool hitTriggers) =>
        (layerMask & (1 << (c.GameObject.Layer & 31))) != 0 && (hitTriggers || !c.IsTrigger);

    /// <summary>How far along the direction the world's colliders reach from the origin.</summary>
    private static float ReachInside(PhysicsWorld world, Vector3 origin, Vector3 dir)
    {
        var e = world.Tree.Extent;
        // Takes the further side of the world's box on each axis, so the length reaches its
        // furthest corner. From the centre of a box spanning -10 to 10 that is about 17.3, plus 1
        // to spare.
        var far = Vector3.Max(Vector3.Abs(e.Min - origin), Vector3.Abs(e.Max - origin));
        return far.Length() + 1f;
    }

    /// <summary>Gathers the colliders whose boxes the ray meets within the distance.</summary>
    private static void CollectAlongRay(Ray ray, float maxDistance)
    {
        var world = World;
        Candidates.Clear();
        // The list is cleared before this exit because callers loop over it regardless, and old
        // candidates would otherwise be tested again.
        if (!world.Tree.HasAny) return;
        world.RefreshMoved();
        // Turns an infinite distance into a finite one, and never searches beyond the caller's
        // limit.
        var reach = MathF.Min(maxDistance, ReachInside(world, ray.Origin, ray.Direction));
        world.Tree.QueryRay(ray.Origin, ray.Direction, reach, Candidates);
    }
}
