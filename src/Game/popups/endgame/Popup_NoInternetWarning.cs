namespace Game.Popups.Endgame;

/// <summary>Tells the user there is no connection; closes after 2 s.</summary>
public class Popup_NoInternetWarning : TimedNotice
{
    protected override float Seconds => 2f;
}
