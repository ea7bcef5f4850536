using Engine.Logging;
using Engine.Objects;

namespace Game.Prototypes;

/// <summary>Says that its scene loaded.</summary>
public class TestScene : Behaviour
{
    protected override void Start() => Log.Error("loading scene");
}
