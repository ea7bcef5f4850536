namespace Game.Services;

/// <summary>Item names of the spend-currency event.</summary>
public enum item_name
{
    shop_skin = 0,
    unlock_minigames = 1,
}
