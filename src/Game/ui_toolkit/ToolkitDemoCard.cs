using System.Numerics;
using Engine.Mathematics;
using UIHelper.UI;

namespace Game.UiToolkit;

/// <summary>A carousel card of the toolkit's development scene: full size in the centre, smaller further out.</summary>
public sealed class ToolkitDemoCard : ScrollCell
{
    public override void SetAnimation() => updateCellMethods = closeness =>
    {
        var s = 0.7f + 0.3f * Mathx.Clamp01(closeness);
        Transform.LocalScale = new Vector3(s, s, 1f);
    };
}
