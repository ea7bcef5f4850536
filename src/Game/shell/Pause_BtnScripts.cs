using Engine.Objects;
using Game.Core;

namespace Game.Shell;

/// <summary>The settings button of a mini-game scene: opens the settings popup, then pauses.</summary>
public class Pause_BtnScripts : Behaviour
{
    public const float OpenDelay = 0.2f;

    public void Btn_Settings()
    {
        GameManager.ins?.soundManager?.sound_Click?.PlaySound(0, -1f);
        Timer.Schedule(this, OpenDelay, OpenSettings);
    }

    /// <summary>A game manager's own settings button: click, then the settings popup at once, and the game paused.</summary>
    public static void OpenSettingsNow()
    {
        GameManager.ins?.soundManager?.sound_Click?.PlaySound(0, -1f);
        OpenSettings();
    }

    private static void OpenSettings()
    {
        var scene = SceneManager.ins;
        if (scene == null) return;
        scene.ShowPopup_Settings();
        scene.isPause = true;
    }
}
