/*
 * Swings a paddle while the stroke flag is set and turns it into a loose physics body when the
 * boat blows up. KayakMotion's throw calls ExplosionPaddle and then WaitTillDie with 0.8 s, so Die
 * unlocks the hips before StopFalling freezes them at 1.4 s. Making the paddle body non-kinematic
 * also ends the swing, since Update checks that flag.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;

namespace Game.Minigames.Sailing;

/// <summary>One paddler of a kayak: the stroke, and the throw off the boat when the bomb goes off.</summary>
public class PlayerDie : Behaviour
{
    public const float StopFallingAfter = 1.4f;
    public const float PaddleGone = 0.5f;
    public const float StrokeSwing = 35f;

    public Rigidbody? hips;
    public Transform? padle;
    public Rigidbody? paddleRb;

    /// <summary>The stroke flag the paddle swing follows.</summary>
    public bool cheo;

    public bool isDead;
    private float swing;

    public void SetCheo(bool on) => cheo = on;

    protected override void Update()
    {
        if (padle == null || paddleRb is { IsKinematic: false }) return;
        // Moves at 35 × 8 = 280 a second, so a full swing takes 0.125 s and fits inside the 0.2 s
        // stroke.
        swing = Mathx.MoveTowards(swing, cheo ? StrokeSwing : 0f, Engine.Timing.Time.DeltaTime * StrokeSwing * 8f);
        padle.LocalRotation = Mathx.Euler(swing, 0f, 0f);
    }

    public void ExplosionPaddle()
    {
        if (padle == null || paddleRb == null) return;
        padle.SetParent(null, true);
        // Comes before the forces, which a kinematic body would ignore.
        paddleRb.IsKinematic = false;
        paddleRb.AddExplosionForce(Rng.Range(300f, 500f), padle.Position, 30f, 10f);
        paddleRb.UseGravity = true;
        var axis = Rng.Range(0f, 1f) > 0.5f ? Vector3.UnitX : -Vector3.UnitX;
        paddleRb.AddTorque(axis * Rng.Range(10f, 20f), ForceMode.Impulse);
        Invoke(nameof(StopFalling), StopFallingAfter);
    }

    public void WaitTillDie(float time) => Invoke(nameof(Die), time);

    public void Die()
    {
        isDead = true;
        if (hips != null) hips.Constraints = RigidbodyConstraints.None;
    }

    public void StopFalling()
    {
        var col = padle?.GameObject.GetComponentInChildren<Collider>();
        // The paddle turns solid for its last 0.5 s before it is destroyed.
        if (col != null) col.IsTrigger = false;
        if (hips != null) hips.Constraints = RigidbodyConstraints.FreezeAll;
        if (padle != null) Destroy(padle.GameObject, PaddleGone);
    }
}
