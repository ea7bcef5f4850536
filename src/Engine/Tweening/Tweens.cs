/*
 * Creates tweens and controls the live ones. The public factories all end in Start, which adds the
 * new tween to the TweenSystem's active list, so a tween is live before the caller chains any
 * settings onto it. The control methods scan that same list. They skip entries that are no longer
 * active, because killed tweens stay listed until the system compacts, and entries with a parent,
 * because a sequence drives its own children.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;

namespace Engine.Tweening;

/// <summary>Makes value tweens and sequences, and controls tweens by target.</summary>
public static class Tweens
{
    /// <summary>
    /// The getter is not called here but in the tween's Startup, so the start value is whatever it
    /// returns then, not at creation.
    /// </summary>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Start(new Tweener<float>(getter, setter, end, duration, FloatOps.Instance));

    public static Tweener<int> To(Func<int> getter, Action<int> setter, int end, float duration) =>
        Start(new Tweener<int>(getter, setter, end, duration, IntOps.Instance));

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Start(new Tweener<Vector2>(getter, setter, end, duration, Vector2Ops.Instance));

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Start(new Tweener<Vector3>(getter, setter, end, duration, Vector3Ops.Instance));

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Start(new Tweener<Color>(getter, setter, end, duration, ColorOps.Instance));

    public static Tweener<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        Start(new Tweener<Quaternion>(getter, setter, end, duration, QuaternionOps.Instance));

    /// <summary>A value of its own going from one number to another, handed to <paramref name="onUpdate"/> each frame.</summary>
    public static Tweener<float> Value(float from, float to, float duration, Action<float> onUpdate)
    {
        // The box stands in for a getter and setter: Startup reads the stored from value, and each
        // step stores the new value before passing it to the callback. The tween gets no target
        // here, so chain SetTarget or SetId if the by-target methods must find it.
        var box = new ValueBox<float>(from, onUpdate);
        return To(box.Get, box.Set, to, duration);
    }

    public static Tweener<int> Value(int from, int to, float duration, Action<int> onUpdate)
    {
        var box = new ValueBox<int>(from, onUpdate);
        return To(box.Get, box.Set, to, duration);
    }

    public static Tweener<Vector3> Value(Vector3 from, Vector3 to, float duration, Action<Vector3> onUpdate)
    {
        var box = new ValueBox<Vector3>(from, onUpdate);
        return To(box.Get, box.Set, to, duration);
    }

    public static Tweener<Color> Value(Color from, Color to, float duration, Action<Color> onUpdate)
    {
        var box = new ValueBox<Color>(from, onUpdate);
        return To(box.Get, box.Set, to, duration);
    }

    /// <summary>
    /// Registered while still empty; a tween that gains a parent is later dropped from the active
    /// list, leaving only its sequence there.
    /// </summary>
    public static Sequence Sequence() => Start(new Sequence());

    /// <summary>A tween of a value of <paramref name="owner"/> read and written by static accessors, targeting the owner.</summary>
    internal static Tweener<T> Of<T>(object owner, Func<object, T> read, Action<object, T> write, T end, float duration, ITweenOps<T> ops) where T : struct =>
        Start(new Tweener<T>(owner, read, write, end, duration, ops)).SetTarget(owner);

    /// <summary>Registers a tween made elsewhere (transform and colour shortcuts) with the frame loop.</summary>
    internal static T Start<T>(T tween) where T : Tween
    {
        // A tween added while the system is advancing has its first step in the next frame,
        // because that loop fixes its count beforehand.
        TweenSystem.Current.Add(tween);
        return tween;
    }

    // Control by target.

    /// <summary>Kills the tweens on the target (or, for a game object, also those on its components); returns how many.</summary>
    public static int Kill(object target, bool complete = false) => ForTarget(target, complete ? Op.KillComplete : Op.Kill);

    /// <summary>
    /// Like its siblings, returns how many tweens matched, including those the call left unchanged,
    /// such as ones already paused.
    /// </summary>
    public static int Pause(object target) => ForTarget(target, Op.Pause);

    public static int Play(object target) => ForTarget(target, Op.Play);

    public static int Restart(object target) => ForTarget(target, Op.Restart);

    public static int Rewind(object target) => ForTarget(target, Op.Rewind);

    public static int Complete(object target) => ForTarget(target, Op.Complete);

    public static int TogglePause(object target) => ForTarget(target, Op.Toggle);

    /// <summary>True while a tween on the target is alive and playing.</summary>
    public static bool IsTweening(object target)
    {
        var list = TweenSystem.Current.Active;
        for (var i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if (t.IsActive && t.IsPlaying && t.Parent == null && Matches(t, target)) return true;
        }
        return false;
    }

    /// <summary>Kills every tween; returns how many.</summary>
    public static int KillAll(bool complete = false)
    {
        var list = TweenSystem.Current.Active;
        var n = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var t = list[i];
            // Killing only marks the entry and leaves it in the list, so indices stay valid and an
            // already dead tween is not counted.
            if (!t.IsActive || t.Parent != null) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    /// <summary>
    /// Lets one loop serve all the commands, so the rules for skipping and matching are the same
    /// for each.
    /// </summary>
    private enum Op { Kill, KillComplete, Pause, Play, Restart, Rewind, Complete, Toggle }

    private static int ForTarget(object target, Op op)
    {
        var list = TweenSystem.Current.Active;
        var n = 0;
        // Callbacks may add tweens: only those present now are visited.
        var count = list.Count;
        // The second bound guards against a callback that shrinks the list during the loop.
        for (var i = 0; i < count && i < list.Count; i++)
        {
            var t = list[i];
            if (!t.IsActive || t.Parent != null || !Matches(t, target)) continue;
            n++;
            switch (op)
            {
                case Op.Kill: t.Kill(); break;
                case Op.KillComplete: t.Kill(true); break;
                case Op.Pause: t.Pause(); break;
                case Op.Play: t.Play(); break;
                case Op.Restart: t.Restart(); break;
                case Op.Rewind: t.Rewind(); break;
                case Op.Complete: t.Complete(); break;
                default: t.TogglePause(); break;
            }
        }
        return n;
    }

    /// <summary>
    /// An id is compared with Equals, so an equal string matches even if it is another instance,
    /// while targets must be the same object. A game object also matches tweens on its components,
    /// but passing a component does not find tweens that target its game object.
    /// </summary>
    private static bool Matches(Tween t, object target)
    {
        if (ReferenceEquals(t.Target, target) || (t.Id != null && t.Id.Equals(target))) return true;
        return target is GameObject go && t.Target is Component c && ReferenceEquals(c.GameObject, go);
    }
}
