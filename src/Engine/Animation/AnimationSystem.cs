/*
 * Holds the enabled animators in an unordered list and steps them before LateUpdate. Each animator
 * carries its own index in SystemSlot, so Remove needs no search: it moves the last entry into the
 * gap and corrects that entry's slot.
 */
using Engine.Hosting;
using Engine.Timing;

namespace Engine.Animation;

/// <summary>Steps every live animator once a frame, after the updates and coroutines and before LateUpdate.</summary>
public sealed class AnimationSystem : EngineSystem
{
    private readonly List<Animator> animators = new(64);

    public int Count => animators.Count;

    internal static AnimationSystem Current => Runtime.GetSystem<AnimationSystem>();

    internal void Add(Animator a)
    {
        a.SystemSlot = animators.Count;
        animators.Add(a);
    }

    internal void Remove(Animator a)
    {
        var slot = a.SystemSlot;
        // Makes removal harmless for an animator that is not listed, such as after Shutdown has
        // emptied the list.
        if (slot < 0 || slot >= animators.Count || animators[slot] != a) return;
        var last = animators.Count - 1;
        if (slot != last)
        {
            animators[slot] = animators[last];
            animators[slot].SystemSlot = slot;
        }
        animators.RemoveAt(last);
        a.SystemSlot = -1;
    }

    public override void PreLateUpdate()
    {
        var scaled = Time.DeltaTime;
        var real = Time.UnscaledDeltaTime;
        for (var i = 0; i < animators.Count; i++)
        {
            var a = animators[i];
            // Caught per animator, so that one that throws does not keep the others from being
            // stepped.
            try { a.Step(a.UseUnscaledTime ? real : scaled); }
            catch (Exception ex) { Logging.Log.Exception(ex, "Animator on '" + a.GameObject.Name + "'"); }
        }
    }

    public override void Shutdown() => animators.Clear();
}
