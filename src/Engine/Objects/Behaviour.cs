using System.Collections;
using System.Reflection;
using Engine.Hosting;
using Engine.Timing;

namespace Engine.Objects;

/// <summary>
/// A component with an enabled switch and the per-frame lifecycle:
/// Awake, OnEnable, Start, FixedUpdate, Update, LateUpdate, OnDisable, OnDestroy,
/// plus the application pause and quit notices.
/// </summary>
public abstract partial class Behaviour : Component
{
    private bool enabled = true;
    internal List<Coroutine>? Coroutines;
    internal int UpdateSlot = -1, LateSlot = -1, FixedSlot = -1;
    internal bool Started;
    internal bool StartQueued;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Runtime.RefreshLive(this);
        }
    }

    public bool IsActiveAndEnabled => IsLive;

    internal override bool WantsLive => enabled;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Runs the routine at once up to its first wait, then once a frame after the updates.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Runtime.Coroutines.Start(this, routine);

    /// <summary>
    /// Calls <paramref name="call"/> with <paramref name="state"/> after <paramref name="delay"/> scaled seconds, as a
    /// coroutine waiting that long and then calling it would (stopped with this behaviour's coroutines), with nothing
    /// made per call once warm.
    /// </summary>
    public void StartDelayedCall(float delay, object state, Action<object> call) => Runtime.Coroutines.StartDelayed(this, delay, state, call);

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine != null && coroutine.Owner == this) coroutine.Stop();
    }

    /// <summary>Stops the running coroutine whose top-level routine is this enumerator.</summary>
    public void StopCoroutine(IEnumerator routine)
    {
        if (Coroutines == null) return;
        for (var i = Coroutines.Count - 1; i >= 0; i--)
            if (ReferenceEquals(Coroutines[i].Routine, routine)) Coroutines[i].Stop();
    }

    public void StopAllCoroutines()
    {
        if (Coroutines == null) return;
        for (var i = Coroutines.Count - 1; i >= 0; i--) Coroutines[i].Stop();
        Coroutines.Clear();
    }

    /// <summary>Calls the named parameterless method after <paramref name="delay"/> scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => Runtime.Invoker.Add(this, methodName, delay, -1f);

    public void InvokeRepeating(string methodName, float delay, float rate) => Runtime.Invoker.Add(this, methodName, delay, rate);

    public void CancelInvoke() => Runtime.Invoker.Cancel(this, null);

    public void CancelInvoke(string methodName) => Runtime.Invoker.Cancel(this, methodName);

    public bool IsInvoking() => Runtime.Invoker.Has(this, null);

    public bool IsInvoking(string methodName) => Runtime.Invoker.Has(this, methodName);

    internal LifecycleFlags Flags => LifecycleFlagsOf(GetType());

    private static readonly Dictionary<Type, LifecycleFlags> FlagCache = new();

    private static LifecycleFlags LifecycleFlagsOf(Type t)
    {
        lock (FlagCache)
        {
            if (FlagCache.TryGetValue(t, out var f)) return f;
            f = LifecycleFlags.None;
            if (Overrides(t, nameof(Update))) f |= LifecycleFlags.Update;
            if (Overrides(t, nameof(LateUpdate))) f |= LifecycleFlags.LateUpdate;
            if (Overrides(t, nameof(FixedUpdate))) f |= LifecycleFlags.FixedUpdate;
            FlagCache[t] = f;
            return f;
        }
    }

    private static bool Overrides(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return m != null && m.DeclaringType != typeof(Behaviour);
    }
}

/// <summary>Which per-frame callbacks a behaviour type overrides.</summary>
[Flags]
internal enum LifecycleFlags { None = 0, Update = 1, LateUpdate = 2, FixedUpdate = 4 }
