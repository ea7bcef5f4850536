using Engine.Objects;
using Engine.Tweening;

namespace Game.Shell;

/// <summary>The full-screen view of a scene.</summary>
public class FormBase : Behaviour
{
    public FormUI idForm;
    public bool isOpened;

    /// <summary>The form's animated widgets, sent off screen while a popup covers the form.</summary>
    public List<TweenAnimation> twn_Pos = [];

    /// <summary>Runs once at the next <see cref="Close"/>.</summary>
    public Action? OnClosed;

    public virtual void Show()
    {
        isOpened = true;
        GameObject.SetActive(true);
        OnClosed = null;
    }

    public virtual void Close()
    {
        isOpened = false;
        var closed = OnClosed;
        OnClosed = null;
        closed?.Invoke();
    }
}
