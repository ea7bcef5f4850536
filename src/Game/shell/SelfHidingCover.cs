using Engine.Objects;
using Engine.Tweening;
using Engine.UI;

namespace Game.Shell;

/// <summary>A cover over a freshly built scene that fades away by itself.</summary>
public class SelfHidingCover : Behaviour
{
    public const float Seconds = 0.35f;

    protected override void OnEnable()
    {
        var group = GameObject.GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 1f;
        group.BlocksRaycasts = false;
        Tweens.To(() => group.Alpha, a => group.Alpha = a, 0f, Seconds).SetTarget(group).OnComplete(() => GameObject.SetActive(false));
    }
}
