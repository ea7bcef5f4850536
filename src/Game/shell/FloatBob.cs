using System.Numerics;
using Engine.Objects;
using Engine.Timing;

namespace Game.Shell;

/// <summary>Bobs its object gently up and down: the idle motion of the first-open offer.</summary>
public class FloatBob : Behaviour
{
    public float amplitude = 12f;
    public float speed = 2.4f;

    private Vector3 rest;
    private float phase;

    protected override void OnEnable()
    {
        rest = Transform.LocalPosition;
        phase = 0f;
    }

    protected override void OnDisable() => Transform.LocalPosition = rest;

    protected override void Update()
    {
        phase += Time.DeltaTime * speed;
        Transform.LocalPosition = rest + new Vector3(0f, MathF.Sin(phase) * amplitude, 0f);
    }
}
