/*
 * Checks the helpers that depend on game time or on object lifetime: the cached waits, scheduled
 * tasks, the self-removing component and the remembered chicken lookup. Time moves only when a
 * test steps its headless host, so delays are measured in frames without real waiting. The cache
 * is static and outlives a single test, which is why the tests either empty it or compare with a
 * count taken beforehand.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Scenes;
using Engine.Timing;
using Game.Core;
using Game.Minigames.Batga;

namespace Game.Tests.Core;

public sealed class TimingTests
{
    /// <summary>
    /// An empty component that gives the timer an owner and the lookup something to start from.
    /// </summary>
    private sealed class Owner : Behaviour
    {
    }

    [Fact]
    public void CachedWaitIsOneObjectPerExactDuration()
    {
        Assert.Same(Cache.GetWFS(1f), Cache.GetWFS(1f));
        // The duration is matched exactly, not rounded, so 1 and 1.0001 seconds get separate
        // objects.
        Assert.NotSame(Cache.GetWFS(1f), Cache.GetWFS(1.0001f));
        Assert.Equal(1.0001f, Cache.GetWFS(1.0001f).Seconds);
    }

    [Fact]
    public void RandomDelaysNeverGrowTheWaitCachePastItsBound()
    {
        // Starts from an empty cache, so the count asserted later comes from this test's own
        // durations.
        Cache.ForgetWaits();
        try
        {
            var kept = Cache.GetWFS(1f);
            // Asks for four times as many distinct durations as the cache may hold. Those beyond
            // the bound must still carry the right seconds, and the wait stored first must still
            // be the same object afterwards.
            for (var i = 0; i < Cache.MaxWaits * 4; i++)
                Assert.Equal(1000f + i * 0.37f, Cache.GetWFS(1000f + i * 0.37f).Seconds);
            Assert.Equal(Cache.MaxWaits, Cache.RememberedWaits);
            Assert.Same(kept, Cache.GetWFS(1f));
        }
        finally
        {
            Cache.ForgetWaits();
        }
    }

    [Fact]
    public void ScheduledTaskWaitsGameTimeAndStandsStillWhilePaused()
    {
        using var host = new HeadlessHost(0.1f);
        var owner = new GameObject("owner").AddComponent<Owner>();
        var ranAt = -1f;
        // The delay counts scaled time while the callback notes unscaled time: 5 s paused plus 2 s
        // running gives about 7, with room for a frame of 0.1 s. The -1 stands for not yet run.
        Timer.Schedule(owner, 2f, () => ranAt = Time.UnscaledTime);
        Time.TimeScale = 0f;
        host.StepSeconds(5f);
        Assert.Equal(-1f, ranAt);
        Time.TimeScale = 1f;
        host.StepSeconds(3f);
        Assert.InRange(ranAt, 6.95f, 7.15f);
    }

    [Fact]
    public void ZeroDelayRunsOnTheNextFrameNotAtOnce()
    {
        using var host = new HeadlessHost();
        var owner = new GameObject("owner").AddComponent<Owner>();
        var runs = 0;
        Timer.Schedule(owner, 0f, () => runs++);
        // Schedule must return before the action runs, even with no delay, so callers can finish
        // their own set-up first.
        Assert.Equal(0, runs);
        host.Step();
        Assert.Equal(1, runs);
    }

    [Fact]
    public void TaskOfADeactivatedOwnerNeverRuns()
    {
        using var host = new HeadlessHost();
        var owner = new GameObject("owner").AddComponent<Owner>();
        var kept = new GameObject("kept").AddComponent<Owner>();
        var runs = 0;
        var keptRuns = 0;
        Timer.Schedule(owner, 0.5f, () => runs++);
        Timer.Schedule(kept, 0.5f, () => keptRuns++);
        host.Step();
        // One frame of inactivity is enough to cancel the task, and reactivating does not bring it
        // back. The task of the other owner has the same delay and shows that enough time went by.
        owner.GameObject.SetActive(false);
        host.Step();
        owner.GameObject.SetActive(true);
        host.StepSeconds(1f);
        Assert.Equal((0, 1), (runs, keptRuns));
    }

    [Fact]
    public void DisablingDestroyObjHidesAPooledObjectAfterEveryShowing()
    {
        using var host = new HeadlessHost(0.1f);
        var obj = new GameObject("effect");
        // Inactive while the fields are set, so the countdown begins with the right lifeTime on
        // activation.
        obj.SetActive(false);
        var d = obj.AddComponent<DestroyObj>();
        d.lifeTime = 1f;
        d.isDisable = true;
        obj.SetActive(true);
        host.StepSeconds(0.8f);
        Assert.True(obj.ActiveSelf);
        host.StepSeconds(0.3f);
        Assert.False(obj.ActiveSelf);
        // A new showing gets its full second again: still visible after 0.8 s, hidden by 1.1 s,
        // just as the first time.
        obj.SetActive(true);
        host.StepSeconds(0.8f);
        Assert.True(obj.ActiveSelf);
        host.StepSeconds(0.3f);
        Assert.False(obj.ActiveSelf);
        Assert.False(obj.IsDestroyed);
    }

    [Fact]
    public void DestroyObjDestroysItsObjectAfterItsLifeTime()
    {
        using var host = new HeadlessHost(0.1f);
        var obj = new GameObject("shell");
        obj.SetActive(false);
        obj.AddComponent<DestroyObj>().lifeTime = 0.5f;
        obj.SetActive(true);
        // 0.4 s falls short of the 0.5 s lifetime and the further 0.2 s passes it; isDisable is
        // left unset, so the object is destroyed instead of hidden.
        host.StepSeconds(0.4f);
        Assert.False(obj.IsDestroyed);
        host.StepSeconds(0.2f);
        Assert.True(obj.IsDestroyed);
    }

    [Fact]
    public void ChickenLookupRemembersOnlyFoundOnesAndForgetsThemWithTheirScene()
    {
        using var host = new HeadlessHost();
        SceneRegistry.Register("CoreEmptyScene", _ => { });
        var chickenBody = new GameObject("chicken").AddComponent<Owner>();
        var chicken = chickenBody.GameObject.AddComponent<BatGa_ChickenController>();
        var plain = new GameObject("stone").AddComponent<Owner>();
        // Other tests may have left entries in the static cache, so only the change from this
        // count is checked.
        var before = Cache.RememberedChickens;

        Assert.Same(chicken, Cache.GetBatGa_ChickenController(chickenBody));
        Assert.Null(Cache.GetBatGa_ChickenController(plain));
        Assert.Equal(before + 1, Cache.RememberedChickens);
        // The miss just above was not remembered; otherwise the controller added now would stay
        // invisible to the lookup.
        plain.GameObject.AddComponent<BatGa_ChickenController>();
        Assert.NotNull(Cache.GetBatGa_ChickenController(plain));

        // Both chickens belong to the scene being left, so their entries go and the count returns
        // to where it began.
        Assert.True(host.LoadScene("CoreEmptyScene"));
        Assert.Equal(before, Cache.RememberedChickens);
    }
}
