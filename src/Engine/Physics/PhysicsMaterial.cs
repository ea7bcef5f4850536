namespace Engine.Physics;

/// <summary>Surface values of a collider: friction (0 slides, 1 grips) and bounciness (0 dead, 1 elastic).</summary>
public sealed class PhysicsMaterial
{
    public static readonly PhysicsMaterial Default = new("Default");

    public PhysicsMaterial(string name = "Material", float friction = 0.6f, float bounciness = 0f)
    {
        Name = name;
        Friction = friction;
        Bounciness = bounciness;
    }

    public string Name { get; set; }

    public float Friction { get; set; }

    public float Bounciness { get; set; }
}
