using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;

namespace Game.Minigames.Sailing;

/// <summary>
/// What the user's kayak and the bots share: the two paddler rows and their strokes, the demands a stroke sets, the
/// centre-of-mass upkeep, the dispatch of what the boat touches and the bomb's throw.
/// </summary>
public abstract class SailingBoat : Behaviour
{
    public FloatingObject? floatingObject;
    public Rigidbody? rb;
    public Vector3 boatCenter;
    public Transform? boat;
    public float movementInput;
    public float movementFactor;
    public float movingLerpTime = 1f;
    public float steeringInput;
    public float steerFactor;
    public bool isDie;
    public bool _collide;
    public Transform[] jumpPos = [];
    public PlayerDie[] left_players = [];
    public PlayerDie[] right_players = [];

    /// <summary>Strokes waiting for their end, oldest first (every stroke lasts the same 0.2 s); kept, so strokes allocate nothing once warm.</summary>
    private readonly Queue<(float Due, bool IsLeft)> strokes = new(64);

    /// <summary>Strokes the right row; 0.2 s later the boat steers to +1 and is pushed.</summary>
    public void RowboatLeft()
    {
        KayakMotion.Stroke(right_players, true);
        strokes.Enqueue((Time.TimeSinceStart + SailingRules.StrokeDelay, true));
    }

    /// <summary>Strokes the left row; 0.2 s later the boat steers to −1 and is pushed.</summary>
    public void RowboatRight()
    {
        KayakMotion.Stroke(left_players, true);
        strokes.Enqueue((Time.TimeSinceStart + SailingRules.StrokeDelay, false));
    }

    /// <summary>Ends the strokes whose 0.2 s are up, on the scaled clock (they wait while the scene is paused).</summary>
    protected void EndStrokes()
    {
        var now = Time.TimeSinceStart + 0.0001f;
        while (strokes.Count > 0 && strokes.Peek().Due <= now) PaddleEnd(strokes.Dequeue().IsLeft);
    }

    /// <summary>A stroke's end: the steering it gives, the row's paddles up, the push.</summary>
    public void PaddleEnd(bool isLeft)
    {
        AddSteering(isLeft);
        KayakMotion.Stroke(isLeft ? right_players : left_players, false);
        AddMovement();
    }

    public void AddSteering(bool left) => steeringInput = left ? 1f : -1f;

    public void AddMovement()
    {
        if (movementInput < 1f) movementInput = SailingRules.StrokeInput;
    }

    /// <summary>The centre-of-mass marker and the body's centre of mass.</summary>
    public void Balance() => boat = KayakMotion.Balance(Transform, boat, rb, boatCenter);

    protected override void OnCollisionEnter(Collision collision)
    {
        var tag = KayakMotion.TagOf(collision);
        if (tag == null) return;
        var (normal, point) = KayakMotion.FirstContact(collision, Transform.Position);
        Collide(tag, normal, point, collision.ContactCount);
    }

    /// <summary>A touch of something tagged <paramref name="tag"/> at its first contact; ignored inside a bounce.</summary>
    public abstract void Collide(string tag, Vector3 normal, Vector3 point, int contacts = 1);

    /// <summary>The bomb's blast: every paddler thrown toward its landing point, the boat thrown up free to roll, then sinking.</summary>
    protected void BlowUp()
    {
        _collide = true;
        movementInput = movementFactor = 0f;
        KayakMotion.ThrowPaddlers(left_players, right_players, jumpPos);
        if (rb != null)
        {
            rb.Constraints = RigidbodyConstraints.None;
            rb.AddExplosionForce(400f, Transform.Position, 50f, 1000f);
        }
        isDie = true;
    }
}
