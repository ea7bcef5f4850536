using System.Collections;
using Engine.Objects;
using Game.Core;
using Game.Shell;

namespace Shardline;

/// <summary>The tutorial round's companion: hides its start button at the first touch and revives a fallen player after 3.5 s.</summary>
public class ManageUITutorial : Behaviour
{
    public const float ReviveAfter = 3.5f;

    public GameObject? btStart;

    protected override void Start()
    {
        GlassGameHandle.On1stTouch.Subscribe(OnStartGame);
        GlassGameHandle.OnPlayerFall.Subscribe(OnPlayerFall);
    }

    public void OnStartGame() => btStart?.SetActive(false);

    public void OnPlayerFall()
    {
        if (GlassGameHandle.Instance is { isTutorial: true, isNewGamePlay: false }) StartCoroutine(ActiveReviveOnTutorial());
    }

    private IEnumerator ActiveReviveOnTutorial()
    {
        yield return Cache.GetWFS(ReviveAfter);
        if (GlassGameHandle.Instance is { isTutorial: true }) Revive();
    }

    /// <summary>The tutorial round's start button: acts once, while it is shown.</summary>
    public void Btn_Start()
    {
        if (btStart == null || !btStart.ActiveSelf) return;
        GlassGameHandle.On1stTouch.Raise();
        ManageUIGlass.Instance?.StartGame();
    }

    public void Revive() => ManagePlayerGlass.Instance?.Revive();

    public void OnPlayerGotGoal() => SceneManager.ins?.ShowPopup_EndGame(true, false);
}
