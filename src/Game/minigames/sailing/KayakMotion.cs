using System.Numerics;
using Engine.Objects;
using Engine.Physics;

namespace Game.Minigames.Sailing;

/// <summary>The movement model the user's kayak and the bots share: smoothing, the forward step, the limited turn, the bounce.</summary>
public static class KayakMotion
{
    /// <summary>
    /// One movement step: smooths both factors, then (unless bouncing) moves <paramref name="forward"/> along the boat's
    /// axis and turns by the steering times <paramref name="turnScale"/> within the yaw limit.
    /// </summary>
    public static void Step(Transform boat, ref float movementFactor, ref float steerFactor, float movementInput, float steeringInput,
        float dt, float movingLerpTime, float steeringLerpTime, float maximumSpeed, float steerSpeed, float maximumAngle,
        bool collide, float forward, float turnScale)
    {
        movementFactor = SailingRules.MovementFactor(movementFactor, movementInput, dt, movingLerpTime, maximumSpeed);
        steerFactor = SailingRules.SteerFactor(steerFactor, steeringInput, movementInput, dt, steeringLerpTime);
        if (collide) return;
        boat.Position += boat.Forward * forward;
        var turn = steerFactor * steerSpeed * turnScale;
        if (SailingRules.CanTurn(boat.LocalEulerAngles.Y, turn, maximumAngle)) boat.Rotate(new Vector3(0f, turn, 0f));
    }

    /// <summary>The bounce off a contact, pushed at the contact point offset along <paramref name="offset"/>.</summary>
    public static void Bounce(Rigidbody? rb, Vector3 normal, Vector3 point, Vector3 planeNormal, Vector3 offset, float strength, float movementFactor, float maximumSpeed)
    {
        var force = SailingRules.BounceForce(normal, planeNormal, strength, movementFactor, maximumSpeed);
        if (rb != null && force != Vector3.Zero) rb.AddForceAtPosition(force, point + offset);
    }

    /// <summary>The centre-of-mass marker "Boat" at <paramref name="center"/>, and the body's centre of mass there.</summary>
    public static Transform Balance(Transform owner, Transform? boat, Rigidbody? rb, Vector3 center)
    {
        if (boat == null)
        {
            boat = new GameObject("Boat").Transform;
            boat.SetParent(owner, false);
        }
        boat.LocalPosition = center;
        if (rb != null && rb.CenterOfMass != center) rb.CenterOfMass = center;
        return boat;
    }

    /// <summary>The race tag a collision carries (its collider's object's, else its body's), or null.</summary>
    public static string? TagOf(Collision c)
    {
        foreach (var tag in Tags)
            if (c.Collider.GameObject.CompareTag(tag) || c.GameObject.CompareTag(tag)) return tag;
        return null;
    }

    private static readonly string[] Tags = [SailingTags.Obstacle, SailingTags.Edge, SailingTags.Bomb];

    /// <summary>The first contact's normal and point (the body's position when there is none).</summary>
    public static (Vector3 Normal, Vector3 Point) FirstContact(Collision c, Vector3 fallback) =>
        c.ContactCount > 0 ? (c.GetContact(0).Normal, c.GetContact(0).Point) : (Vector3.Zero, fallback);

    /// <summary>Throws every paddler off toward its landing point: left row i to entry i, right row i to entry i + 3.</summary>
    public static void ThrowPaddlers(PlayerDie[] left, PlayerDie[] right, Transform[] jumpPos)
    {
        for (var i = 0; i < left.Length; i++) Throw(left[i], jumpPos, i);
        for (var i = 0; i < right.Length; i++) Throw(right[i], jumpPos, i + 3);
    }

    private static void Throw(PlayerDie? paddler, Transform[] jumpPos, int index)
    {
        if (paddler == null) return;
        if (index < jumpPos.Length && jumpPos[index] != null)
        {
            paddler.Transform.SetParent(null, true);
            Engine.Tweening.TransformTweens.JumpTo(paddler.Transform, jumpPos[index].Position, 3f, 1, 1.3f);
        }
        paddler.ExplosionPaddle();
        paddler.WaitTillDie(0.8f);
    }

    /// <summary>Whether the rows fit the landing points: every left paddler i and right paddler i + 3 has one.</summary>
    public static bool RowsFit(int left, int right, int jumpPos) => jumpPos >= Math.Max(left, right > 0 ? right + 3 : 0);

    /// <summary>Sets the stroke flag on a whole row.</summary>
    public static void Stroke(PlayerDie[] row, bool on)
    {
        for (var i = 0; i < row.Length; i++) row[i]?.SetCheo(on);
    }
}
