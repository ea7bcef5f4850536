using Engine.Objects;
using UIHelper.UI.Home;

namespace Game.UiToolkit;

/// <summary>The bouncing panel of the toolkit's development scene: shown over the scene, hidden once it has dropped out.</summary>
public sealed class ToolkitDemoPanel(Transform root) : BasePanel(root)
{
    public bool IsShown { get; private set; }

    public override string GetPrefabName() => "ToolkitDemoPanel";

    public override void SetActive()
    {
        if (IsShown) return;
        IsShown = true;
        Panel.SetActive(true);
        onVisible();
    }

    public override void SetDeactive()
    {
        if (!IsShown) return;
        IsShown = false;
        onInvisible(() =>
        {
            if (!IsShown) Panel.SetActive(false);
        });
    }
}
