using System.Numerics;
using Engine.Objects;
using Engine.Physics;

namespace Game.Minigames.SutDat;

/// <summary>A heavy drop that, once let fall, breaks the ground piece it hits and itself.</summary>
public class Sut_Dat_ObjectDestroy : Behaviour
{
    public Rigidbody? rb;
    public float power;
    public bool isFalling;

    protected override void Awake() => power = 1000f;

    public void Fall()
    {
        if (rb == null) return;
        rb.IsKinematic = false;
        isFalling = true;
    }

    protected override void FixedUpdate()
    {
        if (isFalling && rb != null) rb.AddForce(-Vector3.UnitY * power);
    }

    /// <summary>Hitting a tile: gone, and the tile's ground piece falls when the tile still has one.</summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.GameObject;
        if (!other.CompareTag(Sut_Dat_Brick.TagWall)) return;
        Destroy(GameObject);
        other.GetComponent<Sut_Dat_GroundControl>()?.Fall();
    }
}
