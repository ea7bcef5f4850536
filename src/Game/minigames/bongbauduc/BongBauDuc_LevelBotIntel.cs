namespace Game.Minigames.BongBauDuc;

/// <summary>One row of the bots' intelligence table: the 1-based level number as text and the bots' intelligence there.</summary>
public sealed class BongBauDuc_LevelBotIntel
{
    public string bbd_level = "";
    public BongBauDuc_BotThongMinh botIntell = BongBauDuc_BotThongMinh.normal;
}
