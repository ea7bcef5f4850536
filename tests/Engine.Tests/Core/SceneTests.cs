/*
 * Covers loading, reloading and registering scenes, and finding objects in them. Scenes are
 * registered as callbacks that fill a scene with new objects; the loader runs them over the frames
 * that a HeadlessHost steps. The Keeper behaviour stands for an object that outlives scene
 * changes, and its static fields record which copy is kept and how many were destroyed. The
 * registry, the log sink and Keeper's fields are static state, so several tests reset them before
 * or after use.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Scenes;

namespace Engine.Tests.Core;

public class SceneTests
{
    /// <summary>A single-instance object in the way a game keeps one: the second copy removes itself.</summary>
    private sealed class Keeper : Behaviour
    {
        public static Keeper? Instance;
        public static int Destroyed;

        protected internal override void Awake()
        {
            // Loading "First" a second time makes a second Keeper while the persistent one lives.
            // The newcomer destroys its whole object and returns, so it neither takes over
            // Instance nor becomes persistent.
            if (Instance != null && Instance != this)
            {
                Destroy(GameObject);
                return;
            }
            Instance = this;
            DontDestroyOnLoad(GameObject);
        }

        protected internal override void OnDestroy()
        {
            Destroyed++;
            // The duplicate also passes through here, so only the registered copy may clear
            // Instance; clearing it regardless would lose the survivor.
            if (Instance == this) Instance = null;
        }
    }

    /// <summary>
    /// Scenes must be registered before a test loads them by name. "Local" and "Other" show which
    /// scene is loaded, while "Second" also sets its own gravity.
    /// </summary>
    private static void RegisterScenes()
    {
        SceneRegistry.Register("First", s =>
        {
            new GameObject("Keeper").AddComponent<Keeper>();
            new GameObject("Local");
        });
        SceneRegistry.Register("Second", s =>
        {
            s.Gravity = new System.Numerics.Vector3(0, -20, 0);
            new GameObject("Other");
        });
    }

    [Fact]
    public void LoadCompletesOnALaterFrameReportingProgress()
    {
        using var host = new HeadlessHost();
        RegisterScenes();
        var op = SceneLoader.LoadAsync("First");
        Assert.False(op.IsDone);
        // A load takes two frames: the first stops at 0.9 with the scene not yet done, the second
        // activates it and finishes. Completed is subscribed between the two and must fire once.
        host.Step();
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        var completed = 0;
        op.Completed += _ => completed++;
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal(1, completed);
        Assert.Equal("First", SceneLoader.ActiveScene.Name);
        Assert.NotNull(GameObject.Find("Local"));
    }

    [Fact]
    public void PersistentObjectSurvivesAndTheDuplicatePolicyIsTheGames()
    {
        using var host = new HeadlessHost();
        // The counter is static, so destructions from other tests could still be in it.
        Keeper.Destroyed = 0;
        RegisterScenes();
        Assert.True(host.LoadScene("First"));
        var keeper = Keeper.Instance;
        Assert.NotNull(keeper);
        Assert.True(host.LoadScene("Second"));
        Assert.Null(GameObject.Find("Local"));
        Assert.NotNull(GameObject.Find("Other"));
        Assert.Same(keeper, Keeper.Instance);
        Assert.True(keeper!.GameObject.IsPersistent);
        Assert.Equal(-20f, SceneLoader.ActiveScene.Gravity.Y);
        Assert.True(host.LoadScene("First"));
        // The duplicate asks for its destruction during the load; another frame runs before its
        // OnDestroy is counted.
        host.Step();
        Assert.Same(keeper, Keeper.Instance);
        Assert.Equal(1, Keeper.Destroyed);
        Assert.Single(EngineObject.FindObjectsOfType<Keeper>());
    }

    [Fact]
    public void ReloadRebuildsTheActiveScene()
    {
        using var host = new HeadlessHost();
        RegisterScenes();
        host.LoadScene("Second");
        var before = GameObject.Find("Other");
        SceneLoader.ReloadActive();
        // Two frames are enough for the reload, matching the load test. The new "Other" must be a
        // different instance, and the old one must be marked destroyed.
        host.Step(2);
        var after = GameObject.Find("Other");
        Assert.NotNull(after);
        Assert.NotSame(before, after);
        Assert.True(before!.IsDestroyed);
    }

    /// <summary>
    /// The cases are an unregistered name, an empty one and "first", which shows that names are
    /// matched by case.
    /// </summary>
    [Theory]
    [InlineData("Nowhere")]
    [InlineData("")]
    [InlineData("first")]
    public void UnknownSceneIsAClearErrorAndTheCurrentSceneRuns(string name)
    {
        using var host = new HeadlessHost();
        RegisterScenes();
        host.LoadScene("Second");
        var lines = new List<string>();
        // The sink is shared by all logging, so the old one is kept and put back even when an
        // assertion fails.
        var old = Logging.Log.Sink;
        Logging.Log.Sink = (_, m) => lines.Add(m);
        try
        {
            var op = SceneLoader.LoadAsync(name);
            host.Step(3);
            Assert.True(op.IsDone);
            Assert.True(op.Failed);
        }
        finally { Logging.Log.Sink = old; }
        Assert.Equal("Second", SceneLoader.ActiveScene.Name);
        Assert.NotNull(GameObject.Find("Other"));
        Assert.Contains(lines, l => l.Contains("'" + name + "' is not registered"));
    }

    [Fact]
    public void FindsByNameTagAndType()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("A") { Tag = "Player" };
        var b = new GameObject("B") { Tag = "Player" };
        var hidden = new GameObject("Hidden");
        hidden.AddComponent<Keeper>();
        hidden.SetActive(false);
        Assert.Same(a, GameObject.Find("A"));
        // An inactive object is hidden from lookup by name, and from lookup by type unless
        // includeInactive is passed.
        Assert.Null(GameObject.Find("Hidden"));
        Assert.Equal(2, GameObject.FindGameObjectsWithTag("Player").Length);
        Assert.NotNull(GameObject.FindWithTag("Player"));
        Assert.Null(EngineObject.FindObjectOfType<Keeper>());
        Assert.NotNull(EngineObject.FindObjectOfType<Keeper>(includeInactive: true));
        _ = b;
    }

    [Fact]
    public void BuildIndicesAreFixedWhereGivenKeptOnReRegisterAndNextFreeOtherwise()
    {
        // Emptying the registry first makes the indices depend on this test's registrations alone;
        // the finally keeps them from reaching other tests.
        SceneRegistry.Clear();
        try
        {
            SceneRegistry.Register("Loading", _ => { }, 0);
            SceneRegistry.Register("Snow", _ => { }, 4);
            SceneRegistry.Register("Later", _ => { });
            // "Later" gets 5, one past the 4 given to "Snow"; the gap from 1 to 3 is not filled,
            // so NameAt(2) stays null.
            Assert.Equal(5, SceneRegistry.IndexOf("Later"));
            SceneRegistry.Register("Snow", _ => { });
            Assert.Equal(4, SceneRegistry.IndexOf("Snow"));
            Assert.Equal("Snow", SceneRegistry.NameAt(4));
            Assert.Null(SceneRegistry.NameAt(2));

            // Claiming an index already in use evicts its holder: "Snow" then has no index and
            // reports -1, just like a name never registered.
            SceneRegistry.Register("Usurper", _ => { }, 4);
            Assert.Equal("Usurper", SceneRegistry.NameAt(4));
            Assert.Equal(-1, SceneRegistry.IndexOf("Snow"));
            Assert.Equal(-1, SceneRegistry.IndexOf("Unknown"));
        }
        finally
        {
            SceneRegistry.Clear();
        }
    }
}
