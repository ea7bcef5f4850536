namespace Game.Popups.Endgame;

/// <summary>Tells the user no ad is ready; closes after 1.9 s.</summary>
public class Popup_AdsNotReady : TimedNotice
{
    protected override float Seconds => 1.9f;
}
