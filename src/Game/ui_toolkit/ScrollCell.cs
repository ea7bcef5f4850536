using Engine.Objects;
using Engine.UI;

namespace UIHelper.UI;

/// <summary>A cell of the snap carousel: told its 0-to-1 closeness to the centre every frame.</summary>
public abstract class ScrollCell : Behaviour
{
    public Action<float>? updateCellMethods;
    private Action? clickAction;
    private Action? click;

    /// <summary>Sets <see cref="updateCellMethods"/>; called when the cell is created.</summary>
    public abstract void SetAnimation();

    public void UpdateState(float normalizeTime) => updateCellMethods.TryInvoke(normalizeTime);

    /// <summary>Makes the callback the click action of the cell's button, replacing any earlier one.</summary>
    public void SetAction(Action callback)
    {
        clickAction = callback;
        var button = GetComponent<Button>() ?? GameObject.GetComponentInChildren<Button>(true);
        if (button == null) return;
        click ??= () => clickAction.TryInvoke();
        button.SetAction(click);
    }

    protected override void Awake() => SetAnimation();
}
