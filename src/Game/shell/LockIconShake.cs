/*
 * Swings the icon's roll as a sine of a running phase and swells its scale in step, restarting the
 * phase at each enable and levelling the roll at each disable.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;

namespace Game.Shell;

/// <summary>The lock icon's wobble on a card whose price the player can pay.</summary>
public class LockIconShake : Behaviour
{
    public const float Degrees = 12f;
    public const float Speed = 9f;

    private float phase;

    protected override void OnEnable() => phase = 0f;

    protected override void OnDisable() => Transform.LocalEulerAngles = Vector3.Zero;

    protected override void Update()
    {
        phase += Time.DeltaTime * Speed;
        // The size peaks at 1.08 when phase is pi, where the tilt passes zero.
        var pulse = 1f + 0.08f * MathF.Abs(MathF.Sin(phase * 0.5f));
        Transform.LocalEulerAngles = new Vector3(0f, 0f, MathF.Sin(phase) * Degrees);
        Transform.LocalScale = new Vector3(pulse, pulse, 1f);
    }
}
