using System.Globalization;

namespace Game.Popups.Endgame;

/// <summary>Texts the end-of-game popups share.</summary>
public static class PopupText
{
    /// <summary>A whole number as the popups show it, whatever the player's culture.</summary>
    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
