/*
 * Checks the general helpers: arithmetic and list functions, tree searches, shuffling, the
 * singleton base, scaling and formatted logging. Functions that merely return a value are rows in
 * a table run by one theory, while those that need a world, a random seed or a log have their own
 * tests. The tree tests set two search orders side by side: FindDeepChilds goes level by level,
 * and the TransformUtils searches follow one branch to its end first.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Game.Core;
using Tallowmere;
using UIHelper.Utils;
using Helpers = UIHelper.ExtensionMethod;

namespace Game.Tests.Core;

public sealed class UtilityTests
{
    /// <summary>
    /// Rows hold a delegate, so the helper runs inside the test and not while the table is built.
    /// The Bezier row at 0.5 blends (0,0), (1,2), (2,0) into (0.5,1) and (1.5,1), then into (1,1);
    /// a parameter past 1 stays at the last point. The line through (0,1) and (2,5) is returned as
    /// slope 2 and intercept 1. When the bounds of Claim are swapped the maximum wins, and a
    /// negative exponent gives 1.
    /// </summary>
    public static TheoryData<string, Func<object>, object> Cases => new()
    {
        { "Claim above", () => Helpers.Claim(5f, 0f, 3f), 3f },
        { "Claim below", () => Helpers.Claim(-1f, 0f, 3f), 0f },
        { "Claim min above max", () => Helpers.Claim(1f, 3f, 0f), 0f },
        { "int Claim", () => ExtensionMethod.Claim(9, 2, 4), 4 },
        { "Bezier", () => CommonUtils.GetBrizerRecusive(0.5f, [new(0, 0), new(1, 2), new(2, 0)]), new Vector2(1, 1) },
        { "Bezier past 1", () => CommonUtils.GetBrizerRecusive(1.5f, [new(0, 0), new(1, 2), new(2, 0)]), new Vector2(2, 0) },
        { "Bezier one point", () => CommonUtils.GetBrizerRecusive(0.3f, [new(4, 5)]), new Vector2(4, 5) },
        { "Projection", () => CommonUtils.PointProjection(new(0, 2), new(0, 0), new(2, 2)), new Vector2(1, 1) },
        { "Projection vertical line", () => CommonUtils.PointProjection(new(3, 5), new(1, 0), new(1, 4)), new Vector2(1, 5) },
        { "Projection horizontal line", () => CommonUtils.PointProjection(new(3, 5), new(0, 1), new(4, 1)), new Vector2(3, 1) },
        { "Projection on a point", () => CommonUtils.PointProjection(new(3, 5), new(2, 2), new(2, 2)), new Vector2(2, 2) },
        { "Line", () => CommonUtils.LineEquation(new(0, 1), new(2, 5)), new Vector2(2, 1) },
        { "Pow", () => CommonUtils.Pow(2f, 3), 8f },
        { "Pow zero", () => CommonUtils.Pow(2f, 0), 1f },
        { "Pow negative", () => CommonUtils.Pow(2f, -2), 1f },
        { "Random of an empty range", () => CommonUtils.Random(4, 4), 4 },
        { "Distance", () => CommonUtils.VectorDistance(new Vector2(0, 0), new Vector2(3, 4)), 5f },
        { "Distance 3D", () => CommonUtils.VectorDistance(new Vector3(1, 2, 2), Vector3.Zero), 3f },
        { "Max", () => CommonUtils.Max(-2, -7), -2 },
        { "Abs", () => Helpers.Abs(-7), 7 },
        { "Insert in the middle", () => string.Join(",", Inserted([1, 2, 3], 9, 1)), "1,9,2,3" },
        { "Insert past the end", () => string.Join(",", Inserted([1, 2], 9, 5)), "1,2,9" },
        { "Insert at the front", () => string.Join(",", Inserted([1, 2], 9, 0)), "9,1,2" },
        { "FindAll", () => string.Join(",", Helpers.FindAll([1, 2, 3, 4], v => v % 2 == 0)), "2,4" },
        { "ToList", () => Helpers.ToList("x").Count, 1 },
    };

    /// <summary>
    /// Wraps the positional Add, which returns no list for a row to print. A position past the end
    /// appends.
    /// </summary>
    private static List<int> Inserted(List<int> list, int value, int position)
    {
        list.Add(value, position);
        return list;
    }

    /// <summary>
    /// Equals on boxed values also compares the type, so an int 5 would not match 5f. The delegate
    /// runs a second time for the message, which means a row must give the same result when
    /// repeated.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Helper(string name, Func<object> compute, object expected) => Assert.True(expected.Equals(compute()), name + " gave " + compute());

    /// <summary>root → a → (b → target#1), and root → target (direct child, second) → target#2 below it.</summary>
    private static (Transform Root, Transform Deep, Transform Direct) Tree()
    {
        // The root bears the searched name itself, which reveals whether a search counts its own
        // start.
        var root = new GameObject("target").Transform;
        var a = new GameObject("a", root).Transform;
        var b = new GameObject("b", a).Transform;
        var deep = new GameObject("target", b).Transform;
        var direct = new GameObject("target", root).Transform;
        // Matches only as a prefix, never as the whole name.
        new GameObject("targetish", direct);
        return (root, deep, direct);
    }

    [Fact]
    public void TreeSearchesFollowTheirOrder()
    {
        using var host = new HeadlessHost();
        var (root, deep, direct) = Tree();
        // Level by level, the direct child is met before the one two levels further down under a.
        Assert.Same(direct, Helpers.FindDeepChilds(root, "target"));
        Assert.Same(deep, TransformUtils.GetTransformRecursive(root, "target"));
        // With several names the search goes in stages: first a, then a target below it, which
        // rules out the direct child.
        Assert.Same(deep, Helpers.FindDeepChilds(root, ["a", "target"]));
        // Unlike the single lookup, the collecting form includes its start, and the order is
        // depth-first.
        Assert.Equal([root.GameObject, deep.GameObject, direct.GameObject], TransformUtils.GetAllGameObjectsRecursive(root, "target"));
        // Root, deep, direct and "targetish" make four.
        Assert.Equal(4, TransformUtils.GetAllTransformsRecursiveStartWith(root, "target").Count);
        Assert.Null(TransformUtils.GetTransformRecursive(null, "target"));
    }

    [Fact]
    public void DeepSearchPrefersAShallowerMatchUnderALaterChild()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root").Transform;
        var early = new GameObject("early", root).Transform;
        // Three levels down under the first child, while the other target is two levels down under
        // the second. The nearer one wins level by level, the earlier branch wins depth-first.
        var deep = new GameObject("target", new GameObject("mid", early).Transform).Transform;
        var grandchild = new GameObject("target", new GameObject("late", root).Transform).Transform;
        Assert.Same(grandchild, Helpers.FindDeepChilds(root, "target"));
        Assert.Same(deep, TransformUtils.GetTransformRecursive(root, "target"));
        Assert.Same(grandchild, Helpers.FindDeepChilds<Transform>(root, "target"));
    }

    [Fact]
    public void DeepSearchNeverMatchesItsStartAndLogsWhenNothingIsFound()
    {
        using var host = new HeadlessHost();
        using var log = new LogLines();
        var lone = new GameObject("lone").Transform;
        // The only object with that name is the start, so the search returns null and logs one
        // error.
        Assert.Null(Helpers.FindDeepChilds(lone, "lone"));
        Assert.Equal([(LogLevel.Error, "Error! Not found object with name \"lone\" - is child of object \"lone\"")], log.Lines);
    }

    [Fact]
    public void ShuffleOfOneElementDrawsNothingAndASeedRepeatsTheOrder()
    {
        Rng.Seed(11);
        // Notes the first number of the seed. After reseeding and shuffling a single element that
        // same number must still come next, which shows that the shuffle drew nothing.
        var expected = Rng.NextUInt();
        Rng.Seed(11);
        var one = new List<int> { 5 };
        one.Shuffle();
        Assert.Equal(expected, Rng.NextUInt());

        var first = Enumerable.Range(0, 20).ToList();
        var second = Enumerable.Range(0, 20).ToList();
        first.Shuffle(3);
        second.Shuffle(3);
        Assert.Equal(first, second);
        // Different from the start order yet equal once sorted, so elements were moved but none
        // lost or doubled.
        Assert.NotEqual(Enumerable.Range(0, 20), first);
        Assert.Equal(Enumerable.Range(0, 20), first.Order());
    }

    /// <summary>
    /// Used by this test alone, so no other test shares its static instance.
    /// </summary>
    private sealed class Solo : Singleton<Solo>
    {
    }

    [Fact]
    public void SingletonIsFoundOrMadeAndASecondCopyGoes()
    {
        using var host = new HeadlessHost();
        // No instance exists yet, so asking for one creates an object, recognisable by the suffix
        // in its name.
        var made = Solo.Instance;
        Assert.EndsWith(" (Singleton)", made.GameObject.Name);
        var copy = new GameObject("copy");
        copy.AddComponent<Solo>();
        host.Step();
        Assert.True(copy.IsDestroyed);
        Assert.Same(made, Solo.Instance);
        // Once the object is destroyed, the property must make a new instance rather than hand out
        // the dead one.
        EngineObject.Destroy(made.GameObject);
        host.Step();
        Assert.NotSame(made, Solo.Instance);
    }

    [Fact]
    public void ScaleToMovesAtMostATenthAFrameUntilItArrives()
    {
        using var host = new HeadlessHost();
        var node = new GameObject("node").Transform;
        var steps = 0;
        // The distance of 0.25 is covered as 0.1, 0.2 and 0.25, hence three yields and an exact
        // final scale.
        var routine = node.ScaleTo(Vector3.Zero, new Vector3(0.25f, 0f, 0f));
        while (routine.MoveNext()) steps++;
        Assert.Equal(3, steps);
        Assert.Equal(new Vector3(0.25f, 0f, 0f), node.LocalScale);
    }

    [Fact]
    public void PrintFormatsAtTheGivenLevel()
    {
        using var log = new LogLines();
        Helpers.print(this, LogLevel.Warning, "{0} of {1}", 2, 3);
        // Placeholder 5 has no value, so the format is logged as it stands and nothing is thrown.
        Helpers.print(this, LogLevel.Info, "{5} broken", 1);
        Assert.Equal([(LogLevel.Warning, "2 of 3"), (LogLevel.Info, "{5} broken")], log.Lines);
    }
}
