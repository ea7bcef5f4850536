using Engine.Objects;

namespace Game.Minigames.Tumblerun;

/// <summary>The probe at a character's feet: grounded while a tile or a standing start pad lies within 0.1 of it.</summary>
public class Tumblerun_GroundCheck : Behaviour
{
    public const string Brick = "Brick";
    public const float Reach = 0.1f;

    /// <summary>How far beyond a tile's cell the feet still stand on it (the body's half width).</summary>
    public const float FeetSlack = 0.15f;

    public bool isGrounded;

    protected override void Update() => isGrounded = Probe();

    /// <summary>Whether ground lies under the probe now.</summary>
    public bool Probe()
    {
        var p = Transform.Position;
        if (TumblerunBody.PadUnder(p, Reach) != null) return true;
        return Tumblerun_MapGenerator.ins?.FloorAt(p.Y, Reach)?.BrickUnder(p.X, p.Z, FeetSlack) != null;
    }
}
