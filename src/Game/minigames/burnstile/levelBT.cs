namespace Game.Minigames.BurnStile;

/// <summary>One row of the speed table: a level key ("1" to "8"), the bars' end speeds in degrees per frame at 90 frames a second, the bots' intelligence.</summary>
public class levelBT
{
    public string levelIndex = "";
    public float speedOfTopSaw;
    public float speedOfBottomSaw;
    public Burnstile_BotIntell botIntell = Burnstile_BotIntell.hard;
}
