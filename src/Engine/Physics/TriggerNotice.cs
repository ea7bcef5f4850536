using Engine.Logging;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>
/// A trigger notice handed out by hand, to the behaviours the physics step would tell: those on the
/// collider's object and on its rigidbody's. The headless host injects triggers through it.
/// </summary>
internal static class TriggerNotice
{
    public enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public static void Send(Collider self, Collider other, Phase phase)
    {
        var go = self.GameObject;
        if (go.IsDestroyed || !go.ActiveInHierarchy) return;
        var receivers = new List<Behaviour>();
        Add(go, receivers);
        var body = self.AttachedRigidbody;
        if (body != null && body.GameObject != go && !body.GameObject.IsDestroyed) Add(body.GameObject, receivers);
        foreach (var b in receivers)
        {
            try
            {
                if (phase == Phase.Enter) b.OnTriggerEnter(other);
                else if (phase == Phase.Stay) b.OnTriggerStay(other);
                else b.OnTriggerExit(other);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, "Trigger notice of " + b.GetType().Name + " on '" + go.Name + "'");
            }
        }
    }

    private static void Add(GameObject go, List<Behaviour> receivers)
    {
        foreach (var c in go.Components)
            if (c is Behaviour b && !b.IsDestroyed && b.Awakened) receivers.Add(b);
    }
}
