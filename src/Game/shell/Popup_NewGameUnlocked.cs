namespace Game.Shell;

/// <summary>The new-game-unlocked popup. This holds only what the opener writes into it; its layout comes with the cards.</summary>
public class Popup_NewGameUnlocked : PopupBase
{
    /// <summary>Resource name of the banner picture shown.</summary>
    public string minigameImage = "";

    public string gameName = "";
}
