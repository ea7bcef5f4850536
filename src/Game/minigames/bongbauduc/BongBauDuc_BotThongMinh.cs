namespace Game.Minigames.BongBauDuc;

/// <summary>A gate-charge bot's intelligence.</summary>
public enum BongBauDuc_BotThongMinh
{
    easy = 0,
    normal = 1,
}
