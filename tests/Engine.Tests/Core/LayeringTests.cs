using Engine.Objects;

namespace Engine.Tests.Core;

public sealed class LayeringTests
{
    /// <summary>The engine stands on the runtime and its own packages only: no layer above it and no drawing backend.</summary>
    private static readonly string[] Allowed = ["System", "Microsoft", "netstandard", "mscorlib", "Jitter2", "StbImage"];

    [Fact]
    public void EngineReferencesOnlyTheRuntimeAndItsOwnPackages()
    {
        foreach (var reference in typeof(GameObject).Assembly.GetReferencedAssemblies())
            Assert.True(Array.Exists(Allowed, a => reference.Name!.StartsWith(a, StringComparison.Ordinal)), "the engine references " + reference.Name);
    }
}
