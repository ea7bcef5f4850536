namespace Game.Services;

/// <summary>The declared vocabulary of currency sources; earn events carry the caller's own source text instead.</summary>
public enum virtual_currency_name
{
    endgame_win_money = 0,
    endgame_lose_money = 1,
    endgame_win_bonus_money = 2,
    get_more_money = 3,
    spin_money = 4,
    spin_bonus_money = 5,
    shop_ads_money = 6,
    endgame_win_cups = 7,
    get_more_cups = 8,
    endgame_bonus_cups = 9,
    revive_popup_ads_cups = 10,
    shop_ads_cups = 11,
    spin_cups = 12,
    spin_bonus_cups = 13,
    spin_get_x2_bonus_cup = 14,
}
