using Engine.Objects;

namespace Engine.Tests.Core;

public sealed class LayeringTests
{
    [Theory]
    [InlineData("Game")]
    [InlineData("Platform")]
    [InlineData("Desktop")]
    [InlineData("Raylib-cs")]
    public void EngineReferencesNoLayerAboveIt(string assembly)
    {
        var references = typeof(GameObject).Assembly.GetReferencedAssemblies();
        Assert.DoesNotContain(references, r => string.Equals(r.Name, assembly, StringComparison.OrdinalIgnoreCase));
    }
}
