using Game.Shell;

namespace Game.Popups.Endgame;

/// <summary>The end-of-game popup. This holds only the result the opener hands it; the popup itself comes later.</summary>
public class Popup_EndGame : PopupBase
{
    public bool isWin;
    public bool isLoseItRevive;
}
