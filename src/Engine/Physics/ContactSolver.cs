/*
 * Keeps one constraint per contact point in a reused array and corrects the bodies' velocities in
 * place. Clear begins a set; Add precomputes masses and targets and applies the impulses saved
 * last time. The solve passes then refine running totals held in each constraint, and
 * StoreImpulses copies those totals to the pair, where the next Add finds them, so it has to run
 * after the last velocity pass and before Clear. Velocity passes work on V and W, position passes
 * on PseudoV and PseudoW, so overlap removal never leaks into real motion.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Sequential impulses over the step's contacts: no sinking (normal pushes only apart), Coulomb friction,
/// bounce above a speed, speculative contacts for gaps closing this step, and overlap removed by a separate
/// position push that adds no speed.
/// </summary>
internal sealed class ContactSolver
{
    public const float Slop = 0.005f;
    private const float PositionFactor = 0.4f;
    private const float BounceSpeed = 1f;
    private const float WarmDistance = 0.05f;
    private const float WarmFactor = 0.9f;
    private ContactConstraint[] items = new ContactConstraint[256];
    private int count;

    public void Clear() => count = 0;

    public void Add(ContactPair pair, int index, int warmCount, Rigidbody? a, Rigidbody? b, Vector3 point, Vector3 normal, float separation, float dt)
    {
        if (count == items.Length) Array.Resize(ref items, count * 2);
        // Clear resets only the count, so this slot may hold old data and each field must be
        // assigned below. The resize comes first because it would leave an earlier ref pointing
        // into the old array.
        ref var c = ref items[count++];
        c.A = a;
        c.B = b;
        c.Pair = pair;
        c.Index = index;
        c.Point = point;
        c.N = normal;
        Geometry.Tangents(normal, out c.T1, out c.T2);
        c.RA = a != null ? point - a.ComWorld : Vector3.Zero;
        c.RB = b != null ? point - b.ComWorld : Vector3.Zero;
        c.MassN = Mass(a, b, c.RA, c.RB, c.N);
        c.MassT1 = Mass(a, b, c.RA, c.RB, c.T1);
        c.MassT2 = Mass(a, b, c.RA, c.RB, c.T2);
        c.Friction = (pair.A.Material.Friction + pair.B.Material.Friction) * 0.5f;
        var vn = Vector3.Dot(Relative(a, b, c.RA, c.RB, false), c.N);
        var bounce = (pair.A.Material.Bounciness + pair.B.Material.Bounciness) * 0.5f;
        // A gap allows just the approach speed that closes it in this step: gap 0.01 with dt 0.02
        // gives -0.5. Touching or overlapping points get 0.
        var target = separation > 0f ? -separation / dt : 0f;
        // Bounce needs a fast approach that also ends the step within ContactOffset; bounce 0.5 at
        // vn -4 gives a target of 2.
        if (bounce > 0f && vn < -BounceSpeed && separation + vn * dt <= PhysicsWorld.ContactOffset) target = MathF.Max(target, -bounce * vn);
        c.Target = target;
        // Leaves Slop of overlap in place and removes 40% of the rest: overlap 0.015 with dt 0.02
        // gives 0.4 * 0.01 / 0.02 = 0.2.
        c.PseudoTarget = separation < -Slop ? PositionFactor * (-separation - Slop) / dt : 0f;
        c.Jn = c.Jt1 = c.Jt2 = c.Jp = 0f;
        // Saved impulses are reused only if the point with the same index moved less than
        // WarmDistance; otherwise the totals start at zero.
        if (index < warmCount && separation <= PhysicsWorld.ContactOffset && (pair.WarmPoint[index] - point).LengthSquared() < WarmDistance * WarmDistance)
        {
            c.Jn = pair.WarmN[index] * WarmFactor;
            c.Jt1 = pair.WarmT1[index] * WarmFactor;
            c.Jt2 = pair.WarmT2[index] * WarmFactor;
            // The bodies must receive the starting totals now, because the solve passes apply only
            // differences from them.
            Apply(a, b, c.RA, c.RB, c.N * c.Jn + c.T1 * c.Jt1 + c.T2 * c.Jt2, false);
        }
    }

    /// <summary>One pass over the points; alternating the direction keeps the order from tilting the result.</summary>
    public void SolveVelocities(bool backwards)
    {
        for (var k = 0; k < count; k++)
        {
            ref var c = ref items[backwards ? count - 1 - k : k];
            var vr = Relative(c.A, c.B, c.RA, c.RB, false);
            var vn = Vector3.Dot(vr, c.N);
            // The total is clamped, not the change, so a later pass can take back an earlier push:
            // total 3 with correction -5 becomes 0, and -3 is applied.
            var jn = MathF.Max(c.Jn + c.MassN * (c.Target - vn), 0f);
            var dn = jn - c.Jn;
            c.Jn = jn;
            Apply(c.A, c.B, c.RA, c.RB, c.N * dn, false);

            var limit = c.Friction * c.Jn;
            // Read again because the normal push above may have changed the sliding velocity.
            vr = Relative(c.A, c.B, c.RA, c.RB, false);
            var jt1 = Math.Clamp(c.Jt1 - c.MassT1 * Vector3.Dot(vr, c.T1), -limit, limit);
            var jt2 = Math.Clamp(c.Jt2 - c.MassT2 * Vector3.Dot(vr, c.T2), -limit, limit);
            Apply(c.A, c.B, c.RA, c.RB, c.T1 * (jt1 - c.Jt1) + c.T2 * (jt2 - c.Jt2), false);
            c.Jt1 = jt1;
            c.Jt2 = jt2;
        }
    }

    public void SolvePositions()
    {
        for (var i = 0; i < count; i++)
        {
            ref var c = ref items[i];
            // Points within Slop have no position target and take no part in this pass.
            if (c.PseudoTarget <= 0f) continue;
            var vn = Vector3.Dot(Relative(c.A, c.B, c.RA, c.RB, true), c.N);
            var jp = MathF.Max(c.Jp + c.MassN * (c.PseudoTarget - vn), 0f);
            Apply(c.A, c.B, c.RA, c.RB, c.N * (jp - c.Jp), true);
            c.Jp = jp;
        }
    }

    /// <summary>Adds each point's push to its pair, for the collision reports, and keeps it to start the next step from.</summary>
    public void StoreImpulses()
    {
        for (var i = 0; i < count; i++)
        {
            ref var c = ref items[i];
            var p = c.Pair;
            p.Impulse += c.N * c.Jn + c.T1 * c.Jt1 + c.T2 * c.Jt2;
            p.WarmN[c.Index] = c.Jn;
            p.WarmT1[c.Index] = c.Jt1;
            p.WarmT2[c.Index] = c.Jt2;
            p.WarmPoint[c.Index] = c.Point;
            if (p.WarmCount <= c.Index) p.WarmCount = c.Index + 1;
        }
    }

    private static float Mass(Rigidbody? a, Rigidbody? b, Vector3 ra, Vector3 rb, Vector3 n)
    {
        // Sums how much velocity along n a unit impulse creates, per body, then inverts it. Two
        // bodies with inverse mass 1 and no lever arm give k = 2 and a result of 0.5.
        var k = 0f;
        if (a != null)
        {
            var rn = Vector3.Cross(ra, n);
            k += Vector3.Dot(a.InvMassAxes, n * n) + Vector3.Dot(rn, a.ApplyInvInertia(rn));
        }
        if (b != null)
        {
            var rn = Vector3.Cross(rb, n);
            k += Vector3.Dot(b.InvMassAxes, n * n) + Vector3.Dot(rn, b.ApplyInvInertia(rn));
        }
        // When nothing can move, 0 turns the solver's corrections into zero instead of dividing by
        // zero.
        return k > 1e-12f ? 1f / k : 0f;
    }

    /// <summary>B's point velocity minus A's.</summary>
    internal static Vector3 Relative(Rigidbody? a, Rigidbody? b, Vector3 ra, Vector3 rb, bool pseudo)
    {
        var v = Vector3.Zero;
        if (b != null) v += pseudo ? b.PseudoV + Vector3.Cross(b.PseudoW, rb) : b.V + Vector3.Cross(b.W, rb);
        if (a != null) v -= pseudo ? a.PseudoV + Vector3.Cross(a.PseudoW, ra) : a.V + Vector3.Cross(a.W, ra);
        return v;
    }

    /// <summary>Pushes B by p and A by -p at their contact offsets.</summary>
    internal static void Apply(Rigidbody? a, Rigidbody? b, Vector3 ra, Vector3 rb, Vector3 p, bool pseudo)
    {
        // Only dynamic bodies are changed, yet Relative still reads the velocity of any non-null
        // body, so a moving non-dynamic one affects its contacts.
        if (a != null && a.IsDynamic)
        {
            var dv = a.InvMassAxes * p;
            var dw = a.ApplyInvInertia(Vector3.Cross(ra, p));
            if (pseudo) { a.PseudoV -= dv; a.PseudoW -= dw; }
            else { a.V -= dv; a.W -= dw; }
        }
        if (b != null && b.IsDynamic)
        {
            var dv = b.InvMassAxes * p;
            var dw = b.ApplyInvInertia(Vector3.Cross(rb, p));
            if (pseudo) { b.PseudoV += dv; b.PseudoW += dw; }
            else { b.V += dv; b.W += dw; }
        }
    }
}
