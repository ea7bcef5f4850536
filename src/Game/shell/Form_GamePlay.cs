using Engine.Logging;
using Engine.UI;
using Game.Core;
using Game.Minigames.Redlight;

namespace Game.Shell;

/// <summary>
/// The form of every mini-game scene: sends a scene opened without the start-up objects to the start
/// scene, and holds the red-light round's state.
/// </summary>
public class Form_GamePlay : FormBase
{
    /// <summary>The scene may run without the start scene's persistent objects.</summary>
    public bool isNoChangeLoading;

    public bool isStartGame;
    public bool isEndGame;
    public int top;
    public int timeCountdown;
    public Text? txt_Time;
    public SoundObject? soundLast10Serconds;
    public RedLightGreenLight? redLightGreenLight;

    protected override void Awake()
    {
        if (GameManager.ins != null || isNoChangeLoading) return;
        var scene = SceneManager.ins;
        if (scene != null) scene.ChangeForm(nameof(FormUI.Form_Loading), 0f);
        else Log.Error("A mini-game scene opened without the start-up objects has no scene manager to go back with");
    }

    /// <summary>Shows the form, switches the menu music off and, with the developer switch, hides the whole form layer.</summary>
    public override void Show()
    {
        base.Show();
        var game = GameManager.ins;
        if (game == null) return;
        game.soundManager?.Disable();
        if (!game.isHideUI) return;
        var group = SceneManager.ins?.formCanvas?.GetComponent<CanvasGroup>();
        if (group != null) group.Alpha = 0f;
    }
}
