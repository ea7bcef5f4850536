using Engine.UI;
using Game.Core;

namespace Game.Shell;

/// <summary>Announces a newly unlocked mini-game with its picture and name.</summary>
public class Popup_NewGameUnlocked : PopupBase
{
    /// <summary>Resource name of the banner picture shown.</summary>
    public string minigameImage = "";

    public string gameName = "";

    public Image? imageView;
    public Text? nameView;

    public override void Show()
    {
        if (imageView != null && minigameImage.Length > 0) imageView.SetSprite(minigameImage);
        if (nameView != null) nameView.Value = gameName;
        base.Show();
    }

    public void Btn_Close()
    {
        HubSound.Click();
        Timer.Schedule(this, Form_Home.PopupDelay, () => Close(true));
    }
}
