using Game.Shell;

namespace Game.Popups.Endgame;

/// <summary>The revive popup. This holds only the revive callback the opener hands it; the popup itself comes later.</summary>
public class Popup_Revive : PopupBase
{
    public Action? _c;
}
