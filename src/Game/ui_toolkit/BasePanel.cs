using System.Numerics;
using Engine.Objects;
using UIHelper.UI.Animation;

namespace UIHelper.UI.Home;

/// <summary>A panel that bounces in from below and drops out again; <see cref="Panel"/> is the root it was given.</summary>
public abstract class BasePanel
{
    private const float BounceSeconds = 0.35f;
    private static readonly Vector2 Below = new(0f, -600f);

    public GameObject Panel;

    protected BasePanel(Transform root) => Panel = root.GameObject;

    public abstract string GetPrefabName();

    public abstract void SetActive();

    public abstract void SetDeactive();

    /// <summary>Grows from almost nothing while rising from 600 units below, in 0.35 s.</summary>
    public virtual void onVisible()
    {
        Panel.Transform.DOScale(PresetCurves.InBounce, BounceSeconds, new Vector3(0.00001f), Vector3.One);
        Panel.Transform.DOMove(PresetCurves.OutBounce, BounceSeconds, Below, Vector2.Zero);
    }

    /// <summary>Shrinks away while dropping 600 units, in 0.35 s; <paramref name="complete"/> runs when the shrink ends.</summary>
    public virtual void onInvisible(Action? complete)
    {
        Panel.Transform.DOScale(PresetCurves.InMiddleBounce, BounceSeconds, Vector3.One, Vector3.Zero).onComplete(complete);
        Panel.Transform.DOMove(PresetCurves.InMiddleBounce, BounceSeconds, Vector2.Zero, Below);
    }

    /// <summary>Puts the panel at anchored position (0, 0) and scale 1.</summary>
    protected void ResetPanelAnchored()
    {
        var rect = Panel.GetRectTransform();
        if (rect != null) rect.AnchoredPosition = Vector2.Zero;
        Panel.Transform.LocalScale = Vector3.One;
    }
}
