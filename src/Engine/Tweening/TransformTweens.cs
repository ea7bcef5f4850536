using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;

namespace Engine.Tweening;

/// <summary>Tweens of a transform's position, rotation and scale; each tween's target is the transform.</summary>
public static class TransformTweens
{
    public static Tweener<Vector3> MoveTo(this Transform t, Vector3 end, float duration) =>
        Tweens.Of(t, static o => ((Transform)o).Position, static (o, v) => ((Transform)o).Position = v, end, duration, Vector3Ops.Instance);

    public static Tweener<Vector3> LocalMoveTo(this Transform t, Vector3 end, float duration) =>
        Tweens.Of(t, static o => ((Transform)o).LocalPosition, static (o, v) => ((Transform)o).LocalPosition = v, end, duration, Vector3Ops.Instance);

    public static Tweener<float> MoveXTo(this Transform t, float end, float duration) =>
        Tweens.Of(t, static o => ((Transform)o).Position.X, static (o, v) => ((Transform)o).Position = ((Transform)o).Position with { X = v }, end, duration, FloatOps.Instance);

    public static Tweener<float> MoveYTo(this Transform t, float end, float duration) =>
        Tweens.Of(t, static o => ((Transform)o).Position.Y, static (o, v) => ((Transform)o).Position = ((Transform)o).Position with { Y = v }, end, duration, FloatOps.Instance);

    public static Tweener<float> MoveZTo(this Transform t, float end, float duration) =>
        Tweens.Of(t, static o => ((Transform)o).Position.Z, static (o, v) => ((Transform)o).Position = ((Transform)o).Position with { Z = v }, end, duration, FloatOps.Instance);

    public static Tweener<float> LocalMoveXTo(this Transform t, float end, float duration) =>
        Tweens.Of(t, static o => ((Transform)o).LocalPosition.X, static (o, v) => ((Transform)o).LocalPosition = ((Transform)o).LocalPosition with { X = v }, end, duration, FloatOps.Instance);

    public static Tweener<float> LocalMoveYTo(this Transform t, float end, float duration) =>
        Tweens.Of(t, static o => ((Transform)o).LocalPosition.Y, static (o, v) => ((Transform)o).LocalPosition = ((Transform)o).LocalPosition with { Y = v }, end, duration, FloatOps.Instance);

    public static Tweener<float> LocalMoveZTo(this Transform t, float end, float duration) =>
        Tweens.Of(t, static o => ((Transform)o).LocalPosition.Z, static (o, v) => ((Transform)o).LocalPosition = ((Transform)o).LocalPosition with { Z = v }, end, duration, FloatOps.Instance);

    /// <summary>Turns to world Euler angles (degrees).</summary>
    public static Tweener<Vector3> RotateTo(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Shortest) =>
        Tweens.Of(t, static o => ((Transform)o).EulerAngles, static (o, v) => ((Transform)o).EulerAngles = v, euler, duration, EulerOps(mode));

    /// <summary>Turns to local Euler angles (degrees).</summary>
    public static Tweener<Vector3> LocalRotateTo(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Shortest) =>
        Tweens.Of(t, static o => ((Transform)o).LocalEulerAngles, static (o, v) => ((Transform)o).LocalEulerAngles = v, euler, duration, EulerOps(mode));

    /// <summary>Turns the short way to a world rotation.</summary>
    public static Tweener<Quaternion> RotateTo(this Transform t, Quaternion end, float duration) =>
        Tweens.Of(t, static o => ((Transform)o).Rotation, static (o, v) => ((Transform)o).Rotation = v, end, duration, QuaternionOps.Instance);

    /// <summary>Turns the short way to a local rotation.</summary>
    public static Tweener<Quaternion> LocalRotateTo(this Transform t, Quaternion end, float duration) =>
        Tweens.Of(t, static o => ((Transform)o).LocalRotation, static (o, v) => ((Transform)o).LocalRotation = v, end, duration, QuaternionOps.Instance);

    public static Tweener<Vector3> ScaleTo(this Transform t, Vector3 end, float duration) =>
        Tweens.Of(t, static o => ((Transform)o).LocalScale, static (o, v) => ((Transform)o).LocalScale = v, end, duration, Vector3Ops.Instance);

    public static Tweener<Vector3> ScaleTo(this Transform t, float end, float duration) => t.ScaleTo(new Vector3(end), duration);

    /// <summary>Hops to a world point: <paramref name="jumps"/> arcs of <paramref name="height"/> above the straight line.</summary>
    public static JumpTween JumpTo(this Transform t, Vector3 end, float height, int jumps, float duration) =>
        Tweens.Start(new JumpTween(t, end, height, jumps, duration, false)).SetTarget(t);

    public static JumpTween LocalJumpTo(this Transform t, Vector3 end, float height, int jumps, float duration) =>
        Tweens.Start(new JumpTween(t, end, height, jumps, duration, true)).SetTarget(t);

    /// <summary>Moves through world points at an even speed; the path starts where the transform stands.</summary>
    public static PathTween PathTo(this Transform t, Vector3[] points, float duration, PathType type = PathType.Linear) =>
        Tweens.Start(new PathTween(t, points, duration, type, false)).SetTarget(t).SetEase(Ease.Linear);

    public static PathTween LocalPathTo(this Transform t, Vector3[] points, float duration, PathType type = PathType.Linear) =>
        Tweens.Start(new PathTween(t, points, duration, type, true)).SetTarget(t).SetEase(Ease.Linear);

    /// <summary>
    /// Shakes the local position: about <paramref name="vibrato"/> moves a second of up to <paramref name="strength"/> units,
    /// each turned up to <paramref name="randomness"/> degrees from straight back, shrinking to nothing when fading out.
    /// </summary>
    public static ShakeTween ShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        t.ShakePosition(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    public static ShakeTween ShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Tweens.Start(new ShakeTween(t, duration, strength, vibrato, randomness, fadeOut, false)).SetTarget(t);

    /// <summary>Shakes the local rotation by up to <paramref name="strength"/> degrees on each axis.</summary>
    public static ShakeTween ShakeRotation(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Tweens.Start(new ShakeTween(t, duration, strength, vibrato, randomness, fadeOut, true)).SetTarget(t);

    private static ITweenOps<Vector3> EulerOps(RotateMode mode) => mode == RotateMode.FullTurns ? Vector3Ops.Instance : ShortEulerOps.Instance;
}
