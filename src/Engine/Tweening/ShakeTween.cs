/*
 * Shakes a transform by moving through a table of random offsets. Startup stores the local pose
 * and fills the table; Apply blends neighbouring offsets and adds the result to the stored pose,
 * not the current one, so the shake does not drift. Loops reuse the same table.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;

namespace Engine.Tweening;

/// <summary>Shakes a transform's local position or rotation around where it stood, and puts it back at the end.</summary>
public sealed class ShakeTween : Tween
{
    private readonly Transform transform;
    private readonly Vector3 strength;
    private readonly int vibrato;
    private readonly float randomness;
    private readonly bool fadeOut;
    private readonly bool rotation;
    private Vector3 startPosition;
    private Quaternion startRotation;
    private Vector3[] offsets = [];

    internal ShakeTween(Transform transform, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut, bool rotation)
    {
        this.transform = transform;
        this.strength = strength;
        this.vibrato = Math.Max(1, vibrato);
        this.randomness = Math.Clamp(randomness, 0f, 180f);
        this.fadeOut = fadeOut;
        this.rotation = rotation;
        Duration = Math.Max(0f, duration);
        Ease = Ease.Linear;
    }

    protected override void Startup()
    {
        startPosition = transform.LocalPosition;
        startRotation = transform.LocalRotation;
        // Vibrato 10 over 0.5 seconds gives 5 offsets; very short shakes still get 2.
        var count = Math.Max(2, (int)MathF.Round(vibrato * Duration));
        offsets = new Vector3[count + 1];
        var dir = Rng.OnUnitSphere;
        for (var i = 0; i < count; i++)
        {
            // With 5 offsets, fading scales them by 1, 0.8, 0.6, 0.4 and 0.2.
            var k = fadeOut ? 1f - (float)i / count : 1f;
            var turn = Quaternion.CreateFromAxisAngle(Rng.OnUnitSphere, Rng.Range(-randomness, randomness) * Mathx.Deg2Rad);
            // Negating the direction swings to the opposite side before the random tilt;
            // randomness 0 shakes back and forth along one line.
            dir = Vector3.Normalize(Vector3.Transform(-dir, turn));
            offsets[i] = dir * strength * k;
        }
        offsets[count] = Vector3.Zero;
    }

    protected override void Apply(float eased, int loop)
    {
        var segments = offsets.Length;
        var s = eased * segments;
        var i = Math.Min((int)s, segments - 1);
        // Starting from zero avoids a jump on the first step. With 6 entries, eased 0.25 gives s
        // 1.5, halfway from offsets[0] to offsets[1].
        var from = i == 0 ? Vector3.Zero : offsets[i - 1];
        var offset = eased >= 1f ? Vector3.Zero : Vector3.Lerp(from, offsets[i], s - i);
        if (rotation) transform.LocalRotation = startRotation * Mathx.Euler(offset);
        else transform.LocalPosition = startPosition + offset;
    }
}
