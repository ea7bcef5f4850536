/*
 * Checks the order in which a behaviour's callbacks run as objects are created, activated, paused
 * and destroyed. Recorder writes each callback into one static log as "id.Callback", and the tests
 * compare that log with the expected sequence after stepping a HeadlessHost. Creating an object
 * wakes it at once, while Start and the update callbacks wait for a Step. The frame length decides
 * whether FixedUpdate shows up: 0.02 s gives one a frame, 0.01 s one every second frame.
 */
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Tests.Core;

public class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        /// <summary>
        /// Shared by all recorders, so the entries of different objects keep their order relative
        /// to each other.
        /// </summary>
        public static readonly List<string> Log = new();
        public string Id = "";
        public Action<Recorder>? OnAwake, OnUpdate;

        /// <summary>
        /// The entry is written before the hook runs, so whatever the hook creates or destroys is
        /// logged after it.
        /// </summary>
        protected internal override void Awake() { Log.Add(Id + ".Awake"); OnAwake?.Invoke(this); }
        protected internal override void OnEnable() => Log.Add(Id + ".OnEnable");
        protected internal override void Start() => Log.Add(Id + ".Start");
        protected internal override void FixedUpdate() => Log.Add(Id + ".FixedUpdate");
        protected internal override void Update() { Log.Add(Id + ".Update"); OnUpdate?.Invoke(this); }
        protected internal override void LateUpdate() => Log.Add(Id + ".LateUpdate");
        protected internal override void OnDisable() => Log.Add(Id + ".OnDisable");
        protected internal override void OnDestroy() => Log.Add(Id + ".OnDestroy");
        protected internal override void OnApplicationPause(bool paused) => Log.Add(Id + ".Pause" + paused);
        protected internal override void OnApplicationQuit() => Log.Add(Id + ".Quit");
    }

    /// <summary>
    /// The hook is set before AddComponent because Awake runs inside that call; set on the returned
    /// recorder, it would come too late.
    /// </summary>
    private static Recorder Make(string id, Action<Recorder>? onAwake = null)
    {
        var go = new GameObject(id);
        var r = new Recorder { Id = id, OnAwake = onAwake };
        return go.AddComponent(r);
    }

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this empties the static log
    /// before each one.
    /// </summary>
    public LifecycleTests() => Recorder.Log.Clear();

    [Fact]
    public void FirstFrameRunsAwakeEnableStartFixedUpdateLateInOrder()
    {
        using var host = new HeadlessHost(0.02f);
        var r = Make("a");
        host.Step();
        // Destroy only marks the object. It still gets all of the next frame's updates, and
        // OnDisable and OnDestroy come after its LateUpdate.
        EngineObject.Destroy(r.GameObject);
        host.Step();
        Assert.Equal(new[]
        {
            "a.Awake", "a.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate",
            "a.FixedUpdate", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy",
        }, Recorder.Log);
    }

    [Fact]
    public void ObjectCreatedDuringUpdateWakesAtOnceAndStartsNextFrame()
    {
        using var host = new HeadlessHost(0.01f);
        var spawned = false;
        var a = Make("a");
        a.OnUpdate = _ =>
        {
            // Without this guard a new object would be made in each frame.
            if (spawned) return;
            spawned = true;
            Make("b");
        };
        host.Step();
        // The new object wakes inside the running Update but gets neither Start nor LateUpdate in
        // that frame. No FixedUpdate appears, as 0.01 s is only half a step.
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.Start", "a.Update", "b.Awake", "b.OnEnable", "a.LateUpdate" }, Recorder.Log);
        Recorder.Log.Clear();
        host.Step();
        // The second frame completes a fixed step. Those entries are filtered out, leaving only
        // the order of Start, Update and LateUpdate to compare.
        Assert.Equal(new[] { "b.Start", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate" },
            Recorder.Log.Where(l => !l.EndsWith("FixedUpdate")));
    }

    [Fact]
    public void ObjectDestroyedInAwakeNeverStartsOrUpdates()
    {
        using var host = new HeadlessHost();
        // Destroying the object in its own Awake does not cut the waking short: OnEnable still
        // runs, and is paired with OnDisable before OnDestroy. Start never comes, even after three
        // frames.
        Make("d", r => EngineObject.Destroy(r.GameObject));
        host.Step(3);
        Assert.Equal(new[] { "d.Awake", "d.OnEnable", "d.OnDisable", "d.OnDestroy" }, Recorder.Log);
    }

    [Fact]
    public void InactiveObjectWakesOnFirstActivationAndDisableStopsUpdates()
    {
        using var host = new HeadlessHost(0.01f);
        var go = new GameObject("x");
        // Switched off before the component is added, so AddComponent must not wake it.
        go.SetActive(false);
        go.AddComponent(new Recorder { Id = "x" });
        host.Step();
        Assert.Empty(Recorder.Log);
        go.SetActive(true);
        // The step made while inactive already put 0.01 s aside, so this one completes 0.02 s and
        // FixedUpdate runs in the object's first active frame.
        host.Step();
        go.SetActive(false);
        host.Step();
        Assert.Equal(new[] { "x.Awake", "x.OnEnable", "x.Start", "x.FixedUpdate", "x.Update", "x.LateUpdate", "x.OnDisable" }, Recorder.Log);
    }

    [Fact]
    public void ChildOfInactiveParentFollowsTheParent()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.Transform);
        var r = child.AddComponent(new Recorder { Id = "c" });
        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        // ActiveSelf is the object's own switch and ignores the parent, which is why the child
        // comes back by itself when the parent does.
        Assert.True(child.ActiveSelf);
        Assert.False(r.IsActiveAndEnabled);
        parent.SetActive(true);
        Assert.True(r.IsActiveAndEnabled);
    }

    [Fact]
    public void PrefabComponentsWakeAfterTheTreeIsBuilt()
    {
        using var host = new HeadlessHost();
        string? seenChild = null;
        var prefab = new Prefab("Thing", () =>
        {
            var root = new GameObject("root");
            // The child does not exist yet when this component is added. Finding it in Awake works
            // only because waking is held back until the build function has returned the whole
            // tree.
            root.AddComponent(new Recorder { Id = "root", OnAwake = r => seenChild = r.Transform.Find("child")?.GameObject.Name });
            new GameObject("child", root.Transform).AddComponent(new Recorder { Id = "child" });
            return root;
        });
        var made = EngineObject.Instantiate(prefab, new System.Numerics.Vector3(1, 2, 3), System.Numerics.Quaternion.Identity);
        // The copy takes the prefab's name in place of the "root" given by the build function.
        Assert.Equal("Thing", made.Name);
        Assert.Equal("child", seenChild);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), made.Transform.Position);
        // Each object gets both Awake and OnEnable before the next one wakes, parent first.
        Assert.Equal(new[] { "root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable" }, Recorder.Log);
    }

    [Fact]
    public void DelayedDestroyWaitsScaledTime()
    {
        using var host = new HeadlessHost(0.1f);
        var r = Make("t");
        // Three frames of 0.1 s leave the object alive at 0.3 s; the fourth passes 0.35 s.
        EngineObject.Destroy(r.GameObject, 0.35f);
        host.Step(3);
        Assert.False(r.GameObject.IsDestroyed);
        host.Step();
        Assert.True(r.GameObject.IsDestroyed);
    }

    [Fact]
    public void PauseAndQuitReachLiveBehaviours()
    {
        using var host = new HeadlessHost();
        Make("p");
        host.Step();
        Recorder.Log.Clear();
        host.SetPaused(true);
        host.SetPaused(false);
        Runtime.Quit();
        // The second Quit must add no entry. The log was cleared above, so it holds only the pause
        // and quit callbacks.
        Runtime.Quit();
        Assert.Equal(new[] { "p.PauseTrue", "p.PauseFalse", "p.Quit" }, Recorder.Log);
    }

    [Fact]
    public void ExceptionInUpdateIsLoggedAndOthersStillRun()
    {
        using var host = new HeadlessHost();
        // Made before the good one, so its exception would stop the other's Update if it were not
        // caught for each behaviour on its own.
        var bad = Make("bad");
        bad.OnUpdate = _ => throw new InvalidOperationException("boom");
        Make("good");
        var lines = new List<string>();
        // The static sink is swapped only for the one Step and restored even if that throws.
        var old = Logging.Log.Sink;
        Logging.Log.Sink = (_, m) => lines.Add(m);
        try { host.Step(); }
        finally { Logging.Log.Sink = old; }
        Assert.Contains("good.Update", Recorder.Log);
        Assert.Contains(lines, l => l.Contains("boom"));
    }
}
