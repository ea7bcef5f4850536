/*
 * Switches the control group's alpha on round events: a fall, the goal or game over hides it,
 * while the round's start or a completed revive shows it. The change is immediate and touches only
 * the alpha.
 */
using Engine.Objects;
using Engine.UI;

namespace Shardline;

/// <summary>Fades the control canvas (joystick and jump button) out and in with the round.</summary>
public class ManageCanvasControl : Behaviour
{
    public CanvasGroup? canvasGroup;

    protected override void Start()
    {
        canvasGroup = GetComponent<CanvasGroup>();
        GlassGameHandle.OnPlayerFall.Subscribe(HideUIControl);
        GlassGameHandle.OnGoal.Subscribe(HideUIControl);
        GlassGameHandle.OnGameOver.Subscribe(HideUIControl);
        GlassGameHandle.OnGlassGameStart.Subscribe(ShowUIControl);
        GlassGameHandle.OnPlayerReviveComplete.Subscribe(ShowUIControl);
    }

    public void HideUIControl()
    {
        if (canvasGroup != null) canvasGroup.Alpha = 0f;
    }

    public void ShowUIControl()
    {
        // The new play mode keeps the controls hidden; with no handle instance they are shown.
        if (canvasGroup == null || GlassGameHandle.Instance is { isNewGamePlay: true }) return;
        canvasGroup.Alpha = 1f;
    }
}
